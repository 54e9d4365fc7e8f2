namespace Blokkar;

/// <summary>A component that acts after each camera has drawn.</summary>
public abstract class CameraWatcher : Component
{
    protected abstract void AfterCamera();

    protected override void OnEnable() => Graphics.CameraRendered += OnCameraRendered;

    protected override void OnDisable() => Graphics.CameraRendered -= OnCameraRendered;

    void OnCameraRendered(Camera camera) => AfterCamera();
}
