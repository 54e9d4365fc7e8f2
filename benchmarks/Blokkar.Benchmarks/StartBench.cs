/*
 * Measures three things: a separate game process from launch to its ready line, the creation of a
 * world from the menu until it can be played, and the update of 5000 small components in a game
 * without a world. The first two start afresh for every sample, while the last reuses one game for
 * all its frames.
 */
using Blokkar.Desktop;

namespace Blokkar.Benchmarks;

/// <summary>How soon the game shows something, and what a frame costs before any game is in it.</summary>
sealed class StartBench() : BenchGroup("start")
{
    public override void Run()
    {
        using (var display = new VirtualDisplay())
            Report("first_frame_ms", Median(7, () => FirstFrame(display)), "ms");

        Report("world_playable_ms", Median(3, WorldPlayable), "ms");

        using var game = new GameDriver { WaitsForWorkers = false };
        for (int i = 0; i < 5000; i++)
            new SceneObject("Counter").Add(new Counter());
        // These frames run untimed, so that first-call costs stay out of the figures below.
        game.Step(5000);

        Action frame = () => game.Step();
        Report("update_5000_components_ms", Median(2001, () => Milliseconds(frame)), "ms");
        Report("update_5000_components_alloc", Median(101, () => AllocatedBytes(frame)), "bytes");
    }

    static double FirstFrame(VirtualDisplay display)
    {
        // A new data folder for each start, so no run finds what an earlier one saved.
        using var data = new TempFolder();
        GameProcess? game = null;
        double milliseconds = Milliseconds(() =>
        {
            game = new GameProcess(["--data", data.Path], ("DISPLAY", display.Name));
            game.WaitForLine(DesktopGame.Ready);
        });
        // Ending the process is left out of the time.
        game!.Dispose();
        return milliseconds;
    }

    /// <summary>From the click that creates a world until the player can move, with frames drawn and as long as they really take.</summary>
    static double WorldPlayable()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        game.Click("Play");
        game.Click("New world");
        (game.Draws, game.WaitsForWorkers) = (true, false);
        game.Step();
        return Milliseconds(() =>
        {
            game.Click("Create world");
            // The scene is tested first, so the player and the world are read only after the menu
            // has gone. Each frame's real duration becomes the next one's game time: a 50 ms frame
            // gives a step of 0.05 s.
            while (Scenes.ActiveName == MainMenuScene.Name || !game.Player.TakesInput || !game.World.IsShown(game.Position))
                game.FrameSeconds = Milliseconds(DrawnFrame) / 1000;
        });

        void DrawnFrame()
        {
            game.Step();
            // Reading the picture back makes the renderer finish the frame within the timing.
            game.Renderer.ReadPixels();
        }
    }

    sealed class Counter : Component
    {
        float seconds;

        /// <summary>
        /// As little work as possible, so the figure is mostly the cost of calling the components.
        /// </summary>
        protected override void Update() => seconds += Time.Delta;
    }
}
