namespace Blokkar;

/// <summary>What the sky looks like over the day fraction, beside the colours of its <see cref="LightingPreset"/>.</summary>
public sealed record SkyLook
{
    public required Gradient Zenith { get; init; }

    /// <summary>Along the horizon on the sun's side; alpha is its strength.</summary>
    public required Gradient Glow { get; init; }

    /// <summary>The thin, high haze that drifts over the sky; alpha is its strength.</summary>
    public required Gradient Veil { get; init; }

    public required Curve Stars { get; init; }
    public bool HasSun { get; init; } = true;

    /// <summary>Clear for a sky without a moon.</summary>
    public Color Moon { get; init; }
}
