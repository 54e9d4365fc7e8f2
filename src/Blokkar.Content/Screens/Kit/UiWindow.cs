namespace Blokkar.Content;

/// <summary>
/// A titled panel on a veil. <see cref="Object"/> is what is shown and hidden; the controls go in <see cref="Body"/>, a column.
/// </summary>
public sealed record UiWindow(SceneObject Object, SceneObject Frame, SceneObject Body, Label Title)
{
    /// <summary>The largest window that fits every screen.</summary>
    public const float MaxWidth = 410;
    public const float MaxHeight = 232;

    /// <summary>The menu of a window made by <see cref="Widgets.MenuWindow"/>.</summary>
    public Menu Menu => Object.Require<Menu>();
}

/// <summary>A question that must be answered before anything else.</summary>
public sealed class ConfirmDialog(UiWindow window, Label message)
{
    Action? confirmed, refused;

    public void Ask(Phrase question, Action onYes, Action? onNo = null) =>
        (message.Phrase, confirmed, refused, window.Object.Active) = (question, onYes, onNo, true);

    public void Answer(bool yes)
    {
        window.Object.Active = false;
        (yes ? confirmed : refused)?.Invoke();
    }
}
