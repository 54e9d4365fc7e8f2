namespace Blokkar;

/// <summary>Lays three floors, one under the other and each of one drawn block, in a single chunk of the world.</summary>
public sealed class OneChunkLayerHandler : BlockLayerHandler
{
    const int Floors = 3;

    public BlocksSurface[] _blocksSurface = [];
    public Vector3Int firstChunk;

    /// <summary>The step from one floor to the next.</summary>
    public Vector3Int diff = new(0, -8, 0);

    WeightTable weights = WeightTable.Empty;

    public override void CalculateWeights() => weights = WeightTable.Of(_blocksSurface, entry => entry.Chance);

    /// <summary>The weighted pick that falls to a floor in a world.</summary>
    public int GetRandomEnemyIndex(Vector3Int mapSeedOffset, int floor) =>
        weights.Pick(SeededDraw.At(mapSeedOffset, firstChunk, SeededDraw.Purpose.OneChunk, floor));

    protected override bool TryHandling(in LayerCell cell)
    {
        if (cell.Altitude != 0 || cell.chunk.worldPos != firstChunk || _blocksSurface.Length == 0)
            return false;

        for (var floor = 0; floor < Floors; floor++)
            cell.chunk.Place(cell.localPos + diff * floor, _blocksSurface[GetRandomEnemyIndex(cell.mapSeedOffset, floor)].block);
        return true;
    }
}
