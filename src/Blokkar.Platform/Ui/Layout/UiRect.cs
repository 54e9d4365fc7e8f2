namespace Blokkar.Platform;

/// <summary>The sides of a rectangle that take the size of what it holds.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Something that knows how much room it needs: a label or a layout.</summary>
public interface IMeasurable
{
    Vector2 Measure(float width);
}

/// <summary>
/// The rectangle of a UI object, hung on anchors in its parent's rectangle. The object's local position, rotation and scale apply
/// on top of that, about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>From (0, 0), the parent's bottom left, to (1, 1). Where the two anchors differ, the rectangle stretches.</summary>
    public Vector2 AnchorMin = Anchor.Centre;
    public Vector2 AnchorMax = Anchor.Centre;
    public Vector2 Pivot = Anchor.Centre;

    /// <summary>Added to the distance between the anchors. In a row or column, a side of 0 takes the room that is left.</summary>
    public Vector2 Size;

    public Fit Fit;

    public bool IgnoresLayout;

    /// <summary>The offset from the anchors, which is the x and y of the local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the rectangle is now, whether it is shown or not.</summary>
    public Placement Placement => Canvas.Locate(Object);

    public Rect ScreenRect => Placement.ScreenRect;

    /// <summary>The room that the parent's layout has given out, which replaces the anchors.</summary>
    internal Rect? Slot { get; set; }

    public void SetOffsets(Vector2 min, Vector2 max) => (Size, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>Moves the pivot to a point on the screen.</summary>
    public void MoveTo(Vector2 screenPoint)
    {
        var parent = Canvas.Locate(Transform.Parent!.Object);
        var area = AreaIn(parent.Size);
        AnchoredPosition = parent.ToLocal(screenPoint) - area.Min - Pivot * area.Size;
    }

    /// <summary>Moves the pivot to the middle of another UI object.</summary>
    public void MoveOnto(SceneObject other) => MoveTo(Canvas.Locate(other).ScreenRect.Centre);

    /// <summary>The size that the rectangle asks for where it would otherwise get the given one.</summary>
    internal Vector2 Fitted(Vector2 size)
    {
        if (Fit == Fit.None || Object.Get<IMeasurable>() is not { } content)
            return size;
        var fitsWidth = (Fit & Fit.Width) != 0;
        var needed = content.Measure(fitsWidth ? 0 : size.X);
        return new Vector2(fitsWidth ? needed.X : size.X, (Fit & Fit.Height) != 0 ? needed.Y : size.Y);
    }

    internal Rect AreaIn(Vector2 parentSize)
    {
        if (Slot is { } slot && !IgnoresLayout && Transform.Parent?.Object.Get<Layout>() is { Enabled: true })
            return slot;
        var span = (AnchorMax - AnchorMin) * parentSize;
        var size = Vector2.Max(Fitted(span + Size), Vector2.Zero);
        return new Rect(AnchorMin * parentSize + (span - size) * Pivot, size);
    }
}
