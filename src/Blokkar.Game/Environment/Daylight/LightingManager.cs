namespace Blokkar;

/// <summary>The world's clock. Twice a second it moves the hour on and sets the sun, sky light, exposure and fog by it.</summary>
public sealed class LightingManager : Component
{
    public const float HoursPerDay = 24;

    const float TickSeconds = 0.5f;
    const float VoxelExposure = 0.6f;
    const float SunHeading = 170;

    /// <summary>The plain voxel shaders are chosen, which need no sun light.</summary>
    public static bool voxelShader = true;

    public Light? DirectionalLight;
    public LightingPreset? Preset;
    public float TimeOfDay;

    /// <summary>Hours a second, but a tick counts only the one frame on which it falls: a faster frame rate gives a longer day.</summary>
    public float timeSpeed;

    public PostVolume post = null!;
    public Curve postCurve = null!;
    public Curve worldCurve = null!;

    /// <summary>Null behind a menu, where there are no blocks to light.</summary>
    public World? world;

    /// <summary>The cloud layer of the voxel shaders, then that of the rich ones.</summary>
    public SceneObject[] clouds = [];

    public Material? fogMat;
    public Gradient FogColor = null!;

    /// <summary>Ticks in every frame.</summary>
    public bool instant;

    ColorGrading cg = null!;
    float elapsed;

    /// <summary>Level at 6 h, straight down at noon.</summary>
    public static Quaternion SunRotation(float timePercent) => Rotations.Euler(timePercent * 360 - 90, SunHeading, 0);

    /// <summary>Applies the lighting of a day fraction from 0 to 1.</summary>
    public void UpdateLighting(float timePercent)
    {
        cg.PostExposure = voxelShader ? VoxelExposure : postCurve.Evaluate(timePercent);
        clouds[0].Active = voxelShader;
        clouds[1].Active = !voxelShader;
        world?.skyLightMultiplier = worldCurve.Evaluate(timePercent);
        world?.UpadteLightTexture();
        fogMat?.Color = FogColor.Evaluate(timePercent);
        DirectionalLight?.Enabled = !voxelShader;
        DirectionalLight?.Transform.LocalRotation = SunRotation(timePercent);
    }

    protected override void Start()
    {
        if (Preset is null)
            return;
        DirectionalLight ??= Light.Sun;
        cg = post.Profile.ColorGrading ?? throw new InvalidOperationException("The clock's volume has no colour grading.");

        // The first tick is half a second away, and a night scene must not open in daylight.
        UpdateLighting(TimeOfDay / HoursPerDay);
    }

    protected override void Update()
    {
        if (Preset is null)
            return;
        elapsed += Time.Delta;
        if (!instant && elapsed < TickSeconds)
            return;
        elapsed = 0;
        TimeOfDay = (TimeOfDay + timeSpeed * Time.Delta) % HoursPerDay;
        UpdateLighting(TimeOfDay / HoursPerDay);
    }
}
