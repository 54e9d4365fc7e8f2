using static Blokkar.CreatureAnimation;

namespace Blokkar.Content;

/// <summary>
/// The animation of all creatures. The clips name every part that some body plan has, and a creature moves those that it has:
/// a gait layer below, and a layer for its way of attacking above.
/// </summary>
static class CreatureMotions
{
    const float ScorchReach = 2.2f;

    static readonly Vector3 Pitch = Vector3.Right, Yaw = Vector3.Up, Roll = Vector3.Forward, Rest = Vector3.Zero;

    public static readonly AnimatorLayer Walker = Gaits(Idle(3).Swing("Head", Yaw * 14), Stride(0.9f, 28), Stride(0.5f, 42));

    /// <summary>Lowers its head to the grass when it stands.</summary>
    public static readonly AnimatorLayer Grazer = Gaits(
        Idle(6).Rotate("Head", (1, Rest), (1.8f, Pitch * 58), (2.4f, Pitch * 50), (3, Pitch * 60), (3.6f, Pitch * 50), (4.6f, Rest)),
        Stride(0.9f, 28),
        Stride(0.5f, 42));

    /// <summary>Leaves the head to whatever else turns it.</summary>
    public static readonly AnimatorLayer Watcher = Gaits(Idle(3), Stride(0.5f, 35), Stride(0.4f, 42));

    public static readonly AnimatorLayer Giant = Gaits(Idle(4).Swing("Head", Yaw * 10), Stride(1.5f, 20), Stride(1, 28));

    public static readonly AnimatorLayer Flier = new AnimatorLayer().State("fly", new AnimationClip(0.6f, loop: true)
        .Swing("WingR", Roll * 40, cycles: 3, around: Roll * 70).Swing("WingL", Roll * -40, cycles: 3, around: Roll * -70)
        .Bob("Body", Vector3.Up * 0.02f).Swing("Tail", Pitch * 8));

    /// <summary>A swipe of the arms or a snap of the head.</summary>
    public static readonly AnimatorLayer Melee = Repeating(Swipe(1.1f).Event<EnemyAnimation>(0.45f, receiver => receiver.Attack()));

    public static readonly AnimatorLayer RigidMelee = Repeating(Swipe(1.1f).Event<EnemyBaseAi>(0.45f, Strike));

    /// <summary>Spits fireballs, but scorches a player who comes close.</summary>
    public static readonly AnimatorLayer Spitter = new AnimatorLayer()
        .State("rest", AnimationClip.Rest)
        .State("scorch", Swipe(1.4f).Event<testcine>(0.58f, Scorch))
        .State("spit", Swipe(2.2f).Event<testcine>(0.9f, attacker => attacker.fire()))
        .Transition("rest", "scorch", CanScorch)
        .Transition("rest", "spit", animator => animator.GetBool(Attack))
        .AtEnd("scorch", "rest")
        .AtEnd("spit", "rest");

    public static readonly AnimatorLayer Archer = new AnimatorLayer()
        .State("rest", AnimationClip.Rest)
        .State("aim", new AnimationClip(1, loop: true).Rotate("ArmL", (0, new(-88, 12, 0))).Rotate("ArmR", (0, new(-80, -35, 0))))
        .State("shoot", new AnimationClip(0.6f).Rotate("ArmL", (0, new(-88, 12, 0)))
            .Rotate("ArmR", (0, new(-80, -35, 0)), (0.3f, new(-85, -70, 0)), (0.4f, new(-70, 10, 0)))
            .Event<EnemyAnimation>(0.3f, receiver => receiver.Attack()))
        .OnTrigger(AnimatorLayer.AnyState, "shoot", Shoot)
        .Transition("rest", "aim", animator => animator.GetBool(Aim))
        .Transition("aim", "rest", animator => !animator.GetBool(Aim), fade: 0.3f)
        .AtEnd("shoot", "aim");

    /// <summary>A boss's attacks: 1 is a swipe, 2 a slam from its full height. One that has begun is played to its end.</summary>
    public static readonly AnimatorLayer Boss = new AnimatorLayer()
        .State("rest", AnimationClip.Rest)
        .State("swipe", Swipe(1.5f).Event<EnemyAnimation>(0.62f, receiver => receiver.Attack()))
        .State("slam", Slam().Event<EnemyAnimation>(1.05f, receiver => receiver.Attack()))
        .Transition("rest", "swipe", animator => animator.GetInt(Attack) == 1)
        .Transition("rest", "slam", animator => animator.GetInt(Attack) == 2)
        .AtEnd("swipe", "rest")
        .AtEnd("slam", "rest");

    /// <summary>Rocks harder and harder, swells, and breaks.</summary>
    public static readonly AnimatorLayer Egg = new AnimatorLayer()
        .State("wait", new AnimationClip(2, loop: true).Rotate("Body", (1.5f, Rest), (1.65f, Roll * 5), (1.8f, Roll * -5), (1.95f, Rest)))
        .State("hatch", new AnimationClip(2).Swing("Body", Roll * 16, cycles: 8).Scale("Body", (1.4f, Vector3.One), (2, new(1.3f)))
            .Event<eggbehaviour>(2, egg => egg.eclos()))
        .Transition("wait", "hatch", animator => animator.GetBool(Hatch));

