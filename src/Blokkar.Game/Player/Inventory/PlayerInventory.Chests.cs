namespace Blokkar;

public sealed partial class PlayerInventory
{
    /// <summary>The global position of every chest. Chest k owns the 27 slots from <see cref="SlotIndex.OfChest"/>.</summary>
    public readonly List<Vector3Int> chestBlocks = [];

    /// <summary>The chest that the chest view shows.</summary>
    public Vector3Int currentChestBlock;

    /// <summary>The place of <see cref="currentChestBlock"/> among the chests, or -1.</summary>
    public int OpenChestIndex => chestBlocks.IndexOf(currentChestBlock);

    /// <summary>Gives the chest at a global position its slots, unless it has them already.</summary>
    public void PlaceChest(Vector3Int position)
    {
        if (chestBlocks.Contains(position))
            return;
        chestBlocks.Add(position);
        CreateChestSlot(chestBlocks.Count - 1);
    }

    /// <summary>Shows a chest's contents. A chest that came with the terrain gets its slots here.</summary>
    public void OpenChest(Vector3Int position)
    {
        PlaceChest(position);
        currentChestBlock = position;
        OpenInventory(ChestView);
    }

    public void BreakChest(Vector3Int position)
    {
        var index = chestBlocks.IndexOf(position);
        if (index >= 0)
            RemoveChestSlot(index);
    }

    /// <summary>
    /// Moves the contents of a chest that the player breaks by hand into the pockets, and what does not fit to the ground. Spilled
    /// and drawn back, they would be in neither the chest nor the pockets for the moment of their flight, and a save in that
    /// moment followed by a crash would lose them.
    /// </summary>
    public void EmptyChestIntoPockets(Vector3Int position)
    {
        if (chestBlocks.IndexOf(position) is var index and >= 0)
            slots.GetRange(SlotIndex.OfChest(index), SlotIndex.ChestSize).ForEach(Stow);
    }

    public void CreateChestSlot(int index)
    {
        while (slots.Count < SlotIndex.OfChest(index + 1))
            slots.Add(new Slot(slots.Count));
    }

    /// <summary>Spills a chest's contents where it stood. The chests after it move up.</summary>
    public void RemoveChestSlot(int index)
    {
        if (isOpen && View == ChestView && index == OpenChestIndex)
            CloseInventory();
        var first = SlotIndex.OfChest(index);
        var centre = (Vector3)chestBlocks[index] + new Vector3(0.5f);
        foreach (var slot in slots.GetRange(first, SlotIndex.ChestSize))
            Drop(slot, slot.count, centre, delay: 0);

        slots.RemoveRange(first, SlotIndex.ChestSize);
        chestBlocks.RemoveAt(index);
        for (var moved = first; moved < slots.Count; moved++)
            slots[moved].index = moved;
    }

    /// <summary>A chest also goes by other means than the player's hands, such as an explosion.</summary>
    void SpillLostChest(Vector3Int position, BlockType type)
    {
        if (type != BlockType.Chest)
            BreakChest(position);
    }
}
