/*
 * Draws the faces of workbenches, chests, furnaces, cauldrons, pads, fences and portals. Several
 * methods first ask the given TileStyle for planks, masonry or a slab and then stamp fixed details
 * over it, so the ground follows the texture pack while the details stay the same. Dots in a motif
 * let that ground show through. The others start from a plain or clear canvas and look alike in
 * all packs until TexturePack grades them.
 */
using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

/// <summary>Faces of made things, drawn over the pack's own boards and stone.</summary>
static class PropTiles
{
    /// <summary>
    /// A sign for Pad, ten pixels each way at most: placed at (3, 3) it ends at 12 and keeps clear
    /// of the frame at 1 and 14. The lone dot stands for an empty row.
    /// </summary>
    public const string UpArrow = "....44 ...4433 ..443332 .44333322 4433333222 ...3332 ...3332 ...2221 . ...2221";
    public const string Chevrons = "....44 ..443322 4433..2222 33......22 . ....44 ..443322 4433..2222 33......22";

    /// <summary>
    /// The ink dot at (9, 15) continues the red diagonal by one step and lies on the bevel, so it
    /// has to come after it.
    /// </summary>
    public static PixelCanvas WorkbenchTop(TileStyle style) => style.Planks(Palette.Wood)
        .Bevel(0, 0, Size, Size, Palette.Bark[4], Palette.Bark[1]).Fill(2, 3, 11, 10, Palette.Blue[1])
        .Stamp("....4 ...4.4 ..4...4 .4444444 ..4...4 ..4.4.4 ..44444", 3, 4, Palette.Ice)
        .Line(10, 14, 14, 10, Palette.Red[2]).Dot(9, 15, Pixel.Ink);

    public static PixelCanvas WorkbenchSide(TileStyle style) => style.Planks(Palette.Of(Palette.Bark[1], 0.4f)).Stamp("""
        4444444444444444
        3333333333333333
        1111111111111111
        32############21
        32.EEDC....cb.21
        32.DCCB....cb.21
        32..3.....EDC.21
        32..3.....EDB.21
        32..2.....ED..21
        32..2.....EB..21
        32........D...21
        3333333333333331
        3222222DD2222221
        3211111111111121
        32############21
        21############10
        """, 0, 0, Palette.Wood, Palette.Red, Palette.Iron);

    /// <summary>
    /// The straps are stamped after the bevel so that they run over the rim to both edges.
    /// </summary>
    public static PixelCanvas ChestLid(TileStyle style) => style.Planks(Palette.Of(0x8E4830, 0.7f))
        .Bevel(0, 0, Size, Size, Palette.Bark[3], Palette.Bark[0]).Stamp(Strap, 2, 0).Stamp(Strap, 12, 0);

    public static PixelCanvas Furnace(TileStyle style) => style.Masonry(Palette.Stone).Stamp("""
        ...343343...
        ..33####32..
        .34######31.
        .3####c###1.
        42##c#cc###1
        32#cdcddc##1
        32bcdeedcb#1
        32bdeeeedcb1
        444444444443
        111111111111
        """, 2, 4, Palette.Brick, Palette.Flame);

    /// <summary>
    /// The pot's palette is lightened so that it stands out from the plain coal ground, which shows
    /// wherever the motif has a dot.
    /// </summary>
    public static PixelCanvas CauldronSide(TileStyle style) => Blank(Palette.Coal[0]).Stamp("""
        4444444444444443
        2222222222222221
        .11111111111111.
        .23333222222211.
        2343322222222211
        234322.cc.222211
        23332.c..b.22211
        23332.c..b.22211
        233222.bb.222211
        2332222222222111
        .22222222222111.
        ..122222221111..
        ..211111111112..
        .32..C..D..C.21.
        .32.CDCDEDCDC21.
        321BCDEEEEEDC211
        """, 0, 0, Palette.Coal.Map(tone => tone.Lighter(0.1f)), Palette.Copper, Palette.Flame);

    public static PixelCanvas CauldronTop(TileStyle style) => style.Slab(Palette.Coal).Oval(1, 1, 14, 14, Palette.Coal[4])
        .Oval(2, 2, 12, 12, Palette.Emerald[1]).Oval(3, 4, 10, 9, Palette.Emerald[2])
        .Stamp(".4 4.3..4 .3 . ...43 ...33", 4, 5, Palette.Emerald);

    public static PixelCanvas Pad(TileStyle style, Palette light, string sign) =>
        style.Slab(Palette.Coal).Frame(1, 1, 14, 14, light[1]).Stamp(sign, 3, 3, light);

    /// <summary>
    /// The rails in rows 4, 5, 11 and 12 fill the full width, so they join up with the next fence;
    /// the gaps between the pales stay clear.
    /// </summary>
    public static PixelCanvas Palings(Palette wood) => Grid("""
        ...4.......4....
        ..432.....432...
        .43321...43321..
        .33221...33221..
        2332211223322112
        1320210113202101
        .33221...33221..
        .32221...32221..
        .32321...33221..
        .33221...32321..
        .33221...33221..
        2332211223322112
        1320210113202101
        .32221...32221..
        .32221...32221..
        .21110...21110..
        """, wood);

    /// <summary>The torch is two pixels wide and ten high, cut from the tile's lower left corner.</summary>
    public static PixelCanvas Portal(TileStyle style) => Blank().Paint((x, y) =>
    {
        // The wave repeats every eight rows, and the distance from the middle is the same at x = 0
        // and 15, so the tile meets itself on all sides.
        var wave = MathF.Sin(y * MathF.Tau / 8 + MathF.Abs(x - 7.5f) * 0.6f);
        // The index stays within the palette: a wave of -1 gives 1.5, cut to 1, and 0.85 gives
        // 4.275, cut to 4.
        return wave > 0.85f ? Palette.Gold[4] : Palette.Teal[(int)(3 + 1.5f * wave)];
    });

    /// <summary>
    /// Rows 2, 7 and 12 are studs with tones 4 and 0, the rest has 2 and 1. The formula holds for
    /// two columns only; a third would give a negative index.
    /// </summary>
    static PixelCanvas Strap => new PixelCanvas(2, Size).Paint((x, y) => Palette.Gold[y % 5 == 2 ? 4 - x * 4 : 2 - x]);
}
