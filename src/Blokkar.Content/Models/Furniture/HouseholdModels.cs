/*
 * Builds box models of lamps, plants, machines and a booster's marks, measured in pixels from the
 * middle of the underside. Calls in a chain depend on their order: boxes go to the part begun
 * last, or to an implied "Body" before the first, while Paint, Band and Patches work on the last
 * box added. Boxes after Part(Glow) therefore belong to the shining part. Painting only records
 * actions, which run when BoxModel bakes its texture on first use.
 */
using static Blokkar.Content.Palette;
using static Blokkar.Content.Sides;

namespace Blokkar.Content;

/// <summary>Lights, pot plants and machines.</summary>
static class HouseholdModels
{
    /// <summary>The part that shines by itself.</summary>
    public const string Glow = "Glow";

    /// <summary>The part of a turret that looks about.</summary>
    public const string Head = "Head";

    static readonly Palette Verdigris = Of(0x3E5A54);
    static readonly Palette Candlelight = Of(0xFFDC78, 0.6f);

    /// <summary>
    /// A negative band counts from below: on the 3-pixel flame, -2 starts at row 1 and fills rows 1
    /// and 2. The tip is added after it and stays unbanded.
    /// </summary>
    public static BoxModel Torch() => new BoxModel()
        .Box(0, 0, 0, 2, 8, 2, Wood).Box(0, 7, 0, 3, 2, 3, Iron)
        .Part(Glow, 0, 9, 0).Box(0, 9, 0, 2.4f, 3, 2.4f, Flame).Band(-2, 2, Flame[3]).Box(0, 12, 0, 1.2f, 1.5f, 1.2f, Flame);

    /// <summary>
    /// Tilt turns only the logs, since the stones are in the part before. Later bands cover earlier
    /// ones: on the 5-pixel flame, rows 2 to 4 are coloured first, then row 4 again.
    /// </summary>
    public static BoxModel CampFire() => new BoxModel()
        .Box(0, 0, 0, 11, 1, 11, Coal).Patches(Top, Flame[1], 1, 0.3f)
        .Pair(6.5f, 0, 2.5f, 3, 2, 4, Stone).Pair(6.5f, 0, -2.5f, 3, 3, 4, Stone)
        .Pair(2.5f, 0, 6.5f, 4, 2.5f, 3, Stone).Pair(2.5f, 0, -6.5f, 4, 2, 3, Stone)
        .Part("Logs", 0, 0, 0).Tilt(0, 45).Pair(3, 1, 0, 3, 3, 13, Bark).Paint(Front | Back, "333 323 333", 0, Wood)
        .Box(0, 3, 3, 12, 2, 2, Bark).Box(0, 3, -3, 12, 2, 2, Bark)
        .Part(Glow, 0, 3, 0).Box(0, 3, 0, 5, 5, 5, Flame).Band(-3, 3, Flame[3]).Band(-1, 1, Flame[4])
        .Box(0.5f, 8, 0.5f, 3, 3, 3, Flame).Band(0, 1, Flame[1]).Box(0, 11, 0, 1, 2, 1, Flame).Box(-2, 7, -2, 1.5f, 3, 1.5f, Flame);

    /// <summary>
    /// The glass fills the gap from the base at 1 to the lid at 7. It is 5 wide, so the posts,
    /// centred at 2.5, stand out half a pixel and keep their faces apart from it.
    /// </summary>
    public static BoxModel Lantern() => new BoxModel()
        .Box(0, 0, 0, 7, 1, 7, Coal).Pair(2.5f, 1, 2.5f, 1, 6, 1, Coal).Pair(2.5f, 1, -2.5f, 1, 6, 1, Coal)
        .Box(0, 7, 0, 7, 1, 7, Coal).Box(0, 8, 0, 4, 1, 4, Coal).Pair(1.5f, 9, 0, 1, 2, 1, Copper).Box(0, 11, 0, 4, 1, 1, Copper)
        .Part(Glow, 0, 0, 0).Box(0, 1, 0, 5, 6, 5, Amber).Paint(Around, ".4. 444 444", 2, Amber);

