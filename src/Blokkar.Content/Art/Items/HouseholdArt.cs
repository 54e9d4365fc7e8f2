/*
 * Draws household items as 16 by 16 icons from text grids. Each property parses its grid again on
 * every read, so a caller gets a canvas of its own and may paint on it. The order of the palettes
 * decides the colours: digits pick from the first, a-f from the second, A-F from the third and u-z
 * from the fourth. Icon.Of then centres the drawing and rims it, so a grid must stay within 14 by
 * 14 to leave room for the rim.
 */
using static Blokkar.Content.Palette;

namespace Blokkar.Content;

/// <summary>Lights, pot plants and appliances.</summary>
static class HouseholdArt
{
    /// <summary>
    /// The grid is 5 by 14, so it lands at column (16 - 5) / 2 = 5 and row 1, with exactly one row
    /// left for the rim above and below.
    /// </summary>
    public static PixelCanvas Torch => Icon.Of("""
        ...c.
        ..cd.
        .cddc
        cdedc
        cdeec
        .dee.
        .DCB.
        .CBA.
        .321.
        .321.
        .321.
        .321.
        ..21.
        ..1..
        """, Wood, Flame, Iron);

    /// <summary>
    /// With two palettes, no capital letter has a colour; using one would throw a FormatException
    /// when the property is read.
    /// </summary>
    public static PixelCanvas CampFire => Icon.Of("""
        ......c.......
        ......cc..c...
        ...c.cdc......
        .....cddcc....
        ....cddedc....
        ...bcdeeddc...
        ...cdeeeedc...
        ...bdee*edb...
        43..bdeedb..34
        .23332bb33321.
        ...2333221....
        .33221112232..
        4211......1124
        """, Bark, Flame);

    public static PixelCanvas SmallPot => Icon.Of("""
        ....D....
        ...DEC...
        .dc.C.dc.
        ddccbdccb
        .cb.b.bb.
        ....b....
        .4433332.
        .2211111.
        ..33221..
        ..32221..
        ..22111..
        """, Brick, Grass, Pink);

    public static PixelCanvas BigPot => Icon.Of("""
        .....ed.....
        .edd.dc.ddc.
        ddccddcdccbb
        d..bcdbcb..b
        ..ddcbbdcc..
        .dcb.cb.cbb.
        .c...cb...b.
        .....cb.....
        ..44443332..
        ...322221...
        ..4DCDCDC1..
        ..33222221..
        ..32222211..
        ...221111...
        """, Blue, Foliage, White);

    /// <summary>
    /// The fourth palette gives the green at the top right: x is Emerald's tone 3 and w its tone 2.
    /// </summary>
    public static PixelCanvas Microwave => Icon.Of("""
        44444444444443
        3bbbbbbbb2xxw1
        3bcdcbbbb22221
        3bdcbbbbb2a2a1
        3bbbDDCbb22221
        3bb44443b2a2a1
        3bbbbbbbb22221
        21111111111111
        .aa........aa.
        """, White, Coal, Amber, Emerald);

    public static PixelCanvas Laptop => Icon.Of("""
        ..3333333332..
        ..3eddddccc1..
        ..3d**dcccc1..
        ..3ddd**ccb1..
        ..3d***ccbb1..
        ..3ccccbbbb1..
        ..1111111111..
        .4B3B3B3B3B32.
        43B3B3B3B3B332
        33333111133332
        11111111111111
        """, Iron, Blue, Coal);

    public static PixelCanvas Television => Icon.Of("""
        44444444444443
        3ddddddddxxdd2
        3d**dddddxxdd2
        3dddddddddddd2
        3dddDDddddddD2
        3dDDCCDDddDDC2
        3CCCCCCCCBBBB2
        32222222222222
        ......32......
        ....443332....
        """, Coal, Diamond, Grass, Yellow);

    /// <summary>
    /// The two clear pixels inside the handle touch painted ones, so the outline fills them with a
    /// dark tone.
    /// </summary>
    public static PixelCanvas Lantern => Icon.Of("""
        ...33...
        ..3..2..
        ..4332..
        .433222.
        .3deed1.
        .3e**e1.
        .3deed1.
        .3cddc1.
        43332221
        """, Of(0x585460), Amber);

    public static PixelCanvas StreetLamp => Icon.Of("""
        ...3...
        .43322.
        4332221
        .ded*d.
        .deeed.
        ..cdc..
        ..321..
        ...2...
        .3.2.1.
        ..321..
        ...2...
        ...2...
        ..321..
        .33211.
        """, Of(0x3E5A54), Amber);

    /// <summary>
    /// Centring goes by the whole grid, not by the post: 10 columns start at column 3, so the post
    /// stands at columns 3 and 4.
    /// </summary>
    public static PixelCanvas ModernStreetLamp => Icon.Of("""
        ..44444443
        .432222221
        32..e***e.
        32...ddd..
        32........
        32........
        32........
        32........
        32........
        32........
        32........
        321.......
        321.......
        2211......
        """, Iron, Diamond);

    public static PixelCanvas TableLamp => Icon.Of("""
        ...44332...
        ..4443322..
        ..4433322..
        .443333222.
        .433333221.
        32222222111
        .....c..C..
        ....dcb.C..
        ...deccb...
        ...dccbb...
        ....cbb....
        ...DCCBB...
        """, Yellow, Teal, Copper);
}
