namespace Blokkar;

/// <summary>A result of the <see cref="CraftingManager"/>: one item for one of the ingredient.</summary>
public sealed class CraftedObject : Component, ICraftResult
{
    public required PlayerInventory inventory;
    public BlockType type;

    /// <summary>The grid slot that pays for it, and what that has to hold.</summary>
    public int slotIndex;
    public BlockType ingredient;

    public void Craft()
    {
        if (inventory.slots[slotIndex].type != ingredient || !inventory.AddItem(type, 1))
            return;
        inventory.RemoveProceduralItem(slotIndex, 1);
        ItemSound.Play();
    }
}
