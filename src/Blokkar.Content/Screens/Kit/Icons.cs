/*
 * Draws the button icons and the language flags in code, as static sprites that callers share. An
 * icon is written as nine rows of nine characters with a space between rows; PixelCanvas parses
 * them, and Finish adds a margin and an ink outline and makes the sprite. Flags start from Bands
 * and are painted with shapes, then pass through the same Finish. Static fields are set from top
 * to bottom, so one that uses another has to stand below it.
 */
namespace Blokkar.Content;

/// <summary>The small pictures on buttons and beside labels: nine pixels square, with an outline around them.</summary>
public static class Icons
{
    /// <summary>
    /// Points right, with 2s along its lower edge. Right, Left, Down, Up and Play all come from it,
    /// so a change here shows in five icons.
    /// </summary>
    const string Triangle = "..*...... ..**..... ..***.... ..****... ..*****.. ..***2... ..**2.... ..*2..... ..2......";

    public static readonly Sprite Right = Draw(Triangle);
    /// <summary>
    /// Mirrored works on the canvas, so it has to come before Finish, which returns a sprite. The
    /// outline is then drawn around the mirrored shape.
    /// </summary>
    public static readonly Sprite Left = Finish(Grid(Triangle).Mirrored());
    public static readonly Sprite Down = Finish(Grid(Triangle).Turned());
    /// <summary>
    /// Turned brings the point from the right to the bottom, as for Down, and UpsideDown then takes
    /// it to the top.
    /// </summary>
    public static readonly Sprite Up = Finish(Grid(Triangle).Turned().UpsideDown());
    /// <summary>
    /// The same sprite object as Right, not a copy. Placed above Right, this would be null.
    /// </summary>
    public static readonly Sprite Play = Right;
    public static readonly Sprite Back = Draw("...*..... ..**..... .******.. ********. 1**111*** .1*...1** ..1....** .....***1 .....111.");
    public static readonly Sprite Close = Draw("......... .**...**. .***.***. .1*****1. ..1***1.. ..*****.. .***1***. .**1.1**. .11...11.");
    public static readonly Sprite Plus = Draw("...***... ...***... ...***... ********* ********* 111***111 ...***... ...***... ...111...");
    public static readonly Sprite Pause = Draw(".***.***. .***.***. .***.***. .***.***. .***.***. .***.***. .***.***. .***.***. .111.111.");
    public static readonly Sprite Gear = Draw("...***... .*.***.*. .*******. ***111*** ***...*** 1**...**1 .*******. .*1***1*. ...111...");
    public static readonly Sprite Door = Draw("*****.... *111*.*.. *...1.**. *..****** *..111**1 *...*.*1. *...*.1.. *****.... 11111....");
    public static readonly Sprite Refresh =
        Draw("..****.** .**11**** **1..**** **...1111 **....... **.....** 1**...**1 .1*****1. ..11111..");
    public static readonly Sprite Trash = Draw("...***... ********* 111111111 .*******. .*1*1*1*. .*1*1*1*. .*1*1*1*. .*******. ..11111..");
    public static readonly Sprite Mail = Draw("......... ********* 1*******1 *1*****1* **1***1** ***111*** ********* 111111111 .........");
    public static readonly Sprite Question =
        Draw("..*****.. .**111**. .**...**. .11..**1. ....**1.. ....**... ....11... ....**... ....11...");

