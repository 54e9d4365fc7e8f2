/*
 * Tests the snowball fight from both sides: how a bot chooses its distance, what a player's throw
 * does to blocks and bots, and what the bots' animation events set off. Most tests start from
 * Arena, which opens the fight, stops the bots' pending calls and waits out the countdown, so that
 * nothing but the test's own input acts. The distance test needs a bot that does act, and spawns
 * one in a creative world instead.
 */
namespace Blokkar.Tests;

public sealed class SnowballTests
{
    /// <summary>
    /// The throwing distance shifts with height. With the player 5 blocks higher the bot still
    /// backs off at 7 and throws at 12, where on the level it would chase. With the player 5 lower
    /// it backs off at 4 and throws at 7.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "backs off")]
    [InlineData(0, 6, "throws")]
    [InlineData(0, 12, "chases")]
    [InlineData(0, 16, "backs off")]
    [InlineData(5, 7, "backs off")]
    [InlineData(5, 12, "throws")]
    [InlineData(-5, 4, "backs off")]
    [InlineData(-5, 7, "throws")]
    public void ABotKeepsADistanceThatDependsOnThePlayersHeight(int rise, int ahead, string expected)
    {
        using var game = GameDriver.Playing(creative: true);
        // A negative rise lifts the bot instead of lowering the player into the ground: -5 puts
        // the bot 5 up and leaves the player where they are.
        var bot = game.Spawn<BotStrafeBehaviour>(SnowBots.Bot, 0, ahead, up: Math.Max(-rise, 0));
        game.Player.isFlying = bot.isFlying = true;
        game.Player.Teleport(game.Position + Vector3.Up * Math.Max(rise, 0));
        (bot.flySpeed, bot.flySprintSpeed, bot.launch) = (0, 0, true);
        // With both flying speeds at zero the bot decides what to do without leaving the distance
        // under test.
        game.Wait(0.3);

        var doing = bot.canAttack ? "throws" : bot.isMovingToPlayer ? "chases" : bot.currentTarget == bot.pointTarget ? "backs off" : "";
        Assert.Equal(expected, doing);
    }

    [Fact]
    public void AMissKnocksOutOneBlockAndAHitOnlyPushes()
    {
        using var game = Arena();
        var floor = game.FeetCell + new Vector3Int(0, -1, 2);
        // Every edit in the world is counted, so exactly one also rules out damage to neighbouring
        // blocks.
        int edits = 0;
        game.World.BlockEdited += (_, _) => edits++;
        game.LookAt(floor.Centre + Vector3.Up / 2);
        game.Press(PadButton.RightTrigger);
        game.Wait(1);
        Assert.Equal((1, false), (edits, game.World.IsSolid(floor)));

        var bot = game.Find<BotStrafeBehaviour>();
        bot.Transform.Position = game.Position + Vector3.Forward * 5;
        game.LookAt(bot.Transform.Position + Vector3.Up * 1.4f);
        game.Press(Key.F);
        // A hit shows as the second texture, which must have gone back to the first a second
        // later.
        game.WaitUntil(() => bot.newMat!.MainTexture == bot.textures[1], seconds: 1);
        game.Wait(1);
        // A push loses a tenth each physics step, so that it carries the bot a fifth of its strength in blocks.
        float knock = bot.damageFoceX / 5;
        // The bot stood 5 blocks away, so it should end at 5 plus the push, give or take half a
        // block.
        Assert.InRange(bot.Transform.Position.Z - game.Position.Z, 4.5f + knock, 5.5f + knock);
        Assert.Equal((bot.textures[0], 20), (bot.newMat!.MainTexture, PlayerHealthHunger.health));
    }

    [Fact]
    public void AThrowFromAMissingPoolThrowsNothing()
    {
        using var game = Arena();
        game.Press(Key.F);
        var last = ObjectPooler.instance.poolObj!.Require<Rigidbody>();
        // No frame passes between the two readings, so only the call in between could change the
        // velocity of the last pooled ball.
        var velocity = last.Velocity;
        ObjectPooler.instance.poolDictionary.Remove(SnowBallScript.BotPool);

        game.Find<BotAnim>().b();
        Assert.Equal(velocity, last.Velocity);
    }

    [Fact]
    public void TheOtherAnimationEventsHitDirectlyAndLobAtAPlayerAbove()
    {
        using var game = Arena();
        var thrower = game.Find<BotAnim>();
        thrower.eba.Attack();
        Assert.Equal((19, true), (PlayerHealthHunger.health, thrower.eba.isAttacking));

        (thrower.arrowPrefab, thrower.eba.playerUp) = (Missiles.Arrow, true);
        thrower.Attack();
        // Dividing by the arrow's speed and taking away the aim leaves just the spread. It must be
        // one random amount on all three axes with 3 added upwards, such as (0.4, 3.4, 0.4).
        var spread = game.Find<ProjectileEnemy>().Require<Rigidbody>().Velocity / thrower.arrowVelocity - thrower.head.Forward;
        Assert.InRange(spread.X, -1, 1);
        Assert.True(Vector3.Distance(spread, new Vector3(spread.X) + Vector3.Up * 3) < 0.001f);
    }

    /// <summary>The fight after its countdown, with bots that do nothing.</summary>
    static GameDriver Arena()
    {
        var game = new GameDriver();
        game.OpenWorld("Arena", SnowballFight.Design with { RenderDistance = 1 });
        game.WaitUntil(() => Scenes.Find<BotStrafeBehaviour>() is { newMat: not null });
        // The calls are cancelled only after the wait above has seen a bot with its material, and
        // before the countdown ends.
        foreach (var bot in Scenes.FindAll<BotStrafeBehaviour>())
            bot.CancelAllCalls();
        game.WaitUntil(() => CountDownScript.countDownStop);
        game.Step(2);
        return game;
    }
}