    /// <summary>The swipe, once for the trigger "attack1" and over and over for the bool "attack".</summary>
    public static AnimatorLayer Sparring() => Repeating(Swipe(1.1f)).OnTrigger("rest", "attack", "attack1");

    static void Strike(EnemyBaseAi mob)
    {
        if (mob.canAttack)
            mob.Attack();
    }

    static bool CanScorch(Component part) => part.Object.Get<RigidHunter>() is { canAttack: true, distanceToTarget: <= ScorchReach };

    static void Scorch(testcine attacker)
    {
        if (CanScorch(attacker))
            attacker.attack();
    }

    static AnimatorLayer Gaits(AnimationClip stand, AnimationClip walk, AnimationClip chase) => new AnimatorLayer()
        .State("stand", stand).State("walk", walk).State("chase", chase)
        .Transition(AnimatorLayer.AnyState, "stand", animator => animator.GetInt(Move) == (int)Gait.Stand, fade: 0.2f)
        .Transition(AnimatorLayer.AnyState, "walk", animator => animator.GetInt(Move) == (int)Gait.Walk, fade: 0.2f)
        .Transition(AnimatorLayer.AnyState, "chase", animator => animator.GetInt(Move) == (int)Gait.Chase, fade: 0.2f);

    /// <summary>Plays an attack for as long as the bool holds; one that has begun is played to its end.</summary>
    static AnimatorLayer Repeating(AnimationClip attack) => new AnimatorLayer()
        .State("rest", AnimationClip.Rest)
        .State("attack", attack)
        .Transition("rest", "attack", animator => animator.GetBool(Attack))
        .AtEnd("attack", "rest");

    static AnimationClip Idle(float seconds) => new AnimationClip(seconds, loop: true)
        .Bob("Body", Vector3.Up * 0.008f, cycles: 2).Swing("Tail", new(0, 16, 8), cycles: 3)
        .Swing("ArmR", Roll * 3, around: Roll * 3).Swing("ArmL", Roll * -3, around: Roll * -3)
        .Swing("EarR", Roll * 7, cycles: 2).Swing("EarL", Roll * -7, cycles: 2)
        .Swing("WingR", Roll * 6, cycles: 2, around: Roll * 6).Swing("WingL", Roll * -6, cycles: 2, around: Roll * -6);

    static AnimationClip Stride(float seconds, float degrees) => new AnimationClip(seconds, loop: true)
        .Swing("LegR", Pitch * degrees).Swing("LegL", Pitch * -degrees)
        .Swing("LegFR", Pitch * degrees).Swing("LegFL", Pitch * -degrees).Swing("LegBR", Pitch * -degrees).Swing("LegBL", Pitch * degrees)
        .Swing("ArmR", Pitch * -degrees * 0.7f).Swing("ArmL", Pitch * degrees * 0.7f)
        .Swing("WingR", Roll * 18, around: Roll * 18).Swing("WingL", Roll * -18, around: Roll * -18)
        .Swing("EarR", Roll * 9, cycles: 2).Swing("EarL", Roll * -9, cycles: 2)
        .Bob("Body", Vector3.Up * 0.018f, cycles: 2).Swing("Body", Roll * 2.5f).Swing("Tail", new(0, 20, 8));

    /// <summary>Draws back for a third of its time, and lands at four tenths.</summary>
    static AnimationClip Swipe(float seconds)
    {
        var (back, blow, done) = (seconds * 0.3f, seconds * 0.41f, seconds * 0.85f);
        return new AnimationClip(seconds)
            .Rotate("ArmR", (0, Rest), (back, Pitch * -125), (blow, new(-25, -20, 0)), (done, Rest))
            .Rotate("ArmL", (0, Rest), (back, Pitch * -45), (blow, Pitch * 10), (done, Rest))
            .Rotate("Body", (0, Rest), (back, new(-10, 14, 0)), (blow, new(8, -14, 0)), (done, Rest))
            .Move("Body", (0, Rest), (back, Vector3.Back * 0.06f), (blow, Vector3.Forward * 0.1f), (done, Rest))
            .Rotate("Head", (0, Rest), (back, Pitch * -20), (blow, Pitch * 8), (done, Rest));
    }

    static AnimationClip Slam()
    {
        (float, Vector3)[] arms = [(0, Rest), (0.85f, Pitch * -155), (1.05f, Pitch * -45), (1.4f, Pitch * -45), (1.9f, Rest)];
        return new AnimationClip(2).Rotate("ArmR", arms).Rotate("ArmL", arms)
            .Rotate("Body", (0, Rest), (0.85f, Pitch * -22), (1.05f, Pitch * 18), (1.4f, Pitch * 18), (1.9f, Rest))
            .Rotate("Tail", (0, Rest), (0.85f, Pitch * 35), (1.05f, Pitch * -10), (1.9f, Rest));
    }
}
