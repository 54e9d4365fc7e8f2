namespace Blokkar;

/// <summary>Stands a single plant on the surface: the first block of a weighted pick of templates.</summary>
public sealed class GrassLayerHandler : FeatureLayerHandler
{
    public structureData[] _Grass = [];

    WeightTable weights = WeightTable.Empty;

    protected override bool SwitchedOff => structureDict.noGrass || _Grass.Length == 0;

    public override void CalculateWeights() => weights = WeightTable.Of(structureData.WithinReach(_Grass), entry => entry.Chance);

    /// <summary>The weighted pick that falls to a cell.</summary>
    public int GetRandomStructureIndex(in LayerCell cell) => weights.Pick(cell.Draw(SeededDraw.Purpose.Plant));

    protected override HashSet<Vector2Int> PointsOf(ChunkData chunk) => chunk.grassData.grassPositions;

    protected override bool IsDone(in LayerCell cell) => cell.chunk.TypeAt(cell.Ground + Vector3Int.Up) != BlockType.Air;

    protected override bool HandlePoint(in LayerCell cell)
    {
        var target = cell.Ground + Vector3Int.Up;
        if (cell.chunk.TypeAt(target) != BlockType.Air)
            return false;
        var plant = _Grass[GetRandomStructureIndex(cell)];
        if (!plant.IsBlank)
            cell.chunk.Place(target, plant.type[0]);
        return false;
    }
}
