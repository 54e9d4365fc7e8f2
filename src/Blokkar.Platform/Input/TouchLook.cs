namespace Blokkar.Platform;

/// <summary>
/// A first-person look for touch screens: a dragging finger, or a gamepad's stick, turns this object and pitches the main camera's parent.
/// </summary>
public class TouchLook : Component
{
    /// <summary>Drags are measured in frames of this length, so that one drag turns the view as far at every frame rate.</summary>
    protected const float NominalFrameSeconds = 1f / 30;

    /// <summary>The drag, in pixels a frame, that a fully pushed stick stands for.</summary>
    const float StickPixels = 40;

    /// <summary>Degrees a second for each pixel that a finger moves in a nominal frame.</summary>
    public Vector2 m_Sensitivity = Vector2.One;
    public int invertX = 1;

    /// <summary>At -1 a finger that moves up looks up.</summary>
    public int invertY = -1;
    public float topClamp = -89;
    public float bottomClamp = 89;
    public int m_TouchLimit = 10;

    /// <summary>How far the look fingers have moved in this frame, in pixels.</summary>
    public Vector2 delta;

    /// <summary>What pitches; by default the main camera's parent, found when the look starts.</summary>
    public Transform? holder;

    readonly List<int> lookFingers = [];
    Vector2 stick;

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; set; }

    /// <summary>The fingers are read before the updates that ask for <see cref="delta"/>.</summary>
    protected internal override int ExecutionOrder => -110;

    public void OnLookInput(ActionContext context) => stick = context.Value;

    protected override void Start()
    {
        holder ??= Camera.Main?.Transform.Parent;
        if (holder == null)
            Log.Error("The scene has no main camera with a holder to look with.");
    }

    protected override void Update()
    {
        var touches = Input.Touches;
        if (touches.Count == 0)
            lookFingers.Clear();
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began && lookFingers.Count <= m_TouchLimit && Adopt(touch))
                lookFingers.Add(touch.FingerId);
            if (lookFingers.Contains(touch.FingerId))
                delta += touch.Delta;
            if (touch.Phase == TouchPhase.Ended && lookFingers.Remove(touch.FingerId))
                OnLookEnded();
        }
    }

    protected override void LateUpdate()
    {
        Turn((delta * NominalFrameSeconds + stick * stick.Length() * StickPixels * Time.Delta) * m_Sensitivity);
        delta = Vector2.Zero;
    }

    /// <summary>Whether a finger that has just come down is one that looks.</summary>
    protected virtual bool Adopt(Touch touch) => true;

    protected virtual void OnLookEnded() { }

    protected virtual void Turn(Vector2 degrees)
    {
        Transform.RotateInWorld(Vector3.Up, degrees.X * invertX);
        Pitch = Math.Clamp(Pitch + degrees.Y * invertY, topClamp, bottomClamp);
        holder?.LocalRotation = Rotations.Euler(Pitch, 0, 0);
    }
}
