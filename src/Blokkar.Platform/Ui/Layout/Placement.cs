namespace Blokkar.Platform;

/// <summary>
/// Where a UI object has ended up and what it inherits from those above it. Its own space begins at its bottom left corner.
/// </summary>
public record struct Placement(Canvas Canvas, Vector2 Size, Vector2 Pivot, Matrix4x4 ToCanvas)
{
    public Matrix4x4 ToCanvas = ToCanvas;

    /// <summary>Multiplies the colour of all that is drawn.</summary>
    public Color Tint = Color.White;

    /// <summary>In canvas pixels.</summary>
    public Rect? Clip;

    public bool Interactable = true;
    public bool BlocksPointer = true;
    public bool InFocusScope;

    public readonly Rect Area => new(0, 0, Size.X, Size.Y);

    /// <summary>The box around the object, in screen pixels.</summary>
    public readonly Rect ScreenRect => Canvas.ToScreen(BoxAround(Area));

    /// <summary>The space of a mesh on the object, which begins at the pivot.</summary>
    public readonly Matrix4x4 PivotToCanvas => Matrix4x4.CreateTranslation(new Vector3(Pivot * Size, 0)) * ToCanvas;

    readonly Matrix3x2 Flat => new(ToCanvas.M11, ToCanvas.M12, ToCanvas.M21, ToCanvas.M22, ToCanvas.M41, ToCanvas.M42);

    public readonly Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Flat, out var inverse) ? Vector2.Transform(Canvas.FromScreen(screenPoint), inverse) : Vector2.Zero;

    public readonly bool Contains(Vector2 screenPoint) =>
        Area.Contains(ToLocal(screenPoint)) && Clip?.Contains(Canvas.FromScreen(screenPoint)) != false;

    /// <summary>The box, in canvas pixels, around a rectangle of the object's own space.</summary>
    public readonly Rect BoxAround(Rect local)
    {
        var flat = Flat;
        var centre = Vector2.Transform(local.Centre, flat);
        var size = Vector2.Abs(new Vector2(flat.M11, flat.M12)) * local.Width + Vector2.Abs(new Vector2(flat.M21, flat.M22)) * local.Height;
        return new Rect(centre - size / 2, size);
    }

    /// <summary>The placement of a child. One without a <see cref="UiRect"/> fills this one.</summary>
    internal readonly Placement Of(SceneObject child, UiRect? rect)
    {
        var area = rect?.AreaIn(Size) ?? Area;
        var placed = this with { Size = area.Size, Pivot = rect?.Pivot ?? Pivot };
        var pivot = new Vector3(placed.Pivot * area.Size, 0);
        var transform = child.Transform;
        var local = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateScale(transform.LocalScale);
        if (!transform.LocalRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        local.Translation += new Vector3(area.Min, 0) + pivot + transform.LocalPosition;
        placed.ToCanvas = local * ToCanvas;

        // Pixel art stays sharp only when it starts on a whole pixel.
        if (rect is not null && Canvas.Mode != CanvasMode.World)
            (placed.ToCanvas.M41, placed.ToCanvas.M42) = (MathF.Round(placed.ToCanvas.M41), MathF.Round(placed.ToCanvas.M42));
        return placed;
    }
}
