/*
 * Supplies animators for held things, each pairing the shared Stride layer with one action layer.
 * Stride moves the whole model by the player's pace, while the action layer moves only the wrist,
 * so both can play at once. The clips also call back into animationPlayer, which ties the moment
 * of a hit to the picture.
 */
using static Blokkar.weaponsAnim;

namespace Blokkar.Content;

/// <summary>How the arm and all held models move: the whole model bobs with the stride, and its part "Wrist" swings.</summary>
public static class HandMotion
{
    /// <summary>
    /// Clips find their object by this name, so ItemModels.Grip must give it to the child it makes.
    /// </summary>
    public const string Wrist = "Wrist";
    public const string SpearPoint = "Point";

    const float SwingSeconds = 0.32f;
    const float HitSeconds = 0.12f;

    /// <summary>
    /// Idle and sprint are joined only through walk: a pace of 2 from idle passes walk first, and
    /// stopping from a sprint does too.
    /// </summary>
    static readonly AnimatorLayer Stride = new AnimatorLayer()
        .State("raise", new AnimationClip(0.14f).Move("", (0, new(0, -0.3f, 0)), (0.14f, Vector3.Zero)))
        .State("idle", new AnimationClip(4, loop: true).Bob("", new(0, 0.004f, 0)))
        .State("walk", Bobbing(0.8f, 0.025f))
        .State("sprint", Bobbing(0.56f, 0.04f))
        .AtEnd("raise", "idle")
        .Transition("idle", "walk", hand => hand.GetInt(Pace) > 0)
        .Transition("walk", "idle", hand => hand.GetInt(Pace) == 0)
        .Transition("walk", "sprint", hand => hand.GetInt(Pace) == 2)
        .Transition("sprint", "walk", hand => hand.GetInt(Pace) < 2);

    static readonly AnimatorLayer Chop = Actions(Stroke(new(-0.22f, 0.2f, 0.14f), new(46, -20, 14)));
    static readonly AnimatorLayer Punch = Actions(Stroke(new(-0.12f, 0.07f, 0.16f), new(8, -20, 12)));

    /// <summary>
    /// The point counts as thrusting only while the curve is above 0.5, around the hit, so a spear
    /// at rest does not.
    /// </summary>
    static readonly AnimatorLayer Thrust = Actions(Stroke(new(-0.2f, 0.08f, 0.55f), new(35, -6, 0))
        .Float<SpearDamageZone>(
            SpearPoint, (point, reach) => point.thrusting = reach > 0.5f, (0, 0), (HitSeconds, 1), (SwingSeconds, 0)));

    public static Animator ForTool() => new(Stride, Chop);

    public static Animator ForFist() => new(Stride, Punch);

    public static Animator ForSpear() => new(Stride, Thrust);

    /// <summary>
    /// Dips twice in a loop, once for each foot: at 0.2 and 0.6 seconds when walking. The first and
    /// last keys are equal, so the loop closes without a jump.
    /// </summary>
    static AnimationClip Bobbing(float seconds, float sway) => new AnimationClip(seconds, loop: true).Move(
        "",
        (0, new(-sway, 0, 0)), (seconds / 4, new(0, -sway, 0)), (seconds / 2, new(sway, 0, 0)),
        (seconds * 3 / 4, new(0, -sway, 0)), (seconds, new(-sway, 0, 0)));

    /// <summary>
    /// The finishing event comes 0.02 seconds before the end, ahead of the change back to rest.
    /// </summary>
    static AnimationClip Stroke(Vector3 reach, Vector3 turn) => new AnimationClip(SwingSeconds)
        .Move(Wrist, (0, Vector3.Zero), (HitSeconds, reach), (SwingSeconds, Vector3.Zero))
        .Rotate(Wrist, (0, Vector3.Zero), (HitSeconds, turn), (SwingSeconds, Vector3.Zero))
        .Event<animationPlayer>(HitSeconds, item => item.Attack())
        .Event<animationPlayer>(SwingSeconds - 0.02f, item => item.weaponAnim?.finishedAttackANim());

    /// <summary>
    /// Swing and use start only from rest, so neither cuts the other short. A flag that stays set
    /// starts the next round as soon as rest is reached.
    /// </summary>
    static AnimatorLayer Actions(AnimationClip swing) => new AnimatorLayer()
        .State("rest", AnimationClip.Rest)
        .State("swing", swing)
        .State("use", new AnimationClip(0.2f)
            .Move(Wrist, (0, Vector3.Zero), (0.08f, new(-0.08f, 0.02f, 0.12f)), (0.2f, Vector3.Zero))
            .Rotate(Wrist, (0, Vector3.Zero), (0.08f, new(16, -8, 0)), (0.2f, Vector3.Zero)))
        .Transition("rest", "swing", hand => hand.TakeTrigger(SwingTrigger) || hand.GetBool(Swinging), fade: 0)
        .Transition("rest", "use", hand => hand.TakeTrigger(UseTrigger) || hand.GetBool(Using), fade: 0)
        .AtEnd("swing", "rest", fade: 0)
        .AtEnd("use", "rest", fade: 0);
}
