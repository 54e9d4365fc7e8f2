/*
 * Plays whole snowball matches through simulated keys, mouse and clicks, then judges them by
 * static game state such as PlayerHealthHunger.health, SnowGameManager.win and
 * CountDownScript.countDownStop. Each test opens a game of its own and disposes it at the end. The
 * matches are won by aimed throws, lost by standing still, played by a SnowballNewcomer, or ended
 * by walking off the rim. Fight and AimAt form the aiming loop of the first test; they report
 * nothing, so the test checks the outcome itself.
 */
namespace Blokkar.Tests;

public sealed class SnowballPlaythroughs
{
    [Fact]
    public void KnockingABotOffWinsAndPaysOnce()
    {
        using var game = GameDriver.InMiniGame("Snowball fight");
        int coins = game.Coins;
        game.Wait(1.5);
        var bots = Scenes.FindAll<BotStrafeBehaviour>().ToList();
        // Pressed before the countdown has stopped, so no live snowball with ball set may come of
        // it.
        game.Press(Key.F);
        Assert.DoesNotContain(Scenes.FindAll<SnowBallScript>(), snowball => snowball is { ball: true, IsLive: true });
        game.WaitUntil(() => CountDownScript.countDownStop);
        // Comparing with two values also pins the number of bots at two, which the indexes 0 and 1
        // below rely on.
        Assert.Equal([false, false], bots.Select(bot => bot.launch));

        game.WaitUntil(() => Scenes.FindAll<SnowBallScript>().Any(snowball => snowball is { enemy: true, IsLive: true }));
        game.Step(8);
        game.Showcase("snowball");

        // A hit pales only the bot's own sweater, so that the two still read apart while it shows.
        game.Hold(MouseButton.Left);
        // Aims afresh on each pass until the bot wears its second texture; ten seconds without a
        // hit fail the test.
        for (double end = Time.Now + 10; bots[0].newMat!.MainTexture != bots[0].textures[1];)
        {
            Assert.True(Time.Now < end, "No throw hit the bot.");
            AimAt(game, bots[0]);
        }
        game.Release(MouseButton.Left);
        Assert.NotSame(bots[0].textures[1], bots[1].textures[1]);
        game.Showcase("snowball-round");
        Fight(game, bots[0]);
        game.Wait(2);
        Assert.True(game.Sees("You win!"));
        game.Showcase("snowball-won");

        // Taken after the win, so a snowball landing in the next ten seconds shows as a loss;
        // healing is allowed.
        float health = PlayerHealthHunger.health;
        game.Wait(10);
        // A second payment during the wait would make it 30 coins more and fail.
        Assert.Equal(coins + 15, game.Coins);
        Assert.True(PlayerHealthHunger.health >= health, "The other bot kept throwing.");
        game.Click("Main menu");
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);
        // The flag is static and would otherwise carry over into the next match.
        Assert.False(SnowGameManager.win);
    }

    [Fact]
    public void StandingStillLosesAndRetryMendsTheArena()
    {
        using var game = GameDriver.InMiniGame("Snowball fight");
        int coins = game.Coins;
        // A gap in the arena floor: finding it solid after Retry proves that the arena was mended.
        var hole = new Vector3Int(10, SnowArena.Floor, 0);
        game.World.SetBlock(hole, BlockType.Air);

        game.WaitUntil(() => game.Sees("Knocked out!"), seconds: 90);
        Assert.Equal((false, coins), (SnowGameManager.win, game.Coins));

        game.Click("Retry");
        game.WaitUntil(() => !LoadingGameTab.gamehaslaunched);
        game.WaitUntil(() => CountDownScript.countDownStop);
        Assert.Equal((20, 2), (PlayerHealthHunger.health, GameManager.numberEntities));
        Assert.True(game.World.IsSolid(hole));
    }

    [Fact]
    public void ABeginnerWhoFacesTheNearestBotAndThrowsWins()
    {
        using var game = SnowballNewcomer.Open(seed: 3);
        Assert.True(new SnowballNewcomer(game, seed: 3).Fight(), $"The match was lost with {PlayerHealthHunger.health} health at {game.Position}.");
        game.Wait(1);
        Assert.True(game.Sees("You win!"));
    }

    [Fact]
    public void PausingHoldingKeysAndMashingThroughAKnockOutNeitherRestartsTheMatchNorCostsAnything()
    {
        using var game = GameDriver.InMiniGame("Snowball fight");
        int coins = game.Coins;
        int snowballs = game.Carried(BlockType.SnowBall);
        game.WaitUntil(() => CountDownScript.countDownStop);
        // Kept to compare by identity: the same instance later means that no match was restarted,
        // a different one that Retry did so.
        var countdown = CountDownScript.instance;

        game.Hold(Key.A);
        game.Press(Key.Escape);
        Assert.True(game.Sees("Resume"));
        game.Press(Key.Escape);
        Assert.False(game.Sees("Resume"));
        Assert.Equal(2, Scenes.FindAll<BotStrafeBehaviour>().Count(bot => bot.IsLive));

        // Backwards off the rim, throwing and jumping all the way down and on, with the cursor where the death screen's
        // first button comes up.
        game.Release(Key.A);
        game.Hold(Key.S);
        // Runs for 30 seconds, or until three seconds after death. With a start at 0 and death
        // seen at 12, end becomes 15; at 13 the minimum of 15 and 16 keeps it there.
        for (double end = Time.Now + 30; Time.Now < end;)
        {
            if (PlayerHealthHunger.dead)
                end = Math.Min(end, Time.Now + 3);
            if (!Input.CursorLocked)
                game.MoveMouseTo(new Vector2(Screen.Width, Screen.Height) / 2);
            game.Press(MouseButton.Left);
            game.Press(Key.Space);
        }
        game.Release(Key.S);
        Assert.True(game.Sees("Knocked out!") && !game.Sees("Retry"), "The death screen answered a throw.");
        Assert.Same(countdown, CountDownScript.instance);
        Assert.Equal((true, coins, snowballs), (CountDownScript.countDownStop, game.Coins, game.Carried(BlockType.SnowBall)));

        // The buttons stay away while the clicks go on, and must come within two seconds of the
        // last one.
        game.WaitUntil(() => game.Sees("Retry"), "the buttons once the hands are still", seconds: 2);
        game.Click("Retry");
        game.WaitUntil(() => CountDownScript.instance != countdown);
        Assert.Equal(coins, game.Coins);
    }

    /// <summary>Keeps throwing at a bot, a little above it for the drop, and steps back in when pushed towards the rim.</summary>
    static void Fight(GameDriver game, BotStrafeBehaviour bot)
    {
        game.Hold(MouseButton.Left);
        // Stops at a win, a death or after sixty seconds.
        for (float end = Time.Now + 60; !SnowGameManager.win && !PlayerHealthHunger.dead && Time.Now < end;)
        {
            AimAt(game, bot);
            // The arena is centred on the origin, so a negative dot product means that the view
            // points inwards: at (6, 0, 0) looking along (-1, 0, 0) it is -6. Only then does W
            // lead away from the rim.
            if (game.Position.Flat.Length() > 5 && Vector3.Dot(game.Player.cam.Forward, game.Position.Flat) < 0)
                game.Press(Key.W, seconds: 0.1);
        }

        game.Release(MouseButton.Left);
    }

    /// <summary>Looks at a bot a little above its chest, for the drop.</summary>
    static void AimAt(GameDriver game, BotStrafeBehaviour bot)
    {
        float distance = Vector3.Distance(bot.Transform.Position, game.Position);
        // The drop grows with the square of the flight time, hence the squared distance: 5 blocks
        // away the aim is 1.275 above the bot's position, 10 blocks away 1.8.
        game.LookAt(bot.Transform.Position + Vector3.Up * (1.1f + 0.007f * distance * distance));
    }
}
