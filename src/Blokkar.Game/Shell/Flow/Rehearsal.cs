namespace Blokkar;

/// <summary>
/// Draws with each of some materials, one a frame, while the loading overlay is up, and then destroys its object.
/// A device compiles a shader at its first draw, which in play would be a hitch at the first creature, crack or raindrop.
/// </summary>
public sealed class Rehearsal : Component
{
    public required Camera camera;

    /// <summary>Has no size, so that it is drawn but covers no pixel.</summary>
    public required MeshRenderer standIn;
    public required Material[] materials;

    int drawn;

    protected override void LateUpdate()
    {
        if (drawn == materials.Length || LoadingGameTab.gamehaslaunched)
        {
            Object.Destroy();
            return;
        }

        standIn.Transform.Position = camera.Transform.Position + camera.Transform.Forward;
        standIn.Material = materials[drawn++];
    }
}
