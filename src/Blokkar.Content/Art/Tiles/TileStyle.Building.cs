/*
 * Holds the default recipes for building materials, which a texture pack replaces one by one
 * through overrides. Many pass a Bond to Lay, which is itself overridden by the packs, so an
 * inherited recipe still takes on the pack's look. Carved, Window and Jelly cannot be overridden,
 * but they start from Slab or Glass and so follow the pack as well. Radiance, Repeated and Studded
 * are shared helpers for the packs' own versions.
 */
using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

// What builders make.
public partial class TileStyle
{
    public virtual PixelCanvas Planks(Palette wood) => Grid("""
        3333333333431333
        2222111222201222
        2112222222221202
        2222222112221222
        0000000000000000
        3341333333333333
        2201222222111222
        2221202223222322
        1221222221000122
        2221222222111222
        0000000000000000
        3333333431333333
        2211122201222222
        2222222221202211
        2222211221222222
        0000000000000000
        """, wood);

    /// <summary>
    /// Each brick shows seven by three pixels, with the fourth row and eighth column as joint.
    /// Upright joints are at x = 7 and 15 in the first course and, shifted by four, at 3 and 11 in
    /// the next.
    /// </summary>
    public virtual PixelCanvas Bricks(Palette clay, Pixel mortar) => Lay(Courses(8, 4, 4), clay, mortar);

    /// <summary>A wall of large dressed stones.</summary>
    public virtual PixelCanvas Masonry(Palette stone) => Lay(Drawn("""
        aaaaaaaaaa.bbbb.
        aaaaaaaaaa.bbbb.
        aaaaaaaaaa.bbbb.
        aaaaaaaaaa.bbbb.
        ................
        ccc.dddddddd.ccc
        ccc.dddddddd.ccc
        ccc.dddddddd.ccc
        ccc.dddddddd.ccc
        ccc.dddddddd.ccc
        ................
        e.fffff.eeeeeeee
        e.fffff.eeeeeeee
        e.fffff.eeeeeeee
        e.fffff.eeeeeeee
        ................
        """), stone, stone[0]);

    /// <summary>One polished slab.</summary>
    public virtual PixelCanvas Slab(Palette stone) =>
        Mottled(stone, 2, 4, seed: 13, dark: 0, light: 0.7f).Bevel(0, 0, Size, Size, stone[4], stone[1]);

    public PixelCanvas Carved(Palette stone, Palette inlay) => Embed(Slab(stone), inlay, """
        ................
        ................
        ................
        ...3222222222...
        ...2........2...
        ...2........2...
        ...2..3222..2...
        ...2..2..4..2...
        ...2..2.....2...
        ...2..2222222...
        ...2............
        ...2............
        ...2222222223...
        """);

    /// <summary>A coloured wall, kept quiet so that large surfaces stay clean.</summary>
    public virtual PixelCanvas Plaster(Palette paint)
    {
        // Moving the tones halfway to tone 2, the ground colour, keeps the marks and the edge
        // faint.
        var soft = paint.Map(tone => tone.Mix(paint[2], 0.5f));
        // Each of the last two stamps sets two dots, nine apart, so together they mark the four
        // corners at 3 and 12.
        return Blank(paint[2]).Strew("..333 33...", 4, 2, soft).Bevel(0, 0, Size, Size, soft[3], soft[1])
            .Stamp("1........1", 3, 3, soft).Stamp("1........1", 3, 12, soft);
    }

    public virtual PixelCanvas Cloth(Palette yarn) => Repeated("3113 4324 2432 1221", yarn);

    /// <summary>A riveted plate of metal.</summary>
    public virtual PixelCanvas Plate(Palette metal) => Studded(Blank(metal[2])
        .Line(3, 10, 10, 3, metal[3]).Line(4, 10, 11, 3, metal[3]).Line(6, 12, 12, 6, metal[3])
        .Bevel(0, 0, Size, Size, metal[4], metal[0]).Bevel(1, 1, 14, 14, metal[3], metal[1]), metal, inset: 2);

