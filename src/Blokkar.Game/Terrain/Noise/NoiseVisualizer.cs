namespace Blokkar;

/// <summary>A designer's aid: paints a noise onto the material of its own object.</summary>
public sealed class NoiseVisualizer : Component
{
    public required NoiseSettings settings;
    public int resolution = 256;

    public void UpdateTexture() => Require<MeshRenderer>().Material.MainTexture = Texture.Paint(resolution, resolution, (i, j) =>
    {
        var grey = MyNoise.OctavePerlin(i, j, settings);
        return new Color(grey, grey, grey, 1);
    });
}
