namespace Blokkar;

/// <summary>Once a second, hides those children of its object that are far from the player.</summary>
public sealed class CloudCulling : Component
{
    public SceneObject[] clouds = [];
    public required Transform player;
    public required float cullDistance;

    public IEnumerator<Wait> CullClouds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (clouds.Length == 0)
                clouds = [.. Transform.Children.Select(child => child.Object)];
            foreach (var tile in clouds)
            {
                if (tile.IsAlive())
                    tile.Active = Vector3.DistanceSquared(tile.Transform.Position, player.Position) < cullDistance * cullDistance;
            }
        }
    }

    // Not at start: hiding the layer ends the routine, and the layer is hidden and shown with the shader option.
    protected override void OnEnable() => StartRoutine(CullClouds());

    protected override void OnDisable() => StopAllRoutines();
}
