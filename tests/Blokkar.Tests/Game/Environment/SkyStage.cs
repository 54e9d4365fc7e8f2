/*
 * Builds a world with its sky and a plain camera, without a player, for tests of clock, weather,
 * fog and light. The constructor registers a scene whose builder fills Rig, Camera and Hud, loads
 * it, steps once and waits for the chunks, so a finished stage is ready to use. Flat supplies a
 * small level world without weather, and At and Bring change the hour or the weather and let the
 * game apply it.
 */
namespace Blokkar.Tests;

/// <summary>A world under its sky, seen by a bare camera.</summary>
sealed class SkyStage : IDisposable
{
    public SkyStage(WorldDesign design)
    {
        Scenes.Register("Stage", () =>
        {
            Rig = new WorldRig(design with { Seed = GameDriver.DefaultSeed });
            WorldTemplate.AddTo(Rig);
            SkyTemplate.AddTo(Rig);
            foreach (var spawner in Scenes.FindAll<EntityLayer>())
                spawner.Enabled = false;
            var eye = new SceneObject("Eye") { Tag = Camera.MainTag, Transform = { Position = design.Start } };
            Camera = eye.Add(new Camera { FieldOfView = 70, PostProcessing = true });
            // The head-up display is created inside the call, so Hud and the sky share one object.
            Rig.Sky.Follow(eye, Hud = new SceneObject("Hud"));
            Rig.World.player = eye.Transform;
            // This must be attached before the first step, or the start of the world could be
            // missed.
            Rig.World.Started += Rig.GameManager.StartCheckingForChunks;
        });
        Scenes.Load("Stage");
        Game.Step();
        Game.WaitForChunks();
    }

    public GameDriver Game { get; } = new();
    public WorldRig Rig { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public SceneObject Hud { get; private set; } = null!;
    public LightingManager Clock => Rig.Sky.Clock;
    public WeatherManager Weather => Rig.Sky.Weather;

    /// <summary>A patch of level ground, for tests of rules.</summary>
    public static SkyStage Flat(SkyDesign? sky = null) => new(WorldScene.Superflat with
    {
        Terrain = Terrains.Lawn,
        RenderDistance = 1,
        Start = new Vector3(8, 44, 8),
        Sky = sky ?? Skies.Overworld with { Weather = [] },
    });

    /// <summary>Sets the hour and waits for the clock's next tick.</summary>
    public void At(float hour)
    {
        Clock.TimeOfDay = hour;
        Game.Wait(0.55);
    }

    public void Bring(string weather)
    {
        // With a single entry the weighted pick has only one possible result. The weights are
        // computed after the list is replaced and before the change is requested.
        Weather._weatherType = [new(weather)];
        Weather.CalculateWeights();
        Weather.changeWeather = true;
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
