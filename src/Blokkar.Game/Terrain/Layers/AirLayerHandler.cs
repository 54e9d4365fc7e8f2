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
}
