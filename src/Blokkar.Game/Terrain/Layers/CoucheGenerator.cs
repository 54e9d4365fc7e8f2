namespace Blokkar;

/// <summary>Stacks layers ("couches") over every column that reaches it, each layer a weighted pick of templates.</summary>
public sealed class CoucheGenerator : BlockLayerHandler
{
    public int terrainHeightLimit = 25;
    public structureData[] _structures = [];
    public int coucheNumber;
    public int spaceBetwenCouche;
    public bool stop;

    /// <summary>Where <see cref="BuildInWorld"/> stands its stack.</summary>
    public Vector3Int blockCoords = new(20, 40, 20);

    WeightTable weights = WeightTable.Empty;
    bool gen;

    public override void CalculateWeights() => weights = WeightTable.Of(structureData.WithinReach(_structures), entry => entry.Chance);

    /// <summary>The weighted pick that falls to one layer over a cell.</summary>
    public int GetRandomStructureIndex(in LayerCell cell, int layer) => weights.Pick(cell.Draw(SeededDraw.Purpose.Couche, layer));

    /// <summary>Has one stack built in the next frame, as logged edits. That ends the stacking during generation.</summary>
    public void BuildInWorld() => gen = true;

    protected override void Update()
    {
        if (!gen)
            return;
        for (var layer = 0; layer < coucheNumber && _structures.Length > 0; layer++)
        {
            var template = _structures[weights.Pick(Rng.Double)];
            for (var entry = 0; entry < template.Count; entry++)
                World.Instance.SetBlock(template.CellOf(entry, Raised(blockCoords, layer)), template.type[entry]);
        }
        stop = true;
        gen = false;
    }

    protected override bool Concerns(ChunkData chunk, Vector3Int column, int surfaceHeight) =>
        !stop && surfaceHeight < terrainHeightLimit && _structures.Length > 0;

    protected override bool TryHandling(in LayerCell cell)
    {
        if (!Concerns(cell.chunk, cell.worldPos, cell.surfaceHeightNoise))
            return false;
        for (var layer = 0; layer < coucheNumber; layer++)
            _structures[GetRandomStructureIndex(cell, layer)].Write(cell.chunk, Raised(cell.Ground, layer));
        return false;
    }

    Vector3Int Raised(Vector3Int anchor, int layer) => anchor + new Vector3Int(0, layer * spaceBetwenCouche, 0);
}
