namespace Blokkar.Content;

/// <summary>Puts widgets in their places. Every call answers what it was called on, a UI object or any component of one.</summary>
public static class Placing
{
    /// <summary>Hangs the widget's own corner or edge on the same one of its parent, with an offset; y is up.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : class
    {
        var rect = RectOf(widget);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        (rect.AnchoredPosition, rect.IgnoresLayout) = (new Vector2(x, y), true);
        return widget;
    }

    public static T At<T>(this T widget, Vector2 anchor, float x, float y, float width, float height) where T : class =>
        widget.At(anchor, x, y).Sized(width, height);

    /// <summary>In a row or column, a side of 0 takes the room that is left.</summary>
    public static T Sized<T>(this T widget, float width, float height = Theme.RowHeight) where T : class
    {
        var rect = RectOf(widget);
        (rect.Size, rect.Fit) = (new Vector2(width, height), Fit.None);
        return widget;
    }

    /// <summary>Stretches the widget over its parent, less a margin.</summary>
    public static T Stretched<T>(this T widget, float margin = 0) where T : class => widget.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T widget, float left, float bottom, float right, float top) where T : class
    {
        var rect = RectOf(widget);
        (rect.AnchorMin, rect.AnchorMax, rect.Fit, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, Fit.None, true);
        rect.SetOffsets(new Vector2(left, bottom), -new Vector2(right, top));
        return widget;
    }

    /// <summary>Stretches the widget along its parent's top, middle or bottom.</summary>
    public static T Across<T>(this T widget, Vector2 anchor, float y, float height, float margin = 0) where T : class
    {
        var rect = RectOf(widget.At(anchor, 0, y, -2 * margin, height));
        (rect.AnchorMin.X, rect.AnchorMax.X, rect.Pivot.X) = (0, 1, 0.5f);
        return widget;
    }

    /// <summary>Makes a label or a layout as large as what it holds.</summary>
    public static T Fitted<T>(this T widget, Fit sides = Fit.Height) where T : class
    {
        RectOf(widget).Fit = sides;
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : class
    {
        ObjectOf(widget).Name = name;
        return widget;
    }

    /// <summary>Switches the widget's object off.</summary>
    public static T Hidden<T>(this T widget) where T : class
    {
        ObjectOf(widget).Active = false;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color colour) where T : Graphic
    {
        graphic.Color = colour;
        return graphic;
    }

    static SceneObject ObjectOf(object widget) => widget as SceneObject ?? ((Component)widget).Object;

    static UiRect RectOf(object widget) => ObjectOf(widget).Get<UiRect>() ?? ObjectOf(widget).Add(new UiRect());
}
