/*
 * Builds the clock first, then the painter that ties it to the sky, fog and cloud materials. The
 * painter is returned rather than the clock because AddTo still has to give it the weather; AddTo
 * also gives the clock its world, while AddBackdrop leaves both unset.
 */
namespace Blokkar.Content;

// What needs no world: the clock, and the sky, sun, clouds and grading that follow it.
public static partial class SkyTemplate
{
    /// <summary>
    /// Used for both the shader's fade and the culling, so that the two stay in step.
    /// </summary>
    const float CloudFadeDistance = 150;
    /// <summary>
    /// A tile's diagonal is about 22.6, so the margin of 1.5 tiles, 24, covers it and culling
    /// starts at 174.
    /// </summary>
    const int CloudTileSize = 16;

    static readonly Shader VeiledSky = Sky.Gradient.With("VEIL");
    static readonly Shader FlatClouds = new("cloud", "NO_FOG");
    /// <summary>
    /// Must stay below FlatClouds, which it extends and which has to be initialised first.
    /// </summary>
    static readonly Shader SunlitClouds = FlatClouds.With("SUNLIT");

    static SkyPainter AddHeavens(SceneObject root, SkyDesign design, FogVolume fog, Transform viewer)
    {
        var clouds = root.Child("Clouds");
        // The layers and the painter share these two materials, in this order: flat, then sunlit.
        Material[] cloudMaterials = [CloudMaterial(FlatClouds), CloudMaterial(SunlitClouds)];
        var clock = root.Add(new LightingManager
        {
            DirectionalLight = root.Child("Sun").Add(new Light { ShadowBias = 0.04f }),
            Preset = design.Colours,
            TimeOfDay = design.StartHour,
            timeSpeed = design.TimeSpeed,
            post = root.Child("Post").Add(new PostVolume { Profile = OpenAir(design.Filter) }),
            postCurve = design.Exposure,
            worldCurve = design.SkyLight,
            clouds = [.. cloudMaterials.Select(material => AddCloudLayer(clouds, design, material, viewer))],
            fogMat = new Material(Shader.Unlit),
            FogColor = design.Colours.FogColor,
        });

        var sky = root.Add(new Sky { Material = new Material(VeiledSky, SkyArt.Veil) }).Material;
        root.Add(new DynamicSky { ssgUvRotateSpeed = 0.1f, ssgUvRotateDistance = 0.6f });
        return root.Add(new SkyPainter { look = design.Look, clock = clock, sky = sky, fog = fog.Material, clouds = cloudMaterials });
    }

    static PostProfile OpenAir(Color filter) => new()
    {
        ColorGrading = new ColorGrading { Saturation = 8, Filter = filter },
        Bloom = new Bloom { Intensity = 0.6f, Threshold = 0.82f },
        Vignette = new Vignette { Intensity = 0.2f },
        AmbientOcclusion = new AmbientOcclusion(),
    };

    static Material CloudMaterial(Shader shader)
    {
        var material = new Material(shader) { Color = Color.Grey(1, 0.9f) };
        material.Set("_FadeDistance", CloudFadeDistance);
        return material;
    }

    static SceneObject AddCloudLayer(SceneObject parent, SkyDesign design, Material material, Transform viewer)
    {
        var layer = parent.Child("Layer");
        // Without a cloud height the layer stays empty but still exists, so the clock has two
        // layers and AddTo can find their parent through the first.
        layer.Active = false;
        if (design.CloudHeight is not { } height)
            return layer;

        layer.Transform.LocalPosition = Vector3.Up * (height + Clouds.Drop);
        layer.Add(new Clouds
        {
            cloudHeight = (int)height,
            cloudPattern = SkyArt.CloudMask(design.CloudThreshold),
            cloudMaterial = material,
            cloudTileSize = CloudTileSize,
        });

        // A tile's position is its corner, which may lie a whole diagonal beyond its nearest cloud.
        layer.Add(new CloudCulling { player = viewer, cullDistance = CloudFadeDistance + 1.5f * CloudTileSize });
        return layer;
    }
}
