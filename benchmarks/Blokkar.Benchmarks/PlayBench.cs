namespace Blokkar.Benchmarks;

/// <summary>What play costs: a drawn frame with the default settings, standing still, and sprinting through new terrain.</summary>
sealed class PlayBench() : BenchGroup("play")
{
    const int WideRenderDistance = 6;
    const int SprintFrames = 3600;

    public override void Run()
    {
        MeasureSprint();
        MeasureDrawnFrames();
    }

    void MeasureSprint()
    {
        using var game = GameDriver.InNewWorld("Bench");
        game.Land();
        game.World.renderDistance = WideRenderDistance;
        game.WaitForChunks();
        game.Wait(2);

        game.WaitsForWorkers = false;
        const int StillFrames = 600;
        Report("alloc_kb", AllocatedBytes(() => game.Step(StillFrames)) / StillFrames / 1024, "kB");

        // At sprinting speed, but in the air, so that no cliff or tree ends the run.
        game.Press(Key.P);
        game.Press(Key.V);
        game.Player.flySprintSpeed = game.Player.sprintSpeed;
        game.Player.Teleport(game.Position with { Y = 94 });
        game.Hold(Key.LeftControl);
        game.Hold(Key.W);

        var start = game.Position;
        Action frame = () => game.Step();
        List<double> updates = [];
        for (int i = 0; i < SprintFrames; i++)
        {
            updates.Add(Milliseconds(frame));
            game.FinishWork();
        }
        Report("sprint_blocks", (game.Position - start).Length(), "blocks");
        Report("update_ms", Median(updates), "ms");
        Report("update_p99_ms", Percentile(updates, 99), "ms");
        Report("rss_mb", Environment.WorkingSet / (double)(1 << 20), "MB");
    }

    void MeasureDrawnFrames()
    {
        using var game = GameDriver.InNewWorld("Bench");
        game.Land();
        game.WaitsForWorkers = false;

        // One whole turn on the spot. Reading the picture back makes the renderer finish it.
        const int Frames = 180;
        var turn = new Vector2(360f / Frames, 0) / game.Player.MouseSpeed / Input.AxisPerStep;
        game.Look();
        Report("frame_ms", Median(Frames, () => Milliseconds(() =>
        {
            game.MoveMouseBy(turn);
            game.Look();
        })), "ms");
    }
}
