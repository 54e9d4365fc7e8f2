/*
 * Builds the player's box figure in the colours of a skin, and the animator that moves it. Dressed
 * makes the model, the Skin keeps it, and Shape reads the first skin's model back for the arm and
 * canvas helpers. NewAnimator stacks four layers of clips, with Flight as the fourth, and the
 * animator's parameters choose the states. Clips find parts by name, so a part renamed in Dressed
 * must be renamed in the clips and in AddArm too.
 */
namespace Blokkar.Content;

/// <summary>The player's figure, a stocky traveller with a pack, and how it moves. Every skin has the same boxes.</summary>
public static class PlayerModel
{
    /// <summary>The figure in its first skin.</summary>
    public static BoxModel Shape => Skins.All[0].Model;

    /// <summary>Adds a right arm that can wear any skin. It hangs down from its shoulder.</summary>
    public static MeshRenderer AddArm(SceneObject parent) =>
        parent.Add(new MeshRenderer { Mesh = Shape.MeshOf("ArmR"), Material = Shape.Material, CastsShadows = false });

    /// <summary>Adds the figure to a screen, standing on its parent and seen a little from above.</summary>
    /// <param name="scale">Canvas units to a pixel of the skin.</param>
    public static SceneObject AddToCanvas(SceneObject parent, Material skin, float scale, float yaw)
    {
        var figure = Shape.AddTo(parent, "Model", skin);
        figure.Transform.LocalRotation = Rotations.Euler(-8, 0, 0) * Rotations.Euler(0, yaw, 0);
        // A block of the model is PixelsPerBlock pixels long, so this factor makes one pixel come
        // out at scale canvas units.
        figure.Transform.LocalScale = new Vector3(scale * BoxModel.PixelsPerBlock);
        // Marks the renderers that exist now, so it has to follow AddTo.
        figure.GetAllInChildren<MeshRenderer>().ForEach(part => part.DrawnByCanvas = true);
        return figure;
    }

    /// <summary>
    /// Builds a new model at each call; Skin.Model is what keeps one. Heights are in pixels and the
    /// boxes stack: boots 0 to 3, legs 3 to 10, torso 10 to 20, head 20 to 29, so a change to one
    /// height must be carried on to the boxes and pivots above. The left limbs are mirrors of the
    /// right ones, made after these are painted.
    /// </summary>
    public static BoxModel Dressed(Skin skin)
    {
        // The order gives the grid signs their meaning: 0-4, a-e, A-E, then u-y. Swapping two
        // palettes here would recolour the grids in Skins.
        Palette[] colours = [skin.Complexion, skin.Hair, skin.Trim, skin.Coat];
        return new BoxModel()
            .Part("Hips", 0, 10, 0)
            .Part("Torso", 0, 10, 0, on: "Hips")
            .Box(0, 10, 0, 8, 10, 5, skin.Coat).Band(0, 1, skin.Trim[3]).Band(-2, 1, Palette.Bark[1]).Band(-1, 1, skin.Trousers[2])
            .Paint(Sides.Front, skin.Chest, 0, colours).Paint(Sides.Front, "33", 8, Palette.Gold)
            .Box(0, 12, -4, 6, 7, 3, Palette.Bark).Band(0, 3, Palette.Bark[4]).Paint(Sides.Back, "33 22", 2, Palette.Gold)
            .Part("Head", 0, 20, 0, on: "Torso")
            .Box(0, 20, 0, 10, 9, 8, skin.Complexion).Paint(Sides.Front, skin.Face, 0, colours)
            .Paint(Sides.Top, side => Cover(side, skin.Hair, side.Height + 1))
            .Paint(Sides.Back, side => Cover(side, skin.Hair, side.Height - 1))
            .Paint(Sides.Flanks, side => Cover(side, skin.Hair, 4))
            .Part("ArmR", 5.5f, 19, 0, on: "Torso").Tilt(0, 0, 3)
            .Box(5.5f, 10, 0, 3, 10, 3, skin.Coat).Band(-4, 1, skin.Trim[3]).Band(-3, 3, skin.Complexion[2])
            .Paint(Sides.Bottom, side => side.Fill(skin.Complexion[1])).Mirror("ArmL")
            .Part("LegR", 2, 10, 0, on: "Hips")
            .Box(2, 3, 0, 4, 7, 4, skin.Trousers)
            .Box(2, 0, 0.5f, 4, 3, 5, Palette.Bark).Band(-1, 1, Palette.Bark[0]).Mirror("LegL");
    }

