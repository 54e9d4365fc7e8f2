/*
 * Builds furniture out of coloured boxes, with a fresh model on every call. Doors share one
 * frame-and-leaf builder and beds one bedstead, while the other pieces are written out in full.
 * Order matters in each chain: paint, bands and boards go on the box just before them, and boxes
 * after a part belong to that part and tilt with it. Y is a box's underside, x and z are its
 * middle, and the front faces positive z.
 */
using static Blokkar.Content.Palette;
using static Blokkar.Content.Sides;

namespace Blokkar.Content;

/// <summary>Things to walk through, sleep in, sit on and keep things in.</summary>
static class FurnitureModels
{
    /// <summary>The part of a door that swings.</summary>
    public const string Leaf = "Leaf";

    static readonly Palette Mahogany = Of(0x8A4A2C);

    /// <summary>
    /// The palettes go leaf, frame, handle; all have one type, so a swapped pair still compiles.
    /// </summary>
    public static BoxModel Door() => Doorway(Wood, Bark, Iron);

    public static BoxModel HouseDoor() => Doorway(Teal, White, Gold);

    /// <summary>
    /// The tilt turns only the leaf, because the doorway adds that part last. It pivots at x = -6,
    /// near the leaf's left edge at -7.
    /// </summary>
    public static BoxModel OpenDoor() => Doorway(Wood, Bark, Gold).Tilt(0, 60);

    public static BoxModel Bed() => Bedstead(14, Wood, Green).Box(0, 7, -19, 10, 2, 5, White);

    /// <summary>
    /// The pillows lie on the mattress top, 4 + 3 = 7. Each spans 1 to 10 from the middle, inside
    /// the mattress's half-width of 11.5.
    /// </summary>
    public static BoxModel BigBed() => Bedstead(24, Bark, Blue).Pair(5.5f, 7, -19, 9, 2, 5, White).Box(0, 13, -23, 12, 3, 2, Bark)
        .Paint(Front, "343 .2.", 0, Gold);

    /// <summary>
    /// The straps are 14.6 deep against the lid's 14, so they stand out 0.3 at front and back
    /// instead of sharing its faces.
    /// </summary>
    public static BoxModel Chest() => new BoxModel()
        .Box(0, 0, 0, 14, 9, 13, Mahogany).Boards(Mahogany).Band(0, 1, Bark[0])
        .Box(0, 9, 0, 15, 4, 14, Mahogany).Band(-1, 1, Gold[2]).Box(0, 13, 0, 15, 1, 10, Mahogany).Boards(Mahogany)
        .Pair(4.5f, 0, 0, 2, 13.4f, 14.6f, Iron).Pair(4.5f, 13, 0, 2, 1.4f, 10.6f, Iron)
        .Box(0, 6, 7, 4, 5, 1.5f, Gold).Paint(Front, "## ##", 2);

    /// <summary>
    /// The rear legs, 19 high, double as back posts; the slats are 6 wide to fill the gap between
    /// them.
    /// </summary>
    public static BoxModel Chair() => new BoxModel()
        .Pair(4, 0, 4, 2, 7, 2, Wood).Pair(4, 0, -4, 2, 19, 2, Wood).Pair(4, 3, 0, 1, 1, 6, Bark)
        .Box(0, 7, 0.2f, 11, 2, 11, Wood).Boards(Wood).Box(0, 15, -4, 6, 3, 1, Wood).Box(0, 11, -4, 6, 2, 1, Wood);

    /// <summary>
    /// Everything after "Back" leans with it, so fixed boxes must come before.
    /// </summary>
    public static BoxModel GamingChair() => new BoxModel()
        .Box(0, 1, 0, 12, 1, 2, Coal).Box(0, 1.1f, 0, 2, 1, 12, Coal).Pair(5, 0, 0, 1, 1, 1, Iron)
        .Box(0, 0, 5, 1, 1, 1, Iron).Box(0, 0, -5, 1, 1, 1, Iron).Box(0, 2, 0, 2, 4, 2, Iron)
        .Box(0, 6, 0, 7, 2, 10, Coal).Pair(4.5f, 6, 0, 2, 3, 10, Ruby).Pair(6, 7, 0, 1, 4, 1, Iron).Pair(6, 11, 0.5f, 2, 1, 7, Coal)
        .Part("Back", 0, 8, -5).Tilt(-8).Box(0, 7, -5, 7, 12, 2, Coal).Paint(Front, "2...2 .2.2. ..2..", 3, Ruby)
        .Pair(4.5f, 8, -4.5f, 2, 10, 3, Ruby).Box(0, 19, -4.5f, 6, 4, 3, Ruby);

