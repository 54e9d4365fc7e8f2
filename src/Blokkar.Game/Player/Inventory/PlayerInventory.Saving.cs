namespace Blokkar;

public sealed partial class PlayerInventory
{
    /// <summary>A copy of every slot. The carried stack is stored in a result slot, which never holds anything else.</summary>
    public List<Slot> SlotsToSave()
    {
        var saved = slots.ConvertAll(slot => new Slot(slot));
        if (pickedUpSlot is { } carried)
            saved[SlotIndex.SmallResult] = new Slot(carried) { index = SlotIndex.SmallResult };
        return saved;
    }

    /// <summary>Replaces all contents by saved ones, each at its index. What has no place there goes into the pockets.</summary>
    public void Restore(IReadOnlyList<Slot> saved, IReadOnlyList<Vector3Int>? chests)
    {
        EmptyPockets();
        slots.RemoveRange(SlotIndex.FirstChest, slots.Count - SlotIndex.FirstChest);
        chestBlocks.Clear();
        chestBlocks.AddRange(chests ?? []);
        CreateChestSlot(chestBlocks.Count - 1);

        List<Slot> homeless = [];
        foreach (var stack in saved.Where(entry => !entry.IsEmpty).Select(entry => new Slot(entry)))
        {
            var index = stack.index;
            if (index >= 0 && index < slots.Count && !SlotIndex.IsResult(index) && slots[index].IsEmpty)
                stack.MoveTo(slots[index], stack.count);
            else
                homeless.Add(stack);
        }
        homeless.ForEach(Stow);
        canUpdate = true;
    }
}
