/*
 * Makes templates for placed objects that are more than a plain cube. Companion builds the model,
 * makes its glowing parts unlit, adds a checkPrefabsBlocks that refers to the figure, and then
 * runs the extras in the order given. The small methods from Swings to PassesTime are such extras:
 * each takes the finished companion and adds one behaviour. Those that use its child depend on
 * Companion having set it first.
 */
namespace Blokkar.Content;

/// <summary>Builds the companion objects of furniture, lights and boosters.</summary>
static class Furniture
{
    /// <summary>
    /// The door follows an integer parameter: Open leads through Opening to Open, and another value
    /// leads back through Closing. Opening ends at 90 degrees, where Open holds the leaf, so no
    /// fade is needed between them. Closing has no rotation of its own; the leaf swings back during
    /// the 0.18 second fade, and the sound at 0.15 seconds falls near its end.
    /// </summary>
    static readonly AnimatorLayer DoorStates = new AnimatorLayer()
        .State("Closed", AnimationClip.Rest)
        .State("Open", new AnimationClip(1, loop: true).Rotate(FurnitureModels.Leaf, (0, new(0, 90, 0)), (1, new(0, 90, 0))))
        .State("Closing", new AnimationClip(0.2f).Event<AudioSource>(0.15f, source => source.PlayOnce(FurnitureSounds.DoorShuts)))
        .State("Opening", new AnimationClip(0.25f).Rotate(FurnitureModels.Leaf, (0, default), (0.25f, new(0, 90, 0)))
            .Event<AudioSource>(0.02f, source => source.PlayOnce(FurnitureSounds.DoorOpens)))
        .Transition("Closed", "Opening", door => door.GetInt(checkPrefabsBlocks.StateParameter) == doorScriptCollider.Open, fade: 0)
        .AtEnd("Opening", "Open", fade: 0)
        .Transition("Open", "Closing", door => door.GetInt(checkPrefabsBlocks.StateParameter) != doorScriptCollider.Open, fade: 0.18f)
        .AtEnd("Closing", "Closed", fade: 0);

    /// <summary>
    /// The first and last scale keys are equal, so the loop has no visible jump.
    /// </summary>
    static readonly AnimationClip Flicker = new AnimationClip(0.7f, loop: true).Swing(HouseholdModels.Glow, new(4, 14, 5), cycles: 2)
        .Scale(HouseholdModels.Glow,
            (0, Vector3.One), (0.2f, new(0.9f, 1.2f, 0.9f)), (0.45f, new(1.05f, 0.85f, 1.05f)), (0.7f, Vector3.One));

    static readonly AnimationClip Sweep = new AnimationClip(7, loop: true).Swing(HouseholdModels.Head, new(0, 55, 0));

    static readonly AnimationClip Hover = new AnimationClip(1.4f, loop: true).Bob(HouseholdModels.Glow, new(0, 0.08f, 0));

    /// <summary>A model that faces whoever placed it, with whatever else its object needs.</summary>
    public static Template Standing(Func<BoxModel> design, params Action<checkPrefabsBlocks>[] extras) =>
        Companion(design.Method.Name, design, extras);

    /// <summary>
    /// The name is passed in because the design here is a lambda. Standing takes its name from the
    /// design's method, so it should be given a named method.
    /// </summary>
    public static Template Booster(string name, Palette colour, float upwards, float forwards) =>
        Companion(name, () => HouseholdModels.Arrows(colour), [companion =>
        {
            var arrows = companion.child!;
            // Replaces the position that Companion gave the figure, lifting the arrows from half a
            // block below the holder to 0.65 above it.
            arrows.Transform.LocalPosition = Vector3.Up * 0.65f;
            arrows.Add(new Animator(Hover));
            CreatureEffects.AddMotes(arrows, colour, rise: 1);
            companion.Object.Add(new BoosterBlock { upwards = upwards, forwards = forwards, sound = UiSounds.Whoosh });
        }]);

    /// <summary>
    /// The animator's sound events look for an AudioSource, so one is added to the same object.
    /// </summary>
    public static void Swings(checkPrefabsBlocks door)
    {
        door.animations = true;
        door.Object.Add(new AudioSource { Spatial = true });
        door.Object.Add(new Animator(DoorStates));
        door.Object.Add(new doorScriptCollider { cpb = door });
    }

    public static void Flickers(checkPrefabsBlocks light) => light.child!.Add(new Animator(Flicker));

    /// <summary>
    /// The figure's origin is half a block below the holder, so half a block up puts the embers at
    /// the middle of the cell.
    /// </summary>
    public static void Burns(checkPrefabsBlocks fire) =>
        CreatureEffects.AddMotes(fire.child!.Child("Embers", Vector3.Up / 2), Palette.Flame, rise: 1);

    public static void Watches(checkPrefabsBlocks turret) => turret.child!.Add(new Animator(Sweep));

    public static void IsLong(checkPrefabsBlocks bed) => bed.child!.Add(new LongFixture());

    public static void PassesTime(checkPrefabsBlocks companion)
    {
        // The view carries the main camera's tag, so it is switched off before it gets its camera
        // and listener; otherwise it would compete with the player's own.
        var view = companion.camPos = companion.Object.Child("Camera point");
        (view.Tag, view.Active, companion.setsCamera) = (Camera.MainTag, false, true);
        // Leaves out the layer that the player's hands are on.
        view.Add(new Camera { FieldOfView = 80, PostProcessing = true, CullingMask = ~Layers.Mask(Layers.Item) });
        view.Add(new AudioListener());
        view.Add(new CutSceneCamera());
    }

    static Template Companion(string name, Func<BoxModel> design, Action<checkPrefabsBlocks>[] extras)
    {
        // The design runs when the first object is built, and its model and unlit material are
        // then shared by later objects of this template. A change to that material shows on all of
        // them.
        var model = new Lazy<BoxModel>(design);
        var shining = new Lazy<Material>(() => new Material(Shader.Unlit, model.Value.Skin));
        return new Template(name, holder =>
        {
            // The holder stands in the middle of the cell and, unturned, is seen along +x.
            var figure = model.Value.AddTo(holder);
            (figure.Transform.LocalPosition, figure.Transform.LocalEuler) = (Vector3.Down / 2, new Vector3(0, -90, 0));
            foreach (var part in figure.GetAllInChildren<MeshRenderer>().Where(part => part.Object.Name == HouseholdModels.Glow))
                (part.Material, part.CastsShadows, part.Object.Tag) = (shining.Value, false, checkPrefabsBlocks.KeepsShaderTag);

            var companion = holder.Add(new checkPrefabsBlocks { rotation = true, child = figure });
            foreach (var extra in extras)
                extra(companion);
        });
    }
}
