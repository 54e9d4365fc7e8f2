namespace Blokkar;

/// <summary>What the grids make as they lie.</summary>
public sealed class ResultCraft(PlayerInventory inventory, GridRecipe recipe) : Component
{
    public BlockType type => recipe.Result;

    public int count => recipe.Count;

    /// <summary>Crafts once, for one item of every filled cell of both grids. Refused when the result would find no room.</summary>
    public void Craft()
    {
        if (!recipe.Matches(inventory.slots) || !inventory.AddItem(type, count))
            return;
        foreach (var index in SlotIndex.GridCells)
            inventory.RemoveProceduralItem(index, 1);
        ItemSound.Play();
    }
}
