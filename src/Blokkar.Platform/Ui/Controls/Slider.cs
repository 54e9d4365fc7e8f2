namespace Blokkar.Platform;

/// <summary>A value between two limits, set by dragging a handle or with the left and right keys.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    const int KeySteps = 20;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>How far a key moves the value; a twentieth of the way when not set.</summary>
    public float? KeyStep;

    /// <summary>A child that is moved from the left edge to the right.</summary>
    public UiRect? Handle;

    /// <summary>An image that is filled as far as the value goes.</summary>
    public Image? Fill;

    /// <summary>Raised whenever the value becomes another, by the player's hand or in code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (value == Value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            MoveHandleTo(pointer);
    }

    public bool TakesSwipe(Vector2 way) => Math.Abs(way.X) > Math.Abs(way.Y);

    protected internal override bool OnMove(Vector2 direction)
    {
        var step = KeyStep ?? (Max - Min) / KeySteps;
        Value += direction.X * (WholeNumbers ? Math.Max(1, MathF.Round(step)) : step);
        return direction.X != 0;
    }

    // A finger that comes down may only mean to scroll the list, so its tap counts when it lifts.
    protected override void OnPress(PointerEvent pointer)
    {
        if (pointer is { FromKeys: false, Finger: null })
            MoveHandleTo(pointer);
    }

    protected override void OnClick(PointerEvent pointer)
    {
        if (pointer.Finger is not null)
            MoveHandleTo(pointer);
    }

    internal override void OnPlaced()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        if (Handle is not null)
            Handle.AnchorMin.X = Handle.AnchorMax.X = Handle.Pivot.X = share;
    }

    void MoveHandleTo(PointerEvent pointer)
    {
        var margin = (Handle?.Size.X ?? 0) / 2;
        Value = float.Lerp(Min, Max, Maths.InverseLerp(margin, Placed.Size.X - margin, Placed.ToLocal(pointer.Position).X));
    }
}
