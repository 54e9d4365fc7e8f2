namespace Blokkar;

/// <summary>A result of the <see cref="CraftingManager"/>. A press gives one, for all that lies in the first grid cell.</summary>
public sealed class CraftedObject : Component, IPointerHandler
{
    public required PlayerInventory inventory;
    public BlockType type;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!inventory.AddItem(type, 1))
            return;
        inventory.RemoveItem(SlotIndex.SmallGrid);
        CraftingManager.currentRecipes = null;
        Object.Destroy();
    }
}
