namespace Blokkar.Platform;

/// <summary>Fills what a camera that clears to the sky leaves empty. Of several, the one enabled last is drawn.</summary>
public sealed class Sky : Component
{
    /// <summary>
    /// A gradient from the fog's colour (without fog, the material's) up to "_Zenith". "_SunDirection" (w: overcast) places a sun of
    /// "_SunColor", a moon of "_MoonColor" and a "_Glow" along the horizon. The keyword "STARS" adds stars as bright as "_Stars", and
    /// "VEIL" adds the main texture as a high haze of "_VeilColor".
    /// </summary>
    public static readonly Shader Gradient = new("sky") { DepthWrite = false, TwoSided = true };

    /// <summary>Shows "_Tex": the faces of a cube side by side, in the order +x, -x, +y, -y, +z, -z.</summary>
    public static readonly Shader Box = Gradient.With("SKYBOX");

    public Material Material { get; set; } = new(Gradient);

    public static Sky? Active => Graphics.State.Skies is [.., var last] ? last : null;

    protected override void OnEnable() => Graphics.State.Skies.Add(this);

    protected override void OnDisable() => Graphics.State.Skies.Remove(this);
}
