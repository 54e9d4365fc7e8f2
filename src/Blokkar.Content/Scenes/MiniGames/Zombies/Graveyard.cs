/*
 * Builds the block sketch of a walled graveyard and its surrounding wood, afresh on each call to
 * Draw. Draw lays the wood first and the yard second, both at ground height; the yard is itself
 * put together from small sketches of graves, lamps, trees, towers and a chapel. In the yard's
 * pieces height 0 is the ground layer, so soil replaces ground there and whatever stands starts at
 * 1.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The level of the zombie rounds: graves around a lamplit square, within a wall, in a dark wood.</summary>
public static class Graveyard
{
    public const int Ground = Terrains.FlatGround;

    /// <summary>How far each side of the wall is from the middle.</summary>
    public const int Wall = 16;

    const int WoodRadius = 40;

    /// <summary>
    /// Signs that mirror one quarter's positions into the others. The pieces are not turned, so a
    /// grave's soil lies on its -z side in all four.
    /// </summary>
    static readonly (int X, int Z)[] Quarters = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    /// <summary>Drawn for each world rather than kept, so that the yard's cells are not held once the player has left.</summary>
    public static BlockSketch Draw() => new BlockSketch().Insert(Wood(), 0, Ground, 0).Insert(Yard(), 0, Ground, 0);

    static BlockSketch Yard()
    {
        var yard = new BlockSketch()
            .Box(Moss, -Wall, 0, -Wall, Wall, 0, Wall).Speckle(Moss, Grass, 0.7f)
            .Box(Gravier, -1, 0, -Wall, 1, 0, Wall).Box(Gravier, -Wall, 0, -1, Wall, 0, 1)
            .Cylinder(Cobblestone, 5.4f, 0, 0).Cylinder(BrickStone, 4.4f, 0, 0).Cylinder(SeaLantern, 1, 0, 0)
            .Walls(BrickStone, -Wall, 1, -Wall, Wall, 3, Wall)
            .Insert(Chapel(), 0, 0, Wall);

        foreach (var (x, z) in Quarters)
        {
            // The posts of height 4 stand in the wall itself, which ends at 3, so their light at 5
            // clears it.
            yard.Insert(Tower(), x * Wall, 0, z * Wall).Insert(DeadTree(x), x * 12, 0, z * 12)
                .Insert(LampPost(3), x * 4, 0, z * 4).Insert(LampPost(3), x * 13, 0, z * 3)
                .Insert(LampPost(4), x * Wall, 0, z * 8).Insert(LampPost(4), x * 8, 0, z * Wall)
                .Insert(Headstone(), x * 8, 0, z * 5).Insert(Headstone(), x * 11, 0, z * 7).Insert(Headstone(), x * 4, 0, z * 10)
                .Insert(Monument(), x * 8, 0, z * 11);
        }

        // Must follow the inserts, so that towers and chapel weather along with the wall.
        return yard.Speckle(BrickStone, MossyStoneBrick, 0.3f);
    }

    static BlockSketch Headstone() => new BlockSketch()
        .Set(Andesite, 0, 1, 0).Box(SoulSand, 0, 0, -2, 0, 0, -1).Set(WhiteFlower, 0, 1, -1);

    static BlockSketch Monument() => new BlockSketch()
        .Box(MossyStone, -1, 1, 0, 1, 1, 0).Set(Diorite, 0, 2, 0).Set(SkeletonHead, 0, 3, 0).Box(SoulSand, -1, 0, -2, 1, 0, -1);

    static BlockSketch LampPost(int height) => new BlockSketch()
        .Pillar(DarkBasalte, 0, 0, 1, height).Set(GlowStone, 0, height + 1, 0).Set(WoodenSlab, 0, height + 2, 0);

    /// <summary>
    /// With the sign of x as lean, the branch that reaches 7 points outwards and the lower one
    /// towards the middle.
    /// </summary>
    static BlockSketch DeadTree(int lean) => new BlockSketch()
        .Pillar(SpruceLog, 0, 0, 1, 5).Set(SpruceLog, -lean, 4, 0).Pillar(SpruceLog, -2 * lean, 0, 4, 6)
        .Pillar(SpruceLog, lean, 0, 5, 7).Set(SpruceLog, 2 * lean, 7, 0).Set(SpruceLog, 0, 3, 1).Pillar(SpruceLog, 0, 2, 3, 4);

    static BlockSketch Tower() => new BlockSketch()
        .Box(BrickStone, -1, 1, -1, 1, 6, 1).Corners(DarkBasalte, 1, 1, 7, 8).Pillar(GlowStone, 0, 0, 7, 8)
        .Discs(PurpleConcrete, 0, 9, 0, 2.9f, 1.5f, 1, 0);

    /// <summary>Its front is part of the wall, and its door is shut.</summary>
    static BlockSketch Chapel()
    {
        var chapel = new BlockSketch().Box(BrickStone, -5, 1, 0, 5, 6, 10);
        for (int course = 0; course <= 5; course++)
        {
            // The roof narrows by one block a side per course. In course 0 it spans -6 to 6 at
            // height 7, and brick then covers -4 to 4 of its front, leaving a two-block purple
            // edge.
            var (y, half) = (7 + course, 6 - course);
            chapel.Box(PurpleConcrete, -half, y, 0, half, y, 10).Box(BrickStone, 2 - half, y, 0, half - 2, y, 0);
        }

        // Order matters: the planks leave the basalt as a door frame, and the pink cross would
        // vanish under the brick tower if set before it.
        return chapel
            .Box(BrickStone, -1, 7, 0, 1, 15, 2).Box(GlowStone, 0, 13, 0, 0, 14, 2).Discs(PurpleConcrete, 0, 16, 1, 2.9f, 1.5f, 1, 0, 0)
            .Box(DarkBasalte, -2, 1, 0, 2, 4, 0).Box(SprucePlanks, -1, 1, 0, 1, 3, 0).Set(GlowStone, 0, 5, 0)
            .Corners(GlowStone, 4, 0, 3, 5).Box(PinkLightblock, -1, 8, 0, 1, 8, 0).Pillar(PinkLightblock, 0, 0, 7, 9);
    }

    static BlockSketch Wood()
    {
        var wood = new BlockSketch();
        for (int x = -WoodRadius; x <= WoodRadius; x += 5)
        {
            for (int z = -WoodRadius; z <= WoodRadius; z += 5)
            {
                // The second half keeps the chapel's plot free, which runs back to z 26, beyond
                // the square clearing's 21.
                bool isClearing = Math.Max(Math.Abs(x), Math.Abs(z)) < Wall + 6 || Math.Abs(x) < 10 && z is > 0 and < Wall + 15;
                var (tiers, shift) = (4 + Scatter.Pick(x, z, 2, 3), Scatter.Pick(x, z, 3, 3) - 1);
                if (!isClearing && Scatter.At(x, z, 1) < 0.45f)
                    wood.Insert(TreeShapes.Conifer(SpruceLog, SpruceLeaves, tiers), x + shift, 0, z);
            }
        }

        return wood;
    }
}
