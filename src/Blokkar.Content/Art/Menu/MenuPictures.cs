/*
 * Paints 40 by 40 scenes for the menu, each on first read and then kept. A scene starts from Land,
 * or from a banded sky with a floating Isle, and the later Fill and Stamp calls lay details on
 * top, so their order decides what covers what. Their coordinates are fixed by hand to fit the
 * ground, so changing a relief or the horizon can leave them hanging.
 */
namespace Blokkar.Content;

/// <summary>The little landscapes on the tiles of the main menu's screens.</summary>
public static class MenuPictures
{
    const int Size = 40;
    const int Horizon = 28;

    /// <summary>
    /// At columns 8 to 11 relief 7 lifts the ground by 3, to row 25, just where the trunk ends.
    /// </summary>
    public static Sprite Hills => field ??= Land(0x8CCBF5, Palette.Grass, Palette.Soil, relief: 7).Fill(29, 5, 6, 6, Palette.Gold[4])
        .Fill(10, 16, 2, 9, Palette.Bark[2]).Fill(6, 10, 10, 7, Palette.Foliage[2]).Fill(8, 7, 6, 4, Palette.Foliage[3]).ToSprite();

    public static Sprite Flat => field ??= Land(0x8CCBF5, Palette.Grass, Palette.Soil, relief: 0)
        .Fill(5, 8, 12, 3, Pixel.White).Fill(8, 6, 6, 2, Pixel.White).Fill(24, 15, 10, 3, Pixel.White).ToSprite();

    public static Sprite Fiery =>
        field ??= Land(0x6A1A14, Palette.Flame, Palette.Brick, relief: 10).Fill(18, 0, 3, 30, Palette.Flame[3]).ToSprite();

    public static Sprite Void => field ??= Starry(0x2A1A50).Stamp(Isle(Palette.Amethyst, Palette.Bone), 6, 20).ToSprite();

    public static Sprite Sky => field ??= Air(0x4F94EA).Fill(0, 35, Size, 5, Pixel.White).Fill(3, 32, 12, 3, Pixel.White)
        .Fill(26, 33, 9, 2, Pixel.White).Stamp(Isle(Palette.Teal, Palette.Bone), 6, 17)
        .Fill(23, 11, 2, 6, Palette.Bark[2]).Fill(19, 7, 10, 5, Palette.Gold[2]).Fill(21, 4, 6, 4, Palette.Gold[3]).ToSprite();

    public static Sprite Deep =>
        field ??= Land(0x0A262E, Palette.Teal, Palette.Coal, relief: 9).Speckle(Palette.Teal[4], 0.015f, 4).ToSprite();

    /// <summary>
    /// Whole division makes five flat bands of 8 rows, each paler than the one above.
    /// </summary>
    static PixelCanvas Air(Pixel colour) => new PixelCanvas(Size, Size).Paint((_, y) => colour.Lighter(y / 8 * 0.07f));

    static PixelCanvas Starry(Pixel colour) => Air(colour).Speckle(Pixel.White, 0.02f, 9);

    static PixelCanvas Land(Pixel sky, Palette turf, Palette soil, int relief)
    {
        var air = Air(sky);
        // The ground moves in steps of 3 rows and 4 columns, because both divisions are cut to
        // whole numbers. The result is the depth below the surface: 0 is the bright edge, 1 to 3
        // turf, and deeper soil mixes tones 1 and 2 in patches of 2 by 2.
        return air.Copy().Paint((x, y) => (y - Horizon + (int)(relief * MathF.Sin(x / 4 * 0.7f) / 4) * 3) switch
        {
            < 0 => air[x, y],
            0 => turf[4],
            < 4 => turf[2],
            _ => soil[1 + Scatter.Pick(x / 2, y / 2, 1, 2)],
        });
    }

    /// <summary>
    /// The grid of 14 by 6 becomes 28 by 12, so stamping it at column 6 centres it.
    /// </summary>
    static PixelCanvas Isle(Palette turf, Palette rock) =>
        PixelCanvas.Parse("44444444444444 22222222222222 .cdccdccdccbc. ..ccbccdcbcb.. ....cbccbb.... ......bb......", turf, rock)
            .Enlarged(2);
}
