using System.Collections.Concurrent;
using System.Diagnostics;

namespace Blokkar.Benchmarks;

/// <summary>
/// Kills the real game with SIGKILL at random moments, half of them inside a save, in many worlds, several games at once, each in
/// its own window, and checks after every kill that the world reopens with one finished save.
/// </summary>
sealed class CrashBench() : BenchGroup("crash")
{
    const int DefaultKills = 500;
    const int KillsInEachWorld = 25;
    const double LongestLifeSeconds = 16;

    public override void Run()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("CRASH_KILLS"), out int asked) && asked > 0 ? asked : DefaultKills;
        int games = Math.Clamp(Environment.ProcessorCount - 3, 2, 12);
        var layout = CrashLayout.Measure();
        var clock = Stopwatch.StartNew();
        ConcurrentBag<int> lost = [], outOfStep = [];
        ConcurrentDictionary<string, int> stages = [];
        int worlds = 0, killed = 0, killedInSave = 0;

        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = games }, lane =>
        {
            var random = new Random(lane);
            while (Volatile.Read(ref killed) < kills)
            {
                int world = Interlocked.Increment(ref worlds);
                using var trial = new CrashTrial(layout, world);
                for (int i = 0; i < KillsInEachWorld && Volatile.Read(ref killed) < kills; i++)
                {
                    if (trial.PlayAndKill(TimeSpan.FromSeconds(0.3 + random.NextDouble() * LongestLifeSeconds), inASave: random.Next(2) == 0))
                    {
                        Interlocked.Increment(ref killed);
                        if (trial.WasKilledInSave)
                            Interlocked.Increment(ref killedInSave);
                        stages.AddOrUpdate(trial.Stage, 1, (_, count) => count + 1);
                    }
                    var (isLost, fault) = trial.Inspect();
                    if (fault != null)
                        Console.Error.WriteLine($"World {world}, after a kill while {trial.Stage}: {fault}");
                    if (isLost || fault != null)
                    {
                        (isLost ? lost : outOfStep).Add(world);
                        break;
                    }
                }
                Console.Error.WriteLine($"World {world}: {trial.Summary}");
            }
        });

        foreach (var (stage, count) in stages.OrderByDescending(entry => entry.Value))
            Console.Error.WriteLine($"{count,5} kills while {stage}");
        Console.Error.WriteLine($"{killed} kills in {worlds} worlds, {games} games at once, in {clock.Elapsed.TotalMinutes:0.0} minutes");
        Report("kills", killed, "count");
        Report("kills_in_save", killedInSave, "count");
        Report("worlds_lost", lost.Distinct().Count(), "count");
        Report("out_of_step", outOfStep.Distinct().Count(), "count");
    }
}
