namespace Blokkar.Platform;

/// <summary>Screen lies over everything; Camera is drawn into its camera's picture; World stands among the objects of the scene.</summary>
public enum CanvasMode { Screen, Camera, World }

/// <summary>The root of a tree of UI objects. One unit is one pixel of the art, which covers a whole number of screen pixels.</summary>
public sealed partial class Canvas : Component
{
    /// <summary>The least room that a canvas offers; screens are designed to fit it.</summary>
    public static readonly Vector2 DesignSize = new(426, 240);

    public CanvasMode Mode;
    public Camera? Camera;

    /// <summary>Higher canvases lie over lower ones.</summary>
    public int SortOrder { get; init; }

    /// <summary>
    /// Screen pixels to a unit. The largest number at which <see cref="DesignSize"/> fits is the limit, and what 0 stands for.
    /// </summary>
    public int ScaleFactor;

    /// <summary>Drawn around the focused control while keys or the gamepad are in use.</summary>
    public Sprite? FocusFrame;

    public int Scale
    {
        get
        {
            if (Mode == CanvasMode.World)
                return 1;
            var room = PixelSize / DesignSize;
            var largest = Math.Max(1, (int)Math.Min(room.X, room.Y));
            return ScaleFactor > 0 ? Math.Min(ScaleFactor, largest) : largest;
        }
    }

    static Vector2 ScreenSize => Vector2.Max(Vector2.One, new Vector2(Screen.Width, Screen.Height));

    Vector2 PixelSize =>
        Mode == CanvasMode.Camera && Camera is { } camera ? new Vector2(camera.PixelWidth, camera.PixelHeight) : ScreenSize;

    internal Vector2 FromScreen(Vector2 point) => point * (PixelSize / ScreenSize);

    internal Vector2 ToScreen(Vector2 point) => point * (ScreenSize / PixelSize);

    internal Rect ToScreen(Rect box) => Rect.Between(ToScreen(box.Min), ToScreen(box.Max));

    protected override void OnEnable()
    {
        var canvases = Ui.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
    }

    protected override void OnDisable() => Ui.Canvases.Remove(this);

    Placement RootPlacement()
    {
        if (Mode != CanvasMode.World)
            return new Placement(this, PixelSize / Scale, Anchor.Centre, Matrix4x4.CreateScale(Scale));
        var rect = Get<UiRect>();
        var (size, pivot) = (rect?.Size ?? Vector2.Zero, rect?.Pivot ?? Anchor.Centre);
        return new Placement(this, size, pivot, Matrix4x4.CreateTranslation(new Vector3(-pivot * size, 0)) * Transform.Matrix);
    }
}
