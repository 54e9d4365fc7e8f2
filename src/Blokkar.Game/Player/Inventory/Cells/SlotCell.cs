namespace Blokkar;

/// <summary>A cell of the inventory screen. On the focused cell the gamepad's left trigger stands for the right mouse button.</summary>
public abstract class SlotCell : Component, IPointerHandler
{
    public required PlayerInventory playerInventory;
    public int slotIndex;

    public virtual PlayerInventory.Slot Slot => playerInventory.slots[slotIndex];

    public virtual void OnPointerEnter(PointerEvent pointer) => ShowHighlight();

    public void OnPointerExit(PointerEvent pointer) => HideHighlight();

    public abstract void OnPointerDown(PointerEvent pointer);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    protected override void Update()
    {
        if (Input.WasPressed(PadButton.LeftTrigger) && Ui.Focused?.Object == Object)
            OnPointerDown(new PointerEvent { Button = MouseButton.Right, FromKeys = true });
    }

    protected override void OnDisable() => HideHighlight();

    protected void ShowHighlight()
    {
        playerInventory.inventoryHighlightRect.MoveOnto(Object);
        playerInventory.inventoryHighlightRect.Object.Active = true;
    }

    protected void HideHighlight() => playerInventory.inventoryHighlightRect.Object.Active = false;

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
