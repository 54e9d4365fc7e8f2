namespace Blokkar.Content;

/// <summary>Says which piece (a brick, a board, a pebble) covers a pixel of a tile, or <see cref="Patterns.Joint"/>.</summary>
public delegate int Bond(int x, int y);

/// <summary>The shapes under the tiles. All of them repeat every <see cref="Size"/> pixels, so neighbouring blocks join up.</summary>
static class Patterns
{
    public const int Size = 16;
    public const int Joint = -1;

    public static PixelCanvas Blank(Pixel colour = default) => new PixelCanvas(Size, Size) { Wraps = true }.Fill(colour);

    public static PixelCanvas Grid(string grid, params Palette[] palettes) => Blank().Stamp(grid, 0, 0, palettes);

    /// <summary>Smooth hills from 0 to 1, so many across and down a tile.</summary>
    public static float Hills(int x, int y, int across, int down, int seed)
    {
        var (column, right) = Math.DivRem(Wrap(x) * across, Size);
        var (row, below) = Math.DivRem(Wrap(y) * down, Size);
        return float.Lerp(AlongRow(row), AlongRow(row + 1), below / (float)Size);

        float AlongRow(int r) =>
            float.Lerp(Scatter.At(column, r % down, seed), Scatter.At((column + 1) % across, r % down, seed), right / (float)Size);
    }

    /// <summary>Patches of the three middle tones.</summary>
    public static PixelCanvas Mottled(Palette tones, int across, int down, int seed, float dark = 0.27f, float light = 0.66f) =>
        Blank().Paint((x, y) => Hills(x, y, across, down, seed) is var height && height < dark ? tones[1] : tones[height > light ? 3 : 2]);

    /// <summary>Stamps a motif several times, spread evenly but not in rows.</summary>
    public static PixelCanvas Strew(this PixelCanvas tile, string motif, int count, int seed, params Palette[] palettes)
    {
        var picture = PixelCanvas.Parse(motif, palettes);
        for (var i = 0; i < count; i++)
        {
            // Steps by the plastic number's powers, which never bunch up.
            var x = Scatter.At(0, 0, seed) + i * 0.7549f;
            var y = Scatter.At(1, 0, seed) + i * 0.5698f;
            tile.Stamp(picture, (int)(x * Size) + Scatter.Pick(i, 1, seed, 2), (int)(y * Size) + Scatter.Pick(i, 2, seed, 2));
        }
        return tile;
    }

    /// <summary>Rows of equal pieces, each row shifted against the one above.</summary>
    public static Bond Courses(int length, int height, int shift) => (x, y) =>
    {
        var (row, down) = Math.DivRem(Wrap(y), height);
        var (piece, along) = Math.DivRem(Wrap(x + row * shift), length);
        return down == height - 1 || along == length - 1 ? Joint : row * Size + piece;
    };

    /// <summary>Uneven pieces that fit together, about so many across and down.</summary>
    public static Bond Cells(int across, int down, int seed)
    {
        var centres = new Vector2[across * down];
        for (var i = 0; i < centres.Length; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            var place = new Vector2(column + row % 2 * 0.5f + Scatter.At(i, 0, seed) * 0.45f, row + Scatter.At(i, 1, seed) * 0.45f);
            centres[i] = place * Size / new Vector2(across, down);
        }

        var owners = new int[Size * Size];
        for (var i = 0; i < owners.Length; i++)
            owners[i] = Nearest(centres, new Vector2(i % Size, i / Size));
        return (x, y) => Owner(x, y) == Owner(x + 1, y) && Owner(x, y) == Owner(x, y + 1) ? Owner(x, y) : Joint;

        int Owner(int x, int y) => owners[Wrap(y) * Size + Wrap(x)];
    }

    /// <summary>Pieces drawn by hand: equal characters make a piece, and dots the joints.</summary>
    public static Bond Drawn(string grid)
    {
        var rows = grid.Split(['\n', ' '], StringSplitOptions.RemoveEmptyEntries);
        return (x, y) => rows[Wrap(y)][Wrap(x)] is var key and not '.' ? key : Joint;
    }

    /// <summary>The same pieces with their corners knocked off.</summary>
    public static Bond Rounded(this Bond bond) => (x, y) =>
        (bond(x - 1, y) == Joint || bond(x + 1, y) == Joint) && (bond(x, y - 1) == Joint || bond(x, y + 1) == Joint) ? Joint : bond(x, y);

    static int Nearest(Vector2[] centres, Vector2 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < centres.Length; i++)
        {
            var gap = Vector2.Abs(centres[i] - point);
            var distance = Vector2.Min(gap, Vector2.Abs(new Vector2(Size) - gap)).LengthSquared();
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    static int Wrap(int coordinate) => coordinate & (Size - 1);
}
