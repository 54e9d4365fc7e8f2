namespace Blokkar;

/// <summary>The colours of a day, over the day fraction. A <see cref="LightingManager"/> without one stands still.</summary>
public sealed class LightingPreset
{
    /// <summary>The light that reaches what the sun does not: it colours the clouds.</summary>
    public required Gradient AmbientColor;

    public required Gradient DirectionalColor;
    public required Gradient FogColor;
}
