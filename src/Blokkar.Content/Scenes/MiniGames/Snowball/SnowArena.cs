using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The level of the snowball fight: a floe and its islets, high over a frozen lake in a ring of mountains.</summary>
public static class SnowArena
{
    /// <summary>The height of the floe's top blocks.</summary>
    public const int Floor = 23;
    public const float Radius = 11.4f;

    const int ValleyRadius = 62;
    const int LakeRadius = 24;
    const int Peaks = 11;
    const int SnowLine = 27;

    /// <summary>
    /// Drawn again for each fight rather than kept: its 325,000 cells take 9 MB, which a player elsewhere in the game should not
    /// carry, and drawing them takes a few tens of milliseconds under the loading screen.
    /// </summary>
    public static BlockSketch Draw() => Valley()
        .Insert(Floe(), 0, Floor, 0)
        .Insert(Islet(4.4f).Insert(Pine(4), 0, 0, 0), -17, Floor - 2, 13)
        .Insert(Islet(5.4f).Insert(Igloo(), 0, 0, 0), 3, Floor, 24)
        .Insert(Islet(3.4f).Insert(Snowman(), 0, 0, 0), 18, Floor + 1, 13)
        .Insert(Islet(4.4f).Insert(Pine(3), 1, 0, 0).Insert(Lantern(), -2, 0, 2), 19, Floor - 3, -10)
        .Insert(Islet(3.4f).Insert(Pine(3), 0, 0, 0), -19, Floor + 2, -8)
        .Insert(Islet(3.4f).Insert(Lantern(), 0, 0, 0), -2, Floor - 1, -21);

    /// <summary>One block thick at the rim, where a miss makes a hole, and three in the middle, where it makes a dent.</summary>
    static BlockSketch Floe() => new BlockSketch()
        .Discs(Ice, 0, -2, 0, 4.4f, 8.4f)
        .Cylinder(BlueConcrete, Radius, 0, 0).Cylinder(Snow, Radius - 1, 0, 0)
        .Cylinder(RedConcrete, 3.4f, 0, 0).Cylinder(Snow, 2.4f, 0, 0).Cylinder(SeaLantern, 1, 0, 0)
        .Corners(Ice, 2, 2, -5, -3).Corners(Ice, 6, 0, -4, -2).Corners(Ice, 0, 6, -3, -2).Pillar(Ice, 0, 0, -7, -3)
        .Box(Ice, -8, 1, -1, -8, 1, 1).Set(Snow, -8, 2, 0).Box(Ice, 8, 1, -1, 8, 1, 1).Set(Snow, 8, 2, 0);

    static BlockSketch Islet(float radius) => new BlockSketch()
        .Discs(Stone, 0, -4, 0, 0, radius - 2.4f, radius - 1.4f, radius - 0.6f).Speckle(Stone, Ice, 0.35f).Cylinder(Snow, radius, 0, 0);

    static BlockSketch Pine(int tiers) => TreeShapes.Conifer(SpruceLog, SpruceLeaves, tiers).Speckle(SpruceLeaves, Snow, 0.16f);

    static BlockSketch Lantern() => new BlockSketch().Pillar(SpruceLog, 0, 0, 1, 3).Set(GlowStone, 0, 4, 0).Set(Snow, 0, 5, 0);

    static BlockSketch Igloo() => new BlockSketch()
        .Discs(Snow, 0, 1, 0, 3.6f, 3.6f, 3.2f, 2.4f, 1.2f).Speckle(Snow, Ice, 0.2f)
        .Box(Ice, -1, 1, -4, 1, 3, -3).Box(Air, 0, 1, -4, 0, 2, -1).Pillar(GlowStone, 0, 0, 1, 2);

    /// <summary>Faces the floe, along -z.</summary>
    static BlockSketch Snowman() => new BlockSketch()
        .Discs(Snow, 0, 1, 0, 2.1f, 2.4f, 2.1f).Cylinder(RedConcrete, 1.5f, 4, 4).Box(Snow, -1, 5, -1, 1, 7, 1)
        .Set(BlackConcrete, [new(-1, 7, -1), new(1, 7, -1), new(0, 2, -2)]).Box(OrangeConcrete, 0, 6, -3, 0, 6, -2)
        .Discs(BlackConcrete, 0, 8, 0, 2.3f, 1.5f, 1.5f)
        .Corners(SpruceLog, 3, 0, 3, 3).Corners(SpruceLog, 4, 0, 4, 4);

    static BlockSketch Valley()
    {
        var valley = new BlockSketch();
        for (int x = -ValleyRadius; x <= ValleyRadius; x++)
        {
            for (int z = -ValleyRadius; z <= ValleyRadius; z++)
                AddColumn(valley, x, z);
        }

        return valley;
    }

    static void AddColumn(BlockSketch valley, int x, int z)
    {
        float rough = GradientNoise.Sample(x * 0.13f + 40, z * 0.13f + 40) - 0.5f;
        float distance = new Vector2(x, z).Length();
        if (distance > ValleyRadius)
            return;
        if (distance + 8 * rough < LakeRadius)
        {
            valley.Set(rough > 0.12f ? Snow : Ice, x, 0, z);
            return;
        }

        int top = (int)MathF.Max(0, MountainHeight(new Vector2(x, z)) + 9 * rough);
        valley.Pillar(Stone, x, z, 0, top).Pillar(Snow, x, z, Math.Max(0, top - (top + 14 * rough > SnowLine ? 4 : 0)), top);
        if (top < SnowLine - 9 && x % 3 == 0 && z % 3 == 0 && Scatter.At(x, z, 1) < 0.16f)
            valley.Insert(Pine(3), x, top, z);
    }

    static float MountainHeight(Vector2 place)
    {
        float height = 0;
        for (int peak = 0; peak < Peaks; peak++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * peak / Peaks);
            var summit = new Vector2(cos, sin) * (47 + 3 * (peak % 2));
            height = MathF.Max(height, 33 + 6 * (peak * 2 % 3) - 1.7f * Vector2.Distance(place, summit));
        }

        return height;
    }
}
