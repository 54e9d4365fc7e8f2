namespace Blokkar.Content;

/// <summary>The sky, light, fog and weather of one world scene. Curves and gradients run over the day fraction.</summary>
public sealed record SkyDesign
{
    public required LightingPreset Colours { get; init; }
    public required SkyLook Look { get; init; }

    /// <summary>
    /// The world's sky-light multiplier. At 0.3 and below it is night for the creatures, and at 0.25 and below
    /// <see cref="SpawnMobs"/> adds its monsters where a scene has one.
    /// </summary>
    public required Curve SkyLight { get; init; }

    /// <summary>The exposure of the rich shaders.</summary>
    public Curve Exposure { get; init; } = new((0, 0.6f));

    public float StartHour { get; init; } = 8;

    /// <summary>At 30 frames a second, 0.3 makes a day of twenty minutes.</summary>
    public float TimeSpeed { get; init; }

    public WeatherType[] Weather { get; init; } = [];

    /// <summary>The height of the clouds' underside; no clouds when null.</summary>
    public float? CloudHeight { get; init; }

    /// <summary>How thick the noise of the cloud mask must be for a cloud: lower gives more sky covered, and more to draw.</summary>
    public float CloudThreshold { get; init; } = 0.64f;

    /// <summary>The share of the fog's distance that stays clear.</summary>
    public float ClearShare { get; init; } = 0.68f;

    /// <summary>The fog's distance is kept between these, whatever the fog option says, but never beyond the drawn world.</summary>
    public (float Min, float Max) Sight { get; init; } = (0, float.MaxValue);

    /// <summary>Multiplies the picture.</summary>
    public Color Filter { get; init; } = Color.White;

    /// <summary>Makes the specks that always hang in the air, if any do.</summary>
    public Func<ParticleSystem>? Motes { get; init; }

    public IReadOnlyList<AudioClip> Music { get; init; } = Content.Music.Pieces;
}
