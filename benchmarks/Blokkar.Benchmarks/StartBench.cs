using Blokkar.Desktop;

namespace Blokkar.Benchmarks;

/// <summary>How soon the game shows something, and what a frame costs before any game is in it.</summary>
sealed class StartBench() : BenchGroup("start")
{
    public override void Run()
    {
        using (var display = new VirtualDisplay())
            Report("first_frame_ms", Median(7, () => FirstFrame(display)), "ms");

        using var game = new GameDriver { WaitsForWorkers = false };
        for (int i = 0; i < 5000; i++)
            new SceneObject("Counter").Add(new Counter());
        game.Step(5000);

        Action frame = () => game.Step();
        Report("update_5000_components_ms", Median(2001, () => Milliseconds(frame)), "ms");
        Report("update_5000_components_alloc", Median(101, () => AllocatedBytes(frame)), "bytes");
    }

    static double FirstFrame(VirtualDisplay display)
    {
        using var data = new TempFolder();
        GameProcess? game = null;
        double milliseconds = Milliseconds(() =>
        {
            game = new GameProcess(["--data", data.Path], ("DISPLAY", display.Name));
            game.WaitForLine(DesktopGame.Ready);
        });
        game!.Dispose();
        return milliseconds;
    }

    sealed class Counter : Component
    {
        float seconds;

        protected override void Update() => seconds += Time.Delta;
    }
}
