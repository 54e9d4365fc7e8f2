/*
 * Lays children out in a line, with one body of code for rows and columns: the axis is an index
 * into Vector2, 0 for x and 1 for y. Measuring adds up the sizes along the line and takes the
 * largest across it. Arranging makes two passes, the first to size the children and find the spare
 * room, the second to place them; Slot carries each size between the two.
 */
namespace Blokkar.Platform;

/// <summary>Places its children from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Places its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Places its children one after another along an axis.</summary>
public abstract class LineLayout(int along) : Layout
{
    int Across => 1 - along;

    protected override Vector2 MeasureItems(List<UiRect> items, float width)
    {
        var total = Vector2.Zero;
        foreach (var item in items)
        {
            // A column passes its width on, so that a label in it can wrap. A row's other side is
            // its height, which is not known yet and goes in as 0.
            var size = SizeOf(item, new Vector2(width, 0));
            total[along] += size[along];
            total[Across] = Math.Max(total[Across], size[Across]);
        }
        total[along] += Spacing * Math.Max(0, items.Count - 1);
        return total;
    }

    protected override void ArrangeItems(List<UiRect> items, Rect room)
    {
        // In a room of 100 with a spacing of 5, children of 20, 0 and 25 leave 100 - 10 - 45 = 45
        // for the one that grows. When the children need too much, spare is negative, growing ones
        // get 0 and the line runs over.
        var (spare, growth) = (room.Size[along] - Spacing * (items.Count - 1), 0f);
        foreach (var item in items)
        {
            var size = SizeOf(item, room.Size);
            item.Slot = new Rect(Vector2.Zero, size);
            spare -= size[along];
            growth += Grows(item) ? 1 : 0;
        }

        // Columns are read downwards, against the y axis.
        var lead = along == 0 ? Alignment.X : 1 - Alignment.Y;
        var cursor = growth > 0 ? 0 : spare * lead;
        foreach (var item in items)
        {
            var size = item.Slot!.Value.Size;
            if (Grows(item))
                size[along] = Math.Max(0, spare / growth);
            var corner = (room.Size - size) * Alignment;
            // The cursor counts down from the top, but a corner is at the bottom: in a height of
            // 100, a child of 20 at cursor 10 gets y = 70.
            corner[along] = along == 0 ? cursor : room.Height - cursor - size.Y;
            item.Slot = new Rect(room.Min + corner, size);
            cursor += size[along] + Spacing;
        }
    }

    Vector2 SizeOf(UiRect item, Vector2 room)
    {
        var size = item.Size;
        // A child without a size across the line fills the room there. Along the line a 0 is kept,
        // which is what lets it grow.
        if (size[Across] <= 0)
            size[Across] = room[Across];
        return item.Fitted(size);
    }

    bool Grows(UiRect item) => item.Size[along] == 0 && (item.Fit & (along == 0 ? Fit.Width : Fit.Height)) == 0;
}
