namespace Blokkar.Driver;

/// <summary>The first of the zombie rounds as someone new to them plays it: the rest is waited out, the fight played as a person.</summary>
public static class ZombieNewcomer
{
    /// <summary>Whether a player survives the first fight: a <see cref="Swordsman"/>, or one who stands idle.</summary>
    public static bool SurvivesRoundOne(int seed, bool fights)
    {
        using var game = GameDriver.In("ZombieRounds", host => host with { RandomSeed = seed });
        var rounds = game.Find<ZombieGameScript>();
        game.FrameSeconds = 0.1;
        game.WaitUntil(() => rounds.zombiePhase, "the first fight", seconds: 90);

        var swordsman = new Swordsman(game, seed);
        while (rounds.zombiePhase && !PlayerHealthHunger.dead)
        {
            if (fights)
                swordsman.Act();
            else
                game.Step();
        }

        return !PlayerHealthHunger.dead;
    }
}