    public static readonly Sprite Check = Draw(
        "......... .......44 ......443 .....443. 44..443.. 344443... .3443.... ..33..... .........", Palette.Grass);
    public static readonly Sprite Coin = Draw(
        "..33333.. .3443332. 344111321 343133421 333133421 333133421 333444221 .2222211. ..11111..", Palette.Gold);
    public static readonly Sprite Star = Draw(
        "....4.... ...343... ...343... 333443332 .2333332. ..23332.. ..33232.. .332.232. .21...11.", Palette.Gold);
    public static readonly Sprite Trophy = Draw(
        "..44332.. 224333222 2.43332.2 .2433322. ..23321.. ...221... ....2.... ...321... ..22211..", Palette.Gold);
    public static readonly Sprite Lock = Draw(
        "...ddc... ..d...c.. ..d...b.. .4433332. .3330332. .3330332. .3333332. .2222221. .........", Palette.Gold, Palette.Iron);
    public static readonly Sprite Warning = Draw(
        "....3.... ...333... ...3#3... ..33#33.. ..33#33.. .3333333. .333#333. 333333333 222222222", Palette.Yellow);
    public static readonly Sprite Heart = Draw(
        ".33...33. 3443.3332 343333332 333333332 233333321 .2333321. ..23321.. ...221... ....1....", Palette.Ruby);
    public static readonly Sprite Gift = Draw(
        "..dd.dd.. ...dcd... 3333d3333 2222c2222 .111b111. .333d332. .333d332. .333d332. .222c221.", Palette.Red, Palette.Gold);
    public static readonly Sprite Bag = Draw(
        "...ddd... ..d...d.. .3c333c3. .3c333c2. .3333332. 333e3e332 3333e3332 333333332 222222221", Palette.Pink, Palette.Gold);
    /// <summary>
    /// The order of palettes follows the characters: digits go with the first and lower-case
    /// letters with the second. The handle is in digits, so Wood comes first, although the iron
    /// head is drawn above it.
    /// </summary>
    public static readonly Sprite Hammer = Draw(
        ".dddddd.. .cccccccb .bbbbbb.. ...32.... ...32.... ...32.... ...32.... ...32.... ...21....", Palette.Wood, Palette.Iron);
    public static readonly Sprite House = Draw(
        "....d.... ...dcc... ..dcccb.. .dcccccb. dcccccccb .4444443. .4#44##3. .4444##3. .3333##2.", Palette.Sand, Palette.Red);
    /// <summary>
    /// Nine cells, each two pixels wide with a row of 1s beneath. They cover only eight by eight
    /// pixels; the empty last column and row pad the picture to nine, so that it matches the other
    /// icons in size.
    /// </summary>
    public static readonly Sprite Cells = Draw("**.**.**. 11.11.11. ......... **.**.**. 11.11.11. ......... **.**.**. 11.11.11. .........");
    public static readonly Sprite Hand = Draw("...*.*... .*.*.*... .*.*.*... .*****..* .*****.** .*******1 .******1. .1****1.. ..1111...");
    public static readonly Sprite Globe = Draw(
        "..33dd3.. .4ddddd3. 34dddd332 333dd3332 3333d33c2 dd3333cc1 cdd332cb1 .cc22211. ..b1111..", Palette.Water, Palette.Grass);
    /// <summary>
    /// Four palettes need four groups of characters: digits, lower-case letters, capitals, and v to
    /// x, in the order of the palettes. Swapping two palettes would recolour the heads or bodies.
    /// </summary>
    public static readonly Sprite Friends = Draw(
        ".....dd.. ..44.dd.. ..33.cc.. ..33..... .....DDDC .vxxw.DDC .xxxwvDCB .xxxwv... .wwwvv...",
        Palette.Sand, Palette.Copper, Palette.Orange, Palette.Blue);
    public static readonly Sprite Cube = Draw(
        "...444... .4444444. 344444442 333444222 d3333222b dcd332bab cddddbbbb .dcddbab. ...ddb...", Palette.Grass, Palette.Soil);
    public static readonly Sprite Flag = Draw(
        "d........ d333..... d3333333. d3333332. d2223332. c...2221. c........ c........ b........", Palette.Red, Palette.Iron);
    public static readonly Sprite Book = Draw(
        "......... .***.***. b****2**b b*11*211b b****2**b b*11*211b b****2**b bbbbabbbb .........", Palette.White, Palette.Blue);
    public static readonly Sprite Clock = Draw(
        "..bbbbb.. .b*****b. b***#***b b***#***b b***###*b b*******b b*******b .b22222b. ..bbbbb..", Palette.White, Palette.Blue);
    public static readonly Sprite Video = Draw(
        "......... 333333333 333*33332 333**3332 333***332 333**3332 333*33332 222222221 .........", Palette.Purple);

    /// <summary>The flag of each language, in the order of <see cref="Language"/>.</summary>
    public static readonly Sprite[] Flags =
    [
        Finish(Bands(0x2A46A8).Line(0, 0, 12, 8, 0xFFFFFF).Line(0, 8, 12, 0, 0xFFFFFF).Fill(5, 0, 3, 9, 0xFFFFFF)
            .Fill(0, 3, 13, 3, 0xFFFFFF).Fill(6, 0, 1, 9, 0xE02C3C).Fill(0, 4, 13, 1, 0xE02C3C)),
        Finish(Bands(0xFFFFFF).Fill(0, 0, 4, 9, 0x2A56C8).Fill(9, 0, 4, 9, 0xE02C3C)),
        Finish(Bands(0xFFFFFF).Fill(0, 0, 4, 9, 0x1FA04E).Fill(9, 0, 4, 9, 0xE02C3C)),
        Finish(Bands(0xD8262F).Fill(0, 2, 13, 5, 0xF9C828).Fill(3, 3, 2, 3, 0xB55238)),
        Finish(Bands(0xE02C28).Stamp("...3... ...3... 3333333 .33333. ..333.. .33.33. .3...3.", 3, 1, Palette.Yellow)),
    ];

    /// <summary>
    /// Paints only the ground colour, 13 by 9 pixels; callers lay the rest over it, and later
    /// shapes cover earlier ones. Two side bands of 4 columns, at x 0 and 9, leave the 5 middle
    /// columns in the ground colour.
    /// </summary>
    static PixelCanvas Bands(Pixel field) => new PixelCanvas(13, 9).Fill(field);

    /// <summary>
    /// Gives a canvas rather than a sprite, so that the arrows can be mirrored or turned before
    /// they are finished.
    /// </summary>
    static PixelCanvas Grid(string rows) => PixelCanvas.Parse(rows, Palette.White);

    /// <summary>
    /// Without palettes the array is empty, not null, and the picture is parsed with Palette.White
    /// alone.
    /// </summary>
    internal static Sprite Draw(string rows, params Palette[] palettes) =>
        Finish(palettes is [] ? Grid(rows) : PixelCanvas.Parse(rows, palettes));

    /// <summary>
    /// The canvas grows by one pixel on each side, and the picture moves to (1, 1), so the outline
    /// has room even where a drawing touches its edge. A 9 by 9 icon becomes 11 by 11, and a flag
    /// 15 by 11.
    /// </summary>
    static Sprite Finish(PixelCanvas icon) =>
        new PixelCanvas(icon.Width + 2, icon.Height + 2).Stamp(icon, 1, 1).Outline(Pixel.Ink).ToSprite();
}
