namespace Blokkar.Driver;

/// <summary>
/// Runs the obstacle course as someone new to it would, with the keyboard and the mouse: heads for the next flag holding forward,
/// and jumps at an edge, at embers or at a block in the way. How close to an edge it takes off, and when it sets out, go by the seed.
/// </summary>
public sealed class CourseNewcomer(GameDriver game, int seed)
{
    const float TurnDegreesPerSecond = 180;

    readonly Random random = new(seed);

    /// <summary>Starts the course from its tile in the main menu, with the game's randomness drawn from the seed, and waits for "Go!".</summary>
    public static GameDriver Open(int seed)
    {
        var game = GameDriver.InMiniGame(MenuText.Obstacles.English, seed);
        game.WaitUntil(() => CountDownScript.countDownStop);
        return game;
    }

    /// <summary>Runs until the stage's checkpoint is reached; false at the first fall, or when that takes too long.</summary>
    public bool RunTo(int stage, double seconds = 120)
    {
        var vitals = game.Find<PlayerHealthHunger>();
        game.Wait(random.NextDouble());
        float takeOff = TakeOffDistance();
        for (double end = Time.Now + seconds; vitals.stage < stage && !PlayerHealthHunger.dead && Time.Now < end;)
        {
            var flag = CourseLayout.TopOf(CourseLayout.Legs[vitals.stage].To);
            bool jumps = game.Player.isGrounded && (IsEdgeAhead(takeOff) || IsInTheWay());
            if (jumps)
                takeOff = TakeOffDistance();
            game.Hold(Key.W);
            (jumps ? (Action<Key>)game.Hold : game.Release)(Key.Space);
            game.TurnTowards(flag with { Y = game.Player.cam.Position.Y }, TurnDegreesPerSecond * (float)game.FrameSeconds);
        }

        game.Release(Key.W);
        game.Release(Key.Space);
        return vitals.stage >= stage;
    }

    /// <summary>Somewhere between a cautious hop at the very edge and an early leap.</summary>
    float TakeOffDistance() => 0.35f + 0.5f * (float)random.NextDouble();

    Vector3 Ahead(float distance) => game.Position + game.Player.objects.moveDirection.Forward * distance;

    bool IsEdgeAhead(float distance) => !game.World.IsSolid(Ahead(distance) + Vector3.Down * 0.5f);

    bool IsInTheWay()
    {
        var cell = Vector3Int.Floor(Ahead(0.6f) + Vector3.Up * 0.2f);
        return game.World.IsSolid(cell) || game.World.IsSolid(cell + Vector3Int.Up) || CourseLayout.Embers.Contains(cell);
    }
}
