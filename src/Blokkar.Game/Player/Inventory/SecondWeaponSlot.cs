namespace Blokkar;

/// <summary>Shows what the off-hand slot holds: as a model in the other hand, and in a cell beside the hotbar.</summary>
public sealed class SecondWeaponSlot : Component
{
    public required PlayerInventory inventory;

    /// <summary>The parent of a block's model.</summary>
    public required Transform weaponSecond;

    /// <summary>The parent of an item's model.</summary>
    public required Transform itemSecond;

    /// <summary>The cell beside the hotbar.</summary>
    public SceneObject secondSlot = null!;

    /// <summary>Null while the off-hand is empty.</summary>
    public SceneObject? currentHeld;

    SceneObject? Uiblock;
    BlockType previousType;

    public void CreateBlockMesh(BlockType type, Transform parent)
    {
        PlayerInventory.Discard(ref Uiblock);
        Uiblock = inventory.CreateBlockMesh(type, parent)?.Object;
    }

    protected override void Update()
    {
        var slot = inventory.slots[SlotIndex.OffHand];
        secondSlot.Active = !slot.IsEmpty;
        if (slot.type != previousType)
        {
            previousType = slot.type;
            CreateBlockMesh(slot.type, secondSlot.Transform);
            Hold(slot.type);
        }
        Uiblock?.Require<UiblockVisual>().Show(slot);
    }

    /// <summary>
    /// Food, eggs and the like are paid for from the selected slot, so they do nothing here. An item still swings with the right
    /// button; a block leaves that button to doors and chests.
    /// </summary>
    void Hold(BlockType type)
    {
        var isItem = type.Gameplay().isItem;
        PlayerInventory.Discard(ref currentHeld);
        currentHeld = inventory.CreateHeldModel(type, isItem ? itemSecond : weaponSecond);
        foreach (var part in currentHeld?.GetAllInChildren<Component>() ?? [])
            part.Enabled &= part is MeshRenderer or Animator or blockHeldType || (isItem && part is animationPlayer);
    }
}