    public static BoxModel Sofa() => new BoxModel()
        .Pair(6, 0, 5, 2, 2, 2, Wood).Pair(6, 0, -5, 2, 2, 2, Wood).Box(0, 2, 0, 15, 3, 13, Teal).Band(-1, 1, Teal[0])
        .Box(0, 5, 2, 10, 2, 10, Teal).Band(0, 1, Teal[4]).Pair(6.5f, 4, 0.5f, 3, 6, 13, Teal).Band(0, 1, Teal[3])
        .Box(0, 5, -5, 14, 10, 4, Teal).Paint(Front, "0..0..0", 3, Teal)
        .Part("Cushion", 2, 7, -2).Tilt(-18, -20).Box(2, 7, -1.5f, 5, 5, 2, Yellow).Band(2, 1, Orange[2]);

    public static BoxModel AntiqueSofa() => new BoxModel()
        .Pair(9, 0, 5, 2, 4, 2, Gold).Pair(9, 0, -5, 2, 4, 2, Gold).Box(0, 4, 0, 21, 1, 13, Gold).Box(0, 5, 0.5f, 18, 3, 11, Ruby)
        .Pair(9.5f, 5, 0, 2, 5, 12, Ruby).Pair(10, 10, 0, 3, 2, 13, Gold)
        .Box(0, 5, -5.4f, 18, 10, 2, Ruby).Paint(Front, "0...0...0...0 ............. ..0...0...0..", 2, Ruby)
        .Box(0, 15, -5.4f, 20, 1, 3, Gold).Box(0, 16, -5.4f, 10, 1, 2, Gold).Box(0, 17, -5.4f, 4, 1, 2, Gold);

    /// <summary>
    /// The cloth is a box around the top: 0.2 proud above and at both ends, so resize them
    /// together.
    /// </summary>
    public static BoxModel AntiqueTable() => new BoxModel()
        .Pair(6, 1, 6, 2, 10, 2, Mahogany).Band(3, 1, Gold[2]).Pair(6, 1, -6, 2, 10, 2, Mahogany).Band(3, 1, Gold[2])
        .Pair(6, 0, 6, 3, 1, 3, Gold).Pair(6, 0, -6, 3, 1, 3, Gold).Box(0, 11, 0, 14, 3, 14, Mahogany).Paint(Front, "0..33..0", 1, Gold)
        .Box(0, 14, 0, 16, 1.8f, 16, Mahogany).Box(0, 12.5f, 0, 16.4f, 3.5f, 6, White).Band(-1, 1, Gold[2]);

    /// <summary>The leaf is the last part.</summary>
    static BoxModel Doorway(Palette leaf, Palette frame, Palette handle) => new BoxModel()
        .Pair(7.5f, 0, 0, 1, 32, 4, frame).Box(0, 31, 0, 14, 1, 4, frame)
        .Part(Leaf, -6, 0, 0).Box(0, 0, 0, 14, 31, 2, leaf).Paint(Front | Back, side => side
            .Bevel(0, 0, 14, 31, leaf[3], leaf[0]).Bevel(2, 18, 4, 10, leaf[0], leaf[4]).Bevel(8, 18, 4, 10, leaf[0], leaf[4])
            .Fill(3, 3, 8, 10, Ice[2]).Line(4, 6, 6, 4, Ice[4]).Line(8, 11, 10, 9, Ice[4])
            .Frame(2, 2, 10, 12, frame[1]).Fill(3, 8, 8, 1, frame[1]))
        .Box(4.5f, 14, 0, 2, 2, 5, handle);

    /// <summary>Two cells long, with the foot in its own cell.</summary>
    static BoxModel Bedstead(int width, Palette wood, Palette blanket) => new BoxModel()
        .Pair(width / 2f, 0, 7, 2, 10, 2, wood).Pair(width / 2f, 0, -23, 2, 15, 2, wood)
        .Box(0, 2, 7, width - 2, 6, 1, wood).Boards(wood).Box(0, 2, -23, width - 2, 11, 1, wood).Boards(wood)
        .Box(0, 2, -8, width + 1, 2, 28, wood).Box(0, 4, -8, width - 1, 3, 29, White)
        .Box(0, 3.5f, -3, width + 1.5f, 4, 18, blanket).Band(-1, 1, blanket[0])
        .Paint(Top, side => side.Paint((x, y) => blanket[2 + (x / 4 + y / 4) % 2]))
        .Box(0, 4, -13.5f, width + 2, 4, 3, White);

    /// <summary>
    /// Darkens rows 2, 5, 8 and so on, and keeps other pixels. A side under three rows high gets no
    /// line.
    /// </summary>
    static BoxModel Boards(this BoxModel model, Palette wood) =>
        model.Paint(All, side => side.Paint((x, y) => y % 3 == 2 ? wood[1] : side[x, y]));
}
