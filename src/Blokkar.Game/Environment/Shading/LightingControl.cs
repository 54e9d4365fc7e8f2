/*
 * Start calls UpdateLighting, which pushes the fields and static switches into the light and the
 * materials. Nothing is watched each frame, so a later change to a field shows only when
 * UpdateLighting runs again. On mobile, SpareTheDevice goes first and lowers resolution and shadow
 * quality.
 */
namespace Blokkar;

/// <summary>Sets up a showcase scene's light, sky box and material keywords once, with less of everything on a phone or tablet.</summary>
public sealed class LightingControl : Component
{
    const int TallestFullResolution = 800;

    public static bool EnableShadows = true;
    public static bool EnableAdvancedAmbient = true;

    public bool AdvancedFog = true;
    public Texture? LitProbe;
    public Texture? AmbientProbe;
    public Texture? EdgeLitProbe;

    /// <summary>The six faces of a cube, as <see cref="Sky.Box"/> wants them.</summary>
    public Texture? SkyBoxMap;

    public required SceneObject mainSceneLight;
    public Material?[] modifiedMaterials = [];
    public Material? LitMat;
    public Material? AmbientMat;
    public Material? EdgeLitMat;
    public Material? SkyboxMat;

    public void UpdateLighting()
    {
        if (App.IsMobile)
            SpareTheDevice();

        LitMat?.MainTexture = LitProbe;
        AmbientMat?.MainTexture = AmbientProbe;
        EdgeLitMat?.MainTexture = EdgeLitProbe;
        // Only the sky box falls back to a white texture; the three probes above are handed on
        // even when null, which leaves their materials without a main texture.
        SkyboxMat?.Set("_Tex", SkyBoxMap ?? Texture.White);

        mainSceneLight.Active = EnableShadows;
        foreach (var material in modifiedMaterials)
        {
            material?.SetKeyword("SHADOW_ON", EnableShadows);
            material?.SetKeyword("ADVAMBIENT_ON", EnableAdvancedAmbient);
            // The two fog keywords are set as opposites, so exactly one of them is on in each
            // material, while shadows and ambient each use a single keyword.
            material?.SetKeyword("ADVFOG_ON", AdvancedFog);
            material?.SetKeyword("ADVFOG_OFF", !AdvancedFog);
        }
    }

    protected override void Start()
    {
        Screen.NeverSleeps = true;
        UpdateLighting();
    }

    void SpareTheDevice()
    {
        mainSceneLight.Require<Light>().ShadowBias = 0.125f;
        if (Screen.Height > TallestFullResolution)
            Screen.Downscale *= 2;
        Quality.Current.ShadowCascades = 1;
        Quality.Current.ShadowDistance = 100;
    }
}
