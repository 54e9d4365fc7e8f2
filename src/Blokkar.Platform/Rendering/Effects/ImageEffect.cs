namespace Blokkar.Platform;

/// <summary>Reworks the whole picture of the camera on its object. Its shader may read that camera's depth as "_CameraDepth".</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Must fill <paramref name="destination"/>, usually by <see cref="IGraphicsDevice.Blit"/>.</summary>
    public abstract void Apply(IGraphicsDevice device, RenderTexture source, RenderTexture destination);

    protected override void OnEnable() => Object.Get<Camera>()?.Effects.Add(this);

    protected override void OnDisable() => Object.Get<Camera>()?.Effects.Remove(this);
}
