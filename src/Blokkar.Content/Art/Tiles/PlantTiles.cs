/*
 * Draws flowers, grass and fire on clear canvases, so that only the plant or flame itself hides
 * what is behind it.
 */
using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

/// <summary>Cut-out pictures of what stands in a cell as two crossed planes.</summary>
static class PlantTiles
{
    /// <summary>
    /// Each bloom is six rows high and has its middle in the fourth column, because Flower puts it
    /// at (4, 3) above a stem in column 7.
    /// </summary>
    public const string Poppy = "..332.. .34332. 332#221 32###21 .22#21. ..111..";
    public const string Bells = "...cc... .cc.cbb. .3.c..3. 343c.343 332c.332 2.1c.2.1";
    public const string Sunburst = ".3.4.3. ..343.. 33ABA32 .3AAA2. 2.222.1 ...1...";
    public const string Daisy = "..4.4.. .44344. 43DDC32 .3DCB3. 33.3.22 ..2.2..";
    public const string Tulip = ".4.3.2. .43321. .43221. .33221. .32211. ..211..";

    /// <summary>
    /// The bloom goes on after the stem, and its last row, y = 8, covers the stem's first, so the
    /// two join without a gap.
    /// </summary>
    public static PixelCanvas Flower(string bloom, Palette petals) => Blank().Stamp("""
        ....2.....
        ....2...3.
        .3..2..32.
        .33.2.321.
        ..3221.1..
        ...121....
        ....21....
        ....11....
        """, 3, 8, Palette.Grass).Stamp(bloom, 4, 3, petals, Palette.Grass, Palette.Amber);

    /// <summary>
    /// Eleven rows from y = 5 end at 15, so the blades stand on the bottom edge of the tile.
    /// </summary>
    public static PixelCanvas Tuft(Palette grass) => Blank().Stamp("""
        .......4......
        ...4...3......
        ...3...3...4..
        ...33..3..43..
        4...3.33..3...
        .3..3.32.33..4
        .33.2322.32.3.
        ..3.2222.2.32.
        ..22.2212222..
        ...2121121211.
        ...111111111..
        """, 1, 5, grass);

    public static PixelCanvas Flames() => Grid("""
        .......1........
        .......11....1..
        ..1...121.......
        ......1221......
        ...1..12221..1..
        ..11.122321..11.
        ..121123321.121.
        .12212333321221.
        .12222334322221.
        .12323344332321.
        122333444433321.
        1233344444433221
        1233444444443321
        1233444**4443321
        .12344****44321.
        ..12344**44321..
        """, Palette.Flame);
}
