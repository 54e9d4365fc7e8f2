namespace Blokkar.Content;

/// <summary>
/// Builds screens in the theme, a line a control: each call adds a child to a UI object. Inside a row, column or grid a widget finds
/// its own place; elsewhere <see cref="Placing"/> gives it one.
/// </summary>
public static partial class Widgets
{
    /// <summary>A new canvas over the whole screen.</summary>
    public static SceneObject ScreenCanvas(string name, int sortOrder = 0, SceneObject? parent = null)
    {
        var canvas = new SceneObject(name, parent?.Transform) { Layer = Layers.Ui };
        canvas.Add(new Canvas { SortOrder = sortOrder, FocusFrame = Theme.FocusFrame });
        return canvas;
    }

    /// <summary>A canvas in the world, for a name tag or a health bar. It reads from its -z side.</summary>
    public static SceneObject WorldCanvas(
        this SceneObject parent, string name, Vector3 position, float width, float height, float unitsPerBlock = 40)
    {
        var canvas = parent.Child(name, position).Sized(width, height);
        canvas.Transform.LocalScale = Vector3.One / unitsPerBlock;
        canvas.Add(new Canvas { Mode = CanvasMode.World });
        return canvas;
    }

    /// <summary>An empty rectangle, which in a row or column takes the room that is left.</summary>
    public static SceneObject Box(this SceneObject parent, string name = "Box") => parent.Child(name).Sized(0, 0);

    public static SceneObject Panel(this SceneObject parent, string name = "Panel", Sprite? look = null) =>
        parent.Box(name).Add(new Image { Sprite = look ?? Theme.Panel }).Object;

    /// <summary>Dims all behind it, and keeps pointers from it.</summary>
    public static SceneObject Veil(this SceneObject parent, string name = "Veil") =>
        parent.Child(name).Add(new Image { Color = Theme.Veil }).Object;

    public static SceneObject Column(this SceneObject parent, string name = "Column", float spacing = Theme.Gap, Vector2? align = null) =>
        parent.Box(name).AsColumn(spacing, align);

    /// <summary>A row one control high.</summary>
    public static SceneObject Row(this SceneObject parent, string name = "Row", float spacing = Theme.Gap, Vector2? align = null) =>
        parent.Box(name).Sized(0).AsRow(spacing, align);

    /// <summary>A grid as high as its cells make it. With 0 columns it takes as many as fit.</summary>
    public static SceneObject Grid(
        this SceneObject parent, float cellWidth, float cellHeight, int columns = 0, float spacing = Theme.Gap) =>
        parent.Box("Grid").Fitted()
            .Add(new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = spacing }).Object;

    /// <summary>Makes an object, such as a panel or a card, lay out its children from the top down.</summary>
    public static SceneObject AsColumn(this SceneObject box, float spacing = Theme.Gap, Vector2? align = null, float padding = 0) =>
        box.Add(new ColumnLayout { Spacing = spacing, Alignment = align ?? Anchor.Top, Padding = new(padding) }).Object;

    public static SceneObject AsRow(this SceneObject box, float spacing = Theme.Gap, Vector2? align = null, float padding = 0) =>
        box.Add(new RowLayout { Spacing = spacing, Alignment = align ?? Anchor.Centre, Padding = new(padding) }).Object;

    /// <summary>A sprite at its own size, or a multiple of it. Pointers pass through.</summary>
    public static Image Picture(this SceneObject parent, Sprite sprite, int scale = 1) =>
        parent.Child("Picture").Sized(sprite.Rect.Width * scale, sprite.Rect.Height * scale)
            .Add(new Image { Sprite = sprite, BlocksPointer = false });

    /// <summary>A bar in a groove. It answers the filling; the groove to place is its <c>Object.Parent</c>.</summary>
    public static Image Bar(this SceneObject parent, Color colour, float share = 1, float height = 8)
    {
        var groove = parent.Child("Bar").Sized(0, height).Add(new Image { Sprite = Theme.Inset, BlocksPointer = false });
        return groove.Object.Child("Fill").Stretched(1)
            .Add(new Image { Sprite = Theme.Fill, Color = colour, FillAmount = share, BlocksPointer = false });
    }

    /// <summary>A scrolling column in a well. Its rows go under <c>Content.Object</c>.</summary>
    public static ScrollView List(this SceneObject parent, string name = "List", float spacing = 2) =>
        parent.List(new ScrollView(), name, spacing);

    public static T List<T>(this SceneObject parent, T view, string name = "List", float spacing = 2) where T : ScrollView
    {
        const float barWidth = 6;
        var well = parent.Panel(name, Theme.Inset);
        var viewport = well.Child("Viewport").Stretched(0, 1, 0, 1).Add(new Mask()).Object;
        view.Content = viewport.Child("Content").Across(Anchor.Top, 0, 0).Fitted().AsColumn(spacing, padding: 2).Require<UiRect>();

        var track = well.Panel("Scrollbar", Theme.Groove).At(Anchor.Right, 0, 0, barWidth, 0);
        (track.Require<UiRect>().AnchorMin.Y, track.Require<UiRect>().AnchorMax.Y) = (0, 1);
        var thumb = track.Panel("Thumb", Theme.Fill).Stretched(1);
        thumb.Require<Image>().Color = Theme.Muted;
        view.Scrollbar = track.Add(new Scrollbar { Thumb = thumb.Require<UiRect>(), IsSecondary = true });
        view.ScrollbarWidth = barWidth;
        return well.Add(view);
    }
}
