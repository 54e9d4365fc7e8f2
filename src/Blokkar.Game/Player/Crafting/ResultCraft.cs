namespace Blokkar;

/// <summary>What the grids make as they lie. A craft takes one item from every filled cell of both grids.</summary>
public sealed class ResultCraft : Component, ICraftResult
{
    public required PlayerInventory inventory;
    public BlockType type;
    public int count = 1;

    public void Craft()
    {
        // A second finger may have changed the grid since the offer was made.
        if (GridRecipes.FirstMatch(inventory.slots)?.Result != type || !inventory.AddItem(type, count))
            return;
        foreach (var index in SlotIndex.GridCells)
            inventory.RemoveProceduralItem(index, 1);
        ItemSound.Play();
    }
}
