namespace Blokkar;

/// <summary>The ingredients of one recipe of the recipe book.</summary>
public sealed class CraftData
{
    public string name = "";

    /// <summary>One ingredient for each ingredient cell; <see cref="BlockType.Nothing"/> leaves the cell empty.</summary>
    public List<BlockType> type = [];

    public List<int> count = [];

    /// <summary>The ways to make the same result, this one among them; empty when there is only one.</summary>
    public CraftData[] cd = [];

    public bool IsMetBy(List<PlayerInventory.Slot> slots)
    {
        List<int> found = [];
        for (var ingredient = 0; ingredient < type.Count; ingredient++)
            found.Add(FindSlot(ingredient, slots, found));
        return type.Zip(found).All(pair => pair.First == BlockType.Nothing || pair.Second >= 0);
    }

    /// <summary>
    /// The first slot that holds enough of an ingredient beyond what the earlier ingredients take from it, or -1.
    /// <paramref name="earlier"/> lists the slots of those ingredients, -1 for the ones that have none.
    /// </summary>
    public int FindSlot(int ingredient, List<PlayerInventory.Slot> slots, List<int> earlier)
    {
        foreach (var slot in slots)
        {
            if (slot.type != type[ingredient])
                continue;
            var left = slot.count;
            for (var other = 0; other < earlier.Count; other++)
                left -= earlier[other] == slot.index ? count[other] : 0;
            if (left >= count[ingredient])
                return slot.index;
        }
        return -1;
    }
}
