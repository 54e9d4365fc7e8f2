using System.Diagnostics;

namespace Blokkar.Benchmarks;

/// <summary>What play costs: standing still, sprinting through new terrain, and drawn frames with the default settings.</summary>
sealed class PlayBench() : BenchGroup("play")
{
    const int WideRenderDistance = 6;
    const int StillFrames = 600;
    const int SprintFrames = 1200;
    const int DrawnFrames = 180;

    public override void Run()
    {
        using (var game = StartPlaying())
        {
            game.World.renderDistance = WideRenderDistance;
            game.WaitForChunks();
            game.Wait(2);
            game.WaitsForWorkers = false;
            Report("alloc_kb", AllocatedBytes(() => game.Step(StillFrames)) / StillFrames / 1024, "kB");
            MeasureSprint(game);
        }
        MeasureDrawnFrames();
    }

    /// <summary>A new survival world, at the frame rate that every world starts with.</summary>
    static GameDriver StartPlaying()
    {
        var game = GameDriver.InNewWorld("Bench");
        game.FrameSeconds = 1.0 / SaveData.StartingFrameRate;
        game.Land();
        return game;
    }

    /// <summary>On foot and in real time, so that the workers run beside the frames as they do for a player.</summary>
    void MeasureSprint(GameDriver game)
    {
        int chunksShown = 0;
        game.World.ChunkShown += _ => chunksShown++;
        game.Hold(Key.LeftControl);
        game.Hold(Key.W);
        game.Hold(Key.Space);

        var start = game.Position;
        var clock = Stopwatch.StartNew();
        List<double> updates = [];
        for (int frame = 1; frame <= SprintFrames; frame++)
        {
            updates.Add(Milliseconds(() => game.Step()));
            KeepRunning(game);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, frame * game.FrameSeconds - clock.Elapsed.TotalSeconds)));
        }
        Report("sprint_blocks", (game.Position - start).Flat.Length(), "blocks");
        Report("sprint_chunks", chunksShown, "chunks");
        Report("update_ms", Median(updates), "ms");
        Report("update_p99_ms", Percentile(updates, 99), "ms");

        // A player's process also holds the renderer, with its copies of the meshes.
        game.Look();
        Report("rss_mb", Environment.WorkingSet / (double)(1 << 20), "MB");
    }

    /// <summary>Heals the runner, and lifts them over whatever is in the way, so that no cliff or creature ends the run.</summary>
    static void KeepRunning(GameDriver game)
    {
        PlayerHealthHunger.health = game.Player.Require<PlayerStats>().MaxHp;
        if (!game.Player.front(extra: true))
            return;
        var ahead = game.FeetCell + Vector3Int.Forward;
        while (game.World.IsSolid(ahead) || game.World.IsSolid(ahead + Vector3Int.Up))
            ahead += Vector3Int.Up;
        game.Player.Teleport(ahead + new Vector3(0.5f, 0, 0.5f));
    }

    void MeasureDrawnFrames()
    {
        using var game = StartPlaying();
        game.WaitsForWorkers = false;
        Report("frame_ms", MedianFrame(game, out _), "ms");

        // Workers starved by a busy machine must not run out the wait.
        game.WaitsForWorkers = true;
        game.World.renderDistance = WideRenderDistance;
        game.WaitForChunks();
        game.WaitsForWorkers = false;
        Report("frame_rd6_ms", MedianFrame(game, out var quads), "ms");
        Report("quads_rd6", quads, "quads");
    }

    /// <summary>One whole turn on the spot. Reading the picture back makes the renderer finish it.</summary>
    static double MedianFrame(GameDriver game, out double quads)
    {
        var turn = new Vector2(360f / DrawnFrames, 0) / game.Player.MouseSpeed / Input.AxisPerStep;
        game.Look();
        List<double> drawn = [];
        var milliseconds = Median(DrawnFrames, () => Milliseconds(() =>
        {
            game.MoveMouseBy(turn);
            game.Look();
            drawn.Add(game.Renderer.QuadsDrawn);
        }));
        quads = Median(drawn);
        return milliseconds;
    }
}
