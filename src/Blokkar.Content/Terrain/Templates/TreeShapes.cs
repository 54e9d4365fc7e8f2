using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The shapes of trees. Each stands on (0, 0, 0).</summary>
public static class TreeShapes
{
    /// <summary>A ball of leaves on a short trunk.</summary>
    public static BlockSketch Round(BlockType log, BlockType leaves, int trunk) =>
        new BlockSketch().Discs(leaves, 0, trunk - 1, 0, 2, 2.5f, 2.3f, 1.2f).Pillar(log, 0, 0, 1, trunk);

    /// <summary>A broad crown of three lobes on a forked trunk.</summary>
    public static BlockSketch Spreading(BlockType log, BlockType leaves, int trunk) => new BlockSketch()
        .Discs(leaves, 0, trunk, 0, 2.3f, 2.9f, 2.3f, 1.2f)
        .Discs(leaves, 2, trunk - 2, 1, 1.5f, 2.3f, 1.5f)
        .Discs(leaves, -2, trunk - 1, -1, 1.5f, 2.3f, 1.5f)
        .Pillar(log, 0, 0, 1, trunk)
        .Set(log, 1, trunk - 3, 0)
        .Set(log, -1, trunk - 2, 0);

    /// <summary>A tall, narrow crown.</summary>
    public static BlockSketch Slender(BlockType log, BlockType leaves, int trunk) =>
        new BlockSketch().Discs(leaves, 0, trunk - 2, 0, 1.5f, 2.1f, 2.1f, 1.5f, 1, 0).Pillar(log, 0, 0, 1, trunk);

    /// <summary>Tiers of needles that narrow to a tip.</summary>
    public static BlockSketch Conifer(BlockType log, BlockType leaves, int tiers)
    {
        var tree = new BlockSketch();
        for (var tier = 0; tier < tiers; tier++)
        {
            var radius = 0.75f * (tiers - tier) + 0.3f;
            tree.Discs(leaves, 0, 3 + 2 * tier, 0, radius, radius - 1);
        }
        return tree.Set(leaves, 0, 3 + 2 * tiers, 0).Pillar(log, 0, 0, 1, 2 * tiers);
    }

    /// <summary>A crooked trunk under two flat parasols.</summary>
    public static BlockSketch Parasol(BlockType log, BlockType leaves, int trunk) => new BlockSketch()
        .Discs(leaves, 2, trunk + 3, 0, 3.2f, 1.9f)
        .Discs(leaves, -2, trunk + 1, 1, 2.1f, 1)
        .Pillar(log, 0, 0, 1, trunk)
        .Pillar(log, 1, 0, trunk, trunk + 1)
        .Pillar(log, 2, 0, trunk + 1, trunk + 2)
        .Box(log, -2, trunk, 1, -1, trunk, 1);

    /// <summary>A dome whose rim hangs down in strands.</summary>
    public static BlockSketch Weeping(BlockType log, BlockType leaves, int trunk) => new BlockSketch()
        .Discs(leaves, 0, trunk, 0, 3.2f, 2.5f, 1.2f)
        .Corners(leaves, 3, 0, trunk - 2, trunk)
        .Corners(leaves, 0, 3, trunk - 3, trunk)
        .Corners(leaves, 2, 2, trunk - 1, trunk)
        .Pillar(log, 0, 0, 1, trunk);

    /// <summary>A very tall trunk with a wide canopy and a tuft half way up.</summary>
    public static BlockSketch Giant(BlockType log, BlockType leaves, int trunk) => new BlockSketch()
        .Discs(leaves, 0, trunk, 0, 4.2f, 3.5f, 2.1f)
        .Corners(leaves, 4, 0, trunk - 2, trunk)
        .Discs(leaves, 2, trunk - 5, 1, 1.9f, 1)
        .Pillar(log, 0, 0, 1, trunk)
        .Set(log, 1, trunk - 6, 0);

    /// <summary>A leaning trunk with four drooping fronds.</summary>
    public static BlockSketch Palm(int trunk) => new BlockSketch()
        .Box(JungleLeaves, -1, trunk + 1, 0, 3, trunk + 1, 0)
        .Box(JungleLeaves, 1, trunk + 1, -2, 1, trunk + 1, 2)
        .Set(JungleLeaves, [new(-2, trunk, 0), new(4, trunk, 0), new(1, trunk, -3), new(1, trunk, 3), new(1, trunk + 2, 0)])
        .Pillar(JungleLog, 0, 0, 1, trunk / 2)
        .Pillar(JungleLog, 1, 0, trunk / 2, trunk);

    /// <summary>A hollow cap with lamps in its rim.</summary>
    public static BlockSketch Mushroom(BlockType stem, BlockType cap, BlockType glow, int height, float radius) => new BlockSketch()
        .Discs(cap, 0, height, 0, radius, radius - 0.6f, radius - 2)
        .Speckle(cap, glow, 0.16f)
        .Pillar(stem, 0, 0, 1, height);

    /// <summary>A landmark forty blocks high.</summary>
    public static BlockSketch ElderTree() => new BlockSketch().Built(bench => bench.GenerateTree(), 0, 0, 0).Foundation(EnchantedLog, 3);

    /// <summary>A landmark thirty blocks high, with tiers of needles added up its bare stem.</summary>
    public static BlockSketch AncientPine() => new BlockSketch()
        .Built(bench => bench.GeneratePineTree(), Buildings.Recentre, 0, Buildings.Recentre)
        .Discs(SpruceLeaves, 0, 12, 0, 6.2f, 4.6f, 3, 1.5f, 5.6f, 4.2f, 2.8f, 1.5f, 5.2f, 3.8f, 2.4f)
        .Pillar(SpruceLog, 0, 0, 1, 26)
        .Foundation(SpruceLog, 3);

    /// <summary>A stump in a tuft of leaves; it fits where a tree does not.</summary>
    public static BlockSketch Bush(BlockType log, BlockType leaves) => new BlockSketch().Discs(leaves, 0, 1, 0, 1.5f, 1).Set(log, 0, 1, 0);

    /// <summary>A single column, such as a cactus or a spike of rock.</summary>
    public static BlockSketch Stalk(BlockType type, int height) => new BlockSketch().Pillar(type, 0, 0, 1, height);

    public static BlockSketch BranchedCactus() =>
        Stalk(Cactus, 5).Set(Cactus, 1, 2, 0).Pillar(Cactus, 2, 0, 2, 4).Set(Cactus, -1, 3, 0).Pillar(Cactus, -2, 0, 3, 4);

    /// <summary>Puts a block under the trunk, where growing a tree would leave plain dirt.</summary>
    public static BlockSketch RootedIn(this BlockSketch tree, BlockType ground) => tree.Set(ground, 0, 0, 0);

    /// <summary>A template of one block, for the plant handler.</summary>
    public static structureData Plant(BlockType type, float chance) => Stalk(type, 1).ToTemplate(type.ToString(), chance);
}
