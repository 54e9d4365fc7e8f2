/*
 * Paints four 80 by 80 posters in code, one property for each mini-game. A property builds its
 * sprite on the first read and keeps it, so later reads cost nothing. Each chain starts with Sky
 * and then paints over the same picture, which makes the order of the calls the order of depth.
 * Range and Cloud draw straight onto that picture and hand it back to the chain, while Figure,
 * Floe, Headstone, Platform and Wing make small canvases of their own to be stamped on. Moving a
 * call within a chain therefore changes what covers what.
 */
using static Blokkar.Content.Palette;

namespace Blokkar.Content;

/// <summary>The pictures on the mini-games' tiles: a moment of each game, painted from the back to the front.</summary>
public static class MiniGamePosters
{
    /// <summary>
    /// Width and height of a poster; the coordinates in the chains are in these pixels. Sky cuts
    /// the rows into bands of eight and has reached the full horizon colour by row 56, since 56 / 8
    /// / 7 is 1.
    /// </summary>
    const int Size = 80;

    const string Robot = """
        ......yy........yy.
        ....222222.....yyyy
        ...22333322....xyyx
        ..yyyyyyyyyy....22.
        ..cddddddddc....22.
        ..c########c....22.
        ..c#**##**#c...222.
        ..c########c..222..
        ..cdddbbdddc.222...
        ..DDDDDDDDDD222....
        .22222222CD222.....
        222y2y2y2CD22......
        22.2y2y2yCD2.......
        yy.222222222.......
        ...111111111.......
        ...ccb...ccb.......
        ...ccb...ccb.......
        ..aaaa...aaaa......
        """;

    const string Sleepwalker = """
        .....cccccc.....
        ...ccddddddcc...
        ..yyyyyyyyyyccc.
        ..2333333332..yy
        ..2DDD333002..yy
        ..2D#D333D#2....
        ..2333333332....
        ..23#*#*#332....
        ..2222222222....
        33cdccdccdccd33.
        22cdccdccdccd22.
        ..cdccdccdcc....
        ..cdccdccdcc....
        ..b2bb2bb2bb....
        """;

    const string Runner = """
        ...aaaa....
        ...aDDD....
        ...DD#D..D.
        ...DDDD.33.
        .33333333..
        D3.3333....
        ...2222....
        ...vvvvvv..
        ..vv...vv..
        #vv....##..
        #..........
        """;

    /// <summary>
    /// Rows are parted by spaces here and by line breaks in the grids above; Figure hands both
    /// forms to the same parser.
    /// </summary>
    const string Pilot = ".#.....#. ..#aaa#.. ..DDDDD.. ..3DDD3.. ..33333.. ...222... ...vvv... ...v.v... ...#.#...";

    /// <summary>
    /// The ground strip comes after the mountains to cover their feet. The falling snow is speckled
    /// on a canvas of its own and stamped last, so flakes also pass in front of the robot and the
    /// snowball.
    /// </summary>
    public static Sprite Snowball => field ??= Sky(0x4C9CEC, 0xC4E4FC)
        .Range(0xB8CCEC, Pixel.White, (14, 16), (62, 22), (40, 34)).Fill(0, 70, Size, 10, Ice[3])
        .Stamp(Floe(), 2, 50)
        .Stamp(Figure(Robot, 2, Red, Iron, Yellow, White), 36, 20)
        .Line(27, 28, 36, 23, Pixel.White).Line(27, 35, 34, 31, Pixel.White).Line(22, 24, 30, 20, Pixel.White)
        .Stamp(new PixelCanvas(24, 24).Oval(1, 1, 22, 22, Ice[2]).Oval(1, 1, 20, 20, Snow[2])
            .Oval(3, 3, 13, 13, Pixel.White).Outline(), 3, 25)
        .Stamp(new PixelCanvas(Size, 48).Speckle(Pixel.White, 0.008f, 2))
        .ToSprite();

