namespace Blokkar.Benchmarks;

/// <summary>
/// An hour of game time of random input, in six rounds through every scene, with the workers running beside the frames as they do
/// for a player. Each run draws a new seed and prints it; SOAK_SEED=N plays that run's input again.
/// </summary>
sealed class SoakBench() : BenchGroup("soak")
{
    const int Rounds = 6;
    const double RoundSeconds = 600;

    /// <summary>Game seconds to a second of real time: the hour and the round before it in ten minutes.</summary>
    const double Speed = 7;

    public override void Run()
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable("SOAK_SEED"), out int chosen) ? chosen : Random.Shared.Next();
        Console.Error.WriteLine($"Soak seed {seed}: SOAK_SEED={seed} ./bench soak plays this run's input again.");
        using var game = new GameDriver(host => host with { RandomSeed = seed }) { AllowsExceptions = true, FrameSeconds = 1.0 / 30 };
        game.WaitsForWorkers = false;
        var monkey = new Monkey(game, seed) { Speed = Speed };
        string[] scenes = [.. Scenes.Names];
        HashSet<string> seen = [];
        int exceptions = 0, errors = 0;

        // The round before the hour brings in what the scenes need and then keep: the renderer's shaders and the driver's caches, the
        // sounds, the compiled code and the allocators' pools. Its errors count too.
        PlayRound();
        var before = MemoryInMainMenu(game);
        var after = before;
        for (int round = 1; round <= Rounds; round++)
        {
            PlayRound();
            after = MemoryInMainMenu(game);
            Console.Error.WriteLine($"After round {round}: heap {after.HeapMb:0.0} MB, resident {after.ResidentMb:0} MB "
                + $"({after.UntrimmedMb:0} untrimmed); at the start {before.HeapMb:0.0}, {before.ResidentMb:0} ({before.UntrimmedMb:0}).");
        }

        Report("exceptions", exceptions, "count");
        Report("errors", errors, "count");
        Report("heap_growth_mb", after.HeapMb - before.HeapMb, "MB");
        Report("rss_growth_mb", after.ResidentMb - before.ResidentMb, "MB");

        void PlayRound()
        {
            foreach (string scene in scenes)
            {
                monkey.Visit(scene, RoundSeconds / scenes.Length);
                exceptions += Count(LogLevel.Exception, scene);
                errors += Count(LogLevel.Error, scene);
                game.ForgetHistory();
            }
        }

        int Count(LogLevel level, string scene)
        {
            var logged = game.Logged.Where(entry => entry.Level == level).ToList();
            foreach (var entry in logged.Where(entry => seen.Add(entry.Text)))
                Console.Error.WriteLine($"{level} in or after \"{scene}\": {entry.Text}");
            return logged.Count;
        }
    }

    /// <summary>
    /// Always measured in the same scene, after the renderer has let go of what the last one used and the workers have finished, and
    /// after the collector and the C allocator have handed back the memory that they hold free, so that resident memory counts what
    /// is in use. Untrimmed is the resident memory before the C allocator's part.
    /// </summary>
    static (double HeapMb, double ResidentMb, double UntrimmedMb) MemoryInMainMenu(GameDriver game)
    {
        game.Open(MainMenuScene.Name);
        game.Wait(5);
        game.FinishWork();
        game.Look();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        double heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        double untrimmed = Environment.WorkingSet / 1048576.0;
        CAllocator.HandBackFree();
        return (heap, Environment.WorkingSet / 1048576.0, untrimmed);
    }
}