    public static BoxModel TableLamp() => new BoxModel()
        .Box(0, 0, 0, 5, 1, 5, Copper).Box(0, 1, 0, 4, 4, 4, Teal).Band(1, 1, White[3]).Box(0, 5, 0, 1, 3, 1, Copper)
        .Part(Glow, 0, 0, 0).Box(0, 8, 0, 9, 3, 9, Candlelight).Band(-1, 1, Amber[1]).Box(0, 11, 0, 7, 3, 7, Candlelight);

    /// <summary>
    /// The finial ends at 46 + 2 = 48 pixels, which makes the lamp three blocks high.
    /// </summary>
    public static BoxModel StreetLamp() => new BoxModel()
        .Box(0, 0, 0, 7, 2, 7, Verdigris).Box(0, 2, 0, 4, 8, 4, Verdigris).Band(1, 1, Gold[1]).Box(0, 10, 0, 2, 25, 2, Verdigris)
        .Box(0, 30, 0, 10, 1, 1, Verdigris).Box(0, 35, 0, 6, 1, 6, Verdigris)
        .Pair(3, 36, 3, 1, 7, 1, Verdigris).Pair(3, 36, -3, 1, 7, 1, Verdigris)
        .Box(0, 43, 0, 9, 1, 9, Verdigris).Box(0, 44, 0, 5, 2, 5, Verdigris).Box(0, 46, 0, 1, 2, 1, Gold)
        .Part(Glow, 0, 0, 0).Box(0, 36, 0, 6, 7, 6, Candlelight);

    /// <summary>
    /// The pole's front is at z = -2 and the light strip reaches -1.7, so it stands 0.3 proud.
    /// Flush faces would flicker.
    /// </summary>
    public static BoxModel ModernStreetLamp() => new BoxModel()
        .Box(0, 0, -3, 5, 5, 5, Grey).Box(0, 5, -3, 2, 40, 2, Iron).Box(0, 45, 0, 2, 2, 8, Iron).Box(0, 44.5f, 8, 5, 2, 10, Grey)
        .Part(Glow, 0, 0, 0).Box(0, 43, 8, 4, 1.5f, 8, Of(0xD4F6FF, 0.4f)).Box(0, 8, -1.9f, 1, 12, 0.4f, Diamond);

    /// <summary>
    /// The flower's yellow middle is moved 0.3 forward, so that it shows in front of the petals but
    /// not behind.
    /// </summary>
    public static BoxModel SmallPot() => new BoxModel()
        .Box(0, 0, 0, 5, 4, 5, Brick).Box(0, 4, 0, 7, 2, 7, Brick).Paint(Top, Earth).Box(0, 6, 0, 1, 5, 1, Grass)
        .Box(1.5f, 7, 0, 3, 1, 2, Grass).Box(-1.5f, 8.5f, 0, 3, 1, 2, Grass)
        .Box(0, 11, 0, 5, 3, 1.6f, Pink).Box(0, 10, 0, 3, 5, 2, Pink).Box(0, 11.5f, 0.3f, 2, 2, 2, Yellow);

    public static BoxModel BigPot() => new BoxModel()
        .Box(0, 0, 0, 7, 1, 7, Blue).Box(0, 1, 0, 9, 6, 9, Blue).Paint(Around, ".3...3. 3.3.3.3", 2, White)
        .Box(0, 7, 0, 10, 1, 10, White).Paint(Top, Earth).Box(0, 8, 0, 2, 7, 2, Bark)
        .Box(0, 14, 0, 12, 6, 12, Foliage).Patches(All, Foliage[4], 1, 0.2f).Patches(Around, Orange[2], 1, 0.06f)
        .Box(0, 13, 0, 8, 10, 8, Foliage).Patches(All, Foliage[3], 1, 0.3f);

