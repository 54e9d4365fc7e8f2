/*
 * Plays scripted beginners through several situations and reports how many succeed. Each figure
 * plays the seeds 1 to 20, with a new game or newcomer for each seed, disposed before the next
 * begins. The snowball and zombie games are also played by a newcomer who does not fight, which
 * gives a figure to set beside the fighter's.
 */
namespace Blokkar.Benchmarks;

/// <summary>How the game treats a newcomer: mini-games, the first night and a respawn, played by scripted beginners, a seed each.</summary>
sealed class NewcomerBench() : BenchGroup("newcomer")
{
    const int Tries = 20;
    const int GentleStages = 3;

    public override void Run()
    {
        Report("snowball_wins", Count(seed => Snowball(seed, newcomer => newcomer.Fight())), $"of {Tries}");
        Report("snowball_idle_wins", Count(seed => Snowball(seed, newcomer => newcomer.Idle())), $"of {Tries}");
        // Kept as a list because two figures read it: a lazy query would play all the courses
        // again for the second.
        var runs = Enumerable.Range(1, Tries).Select(Course).ToList();
        Report("course_stage3", runs.Count(run => run.Reached), $"of {Tries}");
        // Runs that never reached the checkpoint count here too, with the falls they had.
        Report("course_falls", Median(runs.Select(run => (double)run.Falls)), "falls");
        Report("zombies_round1", Count(seed => ZombieNewcomer.SurvivesRoundOne(seed, fights: true)), $"of {Tries}");
        Report("zombies_idle_round1", Count(seed => ZombieNewcomer.SurvivesRoundOne(seed, fights: false)), $"of {Tries}");
        Report("night_survived", Count(seed => Night(seed, newcomer => newcomer.SurvivesTheFirstNight())), $"of {Tries}");
        Report("night_respawn_struck", Count(seed => Night(seed, newcomer => newcomer.IsStruckAfterARespawn())), $"of {Tries}");
    }

    static int Count(Func<int, bool> tryOnce) => Enumerable.Range(1, Tries).Count(tryOnce);

    static bool Snowball(int seed, Func<SnowballNewcomer, bool> play)
    {
        using var game = SnowballNewcomer.Open(seed);
        return play(new SnowballNewcomer(game, seed));
    }

    static bool Night(int seed, Func<NightNewcomer, bool> play)
    {
        using var newcomer = new NightNewcomer(seed);
        return play(newcomer);
    }

    /// <summary>Whether the runner reached the checkpoint, and how often it fell on the way there.</summary>
    static (bool Reached, int Falls) Course(int seed)
    {
        using var game = CourseNewcomer.Open(seed);
        var runner = new CourseNewcomer(game, seed);
        // The order matters: tuple items are evaluated from left to right, so the falls are read
        // after the run has ended.
        return (runner.RunTo(GentleStages), runner.Falls);
    }
}
