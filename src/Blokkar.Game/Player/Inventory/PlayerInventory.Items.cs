namespace Blokkar;

public sealed partial class PlayerInventory
{
    /// <summary>Seconds before an item that the player let go of can be picked up again.</summary>
    const float PickUpDelay = 1.5f;

    /// <summary>Adds new items to the hotbar and main inventory as one stack. False, with nothing changed, when no slot takes it.</summary>
    public bool AddItem(BlockType blockType, int count, bool onlyInventory = false, bool onlyHotbar = false) =>
        AddStack(new Slot(blockType, count), onlyInventory, onlyHotbar);

    /// <summary>As <see cref="AddItem"/>, but moves an existing stack, which keeps its wear and is left empty.</summary>
    public bool AddStack(Slot stack, bool onlyInventory = false, bool onlyHotbar = false)
    {
        var target = stack.IsEmpty ? null : RoomFor(stack.type, stack.count, onlyInventory, onlyHotbar);
        if (target == null)
            return false;
        canUpdate |= target.IsEmpty && target == Selected;
        stack.MoveTo(target, stack.count);
        addedItem = true;
        return true;
    }

    /// <summary>As <see cref="AddItem"/>, but what does not fit falls at the player's feet.</summary>
    public void AddOrDrop(BlockType type, int count) => Stow(new Slot(type, count));

    public bool HasRoomFor(BlockType type, int count) => RoomFor(type, count, false, false) != null;

    public void RemoveItem(int index) => slots[index].SetCount(0);

    public void RemoveHeldItem(int count) => Selected.Remove(count);

    public void RemoveProceduralItem(int index, int nbr) => slots[index].Remove(nbr);

    /// <summary>Changes what a slot holds into new items of another type.</summary>
    public void SetSlotBlockType(int slot, BlockType type) => (slots[slot].type, slots[slot].durability) = (type, type.FullDurability());

    /// <summary>Wears the selected item, which breaks when nothing is left of it.</summary>
    public void removeDurability(float duraLess)
    {
        if (Selected.type.FullDurability() <= 0)
            return;
        Selected.durability -= duraLess;
        if (Selected.durability <= 0)
            RemoveHeldItem(1);
    }

    /// <summary>Empties all that the player carries. Chests keep their contents.</summary>
    public void EmptyPockets()
    {
        pickedUpSlot = null;
        for (var index = 0; index < SlotIndex.FirstChest; index++)
            RemoveItem(index);
    }

    /// <summary>Lets one item of the selected slot fall into the world.</summary>
    public void DropHeldItem(Vector3 at) => Drop(Selected, 1, at, PickUpDelay);

    void Drop(Slot from, int count, Vector3 at, float delay)
    {
        if (from.IsEmpty)
            return;
        var item = player.block3DFall.Instantiate(at).Require<blockHeldType>();
        item.playerInventory = this;
        item.blockType = from.type;
        item.count = count;
        item.durability = from.durability;
        item.time = delay;
        from.Remove(count);
    }

    /// <summary>Finds a place for a stack that has none: the pockets, or else the ground.</summary>
    void Stow(Slot stack)
    {
        if (!AddStack(stack))
            Drop(stack, stack.count, Transform.Position + Vector3.Up, PickUpDelay);
    }

    Slot? RoomFor(BlockType type, int count, bool onlyInventory, bool onlyHotbar)
    {
        var stacks = !type.Gameplay().isDurable;
        var end = onlyHotbar ? SlotIndex.HotbarSize : slotAmount;
        Slot? firstEmpty = null;
        for (var index = onlyInventory ? SlotIndex.HotbarSize : 0; index < end; index++)
        {
            var slot = slots[index];
            if (slot.IsEmpty)
                firstEmpty ??= slot;
            else if (stacks && slot.type == type && slot.count <= maxStackSize - count)
                return slot;
        }
        return firstEmpty;
    }
}
