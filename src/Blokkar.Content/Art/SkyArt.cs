namespace Blokkar.Content;

/// <summary>The pictures of the sky. Both repeat without a seam.</summary>
public static class SkyArt
{
    const int MaskSize = 512;
    const int VeilSize = 128;

    /// <summary>
    /// One texel for each cell of cloud, one block across: the layer spans the middle of a world. Painted for each sky rather than
    /// kept, since each sky's threshold would keep another megabyte once its scene has ended.
    /// </summary>
    public static Texture CloudMask(float threshold) =>
        Texture.Paint(MaskSize, MaskSize, (x, y) => CloudNoise[x + y * MaskSize] > threshold ? Color.White : Color.Clear);

    static float[] CloudNoise => field ??= [.. Enumerable.Range(0, MaskSize * MaskSize)
        .Select(at => Billows(new Vector2(at % MaskSize, at / MaskSize) / MaskSize, new Vector2Int(8, 10), seed: 7))];

    /// <summary>Long, thin wisps, in the alpha channel.</summary>
    public static Texture Veil => field ??= new Texture(VeilSize, VeilSize, Texture.Paint(VeilSize, VeilSize, VeilTexel).Pixels)
    {
        Wrap = TextureWrap.Repeat,
        Filter = TextureFilter.Bilinear,
    };

    static Color VeilTexel(int x, int y)
    {
        var density = Billows(new Vector2(x, y) / VeilSize, new Vector2Int(4, 9), seed: 3);
        return Color.Grey(1, Maths.Smooth(Maths.InverseLerp(0.42f, 0.85f, density)));
    }

    /// <summary>Three octaves of noise over the unit square, 0 to 1, the coarsest with so many cells across and up.</summary>
    static float Billows(Vector2 point, Vector2Int cells, int seed) =>
        0.58f * Octave(point, cells.x, cells.y, seed) + 0.3f * Octave(point, cells.x * 2, cells.y * 2, seed + 1)
        + 0.12f * Octave(point, cells.x * 4, cells.y * 4, seed + 2);

    static float Octave(Vector2 point, int across, int up, int seed)
    {
        point *= new Vector2(across, up);
        var (x, y) = ((int)point.X, (int)point.Y);
        var (u, v) = (Maths.Smooth(point.X - x), Maths.Smooth(point.Y - y));
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), u), float.Lerp(At(x, y + 1), At(x + 1, y + 1), u), v);

        float At(int column, int row) => Scatter.At(column % across, row % up, seed);
    }
}
