/*
 * Draws the status icons in code, from character grids and ovals, once when the class is first
 * used. Hearts and loaves go through Row, which repeats one icon into a strip; Hollow makes the
 * empty versions from the same grids, so that full and empty rows line up pixel for pixel.
 */
namespace Blokkar.Content;

/// <summary>The pictures of the crosshair and of the health, hunger and breath rows.</summary>
static class VitalsArt
{
    public const int IconsInRow = 10;
    /// <summary>
    /// One less than the icons' width of 9, so neighbours share a column of outline.
    /// </summary>
    public const int IconPitch = 8;

    const string Heart = ".##...##. #34#.#32# #342#222# #3222221# #2222211# .#22211#. ..#211#.. ...#1#... ....#....";
    const string Loaf = "......... ..#####.. .#34343#. #3424242# #2323232# #2222221# #1111110# .#######. .........";

    public static readonly Sprite Hearts = Row(PixelCanvas.Parse(Heart, Palette.Ruby));
    public static readonly Sprite NoHearts = Row(Hollow(Heart, Pixel.Ink));
    /// <summary>
    /// The inside left by Hollow is see-through but not clear, so the map whitens it too and the
    /// result is a solid white heart.
    /// </summary>
    public static readonly Sprite FlashingHearts = Row(Hollow(Heart, Pixel.White).Map(pixel => pixel.IsClear ? pixel : Pixel.White));
    public static readonly Sprite Loaves = Row(PixelCanvas.Parse(Loaf, Palette.Amber));
    public static readonly Sprite NoLoaves = Row(Hollow(Loaf, Pixel.Ink));

    public static readonly Sprite Bubble =
        PixelCanvas.Parse("..000.. .03330. 03*3320 0333320 0333220 .02220. ..000..", Palette.Ice).ToSprite();

    /// <summary>
    /// The 9 by 9 cross is stamped at 1, 1 to leave a pixel on each side for the outline.
    /// </summary>
    public static readonly Sprite Crosshair = new PixelCanvas(11, 11)
        .Stamp("....*.... ....*.... ......... ......... **..*..** ......... ......... ....*.... ....*....", 1, 1)
        .Outline(Pixel.Ink.WithAlpha(110)).ToSprite();

    public static readonly Sprite Disc = new PixelCanvas(32, 32).Oval(0, 0, 32, 32, Pixel.White).ToSprite();

    /// <summary>
    /// The inner oval is inset by 2, which leaves a white rim two pixels wide. Ink marks the
    /// inside, and only that is then made see-through.
    /// </summary>
    public static readonly Sprite Ring = new PixelCanvas(32, 32).Oval(0, 0, 32, 32, Pixel.White).Oval(2, 2, 28, 28, Pixel.Ink)
        .Map(pixel => pixel == Pixel.Ink ? pixel.WithAlpha(70) : pixel).ToSprite();

    /// <summary>
    /// Clear pixels stay clear, the ink outline takes the rim's colour, and the rest becomes
    /// see-through ink.
    /// </summary>
    static PixelCanvas Hollow(string grid, Pixel rim) => PixelCanvas.Parse(grid, Palette.Black)
        .Map(pixel => pixel.IsClear ? pixel : pixel == Pixel.Ink ? rim : Pixel.Ink.WithAlpha(130));

    static Sprite Row(PixelCanvas icon)
    {
        // The last icon needs its full width: 9 * 8 + 9 = 81 pixels.
        var row = new PixelCanvas((IconsInRow - 1) * IconPitch + icon.Width, icon.Height);
        for (int i = 0; i < IconsInRow; i++)
            row.Stamp(icon, i * IconPitch);
        return row.ToSprite();
    }
}
