namespace Blokkar;

/// <summary>A cell of the inventory screen. On the focused cell the gamepad's left trigger stands for the right mouse button.</summary>
public abstract class SlotCell : Component, IPointerHandler
{
    public required PlayerInventory playerInventory;
    public int slotIndex;

    /// <summary>The frame that marks the cell under the pointer; all cells share one.</summary>
    public required UiRect highlight;

    public virtual PlayerInventory.Slot Slot => playerInventory.slots[slotIndex];

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        highlight.MoveOnto(Object);
        highlight.Object.Active = true;
    }

    public void OnPointerExit(PointerEvent pointer) => highlight.Object.Active = false;

    public abstract void OnPointerDown(PointerEvent pointer);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    protected override void Update()
    {
        if (Input.WasPressed(PadButton.LeftTrigger) && Ui.Focused?.Object == Object)
            OnPointerDown(new PointerEvent { Button = MouseButton.Right, FromKeys = true });
    }

    protected override void OnDisable() => highlight.Object.Active = false;

    /// <summary>Lays the carried stack on a filled cell: they combine where they can, and change places otherwise.</summary>
    protected void CombineOrSwap(PlayerInventory.Slot carried)
    {
        if (Slot.Accepts(carried))
            playerInventory.CombineSlots(Slot);
        else
            playerInventory.SwapSlots(Slot);
    }

    protected void DropOne(PlayerInventory.Slot carried)
    {
        carried.index = Slot.index;
        playerInventory.DropOneItemSlot();
    }
}
