namespace Blokkar;

/// <summary>One rule of grid crafting: fixed cells and what they must hold. Cells that it does not name may hold anything.</summary>
public sealed record GridRecipe(BlockType Result, int Count, IReadOnlyList<(int Slot, BlockType Type)> Cells)
{
    /// <summary>Stands for a slot index: the ingredient may lie in any cell of either grid.</summary>
    public const int AnyCell = -1;

    /// <summary>
    /// A recipe drawn as rows between slashes: two rows for the 2 x 2 grid, three for the 3 x 3 grid.
    /// 'A' and 'B' are its ingredients and '.' is a cell that does not matter.
    /// </summary>
    public static GridRecipe Shaped(BlockType result, string rows, BlockType a, BlockType b = BlockType.Nothing, int count = 1)
    {
        var marks = rows.Replace("/", "");
        var grid = marks.Length == SlotIndex.SmallGridCells.Length ? SlotIndex.SmallGridCells : SlotIndex.LargeGridCells;
        var cells = grid.ToArray().Zip(marks).Where(cell => cell.Second != '.');
        return new(result, count, [.. cells.Select(cell => (cell.First, cell.Second == 'A' ? a : b))]);
    }

    public static GridRecipe Anywhere(BlockType result, BlockType ingredient, int count = 1) => new(result, count, [(AnyCell, ingredient)]);

    public bool Matches(IReadOnlyList<PlayerInventory.Slot> slots) =>
        Cells.All(cell => cell.Slot == AnyCell ? InEitherGrid(slots, cell.Type) : slots[cell.Slot].type == cell.Type);

    static bool InEitherGrid(IReadOnlyList<PlayerInventory.Slot> slots, BlockType type)
    {
        foreach (var index in SlotIndex.GridCells)
        {
            if (slots[index].type == type)
                return true;
        }
        return false;
    }
}
