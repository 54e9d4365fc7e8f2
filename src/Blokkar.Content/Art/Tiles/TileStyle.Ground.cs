/*
 * Draws the faces of earth, rock, ores and liquids, each painter taking tones and returning a
 * canvas. Digits in the drawings are indexes into the palette, low for shade and high for light.
 * Most painters lay a base and then strew shapes over it, so later calls in a chain cover earlier
 * ones. Granite calls the virtual Rock and so follows a pack that overrides it, while Veins,
 * Crystals and Fringed work on a canvas that the caller has already painted.
 */
using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

// Earth, rock, ores and liquids.
public partial class TileStyle
{
    /// <summary>
    /// 190 of 255 leaves water about three quarters opaque.
    /// </summary>
    protected const byte WaterAlpha = 190;

    /// <summary>How far turf hangs over a block's side, column by column.</summary>
    protected virtual string FringeDepths => "7898767899877876";

    public virtual PixelCanvas Soil(Palette earth) => Mottled(earth, 4, 8, seed: 3)
        .Strew(".33 321 .1.", 5, 1, earth).Strew("43 10", 3, 8, earth).Strew("0", 4, 4, earth);

    /// <summary>
    /// Mixing each tone with grass[2] draws them closer together, so the blades contrast less than
    /// the raw palette would make them.
    /// </summary>
    public virtual PixelCanvas Turf(Palette grass) => Grid("""
        2223222222232222
        2323232222332222
        2133312222212232
        2211122332222231
        2222222212222212
        3222222222423222
        3223422222333222
        1222322222111223
        2222122322222223
        2222222332222221
        2332222212232322
        2212222222233322
        2222323242221122
        3222233332222222
        1222221112222342
        2222222222222212
        """, grass.Map(tone => tone.Mix(grass[2], 0.2f)));

    /// <summary>Hangs a cover of turf or snow over the top of a side, with a shadow under it.</summary>
    public PixelCanvas Fringed(PixelCanvas side, PixelCanvas cover, Palette tones) =>
        side.Paint((x, y) => (FringeDepths[x] - '0' - y) switch
        {
            > 1 => cover[x, y],
            1 => tones[1],
            0 => side[x, y].Darker(0.35f),
            _ => side[x, y],
        });

    public virtual PixelCanvas Rock(Palette stone) => Mottled(stone, 4, 8, seed: 21, dark: 0.2f, light: 0.68f)
        .Strew(".3333.. 1111233 ...1111", 3, 6, stone).Strew("43 .1", 3, 2, stone).Strew("10", 2, 12, stone);

    /// <summary>Rock with grains of another mineral.</summary>
    public PixelCanvas Granite(Palette stone, Palette grains) => Rock(stone).Strew("32 .1", 6, 3, grains).Strew("2", 6, 7, grains);

    /// <summary>
    /// Cells gives a pixel the number of its stone, or Joint between stones. The default Lay shades
    /// stones with tones 1 to 4, so mortar of tone 0 stays distinct.
    /// </summary>
    public virtual PixelCanvas Cobbles(Palette stone) => Lay(Cells(3, 3, seed: 4), stone, stone[0]);

    public virtual PixelCanvas Gravel(Palette stone) => Blank(stone[1])
        .Strew("32 20", 12, 1, stone).Strew(".43 332 .00", 7, 6, stone).Strew("43 20", 4, 3, Palette.Soil.Map(t => t.Mix(stone[3], 0.5f)));

    /// <summary>Upright columns, as lava leaves when it cools.</summary>
    public PixelCanvas Columns(Palette stone) => Lay((x, y) => Courses(16, 4, 7)(y, x), stone, stone[0]);

    /// <summary>Large glassy facets with bright edges.</summary>
    public PixelCanvas Facets(Palette glass) => Lay(Cells(2, 2, seed: 9), glass, glass[0]).Strew("..4 .3. 3..", 3, 2, glass);

    public virtual PixelCanvas Sand(Palette sand) => Blank(sand[2])
        .Strew("..333.. 3311133 11...11", 4, 3, sand).Strew("4", 4, 1, sand).Strew("1", 5, 6, sand);

    public virtual PixelCanvas Snow(Palette snow) => Mottled(snow, 2, 4, seed: 5, dark: 0, light: 0.4f)
        .Strew(".444. 1...1", 3, 4, snow).Strew("4", 6, 2, snow);

    public virtual PixelCanvas Ice(Palette ice) => Mottled(ice, 2, 2, seed: 7, dark: 0.1f)
        .Strew("....4 ...43 ..43. .43.. 3....", 2, 3, ice).Strew("1... .11. ...1 ..1.", 2, 7, ice).Strew("4", 3, 5, ice);

    /// <summary>
    /// Hills is sampled at y = 0, so a whole column of the bands shifts by one amount. If it gives
    /// 0.5, the shift is (int)1.5 = 1, and row 15 wraps to the first digit, tone 2.
    /// </summary>
    public PixelCanvas Clay(Palette clay) =>
        Blank().Paint((x, y) => clay["2233221122232112"[(y + (int)(Hills(x, 0, 4, 1, seed: 2) * 3)) % Size] - '0']);

    /// <summary>A metal, running through the rock in veins.</summary>
    public virtual PixelCanvas Veins(PixelCanvas rock, Palette metal) => Embed(rock, metal, """
        ................
        ..........343...
        ..34.....34321..
        .3432....2221...
        .2221...32.1....
        ..11.2332.......
        ......3432......
        ......22221.....
        .......11.2.....
        ...........33...
        ...33.....3432..
        ..3421..2322221.
        ..221.23...111..
        ...1............
        """);

    /// <summary>A gem, set in the rock as crystals.</summary>
    public virtual PixelCanvas Crystals(PixelCanvas rock, Palette gem) => Embed(rock, gem, """
        ................
        ....4...........
        ...432......3...
        ..34321....421..
        ..33210.....1...
        ...210..........
        ....1...........
        ..........4.....
        .........432....
        ...3.....3321...
        ..421..3.3221...
        ..321..323210...
        ...1....2110....
        """);

    /// <summary>
    /// The alpha is set last so that the mottled ground and the ripples strewn on it become equally
    /// see-through.
    /// </summary>
    public virtual PixelCanvas Water(Palette water) => Mottled(water, 2, 4, seed: 8, dark: 0.25f, light: 1)
        .Strew(".333. 3...3", 4, 1, water).Strew("343", 2, 5, water).Map(tone => tone.WithAlpha(WaterAlpha));

    /// <summary>
    /// The reverse of Cobbles: the plates are dulled towards heat[1], while the joints keep the
    /// pure, bright heat[3] and look like glowing cracks.
    /// </summary>
    public virtual PixelCanvas Lava(Palette heat) => Lay(Cells(2, 3, seed: 6), heat.Map(t => t.Mix(heat[1], 0.45f)), heat[3])
        .Strew("4", 4, 2, heat).Strew("00", 3, 7, heat);

    /// <summary>Sets a drawing into a surface, which it shades below.</summary>
    protected static PixelCanvas Embed(PixelCanvas surface, Palette tones, string grid)
    {
        var inlay = Grid(grid, tones);
        // A pixel is darkened when the inlay has a drawn pixel directly above it. The stamp must
        // come afterwards: it covers the shade inside the drawing and leaves it only along the
        // lower edges. In Crystals, column 4 is drawn down to row 6, so (4, 7) stays dark.
        return surface.Paint((x, y) => inlay[x, y - 1].IsClear ? surface[x, y] : surface[x, y].Darker(0.4f)).Stamp(inlay);
    }
}
