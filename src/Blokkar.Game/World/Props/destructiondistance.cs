namespace Blokkar;

/// <summary>On a small decoration: shows it only near the player, and removes it for good when they are far away.</summary>
public sealed class destructiondistance : Component
{
    const float HideDistance = 20;
    const float RemoveDistance = 110;

    public required MeshRenderer[] mesh;

    protected override void Update()
    {
        var distance = LocalPlayer.DistanceTo(Transform.Position);
        if (distance >= RemoveDistance)
            Object.Destroy();
        foreach (var renderer in mesh)
            renderer.Enabled = distance < HideDistance;
    }
}
