namespace Blokkar.Content;

/// <summary>Builds a world scene's clock, sky, weather, clouds, fog, post-processing and music from its <see cref="SkyDesign"/>.</summary>
public static class SkyTemplate
{
    const float CloudCellSize = 9;
    const float CloudFadeDistance = 380;
    const int LampCount = 8;
    const float MusicVolume = 0.4f;

    static readonly Shader FlatClouds = new("cloud", "NO_FOG");
    static readonly Shader SunlitClouds = FlatClouds.With("SUNLIT");
    static readonly Vector3 Wind = new(0.7f, 0, 0.2f);

    public static void AddTo(WorldRig rig)
    {
        var design = rig.Design.Sky;
        var root = new SceneObject("Sky");
        var shell = AddFog(root, rig);
        AddLamps(root, shell.Object, rig.World);
        var clouds = root.Child("Clouds");
        Material[] cloudMaterials = [CloudMaterial(FlatClouds), CloudMaterial(SunlitClouds)];
        var post = root.Child("Post").Add(new PostVolume { Profile = OpenAir(design.Filter) });

        var clock = root.Add(new LightingManager
        {
            DirectionalLight = root.Child("Sun").Add(new Light { ShadowBias = 0.04f }),
            Preset = design.Colours,
            TimeOfDay = design.StartHour,
            timeSpeed = design.TimeSpeed,
            post = post,
            postCurve = design.Exposure,
            worldCurve = design.SkyLight,
            world = rig.World,
            clouds = [.. cloudMaterials.Select(material => AddCloudLayer(clouds, design.CloudHeight, material, shell.Transform))],
            fogMat = new Material(Shader.Unlit),
            FogColor = design.Colours.FogColor,
        });
        var weather = root.Add(new WeatherManager
        {
            _weatherType = design.Weather,
            rainParticle = WeatherEffects.AddRain(root),
            snowParticle = WeatherEffects.AddSnow(root),
            lm = clock,
        });
        if (design.Motes is not null)
            WeatherEffects.AddMotes(root, design.Motes());

        var sky = root.Add(new Sky { Material = new Material(Sky.Gradient.With("VEIL"), SkyArt.Veil) }).Material;
        var fog = shell.Require<FogVolume>().Material;
        root.Add(new SkyPainter { look = design.Look, clock = clock, weather = weather, sky = sky, fog = fog, clouds = cloudMaterials });
        root.Add(new DynamicSky { ssgUvRotateSpeed = 0.1f, ssgUvRotateDistance = 0.6f });
        root.Add(new Screenshot());

        var music = root.Child("Music").Add(new AudioSource { Volume = MusicVolume });
        music.Object.Add(new musicBlokkar { source = music, musics = design.Music });

        rig.Sky = new SkyRig
        {
            Clock = clock,
            Weather = weather,
            Post = post,
            PostWater = AddTint(root, "Water tint", 0xA4D4FF, post),
            PostLava = AddTint(root, "Lava tint", 0xFFA868, post),
            UnderwaterFog = AddMurk(root, "Water murk", 0x1F5C9C, distance: 26, lit: true),
            LavaFog = AddMurk(root, "Lava murk", 0xE8540E, distance: 3, lit: false),
            FogDistance = shell,
            Clouds = clouds,
            Music = music,
        };
    }

    static PostProfile OpenAir(Color filter) => new()
    {
        ColorGrading = new ColorGrading { Saturation = 8, Filter = filter },
        Bloom = new Bloom { Intensity = 0.6f, Threshold = 0.82f },
        Vignette = new Vignette { Intensity = 0.2f },
        AmbientOcclusion = new AmbientOcclusion(),
    };

    static fogDistance AddFog(SceneObject root, WorldRig rig)
    {
        var shell = root.Child("Fog").Add(new fogDistance { distance = rig.Design.RenderDistance });
        var fog = shell.Object.Add(new FogVolume { ClearShare = rig.Design.Sky.ClearShare });
        shell.Object.Add(new FogShell { fog = fog, world = rig.World, sight = rig.Design.Sky.Sight });
        shell.updateDis();
        return shell;
    }

    static void AddLamps(SceneObject root, SceneObject centre, World world)
    {
        var lights = new Light[LampCount];
        for (var i = 0; i < lights.Length; i++)
        {
            var lamp = root.Child("Lamp");
            lamp.Active = false;
            lights[i] = lamp.Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFA84E), Range = 7 });
            lamp.Add(new lightShader { light = lights[i], player = centre.Transform });
        }
        centre.Add(new NearbyLamps { world = world, lights = lights });
    }

    static Material CloudMaterial(Shader shader)
    {
        var material = new Material(shader) { Color = Color.Grey(1, 0.9f) };
        material.Set("_FadeDistance", CloudFadeDistance);
        return material;
    }

    static SceneObject AddCloudLayer(SceneObject parent, float? height, Material material, Transform player)
    {
        var layer = parent.Child("Layer");
        layer.Active = false;
        if (height is null)
            return layer;

        layer.Transform.LocalPosition = Vector3.Up * (height.Value + Clouds.Drop);
        var clouds = layer.Add(new Clouds { cloudPattern = SkyArt.CloudMask, cloudMaterial = material, cloudTileSize = 12 });
        layer.Add(new CloudDrift { layer = clouds, player = player, cellSize = CloudCellSize, wind = Wind });

        // A tile's position is its corner, which may lie a whole diagonal beyond its nearest cloud.
        layer.Add(new CloudCulling { player = player, cullDistance = CloudFadeDistance + 1.5f * clouds.cloudTileSize * CloudCellSize });
        return layer;
    }

    /// <summary>The view from inside a liquid. It shares the open air's vignette, so that a hit still shows.</summary>
    static PostVolume AddTint(SceneObject root, string name, uint filter, PostVolume openAir) => root.Child(name).Add(new PostVolume
    {
        Weight = 0,
        Priority = 1,
        Profile = new PostProfile
        {
            ColorGrading = new ColorGrading { PostExposure = 0.5f, Filter = Color.Hex(filter) },
            Vignette = openAir.Profile.Vignette,
        },
    });

    static SceneObject AddMurk(SceneObject root, string name, uint colour, float distance, bool lit)
    {
        var murk = root.Child(name);
        murk.Active = false;
        var fog = murk.Add(new FogVolume { Priority = 1, Murky = true, Distance = distance, ClearShare = -0.25f });
        fog.Material.Color = Color.Hex(colour);
        if (lit)
            murk.Add(new DaylitFog { fog = fog, colour = fog.Material.Color });
        return murk;
    }
}