    /// <summary>A cut stone: a flat table among four sloping facets.</summary>
    public virtual PixelCanvas Jewel(Palette gem) => Blank().Paint((x, y) => gem[x > y ? x + y < 15 ? 3 : 1 : x + y < 15 ? 2 : 0])
        .Fill(4, 4, 8, 8, gem[2]).Bevel(4, 4, 8, 8, gem[4], gem[1]).Line(6, 8, 8, 6, gem[4]).Line(7, 9, 9, 7, gem[3])
        .Bevel(0, 0, Size, Size, gem[3], gem[0]);

    public virtual PixelCanvas Glow(Palette light) => Lay(Cells(3, 2, seed: 2), light.Map(t => t.Mix(light[4], 0.25f)), light[1])
        .Strew(".4. 4*4 .4.", 3, 6, light);

    public virtual PixelCanvas Lantern(Palette light, Palette frame) => Studded(Radiance(light)
        .Bevel(0, 0, Size, Size, frame[3], frame[1]).Bevel(1, 1, 14, 14, frame[1], frame[2]), frame, inset: 1);

    public virtual PixelCanvas Glass(Palette tint) => Blank().Bevel(0, 0, Size, Size, tint[4], tint[2])
        .Line(2, 5, 5, 2, tint[4]).Line(3, 7, 7, 3, tint[3]).Line(11, 13, 13, 11, tint[3]);

    /// <summary>
    /// The bars and bevels are drawn over finished glass: the outer bevel hides the pane's own rim
    /// and the ends of the bars.
    /// </summary>
    public PixelCanvas Window(Palette frame) => Glass(Palette.Ice)
        .Fill(7, 0, 1, Size, frame[3]).Fill(8, 0, 1, Size, frame[1]).Fill(0, 7, Size, 1, frame[3]).Fill(0, 8, Size, 1, frame[1])
        .Bevel(0, 0, Size, Size, frame[3], frame[0]).Bevel(1, 1, 14, 14, frame[1], frame[2]);

    /// <summary>
    /// The second oval shares its corner with the first but is one pixel smaller, so a dark edge
    /// remains at the lower right.
    /// </summary>
    public PixelCanvas Jelly(Palette jelly) => Slab(jelly).Oval(3, 3, 10, 10, jelly[1]).Oval(3, 3, 9, 9, jelly[3])
        .Stamp(".44 4.. 4..", 4, 4, jelly).Stamp("2. .. .2", 8, 7, jelly).Dot(13, 2, jelly[4]).Dot(2, 13, jelly[3]);

    /// <summary>
    /// The crossed bars span 3 to 12 and are two pixels thick, which centres them on a tile of even
    /// size.
    /// </summary>
    protected static PixelCanvas Radiance(Palette light) =>
        Blank(light[2]).Oval(2, 2, 12, 12, light[3]).Oval(5, 5, 6, 6, light[4]).Fill(7, 3, 2, 10, light[4]).Fill(3, 7, 10, 2, light[4]);

    protected static PixelCanvas Repeated(string motif, params Palette[] palettes)
    {
        var picture = PixelCanvas.Parse(motif, palettes);
        // The motif's width and height should divide 16, or the pattern breaks at the tile's edge.
        // A single row makes upright stripes: with the cactus motif, pixel (10, 5) reads column 2
        // of row 0.
        return Blank().Paint((x, y) => picture[x % picture.Width, y % picture.Height]);
    }

    /// <summary>Puts a rivet near each corner.</summary>
    protected static PixelCanvas Studded(PixelCanvas tile, Palette metal, int inset)
    {
        // The rivet is two pixels wide, so an inset of 2 gives 12: it covers 12 and 13 and leaves
        // two pixels free, as on the near side.
        var far = Size - 2 - inset;
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(inset, inset), (far, inset), (inset, far), (far, far)])
            tile.Stamp("42 20", x, y, metal);
        return tile;
    }
}