    /// <summary>
    /// The mountains get one colour for rock and cap, which leaves a plain silhouette. The
    /// sleepwalker is 16 by 14 cells, so at scale 3 with its margin it is 44 pixels high and
    /// reaches from row 27 to row 70; the soil starts at row 67 and is drawn later, so it hides the
    /// feet.
    /// </summary>
    public static Sprite Zombies => field ??= Sky(0x141844, 0x6A3C8C).Speckle(Pixel.White, 0.008f, 9)
        .Oval(38, 4, 36, 36, Bone[2]).Oval(40, 5, 33, 33, Bone[4]).Oval(62, 11, 6, 6, Bone[3]).Oval(45, 14, 4, 4, Bone[3])
        .Range(0x241A48, 0x241A48, (14, 8), (-2, 34), (78, 40))
        .Fill(6, 30, 17, 32, 0x302458).Fill(11, 18, 7, 12, 0x302458).Fill(13, 21, 3, 5, Amber[4])
        .Fill(8, 37, 3, 8, Amber[3]).Fill(18, 37, 3, 8, Amber[3])
        .Oval(-20, 56, 120, 50, Foliage[0])
        .Stamp(Headstone(), 5, 56).Stamp(Headstone(), 66, 54)
        .Stamp(Figure(Sleepwalker, 3, Of(0x86A47C), Purple, Yellow, White), 19, 27)
        .Oval(14, 67, 54, 18, Soil[0]).Oval(20, 69, 40, 10, Soil[1])
        .ToSprite();

    /// <summary>
    /// The lava strip starts at row 71 and is 9 high, which ends it exactly at the lower edge. The
    /// pole is drawn after the platforms because its foot, down to row 36, overlaps the green one
    /// that starts at row 35.
    /// </summary>
    public static Sprite Obstacles => field ??= Sky(0x3C94EC, 0xFFD8B0).Cloud(4, 8).Cloud(50, 48)
        .Stamp(new PixelCanvas(Size, 9).Fill(Flame[2]).Speckle(Flame[4], 0.12f, 3).Fill(0, 0, Size, 1, Flame[4]), 0, 71)
        .Stamp(Platform(Red), -2, 56).Stamp(Platform(Yellow), 29, 50).Stamp(Platform(Green), 56, 35)
        .Fill(63, 11, 2, 26, Pixel.Ink).Stamp(PixelCanvas.Parse("*#*# #*#* *#*#").Enlarged(3), 65, 11)
        .Line(9, 50, 12, 44, Pixel.White).Line(14, 50, 17, 45, Pixel.White)
        .Stamp(Figure(Runner, 2, Orange, Bark, Sand, Blue), 15, 19)
        .ToSprite();

    /// <summary>
    /// The two ink lines run from the wing's lower edge towards the pilot, and are drawn before
    /// both so that the stamps cover their ends.
    /// </summary>
    public static Sprite Glider => field ??= Sky(0x7C64C8, 0xFFCC84).Oval(46, 40, 22, 22, Gold[4]).Cloud(52, 5).Cloud(-4, 36)
        .Range(0xB87CA8, 0xFFE4DC, (12, 46), (72, 48), (38, 58))
        .Range(Foliage[1], Foliage[2], (-2, 58), (84, 60), (20, 70), (60, 72))
        .Fill(36, 75, 8, 2, Water[4]).Fill(33, 77, 13, 3, Water[3])
        .Line(22, 28, 33, 35, Pixel.Ink).Line(57, 28, 46, 35, Pixel.Ink)
        .Stamp(Figure(Pilot, 2, Orange, Bark, Sand, Blue), 30, 29).Stamp(Wing(), 7, 11)
        .ToSprite();

    /// <summary>Bands of colour, dithered where they meet.</summary>
    static PixelCanvas Sky(Pixel zenith, Pixel horizon) =>
        new PixelCanvas(Size, Size).Paint((x, y) => zenith.Mix(horizon, MathF.Min(1, (y + (x + y) % 2 * 2) / 8 / 7f)));

