namespace Blokkar;

/// <summary>Smooths edges: replaces its camera's picture by one drawn at twice the screen's size and scaled down.</summary>
public sealed class supersampl : ImageEffect
{
    public const int factor = 2;

    public readonly RenderTexture supersamplingRT = new(1, 1) { Filter = TextureFilter.Bilinear };
    public required Camera cam;

    public override void Apply(IGraphicsDevice device, RenderTexture source, RenderTexture destination)
    {
        var target = cam.Target;
        cam.Target = supersamplingRT;
        device.Render(cam);
        cam.Target = target;
        device.Blit(supersamplingRT, destination);
    }

    protected override void Update() => supersamplingRT.Resize(Screen.Width * factor, Screen.Height * factor);

    protected override void OnDestroy() => supersamplingRT.Release();
}
