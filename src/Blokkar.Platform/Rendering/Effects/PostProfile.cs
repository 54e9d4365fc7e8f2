namespace Blokkar.Platform;

/// <summary>A set of post-processing effects. One that is left out or not enabled leaves the choice to lower volumes.</summary>
public sealed class PostProfile
{
    public ColorGrading? ColorGrading { get; set; }
    public Bloom? Bloom { get; set; }
    public Vignette? Vignette { get; set; }
    public AmbientOcclusion? AmbientOcclusion { get; set; }
}

public abstract class PostEffect
{
    public bool Enabled { get; set; } = true;
}

public sealed class ColorGrading : PostEffect
{
    /// <summary>In stops: each doubles the light.</summary>
    public float PostExposure { get; set; }

    /// <summary>From -100 (grey) to 100.</summary>
    public float Saturation { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Filter { get; set; } = Color.White;
}

/// <summary>Lets the brightest parts of the picture glow.</summary>
public sealed class Bloom : PostEffect
{
    public float Intensity { get; set; } = 0.5f;
    public float Threshold { get; set; } = 0.8f;
}

/// <summary>Lays a colour over the corners of the picture.</summary>
public sealed class Vignette : PostEffect
{
    public float Intensity { get; set; } = 0.3f;
    public Color Color { get; set; } = Color.Black;
}

/// <summary>Deepens the shade in creases and corners.</summary>
public sealed class AmbientOcclusion : PostEffect
{
    public float Intensity { get; set; } = 0.4f;
}
