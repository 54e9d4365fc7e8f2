/*
 * Shapes a snowball, a bomb, a helicopter and a robot from coloured boxes, each in one chain of
 * calls. Snowball and Bomb start from Ball, SnowBot from a body plan. Snowball and Helicopter are
 * built when first read and then shared, while SnowBot and Bomb take a palette and build anew on
 * each call.
 */
using static Blokkar.Content.Palette;
using static Blokkar.Content.Sides;

namespace Blokkar.Content;

/// <summary>The snowball bots and their snowballs, the bombs and the helicopter.</summary>
static class ArenaModels
{
    public static BoxModel Snowball => field ??= Ball(5, Snow);

    /// <summary>
    /// Boxes after a Part belong to it but keep the coordinates of the whole model. The tail
    /// rotor's blade starts at y 21 and is 20 high, so its middle is the part's own point at 31.
    /// The main blades are 72 long and end at 36, where the yellow tips, 6 long and centred on 39,
    /// begin.
    /// </summary>
    public static BoxModel Helicopter => field ??= new BoxModel()
        .Box(0, 6, 0, 26, 22, 30, Red).Band(14, 3, White[3])
        .Paint(Flanks, side => side.Fill(4, 3, 9, 9, Diamond[3]).Fill(17, 3, 9, 9, Diamond[3]).Frame(3, 2, 24, 11, Red[0]))
        .Box(0, 14, 20, 22, 12, 10, Diamond)
        .Paint(Front | Top, side => side.Fill(10, 0, 2, side.Height, Red[1]).Line(3, 6, 7, 2, Pixel.White))
        .Box(0, 6, 21, 24, 8, 14, Red).Paint(Front, "44........44 44........44", 3, Yellow)
        .Box(0, 28, -3, 16, 6, 20, White).Paint(Back, "#.#.#.#.#.# #.#.#.#.#.#", 2).Pair(9.5f, 27, -12, 4, 4, 8, Coal)
        .Box(0, 13, -19, 18, 13, 8, Red).Band(7, 3, White[3])
        .Box(0, 18, -38, 7, 7, 30, Red).Band(3, 2, White[3])
        .Box(0, 18, -54, 3, 20, 8, Red).Band(3, 3, White[3]).Box(0, 21, -46, 24, 2, 6, White)
        .Pair(13, 0, 4, 3, 2, 46, Coal).Pair(13, 2, 27, 3, 2, 3, Coal).Pair(12, 2, 14, 2, 5, 2, Iron).Pair(12, 2, -8, 2, 5, 2, Iron)
        .Box(0, 34, 0, 3, 5, 3, Iron)
        .Part("Rotor", 0, 39, 0).Box(0, 38, 0, 7, 3, 7, Yellow).Box(0, 39, 0, 72, 1, 5, Coal).Box(0, 39, 0, 5, 1, 72, Coal)
        .Pair(39, 39, 0, 6, 1, 5, Yellow).Box(0, 39, 39, 5, 1, 6, Yellow).Box(0, 39, -39, 5, 1, 6, Yellow)
        .Part("Tail rotor", 3, 31, -54).Box(3, 21, -54, 1, 20, 3, Coal).Box(2.5f, 29.5f, -54, 3, 3, 3, Yellow);

    /// <summary>A tin robot dressed for the cold, in a jumper, a scarf and a bobble hat.</summary>
    public static BoxModel SnowBot(Palette wool) => BodyPlans.Biped(11, 10, 7, wool, 8, 3, Iron, Coal)
        .Paint(Around, side => side.Paint((x, y) => y == 5 + x % 2 ? Pixel.White : side[x, y])).Band(-1, 1, wool[0])
        .Box(0, 17, 0, 12, 2, 9, Yellow).Box(3, 11, 4, 3, 6, 1, Yellow)
        .Arms(7, 16, 3, 9, wool, White)
        .Head(19, 0).Box(0, 19, 0, 10, 8, 8, Iron).Paint(Front, "######## #44##44# #44##44# ######## ........ ..####..", 1, Diamond)
        .Pair(5.5f, 21, 0, 1, 3, 3, Copper)
        .Box(0, 26.5f, 0, 11, 2, 9, White).Box(0, 28.5f, 0, 9, 2, 7, wool).Box(0, 30.5f, 0, 3, 3, 3, White);

    /// <summary>
    /// Ball(7) reaches 3.5 above the origin, so the iron cap starts there; being 1.5 high, it puts
    /// the foot of the flame at 5. Another size has to move both.
    /// </summary>
    public static BoxModel Bomb(Palette shell) => Ball(7, shell).Box(0, 3.5f, 0, 2, 1.5f, 2, Iron).Box(0, 5, 0, 1, 2, 1, Flame);

    /// <summary>As round as three boxes can be, about the model's origin.</summary>
    static BoxModel Ball(int size, Palette coat)
    {
        // Size 5 gives a core of 3 and boxes of 3 x 5 x 3, 5 x 3 x 3 and 3 x 3 x 5. A box stands
        // on its y, so starting at minus half its height centres it. The size must be above 2, or
        // the core has no thickness. As a float, core / 2 is 1.5 and not 1.
        float core = size - 2;
        return new BoxModel()
            .Box(0, -size / 2f, 0, core, size, core, coat)
            .Box(0, -core / 2, 0, size, core, core, coat)
            .Box(0, -core / 2, 0, core, core, size, coat);
    }
}
