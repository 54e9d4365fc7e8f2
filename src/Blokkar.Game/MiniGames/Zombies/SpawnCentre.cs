namespace Blokkar;

/// <summary>Follows the player but keeps clear of an arena's walls, so that a spawner's ring around it lies inside them.</summary>
public sealed class SpawnCentre : Component
{
    public required Transform player;
    public required Bounds area;

    protected override void Update() => Transform.Position = Vector3.Clamp(player.Position, area.Min, area.Max);
}
