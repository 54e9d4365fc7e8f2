/*
 * Checks the ground of a listed column, turns it to dirt and grows a tree there. HandlePoint
 * chooses the way: GrowTemplateTree when templates are set, GrowPlainTree otherwise. Both run
 * again at each height of the column, so both must cope with a tree that already stands.
 */
using static Blokkar.BlockType;

namespace Blokkar;

/// <summary>Grows a tree on fitting soil: a weighted pick of templates or, without any, a plain trunk and crown.</summary>
public sealed partial class TreesLayerHandler : FeatureLayerHandler
{
    public structureData[] customTreeData = [];

    WeightTable weights = WeightTable.Empty;

    /// <summary>
    /// Must run once customTreeData is set and before a template is picked, since the pick reads
    /// this table.
    /// </summary>
    public override void CalculateWeights() => weights = WeightTable.Of(structureData.WithinReach(customTreeData), entry => entry.Chance);

    /// <summary>The weighted pick that falls to a cell.</summary>
    public int GetRandomStructureIndex(in LayerCell cell) => weights.Pick(cell.Draw(SeededDraw.Purpose.Tree));

    protected override HashSet<Vector2Int> PointsOf(ChunkData chunk) => chunk.treeData.treePositions;

    protected override bool HandlePoint(in LayerCell cell)
    {
        var soil = cell.chunk.TypeAt(cell.Ground);
        if (!IsSoil(soil) || cell.chunk.TypeAt(cell.Ground + Vector3Int.Up) == Water)
            return false;

        // The soil read above is handed to GrowPlainTree, which restores it if the crown is
        // blocked.
        cell.chunk.Place(cell.Ground, Dirt);
        if (customTreeData.Length > 0)
            GrowTemplateTree(cell);
        else
            GrowPlainTree(cell, soil);
        return false;
    }

    static bool IsSoil(BlockType type) => type is Dirt or Grass or Sand or Snow or GreenGrass or FantasyGrass or EndBlock
        or EndBlueGrass or EndVioletGrass or EnderRedGrass or RedGrass or Basalte or SoulSand or OrangeGrass or AetherGrass
        or AetherGoldGrass or Moss or LavenderGrass or SavanaGrass or JungleGrass;

    void GrowTemplateTree(in LayerCell cell)
    {
        var tree = customTreeData[GetRandomStructureIndex(cell)];
        // Mirroring follows the column's parity, so it is the same at every height: local x 3
        // gives -1, 4 gives 1.
        var signX = int.IsOddInteger(cell.localPos.x) ? -1 : 1;
        var signZ = int.IsOddInteger(cell.localPos.z) ? -1 : 1;
        for (var entry = 0; entry < tree.Count; entry++)
        {
            var exempt = tree.pos[entry] == Vector3Int.Zero || tree.pos[entry] == Vector3Int.One;
            // Every cell is tested before the first write, so a blocked tree leaves no part
            // behind.
            if (!exempt && cell.chunk.TypeForFeatures(tree.CellOf(entry, cell.Ground, signX, signZ)) != Air)
                return;
        }
        tree.Write(cell.chunk, cell.Ground, signX, signZ);
    }
}
