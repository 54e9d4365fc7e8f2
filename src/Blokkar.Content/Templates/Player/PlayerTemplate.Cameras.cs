/*
 * Builds the player's cameras and the animation that moves them. AddCameras hangs the main camera
 * under the eyes, with the weapon camera as its child, and gives a cameraAnim the three places to
 * view from. One animator runs three layers: Bobbing for the pace, Jolts for short shakes, and
 * Chase for the helicopter view.
 */
namespace Blokkar.Content;

public static partial class PlayerTemplate
{
    /// <summary>How far from the eyes the camera stands behind and before the player.</summary>
    const float ViewDistance = 3.6f;

    /// <summary>
    /// Reads the player's eye object and reach, so both must be set beforehand, and sets player.cam
    /// itself.
    /// </summary>
    static cameraAnim AddCameras(Player player)
    {
        var eyes = player.objects.cam.Object;
        var behind = eyes.Child("View from behind", new(0.7f, 0.25f, -ViewDistance)).Transform;
        var before = eyes.Child("View from the front", new(0, 0, ViewDistance)).Transform;
        // Turned around, because this view stands ahead of the player and has to look back.
        before.LocalEuler = new(0, 180, 0);

        var main = eyes.Child("Main Camera");
        main.Tag = Camera.MainTag;
        main.Add(new Camera { FieldOfView = 80, Near = 0.05f, PostProcessing = true });
        main.Add(new AudioListener());
        player.cam = main.Transform;

        // The weapon camera draws later and clears only depth, so held items cover the world
        // instead of sinking into nearby blocks. The longer reach2 makes up for the 3.6 blocks
        // between the eyes and a camera standing behind them.
        var views = main.Add(new cameraAnim
        {
            animator = main.Add(new Animator(Bobbing(), Jolts(), Chase())),
            player = player,
            weaponCam = main.Child("Weapon Camera").Add(new Camera
            {
                FieldOfView = 60,
                Near = 0.02f,
                Far = 10,
                Depth = 1,
                Clear = CameraClear.Depth,
                PostProcessing = true,
            }),
            cameraPos = [eyes.Child("First person").Transform, behind, before],
            reach2 = player.reach + ViewDistance,
        });
        main.Add(new CameraBoom { views = views });
        return views;
    }

    static AnimatorLayer Bobbing()
    {
        // The position in this array is the value of "move": 0 is Still, 1 is Walk and 2 is
        // Sprint. Reordering the names changes which pace is played.
        string[] paces = ["Still", "Walk", "Sprint"];
        var layer = new AnimatorLayer()
            .State("Still", AnimationClip.Rest)
            .State("Walk", Bob(0.62f, 0.02f))
            .State("Sprint", Bob(0.46f, 0.03f));
        // The check on the current state keeps a pace from being entered again while it is
        // playing. With "move" at 1, Walk is entered once and then left to loop.
        foreach (var (move, pace) in paces.Index())
            layer.Transition(AnimatorLayer.AnyState, pace, a => a.GetInt("move") == move && a.CurrentState() != pace, fade: 0.2f);
        return layer;

        static AnimationClip Bob(float seconds, float size) => new AnimationClip(seconds, loop: true).Bob("", new(0, size, 0), cycles: 2);
    }

    /// <summary>
    /// Jolts start without a fade so that a hit is felt at once, and each returns to Steady when
    /// its clip ends.
    /// </summary>
    static AnimatorLayer Jolts() => new AnimatorLayer()
        .State("Steady", AnimationClip.Rest)
        .State("Landing", Jolt(new(5, 0, 3)))
        .State("Struck", Jolt(new(-2, 0, -6)))
        .State("open", new AnimationClip(0.9f).Rotate("", (0, new(9, 0, 0)), (0.9f, default)))
        .AtEnd("open", "Steady")
        .OnTrigger(AnimatorLayer.AnyState, "Landing", "damage", fade: 0)
        .OnTrigger(AnimatorLayer.AnyState, "Struck", "hit", fade: 0)
        .AtEnd("Landing", "Steady")
        .AtEnd("Struck", "Steady");

    /// <summary>The view from behind the helicopter, far enough aside to keep it clear of the crosshair.</summary>
    static AnimatorLayer Chase() => new AnimatorLayer()
        .State("On foot", AnimationClip.Rest)
        .State("Aboard", new AnimationClip(1, loop: true).Move("", (0, new(2.2f, 1.1f, -7))))
        .Transition("On foot", "Aboard", a => a.GetBool(HelicopterScript.ChaseView), fade: 0.6f)
        .Transition("Aboard", "On foot", a => !a.GetBool(HelicopterScript.ChaseView), fade: 0.4f);

    /// <summary>
    /// Reaches the full tilt in 0.06 seconds and eases back over the remaining 0.29, a sharp knock
    /// with a slow recovery.
    /// </summary>
    static AnimationClip Jolt(Vector3 degrees) => new AnimationClip(0.35f).Rotate("", (0, default), (0.06f, degrees), (0.35f, default));
}
