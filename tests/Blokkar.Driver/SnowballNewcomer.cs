namespace Blokkar.Driver;

/// <summary>
/// Plays the snowball fight as someone new to it would, with the keyboard and the mouse and a person's eyes and hand
/// (<see cref="Beginner"/>): looks round until a bot comes into view, turns towards the nearest bot it has noticed, walks up
/// to within a few blocks of it, throws once the sights are on where the hand thinks it is, and steps back towards the
/// middle when near the rim. It reads of the scene only what a player sees on screen: the bots in view, and the floe under
/// its feet.
/// </summary>
public sealed class SnowballNewcomer(GameDriver game, int seed)
{
    const float ThrowRange = 16;

    /// <summary>A newcomer who misses from afar walks up closer, to about here.</summary>
    const float EasyRange = 9;
    const float SightsDegrees = 6;
    const float SafeRadius = SnowArena.Radius - 3;
    const double LongestMatch = 120;

    readonly Beginner beginner = new(game, seed);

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
        for (double end = Time.Now + LongestMatch; !SnowGameManager.win && !PlayerHealthHunger.dead && Time.Now < end;)
        {
            var bots = Scenes.FindAll<BotStrafeBehaviour>().Where(each => each.IsLive).Select(each => each.Object).ToList();
            var bot = beginner.Look(bots, each => each.Transform.Position + Vector3.Up * 1.2f);
            StepBackFromRim();
            if (bot == null)
            {
                // Something just noticed holds the eye while the hand catches up; with nothing in view, it looks round.
                game.Release(MouseButton.Left);
                if (bots.Any(beginner.Sees))
                    game.Step();
                else
                    beginner.LookRound();
                continue;
            }

            var aim = beginner.AimFor(bot);
            bool inSights = Vectors.Angle(game.Player.cam.Forward, aim - game.Player.cam.Position) < SightsDegrees;
            float distance = Distance(bot.Transform.Position);
            Set(MouseButton.Left, inSights && distance < ThrowRange);
            if (distance > EasyRange && !IsNearRim)
                game.Hold(Key.W);
            beginner.TurnTowards(aim);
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

    /// <summary>From the player to the middle of the floe.</summary>
    Vector3 Home => -game.Position.Flat + new Vector3(0.5f, 0, 0.5f);

    bool IsNearRim => Home.Length() > SafeRadius;

    /// <summary>Near the rim, walks towards the middle with whichever keys lead there from the way the player faces.</summary>
    void StepBackFromRim()
    {
        var home = Home;
        bool isNearRim = IsNearRim;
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
