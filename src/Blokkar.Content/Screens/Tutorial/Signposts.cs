namespace Blokkar.Content;

/// <summary>Shows where advice applies: a finger on its button, and an arrow over its place or towards it.</summary>
public sealed class Signposts(Camera camera, UiRect finger, UiRect arrow) : Component
{
    /// <summary>The part of the view that the arrow keeps to, clear of the card and the hotbar.</summary>
    static readonly Rect Field = Rect.Between(new(0.08f, 0.24f), new(0.92f, 0.62f));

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

    public static Signposts AddTo(PlayerRig rig)
    {
        var layer = rig.GameUi.Child("Signposts");
        var arrow = layer.Child("Arrow").At(Anchor.BottomLeft, 0, 0, 0, 0).Hidden();
        arrow.Picture(GuideArt.Arrow, scale: 2).At(Anchor.Bottom, 0, 4);
        arrow.Add(new Animator(Nod));
        return layer.Add(new Signposts(rig.Camera, layer.Finger(), arrow.Require<UiRect>()));
    }

    /// <summary>After the camera has moved.</summary>
    protected override int ExecutionOrder => 100;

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
        var view = camera.WorldToViewportPoint(place);
        bool isAhead = view.Z > 0 && view.X > Field.Min.X && view.X < Field.Max.X;
        bool isRight = Vector3.Dot(place - camera.Transform.Position, camera.Transform.Right) > 0;
        var point = isAhead
            ? new Vector2(view.X, Math.Clamp(view.Y, Field.Min.Y, Field.Max.Y))
            : new(isRight ? Field.Max.X : Field.Min.X, 0.5f);
        arrow.MoveTo(point * (Vector2)Screen.Size);
        arrow.Transform.LocalRotation = Rotations.Euler(0, 0, isAhead ? Down : isRight ? Right : Left);
    }
}
