namespace Blokkar;

/// <summary>
/// Turns a name tag about the vertical to face the camera, while the player is near enough to read it. Tags that would cover one
/// another on the screen are lifted clear, the nearest staying lowest; one that finds no room stays hidden for that frame.
/// </summary>
public sealed class NameUI : Component
{
    const float MeasureSeconds = 0.2f;
    const float Range = 30;
    const int MostLifts = 4;

    static readonly List<NameUI> Tags = [];
    static readonly List<Rect> Placed = [];
    static int arrangedFrame = -1;

    /// <summary>The tag's width and height in blocks, as its canvas has them.</summary>
    public Vector2 size = new(2, 0.4f);

    float elapsedTime;
    float dis;
    Vector3 rest;
    SceneObject? look;

    /// <summary>Whether the tag shows this frame.</summary>
    public bool IsShown => look is { Active: true };

    protected override void Start() => (rest, look) = (Transform.LocalPosition, Transform.Children.FirstOrDefault()?.Object);

    protected override void OnEnable() => Tags.Add(this);

    protected override void OnDisable() => Tags.Remove(this);

    protected override void Update()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime >= MeasureSeconds)
            (elapsedTime, dis) = (0, Vector3.Distance(Transform.Position, GameManager.Instance.localPlayer!.Transform.Position));
        if (dis < Range && Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position with { Y = Transform.Position.Y });
    }

    /// <summary>The first tag of a frame arranges them all.</summary>
    protected override void LateUpdate()
    {
        if (arrangedFrame == Time.FrameCount || Camera.Main is not { } camera)
            return;
        arrangedFrame = Time.FrameCount;
        Placed.Clear();
        var eye = camera.Transform.Position;
        Tags.Sort((a, b) => Vector3.DistanceSquared(a.Transform.Position, eye).CompareTo(Vector3.DistanceSquared(b.Transform.Position, eye)));
        foreach (var tag in Tags)
            tag.LiftClear(camera);
    }

    void LiftClear(Camera camera)
    {
        Transform.LocalPosition = rest;
        look?.Active = true;
        for (int lift = 0; lift < MostLifts && ScreenBox(camera) is { } box; lift++)
        {
            if (!Placed.Exists(box.Overlaps))
            {
                Placed.Add(box);
                return;
            }
            Transform.Position += Vector3.Up * size.Y;
        }
        look?.Active = ScreenBox(camera) is null;
    }

    /// <summary>Where the tag shows, in pixels; none while it is behind the camera.</summary>
    public Rect? ScreenBox(Camera camera)
    {
        var (across, up) = (camera.Transform.Right.Flat.Normalized * size.X / 2, Vector3.Up * size.Y / 2);
        var (low, high) = (camera.WorldToScreenPoint(Transform.Position - across - up), camera.WorldToScreenPoint(Transform.Position + across + up));
        if (low.Z <= 0 || high.Z <= 0)
            return null;
        return Rect.Between(Vector2.Min(new(low.X, low.Y), new(high.X, high.Y)), Vector2.Max(new(low.X, low.Y), new(high.X, high.Y)));
    }
}