    /// <summary>Mountains by their summits, each capped and with its right flank in shade.</summary>
    static PixelCanvas Range(this PixelCanvas picture, Pixel rock, Pixel cap, params (int X, int Y)[] summits)
    {
        // Summits are painted in the order given, so a later mountain stands in front of an
        // earlier one.
        foreach (var summit in summits)
        {
            picture.Paint((x, y) =>
            {
                // Both are measured from the summit: across is negative on the left flank, and
                // down is negative above the peak.
                var (across, down) = (x - summit.X, y - summit.Y);
                // The cap is 8 rows deep, or 10 in columns where x & 2 is set, so its lower edge
                // is jagged in steps two pixels wide.
                var colour = down < 8 + (x & 2) ? cap : rock;
                // Outside the mountain the pixel already there is returned, which keeps the
                // scenery behind. The flank falls 3 rows for every 2 columns, and the whole-number
                // division makes it stepped: for the summit (14, 16), column 19 gives 5 / 2 * 3 =
                // 6, so rock starts at row 22.
                return down < Math.Abs(across) / 2 * 3 ? picture[x, y] : across > 0 ? colour.Mix(0x30286C, 0.2f) : colour;
            });
        }

        return picture;
    }

    static PixelCanvas Cloud(this PixelCanvas picture, int left, int top) => picture
        .Fill(left, top + 4, 24, 4, Pixel.White).Fill(left + 5, top, 11, 4, Pixel.White).Fill(left + 2, top + 8, 19, 1, Snow[1]);

    /// <summary>
    /// Enlarges the grid before outlining it, so the outline is not enlarged with it. The canvas is
    /// two pixels larger each way, and the stamp at (1, 1) leaves a free pixel on all sides for
    /// that outline. Robot, 19 by 18 cells at scale 2, becomes 40 by 38.
    /// </summary>
    static PixelCanvas Figure(string grid, int scale, params Palette[] palettes)
    {
        var figure = PixelCanvas.Parse(grid, palettes).Enlarged(scale);
        return new PixelCanvas(figure.Width + 2, figure.Height + 2).Stamp(figure, 1, 1).Outline();
    }

    /// <summary>
    /// The hanging ice is drawn first so that the slab covers its upper ends. The red oval with a
    /// smaller snow-coloured one on top leaves a ring.
    /// </summary>
    static PixelCanvas Floe() => new PixelCanvas(76, 28)
        .Fill(20, 16, 3, 9, Ice[1]).Fill(36, 18, 4, 9, Ice[2]).Fill(55, 16, 3, 8, Ice[1])
        .Oval(3, 5, 70, 17, Ice[1]).Oval(1, 1, 74, 17, Blue[2]).Oval(4, 1, 68, 14, Snow[4])
        .Oval(14, 5, 20, 7, Red[3]).Oval(18, 6, 12, 5, Snow[4]).Outline();

    static PixelCanvas Headstone() => new PixelCanvas(12, 16).Oval(1, 1, 10, 10, Stone[2]).Fill(1, 6, 10, 9, Stone[2])
        .Fill(3, 6, 6, 1, Stone[0]).Fill(3, 9, 6, 1, Stone[0]).Outline();

    /// <summary>
    /// Two bevelled blocks of 11 pixels side by side fill the inner width of 22, below a lighter
    /// top of 4 rows.
    /// </summary>
    static PixelCanvas Platform(Palette colour) => new PixelCanvas(24, 15)
        .Fill(1, 1, 22, 4, colour[4]).Fill(1, 5, 22, 9, colour[2]).Bevel(1, 5, 11, 9, colour[3], colour[0])
        .Bevel(12, 5, 11, 9, colour[3], colour[0]).Outline();

    /// <summary>A delta in stripes that fan out from its nose.</summary>
    static PixelCanvas Wing() => new PixelCanvas(66, 20).Paint((x, y) =>
    {
        // The 66 columns have their middle between 32 and 33, so 32.5 makes both halves mirror
        // each other.
        float across = MathF.Abs(x - 32.5f);
        // Dividing by the row makes the stripes widen downwards, and the 4 keeps row 0 from
        // dividing by zero. At 10.5 from the middle, row 6 gives 3.57, an odd stripe and white;
        // row 8 gives 2.97, an even one and red.
        var stripe = (int)(across / (y + 4) * 3.4f) % 2 == 0 ? Red : White;
        // Cuts the delta out of the stripes: the upper edge drops quickly away from the nose, the
        // lower edge slowly. Row 0 and the outermost columns stay clear, which leaves the outline
        // room. The left half takes another shade than the right.
        return across > 32 || y < 1 + across / 2.2f || y > 14 + across / 7 ? Pixel.Clear : stripe[x < 33 ? 3 : 2];
    }).Outline();
}
