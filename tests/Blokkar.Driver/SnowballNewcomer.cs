namespace Blokkar.Driver;

/// <summary>
/// Plays the snowball fight as someone new to it would, with the keyboard and the mouse: turns towards the nearest bot,
/// throws once it is in range and roughly in the sights, and steps back towards the middle when near the rim. Its hand is a
/// little slow and a little shaky, by the seed.
/// </summary>
public sealed class SnowballNewcomer(GameDriver game, int seed)
{
    const float ThrowRange = 16;
    const float SightsDegrees = 6;
    const float TurnDegreesPerSecond = 200;
    const float SafeRadius = SnowArena.Radius - 3;
    const double LongestMatch = 90;

    readonly Random random = new(seed);

    /// <summary>Starts a match from its tile in the main menu, with the game's randomness drawn from the seed.</summary>
    public static GameDriver Open(int seed)
    {
        var game = GameDriver.InMiniGame("Snowball fight", seed);
        game.WaitUntil(() => CountDownScript.countDownStop);
        return game;
    }

    /// <summary>Plays until the match is won or lost, or has gone on too long; true when won.</summary>
    public bool Fight()
    {
        var (aimError, reactsAt) = (Vector3.Zero, 0.0);
        for (double end = Time.Now + LongestMatch; !SnowGameManager.win && !PlayerHealthHunger.dead && Time.Now < end;)
        {
            var bot = Scenes.FindAll<BotStrafeBehaviour>().Where(each => each.IsLive).MinBy(each => Distance(each.Transform.Position));
            if (bot == null)
            {
                game.Step();
                continue;
            }

            // A person takes a moment to notice, and aims where the bot was then.
            if (Time.Now >= reactsAt)
            {
                aimError = new Vector3(Shake(), Shake(), Shake()) * 0.6f;
                reactsAt = Time.Now + 0.3 + 0.4 * random.NextDouble();
            }

            var chest = bot.Transform.Position + Vector3.Up * 1.2f + aimError;
            bool inSights = Vectors.Angle(game.Player.cam.Forward, chest - game.Player.cam.Position) < SightsDegrees;
            Set(MouseButton.Left, inSights && Distance(bot.Transform.Position) < ThrowRange);
            StepBackFromRim();
            game.TurnTowards(chest, TurnDegreesPerSecond * (float)game.FrameSeconds);
        }

        foreach (var key in new[] { Key.W, Key.A, Key.S, Key.D })
            game.Release(key);
        game.Release(MouseButton.Left);
        return SnowGameManager.win;
    }

    /// <summary>Stands still until the match is lost, or has gone on too long; true when won.</summary>
    public bool Idle()
    {
        game.WaitUntil(() => SnowGameManager.win || PlayerHealthHunger.dead, "the match to end", LongestMatch);
        return SnowGameManager.win;
    }

    float Distance(Vector3 point) => (point - game.Position).Flat.Length();

    float Shake() => (float)(random.NextDouble() * 2 - 1);

    /// <summary>Near the rim, walks towards the middle with whichever keys lead there from the way the player faces.</summary>
    void StepBackFromRim()
    {
        var home = -game.Position.Flat + new Vector3(0.5f, 0, 0.5f);
        bool isNearRim = home.Length() > SafeRadius;
        var view = game.Player.objects.moveDirection;
        float ahead = Vector3.Dot(home, view.Forward), aside = Vector3.Dot(home, view.Right);
        Set(Key.W, isNearRim && ahead > 0.3f * home.Length());
        Set(Key.S, isNearRim && ahead < -0.3f * home.Length());
        Set(Key.D, isNearRim && aside > 0.3f * home.Length());
        Set(Key.A, isNearRim && aside < -0.3f * home.Length());
    }

    void Set(Key key, bool held) => (held ? (Action<Key>)game.Hold : game.Release)(key);

    void Set(MouseButton button, bool held) => (held ? (Action<MouseButton>)game.Hold : game.Release)(button);
}
