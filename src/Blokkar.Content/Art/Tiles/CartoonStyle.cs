/*
 * Draws block materials for one texture pack by overriding the drawing methods of TileStyle.
 * TexturePack.Paint runs a tile against this style and then maps Grade over the finished canvas,
 * so the colours chosen here are not yet the final ones. Some methods stamp motifs on a plain
 * ground; others take a Bond from Patterns, which cuts the tile into pieces, and let Lay colour
 * them. Slab goes through Lay and is also the ground for Ice and Jewel, so a change to either
 * method shows there too.
 */
using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

/// <summary>The "Cartoon" pack: flat bright colour, a few big round shapes, bold lines and a glint on everything.</summary>
sealed class CartoonStyle : TileStyle
{
    protected override string FringeDepths => "4677776446777764";

    public override Pixel Grade(Pixel colour) => colour.Saturated(1.3f).Mix(Pixel.White, 0.07f);

    public override PixelCanvas Soil(Palette earth) => Blank(earth[3]).Strew(".222. 22222 .222.", 3, 2, earth).Strew("44", 2, 7, earth);

    public override PixelCanvas Turf(Palette grass) => Blank(grass[3]).Fill(0, 0, 8, 8, grass[2].Mix(grass[3], 0.5f))
        .Fill(8, 8, 8, 8, grass[2].Mix(grass[3], 0.5f)).Stamp("1.1.1 .111.", 10, 9, grass).Stamp("4.4 .4.", 3, 13, grass);

    public override PixelCanvas Rock(Palette stone) => Blank(stone[3])
        .Stamp(".44444. 4333332 .22222.", 1, 2, stone).Stamp(".444. 43332 33332 .222.", 9, 9, stone)
        .Stamp("22", 3, 12, stone).Dot(12, 4, stone[2]);

    public override PixelCanvas Cobbles(Palette stone) => Lay(Cells(2, 2, seed: 8).Rounded(), stone, stone[0]);

    public override PixelCanvas Gravel(Palette stone) => Blank(stone[1]).Strew(".33. 3433 3332 .22.", 7, 3, stone);

    public override PixelCanvas Sand(Palette sand) => Blank(sand[3]).Strew(".11... 1..1.1 ....1.", 2, 3, sand).Strew("44", 3, 8, sand);

    public override PixelCanvas Snow(Palette snow) => Blank(snow[4]).Strew("..1.. .1.1. ..1..", 2, 2, snow).Strew("11", 2, 6, snow);

    public override PixelCanvas Ice(Palette ice) => Glinting(Slab(ice), ice[4]);

    /// <summary>
    /// The outermost rows and columns of the grid stay clear, which leaves room for the outline
    /// that Inked adds around the nuggets.
    /// </summary>
    public override PixelCanvas Veins(PixelCanvas rock, Palette metal) => Inked(rock, metal, """
        .............
        .............
        ...333.......
        ..3*332......
        ..33322....33
        ...222.....32
        .............
        .............
        .............
        .........333.
        ...33...3*332
        ...32...33322
        .........222.
        """);

    public override PixelCanvas Crystals(PixelCanvas rock, Palette gem) => Inked(rock, gem, """
        .............
        .............
        .............
        .............
        .....334332..
        ....3*433322.
        ...3443332221
        ...2233222111
        ....22322111.
        .....232211..
        ......3221...
        .......21....
        """);

    /// <summary>
    /// The alpha is set last, over the whole canvas, so the stamped waves become as see-through as
    /// the ground beneath them.
    /// </summary>
    public override PixelCanvas Water(Palette water) => Blank(water[3]).Stamp("4..44..4 .44..44.", 0, 3, water)
        .Stamp("2..22..2 .22..22.", 8, 11, water).Map(tone => tone.WithAlpha(WaterAlpha));

    public override PixelCanvas Lava(Palette heat) =>
        Blank(heat[2]).Strew(".333. 34433 34333 33333 .333.", 2, 1, heat).Strew(".1. 111 .1.", 3, 6, heat);

    /// <summary>
    /// The dark grooves fall at x = 1 and 9 in the upper half and, as y &gt;&gt; 3 becomes 1, at x
    /// = 0 and 8 in the lower half.
    /// </summary>
    public override PixelCanvas Bark(Palette bark) => Blank(bark[3])
        .Paint((x, y) => (x + (y >> 3)) % 8 == 1 ? bark[1] : bark[3])
        .Stamp(".11. 1441 1421 1221 .11.", 11, 4, bark).Fill(4, 9, 1, 4, bark[4]);

    public override PixelCanvas PaperBark(Palette bark, Palette scars) => Blank(bark[3]).Strew(".2222. 222222", 2, 3, scars);

    public override PixelCanvas Rings(Palette bark, Palette wood) => Sawn(bark, wood, "22442444444");

