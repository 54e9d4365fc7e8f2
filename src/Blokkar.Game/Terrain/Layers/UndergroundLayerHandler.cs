namespace Blokkar;

/// <summary>Fills the cells under the surface: the first entry by default, the others at their depths, bedrock at the bottom.</summary>
public sealed class UndergroundLayerHandler : BlockLayerHandler
{
    const int BedrockLayers = 3;

    public BlocksUnderground[] _blocksUnderground = [];

    WeightTable weights = WeightTable.Empty;

    public override void CalculateWeights() => weights = WeightTable.Of(_blocksUnderground, entry => entry.Chance);

    /// <summary>The weighted pick that falls to a cell.</summary>
    public int GetRandomEnemyIndex(in LayerCell cell) => weights.Pick(cell.Draw(SeededDraw.Purpose.Underground));

    protected override bool TryHandling(in LayerCell cell)
    {
        if (cell.Altitude < 0 && _blocksUnderground.Length > 0)
            cell.Become(Pick(GetRandomEnemyIndex(cell), cell.localPos.y));
        return false;
    }

    protected override Run HandlesRun(in LayerCell cell, int top)
    {
        if (cell.Altitude >= 0 || _blocksUnderground.Length == 0)
            return Run.Passes;
        if (!EndsChain || top > cell.surfaceHeightNoise)
            return Run.Unknown;

        var draws = new SeededDraw.Column(cell.mapSeedOffset, cell.worldPos.x, cell.worldPos.z, SeededDraw.Purpose.Underground);
        var (x, z) = (cell.localPos.x, cell.localPos.z);
        for (var y = cell.localPos.y; y < top; y++)
            cell.chunk.Generate(x, y, z, Pick(weights.Pick(draws.At(y)), y));
        return Run.Done;
    }

    BlockType Pick(int entry, int y)
    {
        var drawn = _blocksUnderground[entry];
        if (drawn.minDepth < y)
            return _blocksUnderground[0].block;
        return y < BedrockLayers ? BlockType.Bedrock : drawn.block;
    }
}
