namespace Blokkar;

/// <summary>
/// A cell of a grid, a chest, the off-hand or the extra column. It deals in single items: an empty cell takes one, and a press on a
/// filled one leaves one behind. A finger, having no right button, takes that last one by resting on the cell.
/// </summary>
public sealed partial class CraftSlot : SlotCell
{
    const float RestSeconds = 0.5f;

    public required CraftSystem craftSystem;

    BlockType previousType;
    Routine? resting;

    /// <summary>The 27 chest cells carry the indexes of the first chest, and stand for those of whichever chest is open.</summary>
    public override PlayerInventory.Slot Slot => playerInventory.slots[
        slotIndex < SlotIndex.FirstChest ? slotIndex : slotIndex + SlotIndex.ChestSize * playerInventory.OpenChestIndex];

    /// <summary>The cell's view is shown.</summary>
    public bool isActive => IsLive;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (SlotIndex.IsResult(slotIndex))
        {
            Object.GetInChildren<ICraftResult>()?.Craft();
            return;
        }

        CraftingManager.currentRecipes = null;
        if (pointer.Finger != null && !playerInventory.hasPickSlot)
            resting = CallAfter(RestSeconds, TakeTheRest);
        playerInventory.PickUpSlot(Slot);
        if (playerInventory.pickedUpSlot is not { } carried)
            return;

        if (pointer.Button == MouseButton.Left && !Slot.IsEmpty)
        {
            CraftingManager.currentRecipes = carried.type.ToString();
            CombineOrSwap(carried);
        }
        else if (pointer.Button == MouseButton.Left || (pointer.Button == MouseButton.Right && carried.count > 1 && Slot.Accepts(carried)))
        {
            CraftingManager.currentRecipes = carried.type.ToString();
            DropOne(carried);
        }
    }

    public override void OnPointerUp(PointerEvent pointer) => StopRoutine(resting);

    protected override void OnEnable()
    {
        craftSystem.canCheckRecipes = true;
        if (SlotIndex.IsResult(slotIndex))
            craftSystem.CraftSlot = this;
    }

    protected override void Update()
    {
        base.Update();
        craftSystem.canCheckRecipes |= Slot.type != previousType;
        previousType = Slot.type;
    }

    void TakeTheRest()
    {
        if (!isActive)
            return;
        if (playerInventory.pickedUpSlot is { } carried)
            Slot.MoveTo(carried, Slot.count);
        else
            playerInventory.PickUpSlot(Slot);
    }
}