    public override PixelCanvas Leaves(Palette leaf)
    {
        var scallops = Repeated("33333333 33443333 34333333 33333333 23333332 12333321 21222212 32111123", leaf);
        // The lower half is shifted by four columns, so each row of scallops sits between those of
        // the row above. There x + 4 reaches 19, so the read relies on the wrapping that Blank
        // turns on: pixel (14, 9) reads column 18, which is column 2.
        return Blank().Paint((x, y) => scallops[x + y / 8 * 4, y]);
    }

    public override PixelCanvas Needles(Palette leaf) => Repeated("""
        22222222
        22232222
        22333222
        13333312
        21333122
        22131222
        22212222
        22222222
        """, leaf);

    /// <summary>
    /// Strew draws on the canvas it is given and returns that same one, so the caller's leaves are
    /// changed.
    /// </summary>
    public override PixelCanvas Blossom(PixelCanvas leaves, Palette petals) => leaves.Strew(".33. 3**3 3**3 .33.", 2, 5, petals);

    public override PixelCanvas Cactus(Palette green) => Repeated("33133333", green).Strew("*.* .#.", 4, 3);

    /// <summary>
    /// The second board is shifted by eight, so its end joint is at x = 7 where the first has its
    /// own at x = 15. Its nails move by eight as well: columns 10 and 21, and the latter wraps to
    /// 5.
    /// </summary>
    public override PixelCanvas Planks(Palette wood) =>
        Lay(Courses(16, 8, 8), wood, wood[0]).Stamp("0..........0", 2, 3, wood).Stamp("0..........0", 10, 11, wood);

    public override PixelCanvas Bricks(Palette clay, Pixel mortar) => Lay(Courses(8, 8, 4).Rounded(), clay, mortar);

    public override PixelCanvas Masonry(Palette stone) => Lay(Courses(16, 8, 8).Rounded(), stone, stone[0]);

    public override PixelCanvas Slab(Palette stone) => Lay(Courses(16, 16, 0).Rounded(), stone, stone[0]);

    public override PixelCanvas Plaster(Palette paint) => Blank(paint[2]).Frame(0, 0, Size, Size, paint[1])
        .Oval(4, 5, 8, 8, paint[1]).Oval(4, 4, 8, 8, paint[3]).Stamp(".44 4..", 5, 5, paint);

    public override PixelCanvas Cloth(Palette yarn) => Blank(yarn[3]).Strew(".111. 1...1 1.1.1 ..11.", 3, 4, yarn);

    public override PixelCanvas Plate(Palette metal) => Glinting(Blank(metal[2]), metal[4]).Frame(0, 0, Size, Size, metal[0]);

    public override PixelCanvas Jewel(Palette gem) => Crystals(Slab(gem), gem);

    public override PixelCanvas Glow(Palette light) => Blank(light[2]).Frame(0, 0, Size, Size, light[1])
        .Stamp("""
        ....44....
        ....44....
        ...4444...
        4444**4444
        .44****44.
        ..44**44..
        ..444444..
        .444..444.
        .4......4.
        """, 3, 3, light);

    public override PixelCanvas Lantern(Palette light, Palette frame) => Blank(frame[2]).Frame(0, 0, Size, Size, frame[0])
        .Oval(1, 1, 14, 14, frame[0]).Oval(2, 2, 12, 12, light[3]).Oval(4, 4, 5, 5, light[4]);

    /// <summary>
    /// The ground stays clear, so only the frame and the glint hide what is behind. The lone dot in
    /// the motif is an empty row that breaks the glint.
    /// </summary>
    public override PixelCanvas Glass(Palette tint) => Blank().Frame(0, 0, Size, Size, tint[1]).Stamp(".***.* ** * * . *", 2, 2);

    /// <summary>Flat pieces with a glint in the corner and a strip of shade below.</summary>
    protected override PixelCanvas Lay(Bond bond, Palette tones, Pixel mortar) => Blank().Paint((x, y) =>
    {
        // The bond is asked for places up to four pixels left, two above and one below, so it must
        // accept coordinates outside the tile.
        if (bond(x, y) == Joint)
            return mortar;
        if (bond(x, y + 1) == Joint)
            return tones[2];
        // The glint lies in the second row of a piece, from the second to the fourth pixel. For
        // the upper board of Planks that is y = 1 and x = 1 to 3, since the joints before it are
        // at -1 on both axes.
        var glints = bond(x, y - 1) != Joint && bond(x, y - 2) == Joint && bond(x - 1, y) != Joint
            && (bond(x - 2, y) == Joint || bond(x - 3, y) == Joint || bond(x - 4, y) == Joint);
        return tones[glints ? 4 : 3];
    });

    /// <summary>
    /// The outline is made while the shapes are alone on a clear canvas, before they meet the
    /// surface, so it follows their edges and not the rock's.
    /// </summary>
    static PixelCanvas Inked(PixelCanvas surface, Palette tones, string grid) => surface.Stamp(Grid(grid, tones).Outline());

    static PixelCanvas Glinting(PixelCanvas surface, Pixel glint) =>
        surface.Line(2, 9, 9, 2, glint).Line(2, 10, 10, 2, glint).Line(2, 11, 11, 2, glint).Line(4, 13, 13, 4, glint);
}
