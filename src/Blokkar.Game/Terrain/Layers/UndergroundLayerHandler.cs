namespace Blokkar;

/// <summary>Fills the cells under the surface: the first entry by default, the others at their depths, bedrock at the bottom.</summary>
public sealed class UndergroundLayerHandler : BlockLayerHandler
{
    const int BedrockLayers = 3;

    public BlocksUnderground[] _blocksUnderground = [];

    WeightTable weights = WeightTable.Empty;

    /// <summary>From this height up every draw comes to the first entry's block: it lies above all the other entries' depths.</summary>
    int uniformFrom;

    public override void CalculateWeights()
    {
        weights = WeightTable.Of(_blocksUnderground, entry => entry.Chance);
        uniformFrom = _blocksUnderground.Skip(1).Select(entry => entry.minDepth + 1).Append(BedrockLayers).Max();
    }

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
        var drawnBelow = Math.Clamp(uniformFrom, cell.localPos.y, top);
        for (var y = cell.localPos.y; y < drawnBelow; y++)
            cell.chunk.Generate(x, y, z, Pick(weights.Pick(draws.At(y)), y));
        cell.chunk.GenerateColumn(x, z, drawnBelow, top, _blocksUnderground[0].block);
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
