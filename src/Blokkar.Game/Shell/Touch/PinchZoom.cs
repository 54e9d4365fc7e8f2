namespace Blokkar;

/// <summary>Zooms its camera while two fingers move apart or together.</summary>
public sealed class PinchZoom : Component
{
    const float NarrowestView = 15;
    const float WidestView = 90;

    /// <summary>Degrees of the field of view a frame.</summary>
    public float speed;

    /// <summary>Pixels a second that each finger must exceed.</summary>
    public float minPinchSpeed;

    /// <summary>Pixels added to the fingers' spread before its direction is judged.</summary>
    public float varianceInDistances;

    protected override void Update()
    {
        if (Input.Touches is not [var first, var second] || !IsPinching(first) || !IsPinching(second))
            return;
        var gap = first.Position - second.Position;
        var spread = gap.Length() - (gap - (first.Delta - second.Delta)).Length();
        var cam = Require<Camera>();
        cam.FieldOfView = Math.Clamp(cam.FieldOfView + (spread + varianceInDistances <= 1 ? speed : -speed), NarrowestView, WidestView);
    }

    bool IsPinching(Touch finger) => finger.Phase == TouchPhase.Moved && finger.Delta.Length() / Time.RealDelta > minPinchSpeed;
}
