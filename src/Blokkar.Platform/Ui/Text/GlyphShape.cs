namespace Blokkar.Platform;

/// <summary>The inked pixels of a character, with y counted up from the line, and the width that it takes in a word.</summary>
sealed class GlyphShape(int width, HashSet<(int X, int Y)> pixels)
{
    public int Width { get; } = width;
    public IReadOnlySet<(int X, int Y)> Pixels { get; } = pixels;
    public int Top => Pixels.Max(pixel => pixel.Y);

    /// <summary>Reads rows given top first and separated by spaces; the last row stands on the line.</summary>
    public static GlyphShape Parse(string drawing)
    {
        var rows = drawing.Split(' ');
        return FromRows(rows, rows.Length - 1);
    }

    public static GlyphShape FromRows(IReadOnlyList<string> rows, int top)
    {
        var inked = from y in Enumerable.Range(0, rows.Count)
                    from x in Enumerable.Range(0, rows[y].Length)
                    where rows[y][x] == '#'
                    select (x, top - y);
        return new(rows[0].Length, [.. inked]);
    }

    public bool Has(int x, int y) => Pixels.Contains((x, y));

    /// <summary>This shape with a mark added. Marks above and below may overhang; one beside the letter widens it.</summary>
    public GlyphShape With(GlyphShape mark, int x, int y)
    {
        var beside = y >= 0 && y <= Top && y < Font.CapHeight;
        var added = mark.Pixels.Select(pixel => (pixel.X + x, pixel.Y + y));
        return new(beside ? Math.Max(Width, x + mark.Width) : Width, [.. Pixels, .. added]);
    }
}
