/*
 * Draws trunks, foliage, cactus and moss for the block tables. Bark and Leaves are fixed drawings
 * whose digits pick tones. Blossom, Airy, Mossy and Glimmering take a finished canvas instead, so
 * they can be layered over another painter's result. Bush and Mossy call the virtual Leaves and
 * Turf, and so change with a pack that overrides those. Sawn draws the cut end of both logs and
 * cactus.
 */
using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

// Trees and all else that grows.
public partial class TileStyle
{
    public virtual PixelCanvas Bark(Palette bark) => Grid("""
        2310232132013221
        2310232132013321
        2321032132102321
        3321032032102320
        3221332033212310
        3212321023212310
        2202321024212321
        2102421323201321
        3103321322101322
        3203221322113212
        3213210321023202
        4212310321023103
        3212320332123103
        3201321232124213
        2301322132113212
        2310232132013211
        """, bark);

    /// <summary>Smooth bark with dark scars across it.</summary>
    public virtual PixelCanvas PaperBark(Palette bark, Palette scars) =>
        Mottled(bark, 8, 1, seed: 4).Strew(".22.. 21112", 3, 1, scars).Strew("33", 3, 6, scars);

    public virtual PixelCanvas Rings(Palette bark, Palette wood) => Sawn(bark, wood, "13323313323");

    /// <summary>
    /// Bush cuts its gaps where a pixel equals leaf[0] exactly, so an override that blends that
    /// tone away would leave a bush without holes.
    /// </summary>
    public virtual PixelCanvas Leaves(Palette leaf) => Grid("""
        1343212221013321
        3433321211134332
        3332321101333322
        2322211343123221
        1221013433312110
        2110133332321011
        3321123232211343
        4332112121013433
        3322210111123332
        2322113432112322
        1211134333210121
        1011333323213311
        1332123222134332
        3433211210133322
        3332210122112321
        1221112332211210
        """, leaf);

    public virtual PixelCanvas Needles(Palette leaf) => Blank(leaf[1])
        .Strew("..2.. .212. 20.02", 9, 4, leaf).Strew("..3.. .323. 32023 .0.0.", 6, 2, leaf).Strew("4", 3, 2, leaf);

    public virtual PixelCanvas Blossom(PixelCanvas leaves, Palette petals) => leaves.Strew(".3. 342 .2.", 4, 8, petals);

    /// <summary>Cuts holes into the darkest sixth of a tile of leaves; among equal tones they gather in patches.</summary>
    public static PixelCanvas Airy(PixelCanvas leaves)
    {
        // Tuples compare item by item, so Hills only decides between pixels of equal brightness.
        // The count is fixed at 256 / 6 = 42 holes, whatever the palette, and the set is complete
        // before painting starts.
        var holes = Enumerable.Range(0, Size * Size)
            .Select(n => (X: n % Size, Y: n / Size))
            .OrderBy(at => (leaves[at.X, at.Y].Saturated(0).G, Hills(at.X, at.Y, 4, 4, seed: 5)))
            .Take(Size * Size / 6)
            .ToHashSet();
        return leaves.Paint((x, y) => holes.Contains((x, y)) ? Pixel.Clear : leaves[x, y]);
    }

    /// <summary>Leaves with gaps to see through.</summary>
    public PixelCanvas Bush(Palette leaf, Palette berries) =>
        Leaves(leaf).Map(tone => tone == leaf[0] ? Pixel.Clear : tone).Strew("42 21", 9, 2, berries);

    /// <summary>Cushions of moss on a surface.</summary>
    public PixelCanvas Mossy(PixelCanvas surface, Palette moss)
    {
        var cushion = Turf(moss);
        // A covered pixel with bare surface beneath it takes the darkest moss tone, which gives
        // each cushion a shaded lower rim.
        return surface.Paint((x, y) => !Covered(x, y) ? surface[x, y] : Covered(x, y + 1) ? cushion[x, y] : moss[0]);

        static bool Covered(int x, int y) => Hills(x, y, 4, 4, seed: 14) > 0.56f;
    }

    /// <summary>Specks of light in a dark growth.</summary>
    public static PixelCanvas Glimmering(PixelCanvas surface, Palette glow) =>
        surface.Strew(".1. 141 .1.", 3, 4, glow).Strew("3", 5, 9, glow);

    /// <summary>
    /// The row is ignored, so the digits become upright ribs, with dark grooves at columns 4 and
    /// 11.
    /// </summary>
    public virtual PixelCanvas Cactus(Palette green) =>
        Blank().Paint((x, _) => green["1232012332102321"[x] - '0']).Strew("4.4 .2.", 5, 3, Palette.Sand);

    public PixelCanvas CactusCrown(Palette green) =>
        Sawn(green, green, "33221223221").Stamp(".33. 3443 3442 .22.", 6, 6, Palette.Pink);

    /// <summary>A cut trunk: the digits are the wood's tones from the heart outwards.</summary>
    protected static PixelCanvas Sawn(Palette bark, Palette wood, string rings) => Blank().Paint((x, y) =>
    {
        // 7.5 lies between pixels 7 and 8, the middle of a tile of 16, which keeps the rings
        // symmetrical.
        var offset = Vector2.Abs(new Vector2(x, y) - new Vector2(7.5f));
        var square = Math.Max(offset.X, offset.Y);
        // Averaging the square and the round distance gives rings shaped like rounded squares.
        var radius = (square + offset.Length()) / 2;
        // Pixel (0, 7) has radius 7.51 and is bark; (7, 7) has 0.6 and takes the first digit. Wood
        // reaches index 7, so rings needs at least eight digits.
        return radius > 7.4f ? bark[(x + y) % 3 == 0 ? 1 : 2] : wood[rings[(int)radius] - '0'];
    });
}
