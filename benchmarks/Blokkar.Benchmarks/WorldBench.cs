using System.Diagnostics;
using System.Globalization;

namespace Blokkar.Benchmarks;

/// <summary>What the voxel world costs, on the terrain of "World2".</summary>
sealed class WorldBench() : BenchGroup("world")
{
    const int LoggedEdits = 100_000;

    /// <summary>The argument on which this executable makes one first pass, in a process that has made no other, and prints its time.</summary>
    public const string FirstPassAlone = "--first-pass-alone";

    /// <summary>Names the executable of this bench as players get it: self-contained, compiled with its framework.</summary>
    const string PlayersBuild = "BLOKKAR_PLAYERS_BUILD";

    public override void Run()
    {
        // The copy that players get, and the one that ./play runs, taken in turns so that both meet the same load.
        var players = Environment.GetEnvironmentVariable(PlayersBuild)
            ?? throw new InvalidOperationException($"{PlayersBuild} is not set: ./bench publishes that build and sets it.");
        var cold = Enumerable.Range(0, 5)
            .Select(_ => (Players: ColdFirstPass(players), Dev: ColdFirstPass("dotnet", typeof(WorldBench).Assembly.Location)))
            .ToList();
        Report("first_pass_cold_ms", Median(cold.Select(pass => pass.Players)), "ms");
        Report("first_pass_cold_dev_ms", Median(cold.Select(pass => pass.Dev)), "ms");

        using var game = new GameDriver();
        FirstPass(game);
        Report("first_pass_ms", Median(9, () => FirstPass(game)), "ms");

        var world = game.OpenBareWorld(WorldScene.World2.Terrain, WorldScene.World2.RenderDistance);
        Columns(world);
        Report("edit_ms", Median(Enumerable.Range(0, 201).Select(i => Edit(game, i))), "ms");
        Report("idle_pass_ms", Median(1001, () => Milliseconds(() => world.LoadAdditionalChunks(world.player!.Object))), "ms");
        LongLog(game);
    }

    /// <summary>A pass on a new bare world, in a process where passes have run before.</summary>
    static double FirstPass(GameDriver game) => Pass(game, game.OpenBareWorld(WorldScene.World2.Terrain, renderDistance: 0));

    /// <summary>The first pass that a player meets: the code that it runs has not run before in its process.</summary>
    static double ColdFirstPass(string executable, params string[] arguments)
    {
        var start = new ProcessStartInfo(executable, [.. arguments, FirstPassAlone]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        string printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? double.Parse(printed, CultureInfo.InvariantCulture)
            : throw new InvalidOperationException("The first pass alone failed.");
    }

    /// <summary>
    /// In a new process: the first pass of a world that, being disabled, does not start one by itself. As the launcher does before it
    /// opens a world's scene, the atlas is painted and memory is reclaimed first.
    /// </summary>
    public static double FirstPassOfAProcess()
    {
        using var game = new GameDriver();
        SceneLoading.Preload();
        game.LoadBareWorld(WorldScene.World2.Terrain, WorldScene.World2.RenderDistance, world => world.Enabled = false);
        SceneLoading.CleanMemory();
        return Pass(game, game.World);
    }

    /// <summary>From the start of a pass over the whole render distance until all its meshes are ready.</summary>
    static double Pass(GameDriver game, World world)
    {
        world.Clear();
        world.renderDistance = WorldScene.World2.RenderDistance;
        var done = false;
        return Milliseconds(() =>
        {
            world.StartWorld();
            world.GenerateWorld(Vector3Int.Zero, () => done = true);
            game.WaitUntil(() => done, "the pass");
        });
    }

    /// <summary>Makes a square of columns far from the loaded ones, step by step on this thread.</summary>
    void Columns(World world)
    {
        var centre = new Vector3Int(4000, 0, 4000);
        var (terrain, seed) = (world.terrainGenerator, world.mapSeedOffset);
        var inner = WorldDataHelper.GetChunkPositionsInRenderDistance(world, centre);
        var all = WorldDataHelper.GetDataPositionsInRenderDistance(world, centre);
        var loaded = world.worldData.chunkDataDict;
        terrain.GenerateBiomePoints(centre, world.renderDistance, world.chunkSize, seed);

        var memory = GC.GetTotalMemory(forceFullCollection: true);
        var filling = all.ToDictionary(origin => origin, origin => Milliseconds(() =>
            loaded[origin] = terrain.GenerateChunkData(new ChunkData(world.chunkSize, world.chunkHeight, world, origin), seed)));
        var generate = Median(inner.Select(origin => filling[origin] + Milliseconds(() => Finish(loaded[origin]))));
        Report("generate_ms", generate, "ms");

        // The hilliest column is the yardstick, scanned in this run on this machine.
        var hilly = inner.Select(origin => loaded[origin]).MaxBy(FaceScan.CountVisibleFaces)!;
        Report("generate_ratio", generate / Median(41, () => Milliseconds(() => FaceScan.CountVisibleFaces(hilly))), "");
        Report("column_kb", (GC.GetTotalMemory(forceFullCollection: true) - memory) / 1024.0 / all.Count, "kB");

        // The plain scan of the same columns tells what share of the meshing is more than finding the faces.
        var mesh = new Mesh();
        var meshing = Median(inner.Select(origin => Milliseconds(() => loaded[origin].GetMeshData().WriteTo(mesh))));
        var scan = Median(inner.Select(origin => Milliseconds(() => FaceScan.CountVisibleFaces(loaded[origin]))));
        Report("mesh_ms", meshing, "ms");
        Report("scan_ms", scan, "ms");
        Report("mesh_ratio", meshing / scan, "");
        all.ForEach(origin => WorldDataHelper.RemoveChunkData(world, origin));

        void Finish(ChunkData chunk)
        {
            terrain.GenerateFeatures(chunk, seed);
            chunk.isGenerated = true;
            Lighting.RecastSunLightFirstTime(chunk);
            chunk.UpdateLight();
        }
    }

    /// <summary>From digging out the top of a column until the mesh data is ready.</summary>
    static double Edit(GameDriver game, int i)
    {
        var cell = Surface(game.World, i * 7 % 90 - 45, i * 13 % 90 - 45);
        var milliseconds = Milliseconds(() =>
        {
            game.World.SetBlock(cell, BlockType.Air);
            game.FinishWork();
        });
        game.WaitForChunks();
        return milliseconds;
    }

    void LongLog(GameDriver game)
    {
        var world = game.World;
        var random = new Random(1);
        world.cs = new EditLog();
        while (world.cs.Count < LoggedEdits)
        {
            var origin = new Vector3Int(random.Next(-10, 10), 0, random.Next(-10, 10)) * ChunkData.Size;
            world.cs.Add(origin, ChunkData.PositionOf(random.Next(world.worldHeight * ChunkData.LayerCells)), BlockType.Brick);
        }

        Report("save_stall_ms", Median(11, () =>
        {
            var milliseconds = Milliseconds(() => world.SaveWorld().Forget());
            game.FinishWork();
            return milliseconds;
        }), "ms");

        var path = world.EditLogPath(world.SaveFolder!);
        Report("open_log_ms", Median(7, () => Milliseconds(() => EditLog.Load(path, world.worldHeight))), "ms");
    }

    static Vector3Int Surface(World world, int x, int z) =>
        Enumerable.Range(0, world.worldHeight).Select(y => new Vector3Int(x, y, z)).Last(world.IsSolid);
}
