using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

/// <summary>The cracks that spread over a block while it is being broken.</summary>
public static class Cracks
{
    public const int Stages = 8;

    /// <summary>Each digit is the stage at which its pixel splits.</summary>
    static readonly string[] Growth =
    [
        "...7......6.....",
        "...6......5...7.",
        "....5....4...6..",
        "77..4....3.55...",
        "..65.3...34.....",
        "......2..2......",
        ".....3.01.......",
        "...44..0.......7",
        ".65...1.00.3.56.",
        "7....2....124...",
        ".....2.....3....",
        "....3.4.....4...",
        "...4...5....56..",
        ".66.5..6...6..7.",
        "7...6...7..7....",
        "....7...........",
    ];

    public static IReadOnlyList<Texture> Textures =>
        field ??= [.. Enumerable.Range(0, Stages).Select(stage => Paint(stage).ToTexture("Cracks"))];

    /// <summary>The cracks of a stage from 0 to 7 on a clear ground: dark, with a pale lip that shows on dark blocks.</summary>
    public static PixelCanvas Paint(int stage)
    {
        return Blank().Paint((x, y) => Split(x, y) ? Pixel.Ink.WithAlpha(220) : Split(x, y - 1) ? Pixel.White.WithAlpha(70) : Pixel.Clear);

        bool Split(int x, int y) => y >= 0 && Growth[y][x] != '.' && Growth[y][x] - '0' <= stage;
    }
}
