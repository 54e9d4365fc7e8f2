/*
 * Draws weapons and vehicles from text grids in which a character is one cell and a dot an empty
 * one. Digits take their shade from the first palette passed, a to e from the second, A to E from
 * the third and v to x from the fourth, so the order of the arguments matters. Each property
 * builds its icon anew when read, while Bomb also lays a caller's sign over its drawing.
 */
using static Blokkar.Content.Palette;

namespace Blokkar.Content;

/// <summary>What is thrown, fired or flown.</summary>
static class ArsenalArt
{
    /// <summary>
    /// Signs keep their rows on one line, parted by spaces. They hold only digits, dots and *, so
    /// one palette is enough to draw them. Bolt is 5 cells wide and 5 high, Trefoil 7 by 6.
    /// </summary>
    public const string Bolt = "...44 ..44. .4444 ..44. .4...";
    public const string Blaze = "..4.. .44.4 .4444 44*44 .4*4.";
    public const string Flake = "4.4.4 .444. 44.44 .444. 4.4.4";
    public const string Trefoil = "..000.. ...0... ....... 00.0.00 00...00 .0...0.";

    public static PixelCanvas Dynamite => Icon.Of("""
        .........D.E
        ........cDE.
        .......c...D
        ......c.....
        443.443.443.
        321032103210
        321032103210
        dddddddddddc
        cccccccccccb
        321032103210
        321032103210
        321032103210
        210.210.210.
        """, Ruby, Bone, Flame);

    public static PixelCanvas Snowball => Icon.Of("""
        ...4443...
        .44444332.
        .44*43332.
        4444331321
        4443333221
        3431333221
        3333322211
        .22222111.
        .12221110.
        ...1100...
        """, Snow);

    /// <summary>
    /// The fourth palette, Gold, reaches only the v, w and x cells in the last three rows.
    /// </summary>
    public static PixelCanvas MiniGun => Icon.Of("""
        .dddd.........
        .c..c.........
        33333.d.....d.
        344432c44444c4
        3DDD21b#####b.
        3CCC21c33333c3
        222221b#####b.
        111111b22222b2
        cb.xw.a.....a.
        b..wv.........
        ...xw.........
        """, Iron, Of(0x626A7C), Red, Gold);

    public static PixelCanvas Turret => Icon.Of("""
        ...3333.......
        ..344322.....c
        .3432222dddddd
        .33DC222bbbbbc
        .22CB221.....b
        .1111111......
        ....cb........
        ...dccb.......
        ..dc.cbb......
        .dc..c.bb.....
        ccb.cbb.bba...
        """, Of(0x62884A), Iron, Ruby);

    public static PixelCanvas Helicopter => Icon.Of("""
        ..dddddcdddddd
        .......b......
        d.....3333....
        3d...3332EED..
        d33333222DDDC.
        .11112222DDCC.
        ....222222221.
        .....1111111..
        ......b...b...
        ....ccccccccd.
        """, Red, Iron, Ice);

    /// <summary>A round bomb with a sign for what it leaves behind.</summary>
    public static PixelCanvas Bomb(Palette shell, string sign, Palette ink) => Icon.Of(Signed(sign, ink, PixelCanvas.Parse("""
        ........c.D.E
        .......c.cED.
        ....bccb....D
        ...33222.....
        .344322221...
        .432222221...
        33222222221..
        32222222221..
        32222222211..
        22222222211..
        .222222211...
        .112221110...
        ...11100.....
        """, shell, Iron, Flame)));

    /// <summary>
    /// Parsed on its own, the sign gets its own palette although the bomb uses digits too, and its
    /// width is known before it is placed. Column 5 is the middle of the 11-cell body: a sign 5
    /// wide starts at 5 - 2 = 3 and fills columns 3 to 7, one 7 wide fills 2 to 8. An even width
    /// sits half a cell to the left.
    /// </summary>
    static PixelCanvas Signed(string sign, Palette ink, PixelCanvas bomb)
    {
        var drawing = PixelCanvas.Parse(sign, ink);
        return bomb.Stamp(drawing, 5 - drawing.Width / 2, 5);
    }
}
