namespace Blokkar.Driver;

/// <summary>
/// Runs the obstacle course as someone new to it would, with the keyboard and a person's eyes and hand (<see cref="Beginner"/>):
/// heads for the next flag holding forward, and times its jump for the edge it sees ahead (a gap, a step up or embers),
/// misjudging where that edge is by up to ±0.3 blocks and when it presses by up to ±0.1 s, both drawn afresh for every jump.
/// After a fall it waits to be put back and goes on from the checkpoint, counting the falls. It reads of the scene only what a
/// player sees on screen: the floor just ahead of it and the flags.
/// </summary>
public sealed class CourseNewcomer(GameDriver game, int seed)
{
    public const float EdgeMisjudgeBlocks = 0.3f;
    public const double PressMisjudgeSeconds = 0.1;

    /// <summary>Where the hand means to take off, short of a gap, and further short of embers or a step, which must not be touched.</summary>
    const float TakeOffBlocks = 0.35f, TakeOffHazardBlocks = 0.7f;
    const float LookAheadBlocks = 3;

    readonly Beginner beginner = new(game, seed);
    float edgeError;
    double pressError;
    double? pressAt;

    /// <summary>How many times the runner has fallen so far.</summary>
    public int Falls { get; private set; }

    /// <summary>Starts the course from its tile in the main menu, with the game's randomness drawn from the seed, and waits for "Go!".</summary>
    public static GameDriver Open(int seed)
    {
        var game = GameDriver.InMiniGame(MenuText.Obstacles.English, seed);
        game.WaitUntil(() => CountDownScript.countDownStop);
        return game;
    }

    /// <summary>Runs until the stage's checkpoint is reached, going on from the checkpoint after every fall; false when that takes too long.</summary>
    public bool RunTo(int stage, double seconds = 180)
    {
        var vitals = game.Find<PlayerHealthHunger>();
        game.Wait(beginner.Between(0.5, 1.0));
        Misjudge();
        for (double end = Time.Now + seconds; vitals.stage < stage && Time.Now < end;)
        {
            if (PlayerHealthHunger.dead)
            {
                GetBackUp();
                continue;
            }

            var flag = CourseLayout.TopOf(CourseLayout.Legs[vitals.stage].To);
            game.Hold(Key.W);
            (Presses() ? (Action<Key>)game.Hold : game.Release)(Key.Space);
            beginner.TurnTowards(flag with { Y = game.Player.cam.Position.Y });
        }

        game.Release(Key.W);
        game.Release(Key.Space);
        return vitals.stage >= stage;
    }

    /// <summary>Whether the jump key goes down in this frame: at the moment chosen, by eye, for the edge ahead.</summary>
    bool Presses()
    {
        // A press planned just as the last jump took off is no plan for the next edge.
        if (!game.Player.isGrounded)
        {
            pressAt = null;
            return false;
        }

        if (pressAt is { } due && Time.Now >= due)
        {
            pressAt = null;
            Misjudge();
            return true;
        }

        float speed = game.Player.velSpeed * game.Player.walkSpeed;
        if (pressAt == null && EdgeAhead() is var (edge, isHazard)
            && edge + edgeError <= (isHazard ? TakeOffHazardBlocks : TakeOffBlocks) + speed * PressMisjudgeSeconds)
            pressAt = Time.Now + PressMisjudgeSeconds + pressError;
        return false;
    }

    /// <summary>How far ahead the floor ends, or rises or burns (a hazard), along the way the player walks; null when none is near.</summary>
    (float Distance, bool IsHazard)? EdgeAhead()
    {
        var forward = game.Player.objects.moveDirection.Forward.Flat.Normalized;
        for (float distance = 0; distance <= LookAheadBlocks; distance += 0.1f)
        {
            var ahead = game.Position + forward * distance;
            var feet = Vector3Int.Floor(ahead + Vector3.Up * 0.2f);
            if (game.World.IsSolid(feet) || CourseLayout.Embers.Contains(feet))
                return (distance, true);
            if (!game.World.IsSolid(ahead + Vector3.Down * 0.5f))
                return (distance, false);
        }

        return null;
    }

    void Misjudge() => (edgeError, pressError) =
        ((float)beginner.Between(-EdgeMisjudgeBlocks, EdgeMisjudgeBlocks), beginner.Between(-PressMisjudgeSeconds, PressMisjudgeSeconds));

    /// <summary>Lets go of the keys, waits to be put back on the checkpoint, and takes a moment to look before going on.</summary>
    void GetBackUp()
    {
        Falls++;
        game.Release(Key.W);
        game.Release(Key.Space);
        game.WaitUntil(() => !PlayerHealthHunger.dead, "the runner to be put back on the checkpoint");
        game.Wait(beginner.Between(0.5, 1.0));
        pressAt = null;
        Misjudge();
    }
}
