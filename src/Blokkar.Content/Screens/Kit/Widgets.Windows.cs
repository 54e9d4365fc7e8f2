namespace Blokkar.Content;

public static partial class Widgets
{
    const float TitleHeight = 26;
    const float WindowMargin = 8;

    /// <summary>
    /// A window in the middle of the screen. Its back button, Escape and the gamepad's east button all call <paramref name="back"/>.
    /// </summary>
    public static UiWindow Window(this SceneObject parent, string name, Phrase title, float width, float height, Action? back = null)
    {
        var veil = parent.Veil(name);
        veil.Add(new FocusScope { Cancel = back });
        var frame = veil.Panel("Frame").Sized(width, height);
        frame.Child("Rule").Across(Anchor.Top, -TitleHeight, 1, margin: 3).Add(new Image { Color = Theme.Accent with { A = 0.5f } });
        var heading = frame.Heading(title).Named("Title").Across(Anchor.Top, -4, TitleHeight - 4, margin: back is null ? WindowMargin : 30);
        if (back is not null)
            frame.IconButton("Back", Icons.Back, back).At(Anchor.TopLeft, 5, -5, 23, 19).IsSecondary = true;
        var body = frame.Column("Body").Stretched(WindowMargin, WindowMargin, WindowMargin, TitleHeight + 6);
        return new UiWindow(veil, frame, body, heading);
    }

    /// <summary>A window that is a <see cref="Menu"/>, closed at first.</summary>
    public static UiWindow MenuWindow(this SceneObject parent, string name, Phrase title, float width, float height, Action? back = null)
    {
        var window = parent.Window(name, title, width, height, back);
        window.Object.Add(new Menu()).Close();
        return window;
    }

    /// <summary>A hidden dialog with a message. Switch its object on to show it; its button switches it off again.</summary>
    public static UiWindow Notice(this SceneObject parent, string name, Phrase title, Phrase message)
    {
        UiWindow? window = null;
        window = parent.Window(name, title, 250, 112, Dismiss);
        window.Body.Label(message).Sized(0, 0);
        window.Body.Button(KitText.Close, Dismiss).Primary().Sized(110);
        Dismiss();
        return window;

        void Dismiss() => window!.Object.Active = false;
    }

    /// <summary>A hidden yes-or-no dialog. Add it last, so that it lies over the screen that asks.</summary>
    public static ConfirmDialog Confirmation(this SceneObject parent, Phrase title, Phrase yes, bool isDangerous = true)
    {
        ConfirmDialog? dialog = null;
        var window = parent.Window("Confirmation", title, 250, 112, back: () => dialog!.Answer(false));
        dialog = new ConfirmDialog(window, window.Body.Label("").Sized(0, 0));
        window.Body.GetInChildren<Label>()!.RichText = false;
        var answers = window.Body.Row();
        answers.Button(KitText.Cancel, () => dialog.Answer(false));
        answers.Button(yes, () => dialog.Answer(true)).WithLook(isDangerous ? Theme.ButtonDanger : Theme.ButtonPrimary);
        window.Object.Hidden();
        return dialog;
    }
}
