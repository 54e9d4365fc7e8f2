namespace Blokkar;

/// <summary>Lays a weighted pick of surface blocks over two cells of soil.</summary>
public sealed class SurfaceLayerHandler : BlockLayerHandler
{
    public const int SoilDepth = 2;

    public BlockType subSurfaceBlockType;
    public BlocksSurface[] _blocksSurface = [];

    /// <summary>Surfaces outside these heights are left to the next link, which is how beaches and snow caps are made.</summary>
    public int lowestSurface = int.MinValue, highestSurface = int.MaxValue;

    WeightTable weights = WeightTable.Empty;

    public override void CalculateWeights() => weights = WeightTable.Of(_blocksSurface, entry => entry.Chance);

    /// <summary>The weighted pick that falls to a cell.</summary>
    public int GetRandomEnemyIndex(in LayerCell cell) => weights.Pick(cell.Draw(SeededDraw.Purpose.Surface));

    protected override Run HandlesRun(in LayerCell cell, int top) =>
        cell.surfaceHeightNoise < cell.localPos.y || cell.surfaceHeightNoise >= top ? Run.Passes : Run.Unknown;

    protected override bool TryHandling(in LayerCell cell)
    {
        if (cell.Altitude != 0 || cell.localPos.y < lowestSurface || cell.localPos.y > highestSurface || _blocksSurface.Length == 0)
            return false;
        cell.Become(_blocksSurface[GetRandomEnemyIndex(cell)].block);
        cell.FillBelow(SoilDepth, subSurfaceBlockType);
        return true;
    }
}
