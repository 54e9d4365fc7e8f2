/*
 * Draws block materials for one texture pack by overriding the drawing methods of TileStyle.
 * Walls, stones and bark come from a Bond that names the piece under each pixel, which Lay then
 * shades and wears; soft grounds come from Mottled, with motifs strewn on top. Leaded, Studded and
 * Radiance finish the panes, lamps and jewels. TexturePack.Paint maps Grade over the finished
 * canvas, so the fixed iron, gold and straw colours are toned down along with the palettes passed
 * in.
 */
using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

/// <summary>The "Medieval" pack: earthy colours, rubble walls, nailed boards, timber framing, leaded glass and wrought iron.</summary>
sealed class MedievalStyle : TileStyle
{
    static readonly Palette WroughtIron = Palette.Of(0x45434C);
    static readonly Palette Straw = Palette.Of(0xC9B060);

    protected override string FringeDepths => "3748536384473625";

    public override Pixel Grade(Pixel colour) => colour.Saturated(0.8f).Mix(0x86601E, 0.16f);

    /// <summary>
    /// The pebbles use the stone palette with a shadow in the darkest earth tone. Gravel calls this
    /// with stone as the earth, so both then come from stone.
    /// </summary>
    public override PixelCanvas Soil(Palette earth) => Mottled(earth, 2, 8, seed: 9, dark: 0.42f, light: 0.8f)
        .Strew("4... .33. ...3 ...3", 2, 5, earth).Strew(".32 221 .aa", 3, 2, Palette.Stone, earth);

    public override PixelCanvas Turf(Palette grass) => Mottled(grass, 8, 4, seed: 2, dark: 0.36f, light: 0.85f)
        .Strew("..3 .3. .20", 8, 1, grass).Strew("3. .2 .0", 5, 4, grass).Strew("2", 3, 7, Straw);

    public override PixelCanvas Rock(Palette stone) => Lay(Cells(2, 4, seed: 12), stone.Map(t => t.Mix(stone[2], 0.35f)), stone[1])
        .Strew("0.. .00", 3, 3, stone);

    public override PixelCanvas Cobbles(Palette stone) => Lay(Cells(3, 4, seed: 7), stone, Palette.Soil[0].Mix(stone[0], 0.4f));

    public override PixelCanvas Gravel(Palette stone) => Soil(stone).Strew("433 .00", 10, 4, stone);

    public override PixelCanvas Sand(Palette sand) => Mottled(sand, 2, 8, seed: 6).Speckle(sand[1], 0.08f, 1).Strew("4 0", 3, 5, sand);

    public override PixelCanvas Snow(Palette snow) => Mottled(snow, 4, 8, seed: 1).Strew("444.. ..111", 4, 3, snow);

    public override PixelCanvas Ice(Palette ice) => Lay(Cells(2, 2, seed: 3), ice.Map(t => t.Mix(ice[1], 0.4f)), ice[4]);

    public override PixelCanvas Veins(PixelCanvas rock, Palette metal) => Embed(rock, metal, """
        ................
        ................
        ...........34332
        2343....3432221.
        .122343322.1....
        ...11221........
        ................
        ................
        ................
        .....343........
        ..3432222343....
        3322.1..1122343.
        .1.........11222
        """);

    public override PixelCanvas Crystals(PixelCanvas rock, Palette gem) => rock.Oval(2, 2, 12, 12, WroughtIron[0])
        .Stamp("""
        ....4.....
        ...432....
        .4.332....
        4323321.4.
        3322321321
        .321321321
        ..2121121.
        ...1001...
        """, 3, 4, gem);

    public override PixelCanvas Water(Palette water) => Mottled(water, 2, 8, seed: 4, dark: 0.45f, light: 0.8f)
        .Strew("3343", 3, 2, water).Map(tone => tone.Mix(0x2C6658, 0.3f).WithAlpha(WaterAlpha));

