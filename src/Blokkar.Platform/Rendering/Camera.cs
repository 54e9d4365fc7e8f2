namespace Blokkar.Platform;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear { Sky, Color, Depth, Nothing }

/// <summary>Forward lights surfaces by their baked light alone; Rich adds the sun, its shadows and point lights, pixel by pixel.</summary>
public enum RenderPath { Forward, Rich }

/// <summary>Draws the layers of its mask, looking along its object's +z. Cameras draw in rising order of <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main => Graphics.State.Cameras.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;

    public int Depth { get; set; }

    /// <summary>Bit n is set when the camera draws layer n.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;
    public RenderPath Path { get; set; }

    /// <summary>Whether the post-processing volumes act on the picture. Cameras that share a target are processed once, together.</summary>
    public bool PostProcessing { get; set; }

    /// <summary>Where the camera draws; the screen when null.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The enabled full-screen effects of this camera's object, in the order in which they run.</summary>
    public List<ImageEffect> Effects { get; } = [];

    public int PixelWidth => Target?.Width ?? Screen.Width;
    public int PixelHeight => Target?.Height ?? Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far plane.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)), Aspect, Near, Far);

    public bool Sees(int layer) => Layers.Holds(CullingMask, layer);

    /// <summary>The ray from the near plane through a point of the view, (0, 0) being bottom left and (1, 1) top right.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var projection = Projection;
        var across = Transform.Right * (2 * point.X - 1) / projection.M11 + Transform.Up * (2 * point.Y - 1) / projection.M22;
        var direction = Transform.Forward + across;
        return new Ray(Transform.Position + direction * Near, Vector3.Normalize(direction));
    }

    /// <summary>The ray through a position on the screen, in pixels from the bottom left.</summary>
    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / (Vector2)Screen.Size);

    /// <summary>Where a point shows in the view; z is its distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new Vector3(new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3((Vector2)Screen.Size, 1);

    /// <summary>Draws now, enabled or not, and without its full-screen effects.</summary>
    public void Render() => Graphics.Device?.Render(this);

    protected override void OnEnable() => Graphics.State.Cameras.Add(this);

    protected override void OnDisable() => Graphics.State.Cameras.Remove(this);
}
