namespace Blokkar;

/// <summary>A cell of the hotbar or the main inventory. A mouse or a gamepad acts by pressing it, a finger by entering it.</summary>
public sealed class InventorySlot : SlotCell
{
    const float LockSeconds = 0.3f;

    /// <summary>A finger has just acted here, and a tremble over the cell's edge must not undo that.</summary>
    bool stop;

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (pointer.Finger == null || stop || (Slot.IsEmpty && !playerInventory.hasPickSlot))
            return;
        if (Slot.IsEmpty || !playerInventory.hasPickSlot)
            Log.Warning(Slot.IsEmpty ? "1 drrop" : "2 pick");
        MoveWholeStack();
        stop = true;
        CallAfter(LockSeconds, () => stop = false);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Finger != null)
            return;
        if (!pointer.FromKeys)
            ShowHighlight();
        if (pointer.Button == MouseButton.Left)
            MoveWholeStack();
        else if (pointer.Button == MouseButton.Right)
            MovePartOfStack();
    }

    public override void OnPointerUp(PointerEvent pointer) => HideHighlight();

    void MoveWholeStack()
    {
        if (playerInventory.pickedUpSlot is not { } carried)
        {
            playerInventory.PickUpSlot(Slot);
        }
        else if (Slot.IsEmpty)
        {
            carried.index = slotIndex;
            playerInventory.DropSlot();
        }
        else
        {
            CombineOrSwap(carried);
        }
    }

    void MovePartOfStack()
    {
        if (playerInventory.pickedUpSlot is { } carried)
            DropOne(carried);
        else if (Slot.count > 1)
            playerInventory.PickUpHalfSlot(Slot);
        else
            playerInventory.PickUpSlot(Slot);
    }
}
