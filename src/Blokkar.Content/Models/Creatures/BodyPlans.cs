namespace Blokkar.Content;

/// <summary>
/// The skeletons that creatures are built on. Each ends with the trunk's box, ready for paint and for more boxes, and names
/// its parts as <see cref="CreatureMotions"/> expects them.
/// </summary>
static class BodyPlans
{
    /// <summary>A trunk on four legs. "Head" and "Tail" are left to the creature.</summary>
    public static BoxModel Quadruped(int width, int height, int length, Palette coat, int legHeight, int legWidth, Palette legs, Pixel hoof)
    {
        float x = (width - legWidth) / 2f - 0.5f;
        float z = (length - legWidth) / 2f - 1;
        return new BoxModel()
            .Part("LegFR", x, legHeight, z).Box(x, 0, z, legWidth, legHeight + 1, legWidth, legs).Band(-1, 1, hoof).Mirror("LegFL")
            .Part("LegBR", x, legHeight, -z).Box(x, 0, -z, legWidth, legHeight + 1, legWidth, legs).Band(-1, 1, hoof).Mirror("LegBL")
            .Part("Body", 0, legHeight + height / 2f, 0).Box(0, legHeight, 0, width, height, length, coat);
    }

    /// <summary>A trunk on two legs, which bends at the hips. "Head" and the arms are left to the creature.</summary>
    public static BoxModel Biped(int width, int height, int depth, Palette coat, int legHeight, int legWidth, Palette legs, Palette feet)
    {
        float x = MathF.Min(width / 2f - legWidth / 2f - 0.25f, legWidth / 2f + 1.5f);
        return new BoxModel()
            .Part("LegR", x, legHeight, 0).Box(x, 2, 0, legWidth, legHeight - 1, legWidth, legs)
            .Box(x, 0, 0.75f, legWidth + 0.25f, 2, legWidth + 2, feet).Mirror("LegL")
            .Part("Body", 0, legHeight, 0).Box(0, legHeight, 0, width, height, depth, coat);
    }

    /// <summary>A trunk on two thin legs, with wings folded along it. "Head" and "Tail" are left to the creature.</summary>
    public static BoxModel Bird(int width, int height, int length, Palette coat, Palette wings, Pixel wingTips)
    {
        const int LegHeight = 2;
        float x = width / 2f + 0.5f;
        return new BoxModel()
            .Part("LegR", 1.2f, LegHeight, 0).Box(1.2f, 0.5f, 0, 1, LegHeight, 1, Palette.Amber)
            .Box(1.2f, 0, 0.7f, 1.6f, 0.5f, 2.6f, Palette.Amber).Mirror("LegL")
            .Part("Body", 0, LegHeight, 0)
            .Part("WingR", x, LegHeight + height - 0.5f, 0, on: "Body")
            .Box(x, LegHeight + 0.5f, -0.7f, 1, height - 1, length - 1, wings).Band(-1, 1, wingTips).Mirror("WingL")
            .Part("Trunk", 0, LegHeight, 0, on: "Body").Box(0, LegHeight, 0, width, height, length, coat);
    }

    /// <summary>
    /// Two arms that hang from the shoulders, reaching forwards by some degrees. The right one ends in the socket "Hand".
    /// </summary>
    public static BoxModel Arms(
        this BoxModel model, float x, float shoulder, int width, int length, Palette sleeve, Palette hand, float reach = 0)
    {
        float wrist = shoulder + 1 - length;
        return model
            .Part("ArmR", x, shoulder, 0, on: "Body").Tilt(-reach).Box(x, wrist + 2, 0, width, length - 2, width, sleeve)
            .Box(x, wrist - 1, 0, width + 0.5f, 3, width + 0.5f, hand).Mirror("ArmL")
            .Part("Hand", x, wrist + 0.5f, 0, on: "ArmR");
    }

    public static BoxModel Head(this BoxModel model, float y, float z) => model.Part("Head", 0, y, z, on: "Body");

    public static BoxModel Tail(this BoxModel model, float y, float z, float tilt = 0) =>
        model.Part("Tail", 0, y, z, on: "Body").Tilt(tilt);

    /// <summary>Paints patches of a second coat on the last box.</summary>
    public static BoxModel Patches(this BoxModel model, Sides sides, Pixel colour, int size, float share) => model.Paint(sides, side =>
        side.Paint((x, y) => Scatter.At((x + y / 2) / size, (y + x / 3) / size, side.Width) < share ? colour : side[x, y]));
}
