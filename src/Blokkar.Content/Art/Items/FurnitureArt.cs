/*
 * Draws furniture icons from text grids, which each property hands to Icon.Of with its palettes
 * when read. A letter has no fixed material: digits, a to e, A to E and v to x stand for the first
 * to the fourth palette, so swapping two arguments recolours a drawing without any change to its
 * text.
 */
using static Blokkar.Content.Palette;

namespace Blokkar.Content;

/// <summary>Things to sit on, sleep in and walk through.</summary>
static class FurnitureArt
{
    /// <summary>
    /// Upper case is Iron here: the two BBB rows are hinges on the left edge, and the D above a C
    /// in column 7 is the handle. Lower case is the Ice of the panes.
    /// </summary>
    public static PixelCanvas Door => Icon.Of("""
        ..33332..
        .3ddbdd1.
        32dcbdc21
        32bbbbb21
        32dcbdc21
        321212121
        BBB212121
        3212121D1
        3212121C1
        321212121
        321212121
        BBB212121
        321212121
        211111110
        """, Wood, Ice, Iron);

    /// <summary>
    /// The Bark frame surrounds the opening, drawn as #, and the Wood leaf stands at its left. The
    /// foot of the leaf slants down to a single 1 below the frame, which makes it look swung
    /// towards the viewer. The D of this handle is Gold, while the same letter in Door is Iron.
    /// </summary>
    public static PixelCanvas OpenDoor => Icon.Of("""
        dddddddddc
        d33######b
        d3332####b
        d32321###b
        d32321###b
        d32321###b
        d32321###b
        d323D1###b
        d32321###b
        d32321###b
        d32321###b
        d22321###b
        c..221...b
        .....1....
        """, Wood, Bark, Gold);

    /// <summary>
    /// The fourth palette, Gold, paints only the knob, an x in column 8, and the plate wwww in the
    /// row below it.
    /// </summary>
    public static PixelCanvas HouseDoor => Icon.Of("""
        eeeeeeeeed
        e33333332c
        e3DDCCDD1c
        e3DCCDDC1c
        e32222221c
        e31121121c
        e31321321c
        e3222222xc
        e32wwww21c
        e32222221c
        e31121121c
        e31321321c
        e31321321c
        d21111111b
        """, Teal, White, Ice, Gold);

    public static PixelCanvas Bed => Icon.Of("""
        dc............
        db............
        dbEED.......dc
        dbDDC4333333db
        dbCCC4222222db
        dbBBB3212121db
        dccccccccccccb
        db..........db
        """, Green, Wood, White);

    public static PixelCanvas BigBed => Icon.Of("""
        .e..........d.
        .dc.dddddc.cb.
        .dccccccccccb.
        .dEEEDbbEEEDb.
        .dDDDCbbDDDCb.
        .444444444444.
        .333333333332.
        33232323232321
        32323232323221
        22222222222211
        dddddddddddddc
        cbbbbbbbbbbbba
        cb..........ba
        """, Blue, Bark, White);

    /// <summary>
    /// Two Iron straps run down columns 3 and 10, and their shade follows the wood beside them: D
    /// next to 3, C next to 2, B next to 1 or 0. A change to the shade of a row therefore needs the
    /// matching strap letter. The lower-case Gold is the rim and the lock, with ## as its keyhole.
    /// </summary>
    public static PixelCanvas Chest => Icon.Of("""
        .33D333333D33.
        322C222222C221
        322C222222C221
        222C222222C221
        cccCcceeccCccc
        000B0dccb0B000
        222C2d##b2C221
        222C2cbbb2C221
        111B111111B111
        222C222222C221
        222C222222C221
        111B111111B111
        """, Of(0x8A4A2C), Gold, Iron);

    public static PixelCanvas Chair => Icon.Of("""
        4.....3..
        3333332..
        3222221..
        3.2.2.1..
        3.2.2.1..
        3.2.2.1..
        3222221..
        34444443.
        .34444443
        .32222221
        .3.1..1.1
        .3.1..1.1
        .3......1
        """, Wood);

    /// <summary>
    /// The stem and foot are upper case and so Iron, but the castors in the last row are lower case
    /// and share Coal with the cushions.
    /// </summary>
    public static PixelCanvas GamingChair => Icon.Of("""
        ...3332...
        ...3bb2...
        .33dccc22.
        .3dcDDcc2.
        ..3dccc2..
        ..3dccc2..
        d.3cccc2.c
        c.2bbbb1.b
        c33dddd22b
        .22bbbb11.
        ....DB....
        ....CB....
        .DCCCBBBB.
        .c..cb..b.
        """, Ruby, Coal, Iron);

    public static PixelCanvas Sofa => Icon.Of("""
        ..4443344432..
        ..3333133321..
        ..3222132221..
        43.2221222143.
        3211111111132.
        3244441444432.
        3233331333321.
        2111111111111.
        .cb.......cb..
        """, Teal, Wood);

    /// <summary>
    /// The letters are all lower case, so Gold covers crest, arms and feet alike and no third
    /// palette is needed.
    /// </summary>
    public static PixelCanvas AntiqueSofa => Icon.Of("""
        ......ed......
        ..dddc32cddc..
        .d3333322222b.
        .d3132122121b.
        ed.22222221.dc
        dc1111111111cb
        .c3443333332b.
        .c2222222221b.
        .dcccdccdcccb.
        .c....cb....b.
        dc..........bb
        """, Ruby, Gold);

    /// <summary>
    /// The wood uses the same colour number as Chest, written out in both places, so a change to
    /// one does not reach the other. The White cells are a cloth that narrows to a point over the
    /// front, and the DC below it is a Gold knob.
    /// </summary>
    public static PixelCanvas AntiqueTable => Icon.Of("""
        .4444eeee4444.
        43333edde33332
        22222dccd22221
        .21111cc11110.
        .32333DC33321.
        .32........21.
        ..3........1..
        ..3........1..
        .32........21.
        32..........11
        """, Of(0x8A4A2C), White, Gold);
}
