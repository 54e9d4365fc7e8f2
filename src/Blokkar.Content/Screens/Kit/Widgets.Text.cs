namespace Blokkar.Content;

public static partial class Widgets
{
    const float LineHeight = 12;

    /// <summary>One line, centred unless told otherwise.</summary>
    public static Label Label(this SceneObject parent, Phrase text, Vector2? align = null) =>
        parent.Child("Label").Sized(0, LineHeight).Add(new Label { Phrase = text, Color = Theme.Text, Alignment = align ?? Anchor.Centre });

    /// <summary>One line in the accent colour, at a multiple of the usual size.</summary>
    public static Label Heading(this SceneObject parent, Phrase text, int size = 1, Vector2? align = null)
    {
        var heading = parent.Label(text, align).Tinted(Theme.Accent).Sized(0, LineHeight * size);
        heading.Size = size;
        return heading;
    }

    /// <summary>One line of fine print.</summary>
    public static Label Note(this SceneObject parent, Phrase text, Vector2? align = null)
    {
        var note = parent.Label(text, align).Tinted(Theme.Muted).Sized(0, 9);
        note.Size = Theme.SmallText;
        return note;
    }

    /// <summary>Wrapping text that is as high as it needs to be.</summary>
    public static Label Paragraph(this SceneObject parent, Phrase text, Vector2? align = null) => parent.Label(text, align).Fitted();

    /// <summary>For text that a player wrote: tags show as they stand, and what does not fit ends in an ellipsis.</summary>
    public static Label Plain(this Label label)
    {
        (label.RichText, label.Overflow) = (false, Overflow.Ellipsis);
        return label;
    }

    /// <summary>For text that lies over the world.</summary>
    public static Label Outlined(this Label label)
    {
        label.Effect = TextEffect.Outline;
        return label;
    }

    /// <summary>A text field, which brings up the on-screen keyboard for a finger or a gamepad.</summary>
    public static UIInputField Field(this SceneObject parent, Phrase placeholder, string text = "", int maxLength = 32)
    {
        var field = parent.BareField(placeholder, text, maxLength);
        field.PressedWithoutKeyboard += () => OnScreenKeyboard.Open(field, placeholder);
        return field;
    }

    internal static UIInputField BareField(this SceneObject parent, Phrase placeholder, string text, int maxLength)
    {
        var field = parent.Panel(placeholder.English, Theme.Inset).Sized(0);
        var area = field.Child("Text Area").Stretched(5, 1, 5, 1).Add(new Mask()).Object;
        field.Child("Border").Add(new Image { Sprite = Theme.Rim, Color = UIInputField.RestingBorder });

        var caret = area.Child("Caret").At(Anchor.Left, 0, 0, 1, 0).Add(new Image { Color = Theme.Accent });
        (caret.Require<UiRect>().AnchorMin.Y, caret.Require<UiRect>().AnchorMax.Y) = (0.15f, 0.85f);
        var hint = area.Label(placeholder, Anchor.Left).Named("Placeholder").Stretched(2, 0, 0, 0).Tinted(Theme.Muted with { A = 0.6f });
        var typed = area.Label("", Anchor.Left).Named("Text").Stretched().Plain();
        typed.Overflow = Overflow.Spill;
        return field.Add(new UIInputField { Label = typed, Placeholder = hint, Caret = caret, MaxLength = maxLength, Text = text });
    }
}
