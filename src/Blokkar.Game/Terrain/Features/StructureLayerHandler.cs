namespace Blokkar;

/// <summary>Makes one attempt a chunk to build a weighted pick of templates, mirrored at random. An unnamed pick builds nothing.</summary>
public sealed class StructureLayerHandler : FeatureLayerHandler
{
    public structureData[] _structures = [];

    /// <summary>Points this near the chunk's border are passed over, so that the buildings of neighbouring chunks keep apart.</summary>
    public int borderMargin;

    WeightTable weights = WeightTable.Empty;

    protected override bool SwitchedOff => structureDict.noStructure || _structures.Length == 0;

    public override void CalculateWeights() => weights = WeightTable.Of(structureData.WithinReach(_structures), entry => entry.Chance);

    /// <summary>The weighted pick that falls to a cell.</summary>
    public int GetRandomStructureIndex(in LayerCell cell) => weights.Pick(cell.Draw(SeededDraw.Purpose.Structure));

    protected override HashSet<Vector2Int> PointsOf(ChunkData chunk) => chunk.structureData.structurePositions;

    protected override bool IsDone(in LayerCell cell) => cell.chunk.structureData.attempted.Contains(this);

    protected override bool HandlePoint(in LayerCell cell)
    {
        var chunk = cell.chunk;
        var ground = cell.Ground;
        var toBorder = Math.Min(Math.Min(ground.x, ground.z), ChunkData.Size - 1 - Math.Max(ground.x, ground.z));
        if (toBorder < borderMargin || chunk.structureData.attempted.Contains(this) || !IsAir(1) || IsAir(0) || IsAir(-1))
            return false;

        chunk.structureData.attempted.Add(this);
        var template = _structures[GetRandomStructureIndex(cell)];
        if (template.IsBlank || IsAir(template.pos[0].y - 1))
            return false;
        chunk.Build(template, ground, MirrorSign(cell, axis: 0), MirrorSign(cell, axis: 1));
        return true;

        bool IsAir(int rise) => chunk.TypeAt(ground + new Vector3Int(0, rise, 0)) == BlockType.Air;
    }

    static int MirrorSign(in LayerCell cell, int axis) => cell.Draw(SeededDraw.Purpose.Mirror, axis) < 0.5 ? -1 : 1;
}
