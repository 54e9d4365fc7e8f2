/*
 * Plays the zombie mini-game at full length, through a death and retry, and as a beginner. The
 * long test alternates between waiting out a rest and calling HoldOut, which plays the fight until
 * zombiePhase ends, so the checks after that call describe the end of a round. Round state is read
 * straight from ZombieGameScript, and what the player is told is read from the screen.
 */
namespace Blokkar.Tests;

public sealed class ZombiePlaythroughs
{
    [Fact]
    public void TenRoundsAreWon()
    {
        using var game = GameDriver.InMiniGame("Zombie rounds");
        game.AcceptAdverts();
        var rounds = game.Find<ZombieGameScript>();
        // Coarse frames of a tenth of a second keep the long game affordable; Step(2) then
        // advances 0.2 s.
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
            // The spawn interval shrinks by 0.2 each round: 4.2 in round 1, 4.0 in round 2 and 2.4
            // in round 10.
            Assert.Equal(4.2f - 0.2f * (round - 1), rounds.s.TimeBetweenSpawn, 0.001f);

            game.Step(2);
            // The spawner's count starts at zero, one behind the round number, and the boss is
            // present in round 10 only.
            Assert.Equal((round - 1, round == 10), (rounds.s.vague, Scenes.Find<MutantBossAi>() is not null));
            Assert.True(PlayerHealthHunger.hungerValue > 95, $"Hunger is down to {PlayerHealthHunger.hungerValue} as the fight begins.");
            Assert.True(game.Sees("01:59"));
            Assert.InRange(HoldOut(game, rounds), 20, 52);
            Assert.Equal(15, PlayerHealthHunger.health);
            // The upper limit grows with the rounds, from 8.8 after the first to 20.5 after the
            // tenth.
            Assert.InRange(rounds.light.TimeOfDay, 7, 7.5f + 1.3f * round);
            // An advert follows each round but the last, and is closed before the next rest is
            // timed.
            Assert.Equal(round < 10, Adverts.IsShowing);
            if (Adverts.IsShowing)
                game.CloseAdvert();
        }

        // Ten rounds at an average of 180 s make 1800 s, with a little room for whole frames.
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
        // The values just set skip to round 6 with the timer run out and a spawn interval of 0.3,
        // where the usual one would be 3.2, so the yard fills quickly.
        game.Wait(2.6);
        game.Showcase("zombie-rounds");

        game.WaitUntil(() => game.Sees("Knocked out!"), seconds: 60);
        // The timer must stand at exactly this value two seconds later.
        float left = rounds.timer;
        game.Wait(2);
        Assert.Equal(left, rounds.timer);
        game.Click("Retry");
        game.WaitUntil(() => game.Sees("Round 1/10"));
        Assert.Equal((1, 48), (game.Carried(BlockType.DiamondSword), game.Carried(BlockType.WoodenPlank)));
        Assert.True(game.Sees("Get ready") && game.Find<ZombieGameScript>().timer <= 10, "The rest after a Retry is as long as the first.");
    }

    /// <summary>The first round is for a newcomer: a person's hand with the sword gets through it, and standing idle does not.</summary>
    [Fact]
    public void ABeginnerWithTheSwordSurvivesTheFirstRoundAndOneWhoStandsIdleDoesNot()
    {
        // One win among three seeds is enough for the fighter, while the idle player is tried with
        // seed 1 alone.
        Assert.Contains(Enumerable.Range(1, 3), seed => ZombieNewcomer.SurvivesRoundOne(seed, fights: true));
        Assert.False(ZombieNewcomer.SurvivesRoundOne(seed: 1, fights: false));
    }

    /// <summary>Plays a fight out as a flawless swordsman would, sparing only the boss. Answers how many monsters came.</summary>
    static int HoldOut(GameDriver game, ZombieGameScript rounds)
    {
        HashSet<EnemyEntity> met = [];
        while (rounds.zombiePhase)
        {
            // Refilled on each pass so that the player outlives the fight.
            PlayerHealthHunger.health = 20;
            // Add answers true only for a monster not met before, so each is counted once and
            // given its one second to live once. ToList ends the search before anything is
            // destroyed.
            foreach (var monster in Scenes.FindAll<EnemyEntity>().Where(met.Add).ToList())
            {
                var place = Vector3.Abs(monster.Transform.Position);
                Assert.True(MathF.Max(place.X, place.Z) < Graveyard.Wall, "A monster appeared outside the yard.");
                monster.Object.Destroy(afterSeconds: 1);
            }

            // Five frames at a time until the last second, then single frames, so that the loop
            // stops close to the moment the phase ends.
            game.Step(rounds.timer > 1 ? 5 : 1);
        }

        return met.Count;
    }
}
