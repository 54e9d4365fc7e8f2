/*
 * Turns cells above the surface to air and claims them, one by one or a whole run at once.
 */
namespace Blokkar;

/// <summary>Fills everything above the surface with air.</summary>
public sealed class AirLayerHandler : BlockLayerHandler
{
    protected override bool TryHandling(in LayerCell cell)
    {
        if (cell.Altitude <= 0)
            return false;
        cell.Become(BlockType.Air);
        return true;
    }

    protected override Run HandlesRun(in LayerCell cell, int top)
    {
        if (cell.Altitude > 0)
        {
            cell.FillUpTo(top, BlockType.Air);
            return Run.Done;
        }
        // With surface 10, top 11 ends the run on ground; top 12 adds air, so cells are walked.
        return top - 1 <= cell.surfaceHeightNoise ? Run.Passes : Run.Unknown;
    }
}
