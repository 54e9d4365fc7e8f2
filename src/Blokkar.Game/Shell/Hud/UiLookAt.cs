namespace Blokkar;

/// <summary>Keeps its object square to the main camera, as a name tag is.</summary>
public sealed class UiLookAt : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
