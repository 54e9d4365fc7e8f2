namespace Blokkar;

/// <summary>The player's touch look, which also decides when a finger is turning the view and when it is free to break and place.</summary>
public sealed class CameraLook : TouchLook
{
    /// <summary>The sensitivity option as it comes.</summary>
    public const float DefaultSensitivity = 4;

    /// <summary>A finger that moves this far in one nominal frame is looking, not pointing.</summary>
    const float DragPixels = 5;

    /// <summary>The finger that was last taken for looking.</summary>
    public static int lookValue;

    /// <summary>Touches are free for gameplay.</summary>
    public bool canTouch = true;

    /// <summary>Read by the held item's sway; they stay 0.</summary>
    public float displayX, displayY;

    Player player = null!;
    Vector2 recentDrag;
    float recentSeconds;

    public CameraLook() => m_Sensitivity = new Vector2(DefaultSensitivity);

    /// <summary>The last look finger has turned the view, so lifting it is no tap, however soon.</summary>
    public bool HasDragged { get; private set; }

    /// <summary>The look finger; while that is up, the finger that came down last.</summary>
    public static Touch? FollowedTouch
    {
        get
        {
            var touches = Input.Touches;
            for (int i = 0; i < touches.Count; i++)
            {
                if (touches[i].FingerId == lookValue)
                    return touches[i];
            }
            return touches.Count > 0 ? touches[^1] : null;
        }
    }

    protected override void Wake() => player = Require<Player>();

    protected override void Update()
    {
        canTouch |= Input.Touches.Count == 0;
        base.Update();
    }

    protected override void LateUpdate()
    {
        recentDrag += delta;
        recentSeconds += Time.RealDelta;
        canTouch &= MathF.Abs(recentDrag.X) < DragPixels && MathF.Abs(recentDrag.Y) < DragPixels;
        if (recentSeconds >= NominalFrameSeconds || !canTouch)
            (recentDrag, recentSeconds) = (Vector2.Zero, 0);
        HasDragged |= !canTouch;
        base.LateUpdate();
    }

    protected override bool Adopt(Touch touch)
    {
        // The detector counts fingers in the order in which they came down, whatever their ids.
        bool isOnLookArea = player.OnPointerDetector is { pointDown: true } area
            && Input.Touches.ElementAtOrDefault(area.touchIndex) == touch;
        bool looks = isOnLookArea || player.isWalking || Ui.ObjectAt(touch.Position) == null;
        if (looks)
            (lookValue, HasDragged) = (touch.FingerId, false);
        return looks;
    }

    protected override void OnLookEnded() => canTouch = true;

    protected override void Turn(Vector2 degrees) => base.Turn(player.TakesInput ? degrees : Vector2.Zero);
}
