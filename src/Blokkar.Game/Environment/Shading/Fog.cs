namespace Blokkar;

/// <summary>Lays fog over its camera's whole picture, by each pixel's depth.</summary>
public sealed class Fog : ImageEffect
{
    public Shader fogShader = Shader.FullScreen("depthfog");
    public Color fogColor;
    public float fogDensity;

    /// <summary>The distance at which the fog begins.</summary>
    public float fogOffset;

    public Material? fogMat;

    public override void Apply(IGraphicsDevice device, RenderTexture source, RenderTexture destination)
    {
        fogMat ??= new Material(fogShader);
        fogMat.Set("_FogColor", fogColor);
        fogMat.Set("_FogDensity", fogDensity);
        fogMat.Set("_FogOffset", fogOffset);
        device.Blit(source, destination, fogMat);
    }
}
