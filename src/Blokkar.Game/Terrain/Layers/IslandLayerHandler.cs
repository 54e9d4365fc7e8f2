namespace Blokkar;

/// <summary>Cuts the ground into floating islands: land above the rim keeps a tapering keel, and all else becomes air.</summary>
public sealed class IslandLayerHandler : BlockLayerHandler
{
    /// <summary>The lowest surface height that is still land.</summary>
    public int rimHeight;

    /// <summary>How many cells the underside drops for each cell that the surface rises over the rim.</summary>
    public float keelSlope = 2;

    /// <summary>The height under which no keel reaches.</summary>
    public int lowestCell;

    protected override bool TryHandling(in LayerCell cell)
    {
        var rise = cell.surfaceHeightNoise - rimHeight;
        if (rise >= 0 && cell.localPos.y >= Underside(cell, rise))
            return false;
        cell.Become(BlockType.Air);
        return true;
    }

    protected override Run HandlesRun(in LayerCell cell, int top)
    {
        var rise = cell.surfaceHeightNoise - rimHeight;
        var underside = rise >= 0 ? Underside(cell, rise) : float.PositiveInfinity;
        if (cell.localPos.y >= underside)
            return Run.Passes;
        if (top - 1 >= underside)
            return Run.Unknown;
        cell.FillUpTo(top, BlockType.Air);
        return Run.Done;
    }

    float Underside(in LayerCell cell, int rise)
    {
        // One draw for the whole column roughens the steps of the keel.
        var column = new Vector3Int(cell.worldPos.x, 0, cell.worldPos.z);
        var roughness = (float)SeededDraw.At(cell.mapSeedOffset, column, SeededDraw.Purpose.Underground);
        return Math.Max(lowestCell, rimHeight - SurfaceLayerHandler.SoilDepth - (rise + roughness * roughness) * keelSlope);
    }
}
