namespace Blokkar.Content;

// Pictures written as text, a character a pixel.
public sealed partial class PixelCanvas
{
    /// <summary>The characters that stand for the tones of the first, second, third and fourth palette, darkest first.</summary>
    static readonly string[] ToneKeys = ["012345", "abcdef", "ABCDEF", "uvwxyz"];

    /// <summary>
    /// Reads a grid whose characters are tones: 0-5 of the first palette, a-f of the second, A-F of the third, u-z of the fourth.
    /// A '.' is clear, '#' is ink and '*' is white.
    /// </summary>
    public static PixelCanvas Parse(string grid, params Palette[] palettes) => Parse(grid, key =>
    {
        for (var i = 0; i < palettes.Length; i++)
            if (ToneKeys[i].IndexOf(key, StringComparison.Ordinal) is var tone and >= 0)
                return palettes[i][tone];
        return null;
    });

    /// <summary>Reads a grid whose characters are the given keys, besides '.', '#' and '*'.</summary>
    public static PixelCanvas Parse(string grid, string keys, params Pixel[] colours) =>
        Parse(grid, key => keys.IndexOf(key, StringComparison.Ordinal) is var index and >= 0 ? colours[index] : (Pixel?)null);

    /// <summary>Lays a text grid on this picture.</summary>
    public PixelCanvas Stamp(string grid, int left, int top, params Palette[] palettes) => Stamp(Parse(grid, palettes), left, top);

    // Rows end at a line break or a space, so that a tiny grid fits on one line; short rows are padded with clear pixels.
    static PixelCanvas Parse(string grid, Func<char, Pixel?> colourOf)
    {
        var rows = grid.Split(['\n', '\r', ' '], StringSplitOptions.RemoveEmptyEntries);
        return new PixelCanvas(rows.Max(row => row.Length), rows.Length).Paint((x, y) => Read(x < rows[y].Length ? rows[y][x] : '.'));

        Pixel Read(char key) => colourOf(key) ?? key switch
        {
            '.' => Pixel.Clear,
            '#' => Pixel.Ink,
            '*' => Pixel.White,
            _ => throw new FormatException($"No colour for '{key}' in the grid:\n{grid}"),
        };
    }
}
