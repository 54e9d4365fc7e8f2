namespace Blokkar.Benchmarks;

/// <summary>An hour of game time of random input, in six rounds through every scene. SOAK_SEED plays another hour.</summary>
sealed class SoakBench() : BenchGroup("soak")
{
    const int Rounds = 6;
    const double RoundSeconds = 600;

    public override void Run()
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable("SOAK_SEED"), out int chosen) ? chosen : 1;
        using var game = new GameDriver(host => host with { RandomSeed = seed }) { AllowsExceptions = true, FrameSeconds = 1.0 / 30 };
        var monkey = new Monkey(game, seed);
        string[] scenes = [.. Scenes.Names];
        HashSet<string> seen = [];
        List<double> heaps = [];
        int exceptions = 0;

        for (int round = 0; round < Rounds; round++)
        {
            foreach (string scene in scenes)
            {
                monkey.Visit(scene, RoundSeconds / scenes.Length);
                var thrown = game.Logged.Where(entry => entry.Level == LogLevel.Exception).ToList();
                exceptions += thrown.Count;
                foreach (var entry in thrown.Where(entry => seen.Add(entry.Text)))
                    Console.Error.WriteLine($"In or after \"{scene}\": {entry.Text}");
                game.ForgetHistory();
            }
            heaps.Add(HeapInMainMenu(game));
        }

        Report("exceptions", exceptions, "count");
        Report("heap_growth_mb", heaps[^1] - heaps[0], "MB");
    }

    /// <summary>Always measured in the same scene, and after the renderer has let go of what the last one used.</summary>
    static double HeapInMainMenu(GameDriver game)
    {
        game.Open(MainMenuScene.Name);
        game.Wait(5);
        game.Look();
        return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
    }
}