    /// <summary>The layers: stride, crouch, swinging and flinching, flight.</summary>
    public static Animator NewAnimator() => new(
        new AnimatorLayer()
            .State("Stand", new AnimationClip(3, loop: true).Swing("ArmR", new(0, 0, 2)).Swing("ArmL", new(0, 0, -2)))
            .State("Walk", Stride, speedParameter: "speed")
            .State("Jump", Leap)
            .Transition("Stand", "Walk", a => a.GetFloat("speed") > 0.1f)
            .Transition("Walk", "Stand", a => a.GetFloat("speed") <= 0.1f)
            .Transition("Stand", "Jump", a => a.GetBool("jump"))
            .AtEnd("Jump", "Stand"),
        new AnimatorLayer()
            .State("Upright", AnimationClip.Rest)
            .State("Sneak", Sneak)
            .Transition("Upright", "Sneak", a => a.GetBool("sneaking") && !a.GetBool("fly"))
            .Transition("Sneak", "Upright", a => !a.GetBool("sneaking") || a.GetBool("fly")),
        new AnimatorLayer()
            .State("Calm", AnimationClip.Rest)
            .State("Swing", new AnimationClip(0.3f, loop: true).Swing("ArmR", new(35, 0, 0), around: new(-80, -10, 0)))
            .State("Flinch", new AnimationClip(0.3f).Rotate("Torso", (0, default), (0.08f, new(-16, 0, 5)), (0.3f, default)))
            .Transition("Calm", "Swing", a => a.GetBool("attack"))
            .Transition("Swing", "Calm", a => !a.GetBool("attack"))
            .OnTrigger(AnimatorLayer.AnyState, "Flinch", "hit")
            .AtEnd("Flinch", "Calm"),
        Flight());

    /// <summary>A new clip of two steps, to which events may be added.</summary>
    public static AnimationClip Stride => new AnimationClip(0.62f, loop: true)
        .Swing("LegR", new(42, 0, 0)).Swing("LegL", new(-42, 0, 0)).Swing("ArmR", new(-36, 0, 0)).Swing("ArmL", new(36, 0, 0));

    /// <summary>
    /// One key held for the clip's half second, after which the Jump state goes back to Stand.
    /// </summary>
    public static AnimationClip Leap =>
        Pose(("ArmR", new(-30, 0, 25)), ("ArmL", new(-30, 0, -25)), ("LegR", new(-25, 0, 0)), ("LegL", new(15, 0, 0)));

    /// <summary>The eyes sink with the figure, so that a crouch shows in the first person too.</summary>
    static AnimationClip Sneak => Pose(("Torso", new(24, 0, 0)))
        .Move("Hips", (0, new(0, -0.06f, -0.12f))).Move("Eyes", (0, new(0, -0.18f, 0)));

    /// <summary>
    /// The weight starts at 0, so the layer adds nothing to the figure until it is raised. The lean
    /// is put on Hips, from which torso and legs hang, so the whole figure tips.
    /// </summary>
    static AnimatorLayer Flight()
    {
        (string Name, Vector3 Lean)[] leans =
            [("Hover", default), ("Ahead", new(22, 0, 0)), ("Astern", new(-12, 0, 0)), ("Left", new(0, 0, 14)), ("Right", new(0, 0, -14))];
        var layer = new AnimatorLayer { Weight = 0 };
        foreach (var (name, lean) in leans)
        {
            layer.State(name, new AnimationClip(2, loop: true).Rotate("Hips", (0, lean))
                .Swing("ArmR", new(0, 0, 6), around: new(0, 0, 28)).Swing("ArmL", new(0, 0, -6), around: new(0, 0, -28))
                .Swing("LegR", new(8, 0, 0), around: new(10, 0, 0)).Swing("LegL", new(-8, 0, 0), around: new(10, 0, 0)));
        }
        // The number 3 is this layer's place in NewAnimator, counted from 0, and must change if
        // the layers are reordered. The test against the current state keeps a heading from
        // starting itself again while it lasts.
        foreach (var (name, _) in leans)
            layer.Transition(AnimatorLayer.AnyState, name, a => Heading(a) == name && a.CurrentState(3) != name, fade: 0.25f);
        return layer;

        // Forward and back win over sideways: dirV 0.5 with dirH 0.5 gives Ahead. Values from -0.3
        // to 0.3 on both axes, ends included, give Hover.
        static string Heading(Animator a) => (a.GetFloat("dirV"), a.GetFloat("dirH")) switch
        {
            ( > 0.3f, _) => "Ahead",
            ( < -0.3f, _) => "Astern",
            (_, > 0.3f) => "Right",
            (_, < -0.3f) => "Left",
            _ => "Hover",
        };
    }

    /// <summary>
    /// Folds the turns into one clip, each as a single key at time 0, so that a part holds its
    /// angle for the clip's whole length.
    /// </summary>
    static AnimationClip Pose(params (string Part, Vector3 Degrees)[] turns) =>
        turns.Aggregate(new AnimationClip(0.5f), (clip, turn) => clip.Rotate(turn.Part, (0, turn.Degrees)));

    /// <summary>Hair or headgear down to a row, with a ragged edge.</summary>
    static void Cover(PixelCanvas side, Palette hair, int rows) =>
        side.Paint((x, y) => y < rows - x % 2 ? hair[Scatter.Pick(x, y / 2, 7, 5) switch { 0 => 1, 1 => 3, _ => 2 }] : side[x, y]);
}