    /// <summary>
    /// The usual roles are swapped: the pieces are a crust in tones made from the darkest heat, and
    /// the joints between them glow.
    /// </summary>
    public override PixelCanvas Lava(Palette heat) => Lay(Cells(3, 3, seed: 1), Palette.Of(heat[0]), heat[3]).Strew("4", 5, 1, heat);

    /// <summary>
    /// BarkPlates hands its coordinates to Courses swapped, so the courses stand upright, three
    /// pixels of plate and one of joint. The digit for the row, 0 to 2, moves the lookup sideways
    /// and makes the strips sway.
    /// </summary>
    public override PixelCanvas Bark(Palette bark) => Lay(BarkPlates, bark, bark[0]).Stamp(".33. 3002 3012 .21.", 8, 6, bark);

    public override PixelCanvas PaperBark(Palette bark, Palette scars) =>
        Mottled(bark, 2, 8, seed: 2).Strew("..1.. .101. 11.11", 2, 4, scars).Strew("333", 4, 1, scars);

    public override PixelCanvas Rings(Palette bark, Palette wood) =>
        Sawn(bark, wood, "02121212121").Line(8, 8, 13, 4, wood[0]).Line(7, 8, 5, 12, wood[0]);

    public override PixelCanvas Leaves(Palette leaf) => Blank(leaf[1])
        .Strew("2.2 020 .0.", 12, 2, leaf).Strew("3.2 232 .2.", 10, 6, leaf).Strew("4. .3", 3, 1, leaf);

    public override PixelCanvas Needles(Palette leaf) => Blank(leaf[0]).Strew("1.2 1.2 .21", 14, 3, leaf).Strew("3.. .3. .22", 9, 5, leaf);

    public override PixelCanvas Planks(Palette wood)
    {
        // Sixteen hills across and only two down give each column its own tone, so the grain runs
        // upright like the boards.
        var grain = Mottled(wood, 16, 2, seed: 3, dark: 0.35f);
        var boards = Blank().Paint((x, y) => x % 4 == 3 ? wood[0] : grain[x, y]);
        // Each motif is a nail, a gap, a dark board end, a light one and another nail. The boards
        // get theirs at y = 0, 8, 1 and 9, so the ends do not line up, and the lowest row used is
        // 13. The three-pixel width leaves the seam in each fourth column untouched.
        for (var board = 0; board < 4; board++)
            boards.Stamp(".a. ... 000 333 .a.", board * 4, board % 2 * 8 + board / 2, wood, WroughtIron);
        return boards;
    }

    public override PixelCanvas Bricks(Palette clay, Pixel mortar) => Lay(Herringbone, clay, mortar.Darker(0.25f));

    public override PixelCanvas Masonry(Palette stone) => Lay(Courses(8, 8, 4).Rounded(), stone, stone[0].Darker(0.2f))
        .Strew("1. .1 .0", 2, 4, stone);

    public override PixelCanvas Slab(Palette stone) => Lay(Courses(16, 16, 0).Rounded(), stone, stone[0]).Strew("1.. .1. .11", 2, 9, stone);

    public override PixelCanvas Plaster(Palette paint)
    {
        var oak = Palette.Bark;
        // The beam is three diagonals side by side: a shadow on the plaster where x + y is 16,
        // dark oak at 15 and lighter oak at 14. The bevel comes last to cover the beam's ends.
        return Mottled(paint.Map(tone => tone.Mix(paint[2], 0.4f)), 4, 4, seed: 6)
            .Line(1, 15, 15, 1, paint[1]).Line(0, 15, 15, 0, oak[1]).Line(0, 14, 14, 0, oak[2]).Bevel(0, 0, Size, Size, oak[2], oak[1]);
    }

    public override PixelCanvas Cloth(Palette yarn) =>
        Repeated("3312 2213 1233 1322", yarn).Stamp(".1...1...1...1.. 1.1.1.1.1.1.1.1. ...1...1...1...1", 0, 6, Palette.Red);

    public override PixelCanvas Plate(Palette metal) => Lay(Courses(8, 4, 4).Rounded(), metal, metal[0]).Strew("4", 4, 2, metal);

