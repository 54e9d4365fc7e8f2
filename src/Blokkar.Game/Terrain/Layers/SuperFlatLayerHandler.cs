/*
 * Acts at the surface cell alone, writing it and the soil beneath, so a run without that cell
 * passes untouched.
 */
namespace Blokkar;

/// <summary>Lays one fixed surface block over two cells of soil.</summary>
public sealed class SuperFlatLayerHandler : BlockLayerHandler
{
    public BlockType SurfaceBlockType;
    public BlockType subSurfaceBlockType;

    protected override Run HandlesRun(in LayerCell cell, int top) =>
        cell.surfaceHeightNoise < cell.localPos.y || cell.surfaceHeightNoise >= top ? Run.Passes : Run.Unknown;

    protected override bool TryHandling(in LayerCell cell)
    {
        if (cell.Altitude != 0)
            return false;
        cell.Become(SurfaceBlockType);
        // Columns are walked bottom up, so the soil replaces what the lower cells already
        // received.
        cell.FillBelow(SurfaceLayerHandler.SoilDepth, subSurfaceBlockType);
        return true;
    }
}
