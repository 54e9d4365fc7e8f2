using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

/// <summary>The cracks that spread over a block while it is being broken.</summary>
public static class Cracks
{
    public const int Stages = 8;

    /// <summary>Each digit is the stage at which its pixel splits.</summary>
    static readonly string[] Growth =
    [
        "..7.....6....7..",
        "...6....5...6...",
        "7..5....4..5....",
        ".66.4..3...4..77",
        "....3..2..3.56..",
        ".....2.1.2.4....",
        "..7...101.......",
        "...6...0.....6..",
        "65..32100123.5..",
        "..44...1....4.67",
        "...5...1.2......",
        "..6...2...3..7..",
        ".7....3...456...",
        ".....4.6..5.....",
        "...65...7..6....",
        "..7..6.....7....",
    ];

    public static IReadOnlyList<Texture> Textures => field ??= [.. Enumerable.Range(0, Stages).Select(stage => Paint(stage).ToTexture("Cracks"))];

    /// <summary>The cracks of a stage from 0 to 7 on a clear ground: dark, with a pale lip that shows on dark blocks.</summary>
    public static PixelCanvas Paint(int stage)
    {
        return Blank().Paint((x, y) => Split(x, y) ? Pixel.Ink.WithAlpha(220) : Split(x, y - 1) ? Pixel.White.WithAlpha(70) : Pixel.Clear);

        bool Split(int x, int y) => y >= 0 && Growth[y][x] != '.' && Growth[y][x] - '0' <= stage;
    }
}
