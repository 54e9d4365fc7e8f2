/*
 * AddTo builds everything a world's sky needs and leaves the handles in rig.Sky, so it must run
 * before anything that reads them, such as the mini-games. AddBackdrop shares only AddHeavens with
 * it and needs no rig. The fog shell doubles as the viewer for cloud culling and as the centre for
 * the lamps, since SkyRig.Follow later hangs it under the player.
 */
namespace Blokkar.Content;

/// <summary>Builds a scene's clock, sky, weather, clouds, fog, post-processing and music from its <see cref="SkyDesign"/>.</summary>
public static partial class SkyTemplate
{
    const int LampCount = 8;
    const float MusicVolume = 0.4f;

    public static void AddTo(WorldRig rig)
    {
        var design = rig.Design.Sky;
        var root = new SceneObject("Sky");
        var shell = root.Child("Fog").Add(new fogDistance { distance = rig.Design.RenderDistance });
        var fog = shell.Object.Add(new FogVolume { ClearShare = design.ClearShare });
        shell.Object.Add(new FogShell { fog = fog, world = rig.World, sight = design.Sight });
        // Comes after the fog volume and the shell have been added to the same object.
        shell.updateDis();

        var painter = AddHeavens(root, design, fog, shell.Transform);
        var clock = painter.clock;
        // The clock is made without a world, so it gets one here; the weather needs the finished
        // clock and therefore follows.
        clock.world = rig.World;
        painter.weather = root.Add(new WeatherManager
        {
            _weatherType = design.Weather,
            rainParticle = WeatherEffects.AddRain(root),
            snowParticle = WeatherEffects.AddSnow(root),
            lm = clock,
        });
        // A design without motes gets no particle object at all.
        if (design.Motes is not null)
            WeatherEffects.AddMotes(root, design.Motes());
        AddLamps(root, shell.Object, rig.World);
        root.Add(new Screenshot());

        rig.Sky = new SkyRig
        {
            Clock = clock,
            Weather = painter.weather,
            Post = clock.post,
            PostWater = AddTint(root, "Water tint", 0xA4D4FF, clock.post),
            PostLava = AddTint(root, "Lava tint", 0xFFA868, clock.post),
            UnderwaterFog = AddMurk(root, "Water murk", 0x1F5C9C, distance: 26, lit: true),
            LavaFog = AddMurk(root, "Lava murk", 0xE8540E, distance: 3, lit: false),
            FogDistance = shell,
            Clouds = clock.clouds[0].Parent!,
            Music = AddMusic(root, design.Music),
        };
    }

    /// <summary>The sky, sun, clouds, fog and grading for a scene without a world, such as a menu. Answers its clock.</summary>
    public static LightingManager AddBackdrop(SkyDesign design, Transform viewer, float fogDistance = 100)
    {
        // With no drawn world to measure, the fog takes a plain distance and has no shell to
        // adjust it.
        var root = new SceneObject("Sky");
        return AddHeavens(root, design, root.Add(new FogVolume { Distance = fogDistance, ClearShare = design.ClearShare }), viewer).clock;
    }

    public static AudioSource AddMusic(SceneObject parent, IReadOnlyList<AudioClip> pieces)
    {
        var music = parent.Child("Music").Add(new AudioSource { Volume = MusicVolume });
        music.Object.Add(new musicBlokkar { source = music, musics = pieces });
        return music;
    }

    /// <summary>
    /// Makes a fixed pool of point lights, all switched off, and hands them to NearbyLamps on the
    /// centre object. LampCount is thus the upper limit on lamps lit at once, however many glowing
    /// blocks are near.
    /// </summary>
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

    /// <summary>
    /// The negative clear share puts the start of the fog behind the eye: at distance 26 it begins
    /// 6.5 blocks back, so even the nearest things are tinted. The object starts inactive, to be
    /// switched on through the SkyRig.
    /// </summary>
    static SceneObject AddMurk(SceneObject root, string name, uint colour, float distance, bool lit)
    {
        var murk = root.Child(name);
        murk.Active = false;
        var fog = murk.Add(new FogVolume { Priority = 1, Murky = true, Distance = distance, ClearShare = -0.25f });
        fog.Material.Color = Color.Hex(colour);
        // Water murk follows the daylight, starting from its full colour; lava keeps the same
        // colour at any hour.
        if (lit)
            murk.Add(new DaylitFog { fog = fog, colour = fog.Material.Color });
        return murk;
    }
}
