/*
 * Sizes a trunk from noise and sets a fixed table of leaf offsets around its top log.
 * GrowPlainTree fills the trunk, then tests the whole crown with MayTouch, and places leaves only
 * once each cell has passed; one blocked cell undoes the attempt. TrunkHeight depends on the
 * column and the noise settings, not on the height being visited, so repeated calls for a column
 * aim at the same top and can recognise a finished tree.
 */
using static Blokkar.BlockType;

namespace Blokkar;

// The tree made without a template: a straight trunk under a two-tier crown.
public sealed partial class TreesLayerHandler
{
    // Offsets from the top log.
    static readonly Vector3Int[] NarrowCrown = [.. Crown(lowerRadius: 2, upperRadius: 1)];
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below NarrowCrown, which
    /// it spreads in.
    /// </summary>
    static readonly Vector3Int[] WideCrown = [.. Crown(lowerRadius: 4, upperRadius: 3), .. NarrowCrown];

    public BlockType log = BlockType.Log;
    public BlockType leaves = Leaves;
    public int minTreeHeight = 5;
    public int maxTreeHeight = 7;

    /// <summary>Widens the crown from 5 to 9 cells.</summary>
    public bool betterLeaves;

    void GrowPlainTree(in LayerCell cell, BlockType soil)
    {
        var chunk = cell.chunk;
        // The height counts one more than the logs: noise 0.5 between 5 and 7 gives 6, hence 5
        // logs. With none, the top is the ground cell itself.
        var logs = Math.Max(0, TrunkHeight(cell) - 1);
        var top = cell.Ground + new Vector3Int(0, logs, 0);
        var crown = betterLeaves ? WideCrown : NarrowCrown;

        // The column comes by once per height, and the same tree would be written each time.
        if (cell.localPos.y > 0 && chunk.TypeAt(top) == log && chunk.TypeAt(top + Vector3Int.Up) == leaves)
            return;

        FillTrunk(cell, logs, log);
        foreach (var offset in crown)
        {
            // While the chunk is shaped, a neighbour's ground reads as stone, so a crown of
            // ordinary logs that would cut into a hillside there is refused.
            if (MayTouch(chunk.TypeForFeatures(top + offset)))
                continue;
            // HandlePoint has already turned the ground to dirt, so giving up has to write the
            // earlier soil back.
            chunk.Place(cell.Ground, soil);
            FillTrunk(cell, logs, Air);
            return;
        }
        foreach (var offset in crown)
        {
            // A trunk of the same log passes MayTouch, and is kept here rather than overwritten
            // with leaves.
            if (chunk.TypeForFeatures(top + offset) != log)
                chunk.Place(top + offset, leaves);
        }
    }

    int TrunkHeight(in LayerCell cell)
    {
        var settings = cell.chunk.treeData.treeNoiseSettings;
        var noise = settings is null ? 0 : MyNoise.OctavePerlin(cell.worldPos.x, cell.worldPos.z, settings);
        // Halves round to the even number, so 5.5 and 6.5 both give 6. Without settings the noise
        // is 0, which leaves the minimum height.
        return (int)MathF.Round(minTreeHeight + (maxTreeHeight - minTreeHeight) * noise);
    }

    static void FillTrunk(in LayerCell cell, int logs, BlockType type)
    {
        for (var rise = 1; rise <= logs; rise++)
            cell.chunk.Place(cell.Ground + new Vector3Int(0, rise, 0), type);
    }

    /// <summary>Whether the crown may grow through a block: most trees only mingle with their own kind.</summary>
    bool MayTouch(BlockType found) => found is Nothing or Air || found == log || log switch
    {
        BlockType.Log => found is Leaves or LavenderLeaves,
        SpruceLog => found == SpruceLeaves,
        FantasyLog => found == FantasyLeave,
        BirchLog => found == BirchLeaves,
        EndBlueLog => found == EndBlueLeaves,
        EndVioletLog => found == EndVioletLeaves,
        EnderRedLog or RedLog => found == EnderRedLeaves,
        AetherLog => found == AetherLeaves,
        AetherGoldenLog => found == AetherGoldLeaves,
        JungleLog => found == JungleLeaves,
        AcaciaLog => found == AcaciaLeaves,
        Cactus or Quartz or YellowEndLog or BlackEndLog => false,
        _ => true,
    };

    static IEnumerable<Vector3Int> Crown(int lowerRadius, int upperRadius)
    {
        // The middle column is left out because the trunk fills it; its one leaf sits at height 1,
        // above the top log. Radii 2 and 1 give 24 × 2 lower cells and 4 × 2 + 1 upper ones, 57 in
        // all.
        var lower = Square(lowerRadius).Where(cell => cell is not (0, 0)).SelectMany(cell => Cells(cell, -2, -1));
        var upper = Square(upperRadius)
            .Where(cell => Math.Abs(cell.X) != 1 || Math.Abs(cell.Z) != 1)
            .SelectMany(cell => cell is (0, 0) ? Cells(cell, 1) : Cells(cell, 0, 1));
        return lower.Concat(upper);

        static IEnumerable<(int X, int Z)> Square(int radius) =>
            from x in Enumerable.Range(-radius, 2 * radius + 1) from z in Enumerable.Range(-radius, 2 * radius + 1) select (x, z);

        static IEnumerable<Vector3Int> Cells((int X, int Z) cell, params int[] heights) =>
            heights.Select(y => new Vector3Int(cell.X, y, cell.Z));
    }
}
