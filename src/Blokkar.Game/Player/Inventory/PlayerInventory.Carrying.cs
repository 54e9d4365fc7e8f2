namespace Blokkar;

public sealed partial class PlayerInventory
{
    /// <summary>The stack on the pointer. Its index names the slot that it came from, or that it is about to be dropped into.</summary>
    public Slot? pickedUpSlot;

    public bool hasPickSlot => pickedUpSlot != null;

    /// <summary>Left Shift, or the gamepad's right trigger: a press then acts on a whole stack.</summary>
    public static bool WholeStackHeld => Input.IsHeld(Key.LeftShift) || Input.IsHeld(PadButton.RightTrigger);

    /// <summary>Carries the slot's stack; with Shift, sends it out of the hotbar, or from elsewhere into it.</summary>
    public void PickUpSlot(Slot slot)
    {
        if (hasPickSlot)
            return;
        var inHotbar = slot.index < SlotIndex.HotbarSize;
        if (WholeStackHeld)
            AddStack(slot, onlyInventory: inHotbar, onlyHotbar: !inHotbar);
        else
            Carry(slot, slot.count);
    }

    public void PickUpHalfSlot(Slot slot)
    {
        if (!hasPickSlot)
            Carry(slot, slot.count - slot.count / 2);
    }

    /// <summary>Fills a slot of the carried type to a full stack; the rest stays on the pointer.</summary>
    public void CombineSlots(Slot slot)
    {
        if (pickedUpSlot is not { } carried || carried.type != slot.type || !slot.Accepts(carried))
            return;
        if (slot.count > maxStackSize)
            slot.MoveTo(carried, slot.count - maxStackSize);
        else
            PutDown(slot, maxStackSize - slot.count);
    }

    public void SwapSlots(Slot slot)
    {
        if (pickedUpSlot is not { } carried)
            return;
        pickedUpSlot = null;
        Carry(slot, slot.count);
        carried.MoveTo(slot, carried.count);
    }

    /// <summary>Puts the whole carried stack into the slot that its index names.</summary>
    public void DropSlot()
    {
        if (pickedUpSlot is { } carried)
            PutDown(slots[carried.index], carried.count);
    }

    /// <summary>Puts one carried item into the slot that the stack's index names, unless that is a full stack.</summary>
    public void DropOneItemSlot()
    {
        if (pickedUpSlot is { } carried && slots[carried.index].count < maxStackSize)
            PutDown(slots[carried.index], 1);
    }

    /// <summary>Throws away one carried item, or a full stack with Shift.</summary>
    public void DeletePickedUpSlot()
    {
        pickedUpSlot?.Remove(WholeStackHeld ? maxStackSize : 1);
        ForgetEmptyStack();
    }

    void Carry(Slot slot, int count)
    {
        pickedUpSlot = new Slot(slot.index);
        slot.MoveTo(pickedUpSlot, count);
        ForgetEmptyStack();
    }

    void PutDown(Slot slot, int count)
    {
        if (slot.Accepts(pickedUpSlot!))
            pickedUpSlot!.MoveTo(slot, count);
        ForgetEmptyStack();
    }

    void StowCarriedStack()
    {
        if (pickedUpSlot is not { } carried)
            return;
        pickedUpSlot = null;
        if (carried.index < slotAmount && slots[carried.index].IsEmpty)
            carried.MoveTo(slots[carried.index], carried.count);
        else
            Stow(carried);
    }

    void ForgetEmptyStack()
    {
        if (pickedUpSlot is { IsEmpty: true })
            pickedUpSlot = null;
    }
}
