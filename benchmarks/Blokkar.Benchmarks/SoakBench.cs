using Blokkar.Desktop;

namespace Blokkar.Benchmarks;

/// <summary>
/// Two hours of game time of random input, in rounds through every scene, with the workers running beside the frames as they do
/// for a player. Memory is read once the game has started, and after each hour. Each run draws a new seed and prints it;
/// SOAK_SEED=N plays that run's input again.
/// </summary>
sealed class SoakBench() : BenchGroup("soak")
{
    const int RoundsAnHour = 6;
    const double RoundSeconds = 600;

    /// <summary>Game seconds to a second of real time: the two hours in ten minutes.</summary>
    const double Speed = 12;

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

        // Counted from the start: what the scenes bring in on first use and then keep is part of what a player's hour costs. The
        // game has started once the main menu has signed the player in: whether that came before the reading or after it moved
        // the start by the 15 MB that the backend's first calls bring in.
        var start = MemoryInMainMenu(game, afterSignIn: true);
        var startKinds = ResidentKinds.Read();
        var hours = new List<(double HeapMb, double ResidentMb, double UntrimmedMb)>();
        for (int round = 1; round <= 2 * RoundsAnHour; round++)
        {
            PlayRound();
            var now = MemoryInMainMenu(game);
            Console.Error.WriteLine($"After round {round}: heap {now.HeapMb:0.0} MB, resident {now.ResidentMb:0} MB "
                + $"({now.UntrimmedMb:0} untrimmed); at the start {start.HeapMb:0.0}, {start.ResidentMb:0} ({start.UntrimmedMb:0}).");
            if (round % RoundsAnHour == 0)
            {
                hours.Add(now);
                Console.Error.WriteLine($"Resident memory gained since the start, by kind: {ResidentKinds.Growth(startKinds, ResidentKinds.Read())}.");
            }
        }

        Report("exceptions", exceptions, "count");
        Report("errors", errors, "count");
        Report("heap_growth_mb", hours[0].HeapMb - start.HeapMb, "MB");
        Report("rss_growth_mb", hours[0].ResidentMb - start.ResidentMb, "MB");
        Report("heap_growth_second_hour_mb", hours[1].HeapMb - hours[0].HeapMb, "MB");
        Report("rss_growth_second_hour_mb", hours[1].ResidentMb - hours[0].ResidentMb, "MB");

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
    static (double HeapMb, double ResidentMb, double UntrimmedMb) MemoryInMainMenu(GameDriver game, bool afterSignIn = false)
    {
        game.Open(MainMenuScene.Name);
        game.Wait(5);
        if (afterSignIn)
            game.WaitUntil(() => Online.Authentication.IsSignedIn, "the main menu's sign-in", seconds: 600);
        game.FinishWork();
        game.Look();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        double heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        double untrimmed = Environment.WorkingSet / 1048576.0;
        CAllocator.HandBackFree();
        return (heap, Environment.WorkingSet / 1048576.0, untrimmed);
    }
}
