namespace Blokkar;

/// <summary>Makes a built cloud layer large, lets the wind carry it, and moves each tile that falls behind round to the far side.</summary>
public sealed class CloudDrift : Component
{
    public required Clouds layer;
    public required Transform player;

    /// <summary>The width of one cloud cell, in blocks.</summary>
    public float cellSize = 1;

    public Vector3 wind;

    Vector3? wrappedAround;

    protected override void LateUpdate()
    {
        Transform.LocalScale = new Vector3(cellSize, 1, cellSize);
        Transform.LocalPosition = (wind * Time.Now) with { Y = Transform.LocalPosition.Y };

        var centre = Vector3.Round(Transform.ToLocal(player.Position).Flat);
        if (centre == wrappedAround)
            return;
        wrappedAround = centre;
        var middle = new Vector3(layer.cloudTileSize / 2f, 0, layer.cloudTileSize / 2f);
        foreach (var tile in layer.clouds.Values)
        {
            var turns = Vector3.Round((centre - middle - tile.Transform.LocalPosition).Flat / layer.cloudTexWidth);
            tile.Transform.LocalPosition += turns * layer.cloudTexWidth;
        }
    }
}
