namespace Blokkar.Platform;

/// <summary>Places the active children that have a <see cref="UiRect"/>. It runs whenever the canvas does, so it is never stale.</summary>
public abstract class Layout : Component, IMeasurable
{
    readonly List<UiRect> items = [];

    public float Spacing;
    public Vector2 Padding;

    /// <summary>Where the children go when there is room to spare.</summary>
    public Vector2 Alignment = Anchor.Centre;

    public Vector2 Measure(float width) => MeasureItems(Items(), Math.Max(0, width - 2 * Padding.X)) + 2 * Padding;

    internal void Arrange(Vector2 size) => ArrangeItems(Items(), new Rect(Padding, size - 2 * Padding));

    /// <summary>A width of 0 means that there is no limit.</summary>
    protected abstract Vector2 MeasureItems(List<UiRect> items, float width);

    protected abstract void ArrangeItems(List<UiRect> items, Rect room);

    List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i].Object is { Active: true } child && child.Get<UiRect>() is { IgnoresLayout: false } rect)
                items.Add(rect);
        return items;
    }
}
