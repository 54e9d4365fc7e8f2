namespace Blokkar.Platform;

/// <summary>An upright bar whose thumb shows, and sets, how far a list is scrolled. It hides when there is nothing to scroll.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    const float SmallestThumb = 0.12f;

    float grabbedAt;

    public required UiRect Thumb;

    /// <summary>The share of the list that can be seen at once.</summary>
    public float VisibleShare = 1;

    public event Action<float>? Changed;

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public float Value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value))
                return;
            field = Maths.Clamp01(value);
            Changed?.Invoke(field);
        }
    }

    float ThumbLength => Math.Clamp(VisibleShare, SmallestThumb, 1);
    float ThumbTop => Value * (1 - ThumbLength);

    public void OnDrag(PointerEvent pointer) => Value = Maths.InverseLerp(0, 1 - ThumbLength, DepthOf(pointer) - grabbedAt);

    protected internal override bool OnMove(Vector2 direction)
    {
        var before = Value;
        Value -= direction.Y * VisibleShare / (1 - VisibleShare) / 2;
        return Value != before;
    }

    protected override void OnPress(PointerEvent pointer)
    {
        grabbedAt = DepthOf(pointer) - ThumbTop;
        if (grabbedAt < 0 || grabbedAt > ThumbLength)
            grabbedAt = ThumbLength / 2;
        if (!pointer.FromKeys)
            OnDrag(pointer);
    }

    internal override void Affect(ref Placement placement)
    {
        base.Affect(ref placement);
        if (VisibleShare >= 1)
            (placement.Tint, placement.BlocksPointer) = (Color.Clear, false);
    }

    internal override void OnPlaced() => (Thumb.AnchorMin.Y, Thumb.AnchorMax.Y) = (1 - ThumbTop - ThumbLength, 1 - ThumbTop);

    float DepthOf(PointerEvent pointer) => 1 - Placed.ToLocal(pointer.Position).Y / Placed.Size.Y;
}
