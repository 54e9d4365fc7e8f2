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
        if (cell.Altitude >= 0 || _blocksUnderground.Length == 0)
            return false;

        var drawn = _blocksUnderground[GetRandomEnemyIndex(cell)];
        if (drawn.minDepth < cell.localPos.y)
            cell.Become(_blocksUnderground[0].block);
        else
            cell.Become(cell.localPos.y < BedrockLayers ? BlockType.Bedrock : drawn.block);
        return false;
    }
}