    /// <summary>
    /// Seen from the front, the model's +x is on the left, so canvas columns run against x. The
    /// handle at x = -2.5 lies at 7.5 + 2.5 = column 10, between the door and the buttons.
    /// </summary>
    public static BoxModel Microwave() => new BoxModel()
        .Pair(5, 0, 0, 2, 1, 8, Coal).Box(0, 1, 0, 15, 9, 11, White).Paint(Flanks, "0.0.0 0.0.0", 2, White)
        .Paint(Front, side => side.Fill(1, 1, 9, 7, Coal[1]).Fill(2, 2, 7, 5, Amber[1]).Fill(3, 6, 5, 1, White[3]).Fill(4, 4, 3, 2, Bark[2])
            .Fill(11, 1, 3, 2, Emerald[2]).Stamp("2.2 ... 2.2", 11, 4, Coal))
        .Box(-2.5f, 3, 6, 1, 5, 1, Iron);

    /// <summary>
    /// The lid's pivot lies on the back edge of the base (1 - 9 / 2 = -3.5), so Tilt leans it back
    /// as on a hinge. Row 0 of the top is the front edge, which puts the touchpad before the keys.
    /// </summary>
    public static BoxModel Laptop() => new BoxModel()
        .Box(0, 0, 1, 12, 1, 9, Iron)
        .Paint(Top, side => side.Fill(4, 1, 4, 2, Iron[1]).Fill(1, 4, 10, 4, Coal[2]).Stamp("4.4.4.4.4. .4.4.4.4.4", 1, 5, Coal))
        .Part(Glow, 0, 1, -3.5f).Tilt(-14).Box(0, 1, -3.5f, 12, 9, 1, Grey).Paint(Back, "44 44", 3, White)
        .Paint(Front, side => side.Fill(Coal[1]).Fill(1, 1, 10, 7, Blue[2])
        .Stamp("444.44. ....... .44.444 ....... .444...", 2, 2, Diamond));

    public static BoxModel Television() => new BoxModel()
        .Box(0, 0, 0, 9, 1, 6, Coal).Box(0, 1, -0.5f, 3, 3, 2, Coal).Box(0, 3, 0, 22, 14, 2, Coal)
        .Part(Glow, 0, 0, 0).Box(0, 4, 1, 20, 12, 0.4f, Diamond).Paint(Front, side => side
            .Oval(14, 1, 4, 4, Yellow[3]).Fill(3, 2, 5, 1, White[4]).Fill(2, 3, 4, 1, White[4])
            .Oval(-3, 7, 16, 10, Grass[1]).Oval(7, 8, 17, 10, Grass[3]));

    /// <summary>
    /// The pivot sits on top of the stand, 2 + 5 = 7, so turning Head carries the barrels round
    /// while the base stays still.
    /// </summary>
    public static BoxModel Turret() => new BoxModel()
        .Box(0, 0, 0, 13, 2, 13, Coal).Paint(Around, "22..22..22..2", 0, Yellow).Box(0, 2, 0, 5, 5, 5, Iron)
        .Part(Head, 0, 7, 0).Box(0, 7, -1, 9, 7, 9, Grey).Band(1, 1, Ruby[2]).Paint(Front, "3", 1, Flame)
        .Pair(2, 9, 7, 2, 2, 8, Coal).Pair(2, 8.5f, 11, 3, 3, 2, Iron).Paint(Front, "#", 1).Pair(5.5f, 8, -1, 2, 4, 6, Copper);

    /// <summary>The two marks that hover over a booster.</summary>
    public static BoxModel Arrows(Palette colour) => new BoxModel()
        .Part(Glow, 0, 0, 0).Box(0, 9, 0, 2, 2, 2, colour).Pair(2, 7, 0, 2, 2, 2, colour).Pair(4, 5, 0, 2, 2, 2, colour)
        .Box(0, 4, 0, 2, 2, 2, colour).Pair(2, 2, 0, 2, 2, 2, colour).Pair(4, 0, 0, 2, 2, 2, colour);

    /// <summary>
    /// Leaves a one-pixel rim in the pot's own colour: a 7-pixel top gets 5 by 5 of soil.
    /// </summary>
    static void Earth(PixelCanvas top) => top.Fill(1, 1, top.Width - 2, top.Height - 2, Soil[0]);
}