    public override PixelCanvas Jewel(Palette gem) => Studded(base.Jewel(gem)
        .Bevel(0, 0, Size, Size, Palette.Gold[3], Palette.Gold[0]).Frame(1, 1, 14, 14, Palette.Gold[1]), Palette.Gold, inset: 2);

    public override PixelCanvas Glow(Palette light) => Leaded(Radiance(light));

    /// <summary>
    /// The first frame gives two upright bars, at x = 5 and 10. The two frames after it must
    /// follow, as they cover the ends of those bars.
    /// </summary>
    public override PixelCanvas Lantern(Palette light, Palette frame) => Studded(Radiance(light)
        .Frame(5, 0, 6, Size, WroughtIron[1]).Frame(0, 0, Size, Size, WroughtIron[2]).Frame(1, 1, 14, 14, frame[0]), WroughtIron, inset: 1);

    public override PixelCanvas Glass(Palette tint) => Leaded(Blank().Strew(".4 3.", 3, 1, tint));

    /// <summary>Worn pieces: uneven in tone, pitted, and dark where the damp collects.</summary>
    protected override PixelCanvas Lay(Bond bond, Palette tones, Pixel mortar) => Blank().Paint((x, y) =>
    {
        var piece = bond(x, y);
        if (piece == Joint)
            return mortar;
        // Both numbers depend on the piece alone, so a whole piece shares one tone: the first
        // picks the darker or lighter side of tone 2, the second how far to go.
        var face = tones[2].Mix(tones[Scatter.At(piece, 1, 3) < 0.5f ? 1 : 3], Scatter.At(piece, 2, 3));
        var wear = Scatter.At(x, y, 17);
        // Wear below 0.75 lights a pixel on the top edge, which leaves gaps in the highlight. This
        // test goes first, so a wear of 0.1 is a highlight here but a dark pit further down the
        // piece.
        if (bond(x, y - 1) == Joint && wear < 0.75f)
            return face.Mix(tones[4], 0.5f);
        return bond(x, y + 1) == Joint || wear < 0.14f ? face.Mix(tones[0], 0.35f) : face;
    });

    /// <summary>Long upright strips that sway from side to side.</summary>
    static int BarkPlates(int x, int y) => Courses(16, 4, 5)(y, x + "0011122221110000"[y & 15] - '0');

    /// <summary>Bricks of two squares that step down the wall, lying and standing by turns.</summary>
    static int Herringbone(int x, int y)
    {
        // Squares of four pixels, four by four to a tile. The shift and mask also wrap negative
        // coordinates, which Lay needs when it looks above row 0: y = -1 gives row 3.
        var (column, row) = (x >> 2 & 3, y >> 2 & 3);
        var (lastAcross, lastDown) = ((x & 3) == 3, (y & 3) == 3);
        // Cases 0 and 1 are the left and right halves of a lying brick, 3 and 2 the top and bottom
        // of a standing one. The first half of each leaves out the joint towards its partner.
        // Pixels (5, 6) and (9, 6) fall in cases 0 and 1 and both give piece 1; standing bricks
        // count from 4 to keep their numbers apart.
        return (column - row & 3) switch
        {
            0 => lastDown ? Joint : row,
            1 => lastDown || lastAcross ? Joint : row,
            2 => lastDown || lastAcross ? Joint : 4 + column,
            _ => lastAcross ? Joint : 4 + column,
        };
    }

    /// <summary>
    /// The leads repeat every eight pixels, so they run on into the next tile. A negative x - y is
    /// no trouble, since only a remainder of zero is tested. Clear panes stay clear between the
    /// leads.
    /// </summary>
    static PixelCanvas Leaded(PixelCanvas pane) => pane
        .Paint((x, y) => (x + y) % 8 == 0 || (x - y) % 8 == 0 ? WroughtIron[2] : pane[x, y])
        .Bevel(0, 0, Size, Size, WroughtIron[3], WroughtIron[1]);
}
