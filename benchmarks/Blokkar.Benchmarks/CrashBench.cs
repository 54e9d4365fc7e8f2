namespace Blokkar.Benchmarks;

/// <summary>Kills the game 200 times while it builds and saves, five times in each of forty worlds.</summary>
sealed class CrashBench() : BenchGroup("crash")
{
    const int Worlds = 40;
    const int KillsInEachWorld = 5;
    const int LongestLifeMilliseconds = 250;

    public override void Run()
    {
        var random = new Random(1);
        var trials = Enumerable.Range(0, Worlds).Select(_ => new CrashTrial()).ToList();
        HashSet<CrashTrial> lost = [];
        int kills = 0;
        for (int round = 0; round < KillsInEachWorld; round++)
        {
            var lives = trials.ConvertAll(trial => (Trial: trial, Life: TimeSpan.FromMilliseconds(random.NextDouble() * LongestLifeMilliseconds)));
            Parallel.ForEach(lives, new ParallelOptions { MaxDegreeOfParallelism = 6 }, doomed => doomed.Trial.BuildAndKill(doomed.Life));
            kills += lives.Count;

            foreach (var trial in trials)
            {
                if (trial.Inspect() is { } damage && lost.Add(trial))
                    Console.Error.WriteLine(damage);
            }
        }

        trials.ForEach(trial => trial.Dispose());
        Report("kills", kills, "count");
        Report("worlds_lost", lost.Count, "count");
    }
}
