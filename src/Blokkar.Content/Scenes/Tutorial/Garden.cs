using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>Nibbo's garden: a round dell with an orchard, a boulder, a pond and a cottage. Its middle is the origin.</summary>
public static class Garden
{
    public const int Ground = Terrains.FlatGround;

    /// <summary>The level floor ends here, at a bank too high to jump.</summary>
    public const float Radius = 16.5f;

    /// <summary>The top of the bank, just short of its far edge.</summary>
    public const float Crest = Rim - 2;

    const int Rim = 27;

    /// <summary>Every trunk is a plain log, whatever its crown, so that any tree serves for the lesson.</summary>
    static readonly (int X, int Z, BlockType Crown, int Height)[] Orchard =
    [
        (-5, 5, Leaves, 5), (-11, 2, PinkLeaves, 5), (-9, 10, Leaves, 6),
        (-11, -5, BirchLeaves, 5), (2, -11, PinkLeaves, 5), (11, -7, Leaves, 6),
    ];

    static readonly BlockType[] Flowers = [RedFlower, YellowFlower, WhiteFlower, BlueFlower];

    /// <summary>The logs of the orchard that can be reached from the ground.</summary>
    public static Vector3Int[] Trunks => field ??=
        [.. Orchard.SelectMany(tree => (int[])[2, 1, 3], (tree, up) => new Vector3Int(tree.X, Ground + up, tree.Z))];

    public static Vector3Int[] Rocks => field ??=
        [.. Draw().Blocks.Where(block => block is { Value: Stone, Key.y: > Ground and <= Ground + 2 }).Select(block => block.Key)];

    /// <summary>Drawn for each world rather than kept, so that the garden's cells are not held once the player has left.</summary>
    public static BlockSketch Draw()
    {
        // Bedrock keeps every pit shallow enough to build out of.
        var garden = new BlockSketch().Cylinder(Bedrock, Rim, -3, -3);
        AddBanks(garden);
        AddPond(garden);
        garden.Insert(Buildings.Cottage(BirchPlanks, BlockType.Log, Brick).Swap(CraftingTable, BirchPlanks), 1, 0, 14)
            .Discs(Stone, 8, 1, 4, 2.3f, 2, 1.2f).Discs(Stone, 10, 1, 6, 1.5f, 1).Set(CoalOre, 9, 2, 3).Set(MossyStone, 8, 4, 4)
            .Box(BlockType.Path, 1, 0, 4, 1, 0, 8).Box(BlockType.Path, 0, 0, -2, 0, 0, 4).Box(BlockType.Path, 2, 0, 5, 5, 0, 5)
            .Box(Fences, -3, 1, 8, -1, 1, 8).Box(Fences, 3, 1, 8, 5, 1, 8)
            .Pillar(Fence, 6, 8, 1, 2).Set(GlowStone, 6, 3, 8);
        foreach (var (x, z, crown, height) in Orchard)
            garden.Insert(TreeShapes.Round(BlockType.Log, crown, height), x, 0, z);
        Sow(garden);
        return new BlockSketch().Insert(garden, 0, Ground, 0);
    }

    static void AddBanks(BlockSketch garden)
    {
        foreach (var column in Columns(Rim))
        {
            if (BankHeight(column.x, column.z) is > 0 and var height)
                garden.Pillar(Dirt, column.x, column.z, 0, height - 1).Set(Grass, column.x, height, column.z);
        }

        const int Trees = 14;
        for (int i = 0; i < Trees; i++)
        {
            var at = Vector3Int.Floor(Rotations.Euler(0, 360f * (i + 0.5f) / Trees, 0).Rotate(Vector3.Forward * (21 + i % 2 * 2)));
            var tree = i % 3 == 0
                ? TreeShapes.Slender(BlockType.Log, BirchLeaves, 5)
                : TreeShapes.Conifer(BlockType.Log, SpruceLeaves, 2 + i % 2);
            garden.Insert(tree, at.x, BankHeight(at.x, at.z), at.z);
        }
    }

    static int BankHeight(int x, int z)
    {
        float beyond = new Vector2(x, z).Length() - Radius;
        return beyond <= 0 ? 0 : 2 + (int)(beyond * (0.45f + 0.2f * MathF.Sin(3 * MathF.Atan2(x, z))));
    }

    static void AddPond(BlockSketch garden) => garden
        .Discs(Sand, 9, -1, -1, 3.3f, 3.3f).Discs(Sand, 7, -1, -4, 3.3f, 3.3f)
        .Discs(Water, 9, 0, -1, 2.3f).Discs(Water, 7, 0, -4, 2.3f);

    /// <summary>Flowers and tufts, except near the middle, where the first block is to be dug.</summary>
    static void Sow(BlockSketch garden)
    {
        foreach (var (x, z) in Columns(Rim).Select(column => (column.x, column.z)))
        {
            var (soil, draw) = (new Vector3Int(x, BankHeight(x, z), z), Scatter.At(x, z, 12));
            bool isLawn = garden.Blocks.GetValueOrDefault(soil, Grass) == Grass
                && garden.Blocks.GetValueOrDefault(soil + Vector3Int.Up, Air) == Air;
            if (isLawn && x * x + z * z > 30 && draw < 0.16f)
                garden.Set(draw < 0.09f ? Flowers[(int)(draw * 1000) % Flowers.Length] : ShortGrass, [soil + Vector3Int.Up]);
        }
    }

    static IEnumerable<Vector3Int> Columns(float radius) => new BlockSketch().Cylinder(Air, radius, 0, 0).Blocks.Keys;
}
