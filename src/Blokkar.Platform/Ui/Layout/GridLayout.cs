/*
 * Gives each child a Slot of CellSize, in a block of cells that is aligned as a whole within the
 * room.
 */
namespace Blokkar.Platform;

/// <summary>Places its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(18, 18);

    /// <summary>0 takes as many as fit.</summary>
    public int Columns;

    Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 MeasureItems(List<UiRect> items, float width)
    {
        var columns = ColumnsIn(width);
        // Five items in 2 columns need (5 + 1) / 2 = 3 rows. Each pitch includes a gap, so one
        // Spacing comes off at the end; with no items the height would then be negative, hence the
        // Max.
        return Vector2.Max(new Vector2(columns, (items.Count + columns - 1) / columns) * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void ArrangeItems(List<UiRect> items, Rect room)
    {
        var columns = ColumnsIn(room.Width);
        var block = MeasureItems(items, room.Width);
        var first = room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
            items[i].Slot = new Rect(first + new Vector2(i % columns, -(i / columns)) * Pitch, CellSize);
    }

    /// <summary>
    /// The last column needs no gap: cells of 18 with a spacing of 2 fit 3 times in 58, as 60 / 20.
    /// An unlimited width, passed as 0, gives one column.
    /// </summary>
    int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing) / Pitch.X));
}
