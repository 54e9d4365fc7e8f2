using VantelFramework;

namespace Blokkar.Content;

/// <summary>What the online screens are made of, beyond the common kit.</summary>
static class OnlineWidgets
{
    public const float Width = 340;
    public const float Height = 220;

    /// <summary>A window that its canvas group shows and hides, hidden at first.</summary>
    public static (UiWindow Window, CanvasGroup Group) FadedWindow(this SceneObject parent, Phrase title, Action back)
    {
        var window = parent.Window(title.English + " window", title, Width, Height, back);
        var group = window.Object.Add(new CanvasGroup());
        VantelUtilities.DisableCG(group);
        return (window, group);
    }

    /// <summary>A small window that closes itself, hidden at first.</summary>
    public static UiWindow Popup(this SceneObject parent, Phrase title, float height)
    {
        UiWindow window = null!;
        window = parent.Window(title.English + " popup", title, 190, height, () => window.Object.Active = false);
        window.Object.Hidden();
        return window;
    }

    public static SceneObject NoAnswer(this SceneObject parent) => parent.Warning(OnlineText.NoAnswer);

    /// <summary>Says that a claim which the server did not store paid nothing.</summary>
    public static SceneObject NotPaid(this SceneObject parent) => parent.Warning(OnlineText.NotPaid);

    static SceneObject Warning(this SceneObject parent, Phrase words) => parent.Label(words).Tinted(Theme.Bad).Hidden().Object;

    /// <summary>Rows of a list, each made by a builder that fills the row and returns its component.</summary>
    public static Rows<T> Rows<T>(this SceneObject list, Func<SceneObject, T> build) where T : Component =>
        new(new Template(typeof(T).Name, row => build(row)), list);

    /// <summary>Makes a row's object a flat tile with its children side by side.</summary>
    public static Image AsTile(this SceneObject row, float height, Sprite? look = null) =>
        row.Sized(0, height).AsRow(padding: 3).Add(new Image { Sprite = look ?? Theme.Card });

    /// <summary>Makes a row's object a tile that can be pressed.</summary>
    public static Button AsPressableTile(this SceneObject row, float height, Sprite? look = null)
    {
        var tile = row.AsTile(height, look);
        row.Add(new UIButton { noSprite = true });
        return row.Add(new Button { HoverImage = tile, HoverSprite = look == null ? Theme.CardHover : null });
    }

    /// <summary>A line of text that came over the wire, and so is never read as rich text.</summary>
    public static Label RemoteText(this SceneObject parent, Vector2? align = null) => parent.Label("", align ?? Anchor.Left).Plain();

    /// <summary>A choice in a popup, with a tick for the present one.</summary>
    public static (Button Button, Label Name, SceneObject Tick) AsChoice(this SceneObject row) =>
        (row.AsPressableTile(Theme.RowHeight), row.Label("", Anchor.Left), row.Picture(Icons.Check).Object);
}
