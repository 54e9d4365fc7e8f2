namespace Blokkar;

/// <summary>Shows what the off-hand slot holds: as a model in the other hand, and in a cell beside the hotbar.</summary>
public sealed class SecondWeaponSlot : Component
{
    public required PlayerInventory inventory;

    /// <summary>The parent of a block's model.</summary>
    public required Transform weaponSecond;

    /// <summary>The parent of an item's model.</summary>
    public required Transform itemSecond;

    public SceneObject secondSlot = null!;

    /// <summary>Null while the off-hand is empty.</summary>
    public SceneObject? currentHeld;

    BlockType previousType;

    protected override void Update()
    {
        var type = inventory.slots[SlotIndex.OffHand].type;
        secondSlot.Active = type != BlockType.Nothing;
        if (type == previousType)
            return;
        previousType = type;
        PlayerInventory.Discard(ref currentHeld);
        currentHeld = inventory.CreateHeldModel(type, type.Gameplay().isItem ? itemSecond : weaponSecond);
    }
}
