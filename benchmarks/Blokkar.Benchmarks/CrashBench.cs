using System.Collections.Concurrent;
using System.Diagnostics;

namespace Blokkar.Benchmarks;

/// <summary>
/// Kills the real game with SIGKILL at random moments, most of them inside a save, in many worlds, creative and survival by turns,
/// several games at once, each in its own window, and checks after every kill that the world reopens with one finished save.
/// </summary>
sealed class CrashBench() : BenchGroup("crash")
{
    const int KillsInEachWorld = 20;

    /// <summary>
    /// A kill at any moment falls anywhere from the start, through the menus and the seconds that a world takes to open, to a
    /// while in the world.
    /// </summary>
    const double LongestLifeSeconds = 28;

    /// <summary>A kill inside a save comes at the first save after so long in the world.</summary>
    const double LongestLifeInTheWorldSeconds = 10;

    /// <summary>The share of kills that wait for a save; the others fall in the start, the menus and the play alike.</summary>
    const double KillsInASave = 0.85;

    public override void Run()
    {
        int games = Math.Clamp(Environment.ProcessorCount - 3, 2, 12);

        // By default each game plays one world through all its lives. A life ends in a kill, unless the game quit by itself first.
        int lives = int.TryParse(Environment.GetEnvironmentVariable("CRASH_KILLS"), out int asked) && asked > 0 ? asked : games * KillsInEachWorld;
        var layout = CrashLayout.Measure();
        using var prepared = new TempFolder();
        CrashLayout.Prepare(prepared.Path);
        var clock = Stopwatch.StartNew();
        ConcurrentBag<int> lost = [], outOfStep = [];
        ConcurrentDictionary<string, int> stages = [];
        ConcurrentDictionary<string, double> minutesAtStages = [];
        ConcurrentBag<int> edits = [];
        ConcurrentBag<double> saveTimes = [];
        int worlds = 0, killed = 0, killedInSave = 0, killedAtASave = 0;
        long checkingTicks = 0;

        // Each game blocks a thread of the pool while it plays, and its timers, its watcher and its pipes need more of them at
        // once: a pool that grows only slowly would make every kill late.
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 8 * games), ports);
        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = games }, lane =>
        {
            var random = new Random(lane);

            // Each game has its share of the lives, so that none takes those of a slower one and leaves its world unfinished.
            for (int left = lives / games + (lane < lives % games ? 1 : 0); left > 0;)
            {
                int world = Interlocked.Increment(ref worlds);
                using var trial = new CrashTrial(layout, world, creative: world % 2 == 0, prepared.Path);
                int life = 0;
                for (; life < KillsInEachWorld && left > 0; life++, left--)
                {
                    bool inASave = random.NextDouble() < KillsInASave;
                    var seconds = 0.3 + random.NextDouble() * (inASave ? LongestLifeInTheWorldSeconds : LongestLifeSeconds);
                    if (trial.PlayAndKill(TimeSpan.FromSeconds(seconds), inASave))
                    {
                        Interlocked.Increment(ref killed);
                        if (trial.WasKilledInSave)
                            Interlocked.Increment(ref killedInSave);
                        if (trial.WasKilledAtASave)
                            Interlocked.Increment(ref killedAtASave);
                        saveTimes.Add(trial.SaveTime.TotalMilliseconds);
                        stages.AddOrUpdate(trial.Stage, 1, (_, count) => count + 1);
                    }
                    var checking = Stopwatch.StartNew();
                    var (isLost, fault) = trial.Inspect();
                    Interlocked.Add(ref checkingTicks, checking.Elapsed.Ticks);
                    if (fault != null)
                        Console.Error.WriteLine($"World {world}, after kill {Volatile.Read(ref killed)} of the run, while {trial.Stage}: {fault}");
                    if (isLost || fault != null)
                    {
                        (isLost ? lost : outOfStep).Add(world);
                        break;
                    }
                }
                // A long run tells how far it has come, so that it can be read before it ends.
                Console.Error.WriteLine($"World {world}: {trial.Summary}; so far {Volatile.Read(ref killed)} kills, "
                    + $"{Volatile.Read(ref killedInSave)} in a save, {lost.Distinct().Count()} worlds lost, "
                    + $"{outOfStep.Distinct().Count()} out of step, in {clock.Elapsed.TotalMinutes:0.0} minutes");
                foreach (var (stage, time) in trial.TimeAtStages)
                    minutesAtStages.AddOrUpdate(stage, time.TotalMinutes, (_, sum) => sum + time.TotalMinutes);

                // A world that the end of the run cut short would bring the average down for no fault of the play.
                if (life == KillsInEachWorld || lost.Contains(world) || outOfStep.Contains(world))
                    edits.Add(trial.Edits);
            }
        });

        foreach (var (stage, count) in stages.OrderByDescending(entry => entry.Value))
            Console.Error.WriteLine($"{count,5} kills while {stage}");
        foreach (var (stage, minutes) in minutesAtStages.OrderByDescending(entry => entry.Value))
            Console.Error.WriteLine($"{minutes / games,5:0.0} minutes of each game's run while {stage}");
        Console.Error.WriteLine($"{killedAtASave} kills were sent as a save began, {killedInSave} met it; a save took "
            + $"{saveTimes.Order().ElementAt(saveTimes.Count / 2):0.0} ms (median)");
        Console.Error.WriteLine($"{killed} kills in {worlds} worlds, {games} games at once, in {clock.Elapsed.TotalMinutes:0.0} minutes, "
            + $"{TimeSpan.FromTicks(checkingTicks).TotalMinutes:0.0} of them taken by the checks, which take turns");
        Report("kills", killed, "count");
        Report("kills_in_save", killedInSave, "count");
        Report("edits_per_world", edits.IsEmpty ? 0 : edits.Average(), "count");
        Report("worlds_lost", lost.Distinct().Count(), "count");
        Report("out_of_step", outOfStep.Distinct().Count(), "count");
        Report("minutes", clock.Elapsed.TotalMinutes, "min");
    }
}
