namespace Blokkar.Platform;

/// <summary>The interface as a whole: its canvases, what lies under a point, and the focus.</summary>
public static class Ui
{
    /// <summary>The live canvases, in the order in which they are drawn.</summary>
    public static List<Canvas> Canvases => Engine.State<CanvasList>();

    /// <summary>The control that keys and the gamepad act on.</summary>
    public static Selectable? Focused
    {
        get => Engine.State<Focus>().Current;
        set => Engine.State<Focus>().MoveTo(value);
    }

    /// <summary>Whether keys or the gamepad, rather than a pointer, were used last.</summary>
    public static bool ShowsFocus => Engine.State<Focus>().IsVisible;

    /// <summary>The window that was in front when this frame began; null while the mouse is captured.</summary>
    public static FocusScope? FrontScope => Engine.State<UiEvents>().FrontScope;

    /// <summary>The topmost object that takes the pointer at a point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        var canvases = Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].GraphicAt(screenPoint) is { } hit)
                return hit.Object;
        return null;
    }

    /// <summary>Brings the placement of everything on the screen up to date.</summary>
    public static void Arrange()
    {
        foreach (var canvas in Canvases)
            if (canvas.Mode != CanvasMode.World)
                canvas.Arrange();
    }

    sealed class CanvasList : List<Canvas>;
}
