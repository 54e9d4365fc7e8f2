namespace Blokkar.Driver;

// Opening worlds and waiting for their chunks.
public sealed partial class GameDriver
{
    public static readonly Vector3Int DefaultSeed = new(120, -37, 301);

    public World World => World.Instance ?? throw new InvalidOperationException($"\"{Scenes.ActiveName}\" has no world.");

    /// <summary>Starts a run in a new world of a scene, with all its first chunks shown.</summary>
    public static GameDriver InNewWorld(string name, string scene = "World2", Vector3Int? seed = null,
        Func<HostSettings, HostSettings>? configure = null)
    {
        var game = new GameDriver(configure);
        game.OpenWorld(name, scene, seed);
        return game;
    }

    /// <summary>The cheapest world to play in: level grass at <see cref="Terrains.FlatGround"/>, five chunks across.</summary>
    public static GameDriver InFlatWorld(string name = "Flat", Func<HostSettings, HostSettings>? configure = null)
    {
        var game = new GameDriver(configure);
        game.OpenFlatWorld(name);
        return game;
    }

    public void OpenFlatWorld(string name = "Flat") => OpenWorld(name, WorldScene.Superflat with { Terrain = Terrains.Lawn, RenderDistance = 2 });

    /// <summary>Opens a world in a scene of the test's own design, which replaces any scene of that name for this run.</summary>
    public void OpenWorld(string name, WorldDesign design, Vector3Int? seed = null)
    {
        WorldScene.Register(design);
        OpenWorld(name, design.Name, seed);
    }

    /// <summary>Opens a world as the launcher does: a saved one with its own seed offset, otherwise a new one.</summary>
    public void OpenWorld(string name, string scene = "World2", Vector3Int? seed = null)
    {
        var saved = SavePaths.WorldFolder(name) is { } worldFolder ? WorldSaveData.Load(worldFolder) : null;
        (fovSlider.worldName, fovSlider.seed) = (name, seed ?? saved?.seedOffset ?? DefaultSeed);
        Scenes.Load(scene);
        Step();
        SkipLoading();
        WaitForChunks();
    }

    /// <summary>Cuts short the loading overlay of a world scene that has just opened, and spares it the offer of other shaders.</summary>
    public void SkipLoading()
    {
        Find<ShaderPop>().Remove();
        var overlay = Find<LoadingGameTab>();
        (overlay.loadingTime, overlay.animation) = (0, false);
        WaitUntil(() => !overlay.Object.Active, "the loading overlay to go");
    }

    /// <summary>Loads a scene of nothing but the voxel world, which follows an empty object: move <c>World.player</c> to stream.</summary>
    public void LoadBareWorld(Func<SceneObject, TerrainGenerator> terrain, int renderDistance = 1, Action<World>? configure = null)
    {
        var design = new WorldDesign("Bare", terrain) { Seed = DefaultSeed, RenderDistance = renderDistance };
        Scenes.Register(design.Name, () =>
        {
            var rig = new WorldRig(design);
            WorldTemplate.AddTo(rig);
            rig.World.player = new SceneObject("Walker") { Transform = { Position = design.Start } }.Transform;
            rig.World.Started += rig.GameManager.StartCheckingForChunks;

            // Creatures need a player to look at.
            foreach (var spawner in rig.World.Object.GetAllInChildren<EntityLayer>())
                spawner.Enabled = false;
            configure?.Invoke(rig.World);
        });
        Scenes.Load(design.Name);
        Step();
    }

    /// <summary>Loads a bare world and waits for its chunks.</summary>
    public World OpenBareWorld(Func<SceneObject, TerrainGenerator> terrain, int renderDistance = 1, Action<World>? configure = null)
    {
        LoadBareWorld(terrain, renderDistance, configure);
        WaitForChunks();
        return World;
    }

    /// <summary>Puts the object that the world follows somewhere, and waits for the chunks there.</summary>
    public void StreamAround(Vector3 position)
    {
        World.player!.Position = position;
        WaitForChunks();
    }

    /// <summary>Plays until every chunk around the player is shown and every mesh is up to date.</summary>
    public void WaitForChunks()
    {
        // The chunk-load check needs a frame to see that the player has moved.
        Step(2);
        WaitUntil(() => World.IsSettled, "the world to settle", seconds: 120);
    }
}
