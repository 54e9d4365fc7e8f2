namespace Blokkar.Content;

/// <summary>Shows where advice applies: a finger on its button, and an arrow over its place or towards it.</summary>
public sealed class Signposts(Camera camera, UiRect finger, UiRect arrow) : Component
{
    /// <summary>The part of the view that the arrow keeps to, clear of the hotbar. The card and the touch controls narrow it.</summary>
    static readonly Rect Field = Rect.Between(new(0.08f, 0.24f), new(0.92f, 0.62f));

    const int ArrowScale = 2;
    const float ArrowLift = 4;

    static readonly Material Glow = new(Shader.UnlitTransparent) { MainTexture = GuideArt.Marker };
    static readonly AnimationClip Pulse = new AnimationClip(1, loop: true)
        .Scale("Cube", (0, Vector3.One), (0.5f, new(1.05f)), (1, Vector3.One));
    static readonly AnimationClip Nod = new AnimationClip(0.8f, loop: true).Bob("Picture", new(0, 3, 0));

    /// <summary>Frames the cell at whose corner it stands.</summary>
    public static readonly Template CellMarker = new("Marker", marker =>
    {
        var cube = marker.Child("Cube", new Vector3(0.5f));
        cube.Transform.LocalScale = new Vector3(1.02f);
        cube.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = Glow });
        marker.Add(new Animator(Pulse));
    });

    /// <summary>Sparkles over a block that can be used.</summary>
    public static readonly Template UseMe = new("Use me", hint => hint.Add(new ParticleSystem
    {
        Rate = 14,
        Speed = (0.3f, 0.7f),
        Lifetime = (0.6f, 1),
        Size = (0.05f, 0.09f),
        EndSize = 0,
        Colors = [Theme.Accent, Color.White],
    }));

    public Advice? Advice { get; set; }

    /// <summary>The card that the advice is written on, if it shows.</summary>
    public SceneObject? Card { get; set; }

    /// <summary>The buttons and the stick of both touch layouts, of which the shown ones are in the arrow's way.</summary>
    SceneObject[] touchControls = [];

    /// <summary>The room that the arrow's picture takes beside its tip, in units of the interface.</summary>
    static Vector2 ArrowSize => GuideArt.Arrow.Rect.Size * ArrowScale + new Vector2(0, ArrowLift);

    public static Signposts AddTo(PlayerRig rig)
    {
        var layer = rig.GameUi.Child("Signposts");
        var arrow = layer.Child("Arrow").At(Anchor.BottomLeft, 0, 0, 0, 0).Hidden();
        arrow.Picture(GuideArt.Arrow, scale: ArrowScale).At(Anchor.Bottom, 0, ArrowLift);
        arrow.Add(new Animator(Nod));
        return layer.Add(new Signposts(rig.Camera, layer.Finger(), arrow.Require<UiRect>()));
    }

    /// <summary>After the camera has moved.</summary>
    protected override int ExecutionOrder => 100;

    protected override void Start() => touchControls =
    [
        .. Scenes.FindAll<ShowOnMobile>()
            .SelectMany(layout => layout.child.Transform.Children, (_, control) => control.Object)
            .Where(control => control.Get<Button>() != null || control.Get<OnScreenStick>() != null),
    ];

    protected override void LateUpdate()
    {
        finger.Object.Active = Advice?.Control.IsAlive() == true;
        if (finger.Object.Active)
            finger.AnchoredPosition = GuideWidgets.TouchPoint(Advice!.Control!);
        arrow.Object.Active = Advice?.Place != null;
        if (Advice?.Place is { } place)
            PointAt(place);
    }

    void PointAt(Vector3 place)
    {
        const float Down = 0, Right = 90, Left = -90;
        var field = FieldOnScreen();
        var view = camera.WorldToScreenPoint(place);
        bool isAhead = view.Z > 0 && view.X > field.Min.X && view.X < field.Max.X;
        bool isRight = Vector3.Dot(place - camera.Transform.Position, camera.Transform.Right) > 0;
        arrow.MoveTo(isAhead
            ? new Vector2(view.X, Math.Clamp(view.Y, field.Min.Y, field.Max.Y))
            : new(isRight ? field.Max.X : field.Min.X, Math.Clamp(Screen.Size.y / 2f, field.Min.Y, field.Max.Y)));
        arrow.Transform.LocalRotation = Rotations.Euler(0, 0, isAhead ? Down : isRight ? Right : Left);
    }

    /// <summary>
    /// The field on the screen, in pixels, with its top below the card and its sides within the touch controls that flank it.
    /// A screen too small for that keeps the whole field.
    /// </summary>
    Rect FieldOnScreen()
    {
        var screen = (Vector2)Screen.Size;
        var whole = Rect.Between(Field.Min * screen, Field.Max * screen);
        var room = ArrowSize * arrow.Object.GetInParents<Canvas>()!.Scale;
        var (min, max) = (whole.Min, whole.Max);
        if (Card.IsAlive() && Card.ActiveInScene)
            max.Y = MathF.Min(max.Y, Canvas.Locate(Card).ScreenRect.Min.Y - room.Y);
        foreach (var control in touchControls.Where(control => control.ActiveInScene))
        {
            var box = Canvas.Locate(control).ScreenRect;
            if (box.Max.Y <= min.Y || box.Min.Y >= max.Y)
                continue;
            if (box.Centre.X < screen.X / 2)
                min.X = MathF.Max(min.X, box.Max.X + room.X / 2);
            else
                max.X = MathF.Min(max.X, box.Min.X - room.X / 2);
        }
        return max.X - min.X > room.X && max.Y > min.Y ? Rect.Between(min, max) : whole;
    }
}
