namespace Blokkar.Tests;

public sealed class ZombiePlaythroughs
{
    [Fact]
    public void TenRoundsAreWon()
    {
        using var game = GameDriver.InMiniGame("Zombie rounds");
        game.AcceptAdverts();
        var rounds = game.Find<ZombieGameScript>();
        game.FrameSeconds = 0.1;
        game.WaitUntil(() => game.Sees("Get ready"));
        float began = Time.Now;
        game.Picture("zombie-rest");

        for (int round = 1; round <= 10; round++)
        {
            game.Wait(30);
            Assert.Equal((round, 0), (rounds.vague, GameManager.numberEntities));
            game.WaitUntil(() => rounds.zombiePhase, seconds: 31);
            Assert.True(game.Sees(round < 10 ? "Survive!" : "Last Round!"));
            Assert.Equal(4.2f - 0.2f * (round - 1), rounds.s.TimeBetweenSpawn, 0.001f);

            game.Step(2);
            Assert.Equal((round - 1, round == 10), (rounds.s.vague, Scenes.Find<MutantBossAi>() is not null));
            Assert.True(game.Sees("01:59"));
            Assert.InRange(HoldOut(game, rounds), 26, 52);
            Assert.Equal(15, PlayerHealthHunger.health);
            Assert.InRange(rounds.light.TimeOfDay, 7, 7.5f + 1.3f * round);
            Assert.Equal(round < 10, Adverts.IsShowing);
            if (Adverts.IsShowing)
                game.CloseAdvert();
        }

        Assert.InRange(Time.Now - began, 1799, 1803);
        game.Wait(5);
        Assert.True(game.Sees("You win!"));
        Assert.Empty(Scenes.FindAll<ICreature>());
    }

    [Fact]
    public void DeathStopsTheClockAndRetryStartsAtRoundOne()
    {
        using var game = GameDriver.InMiniGame("Zombie rounds");
        var rounds = game.Find<ZombieGameScript>();
        game.WaitUntil(() => rounds.startGame);
        Assert.Equal(BlockType.ColliderSolide, game.World.TypeAt(new Vector3Int(Graveyard.Wall + 1, Graveyard.Ground + 9, 0)));
        (rounds.vague, rounds.timer, rounds.light.TimeOfDay, rounds.s.TimeBetweenSpawn) = (6, 0, 22, 0.3f);
        game.Wait(2.6);
        game.Showcase("zombie-rounds");

        game.WaitUntil(() => game.Sees("Knocked out!"), seconds: 60);
        float left = rounds.timer;
        game.Wait(2);
        Assert.Equal(left, rounds.timer);
        game.Click("Retry");
        game.WaitUntil(() => game.Sees("Round 1/10"));
        Assert.Equal((1, 48), (game.Carried(BlockType.DiamondSword), game.Carried(BlockType.WoodenPlank)));
    }

    /// <summary>The last round is meant to be close, so a good player is given three games to win one.</summary>
    [Fact]
    public void APlayerWhoGivesGroundWinsWithTheStartingGear() =>
        Assert.Contains(Enumerable.Range(1, 3), seed => Wins(seed, game => new(game, reaction: 0.2f, turnSpeed: 300, givesGround: true)));

    [Fact]
    public void ASlowPlayerWhoStandsTheirGroundLoses() =>
        Assert.False(Wins(seed: 1, game => new(game, reaction: 0.5f, turnSpeed: 120, givesGround: false)));

    static bool Wins(int seed, Func<GameDriver, Swordsman> makePlayer)
    {
        using var game = GameDriver.In("ZombieRounds", host => host with { RandomSeed = seed });
        var (rounds, player) = (game.Find<ZombieGameScript>(), makePlayer(game));
        while (!rounds.win && !PlayerHealthHunger.dead)
        {
            game.FrameSeconds = 0.1;
            game.WaitUntil(() => rounds.zombiePhase, seconds: 90);

            // The boss moves by the frame, so he gets as many as in the window.
            game.FrameSeconds = rounds.vague == ZombieGameScript.Rounds ? 1.0 / 60 : 1.0 / 20;
            while (rounds.zombiePhase && !PlayerHealthHunger.dead)
                player.Act();

            // With no monster left, this lets go of the keys.
            player.Act();
        }

        return rounds.win;
    }

    /// <summary>Plays a fight out as a flawless swordsman would, sparing only the boss. Answers how many monsters came.</summary>
    static int HoldOut(GameDriver game, ZombieGameScript rounds)
    {
        HashSet<EnemyEntity> met = [];
        while (rounds.zombiePhase)
        {
            PlayerHealthHunger.health = 20;
            foreach (var monster in Scenes.FindAll<EnemyEntity>().Where(met.Add).ToList())
            {
                var place = Vector3.Abs(monster.Transform.Position);
                Assert.True(MathF.Max(place.X, place.Z) < Graveyard.Wall, "A monster appeared outside the yard.");
                monster.Object.Destroy(afterSeconds: 1);
            }

            game.Step(rounds.timer > 1 ? 5 : 1);
        }

        return met.Count;
    }
}
