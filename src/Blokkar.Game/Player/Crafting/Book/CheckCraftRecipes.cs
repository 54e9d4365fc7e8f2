namespace Blokkar;

/// <summary>Looks for one ingredient of a recipe in the player's slots, and marks its cell while it is missing.</summary>
public sealed class CheckCraftRecipes : Component
{
    public required SceneObject redImage;

    /// <summary>The ingredient's place in the recipe.</summary>
    public int index;

    public bool hasEnough;

    /// <summary>Appends the slot that will give the ingredient, or -1, to those of the ingredients before it.</summary>
    public bool canCraft(CraftData recipe, PlayerInventory inventory, List<int> slotIndexes)
    {
        var needed = recipe.type[index] != BlockType.Nothing;
        var slot = needed ? recipe.FindSlot(index, inventory.slots, slotIndexes) : -1;
        slotIndexes.Add(slot);
        hasEnough = !needed || slot >= 0;
        redImage.Active = !hasEnough;
        return hasEnough;
    }
}
