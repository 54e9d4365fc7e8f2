/*
 * Draws food icons from text grids, where digits, a to e, A to E and v to x pick shades from the
 * first to the fourth palette passed. Apple and HoneyApple share the Fruit drawing in different
 * colours, the latter with a coat stamped on top; the others hold a drawing of their own.
 */
using static Blokkar.Content.Palette;

namespace Blokkar.Content;

/// <summary>Things to eat.</summary>
static class FoodArt
{
    /// <summary>
    /// Digits are the flesh, lower case the leaf and B the stalk, so palettes are passed in that
    /// order. A change to the outline also moves it under the coat of HoneyApple.
    /// </summary>
    const string Fruit = """
        .......B.dd.
        ......B.ddc.
        ..333.B2cb..
        .3443211221.
        344332222221
        343322222221
        333222222221
        232222222211
        222222222211
        .2222222211.
        .1222221111.
        ..111..110..
        """;

    public static PixelCanvas Apple => Icon.Of(Fruit, Ruby, Grass, Bark);

    /// <summary>
    /// The coat starts at row 2 of the fruit and its eight rows end at row 9, which leaves rows 10
    /// and 11 bare below the drips. The dot at column 6 of its first row falls on the lowest cell
    /// of the stalk. Its digits take Gold, not the colour of the fruit.
    /// </summary>
    public static PixelCanvas HoneyApple => Icon.Of(PixelCanvas.Parse(Fruit, Of(0xD87420), Grass, Bark)
        .Stamp("..333..2 .3443222332 344333333322 3*433333332 33.333.33.2 3..33...3 ...3....2 ...2", 0, 2, Gold));

    public static PixelCanvas Meat => Icon.Of("""
        .......33332..
        .....33443222.
        ....3344322221
        ....3433221221
        ...33322212221
        ...33222222211
        ...3222122211.
        ...2222222111.
        ...d22221111..
        ..ddc11111....
        eedc..........
        ddc...........
        .cb...........
        """, Of(0xB85A34), Bone);

    public static PixelCanvas Bread => Icon.Of("""
        ........3333..
        ......333d3321
        ....333d3dd221
        ..333d3dd2c221
        .33d3dd2c22221
        333dd2c222211.
        3322c2222111..
        2222222111....
        .1111111......
        """, Of(0xCE8838), Sand);

    public static PixelCanvas Carrot => Icon.Of("""
        .........d..d.
        .........dcdc.
        .........cdc.d
        ......433bbdcc
        .....44332b...
        .....413221...
        ....4332221...
        ....332121....
        ...413221.....
        ...3221.......
        ..3211........
        .321..........
        21............
        """, Orange, Grass);

    public static PixelCanvas Potato => Icon.Of("""
        ......33332.
        ...333443221
        ..3443332021
        .34303222221
        333322222211
        33222202221.
        32222222111.
        220222111...
        .111111.....
        """, Of(0xC8A060));

    /// <summary>
    /// Digits are the White icing, which runs down over the lower-case sponge; upper case is the
    /// Pink filling, and v to x are the Ruby berries on top.
    /// </summary>
    public static PixelCanvas Cake => Icon.Of("""
        ......xw......
        ......wv......
        ...44444433...
        .44w444444w33.
        44444444444333
        34444w44443332
        33333333333222
        3dd33d333cc2b2
        ddd3ddd3ccccbb
        DDDDDDDCCCCCBB
        dddddccccccbbb
        .ccccccbbbbbb.
        """, White, Of(0x9A5A34), Pink, Ruby);
}
