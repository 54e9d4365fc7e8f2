namespace Blokkar.Platform;

/// <summary>What a label does with a text that is too long for its rectangle.</summary>
public enum Overflow
{
    /// <summary>Wraps, then takes smaller letters, and as a last resort ends in an ellipsis.</summary>
    Shrink,

    /// <summary>Wraps, then ends in an ellipsis: for names and other texts of any length.</summary>
    Ellipsis,

    /// <summary>Runs over the edges.</summary>
    Spill,
}

public enum TextEffect { None, Shadow, Outline }

/// <summary>A text in the pixel font. A side of its rectangle that is 0 sets no limit.</summary>
public sealed partial class Label : Graphic, IMeasurable
{
    string text = "";

    public Font Font = Font.Regular;

    /// <summary>Units to a pixel of the font, rounded down so that it covers whole screen pixels.</summary>
    public float Size = 1;

    public Vector2 Alignment = Anchor.Centre;
    public Overflow Overflow;
    public TextEffect Effect = TextEffect.Shadow;

    public Color EffectColor = Color.Hex(0x1A1226);

    /// <summary>Whether tags take effect. Switch it off for text that players wrote.</summary>
    public bool RichText = true;

    /// <summary>While set, the label follows the language. Setting <see cref="Text"/> clears it.</summary>
    public Phrase? Phrase;

    public string Text
    {
        get => Phrase?.Text ?? text;
        set => (text, Phrase) = (value, null);
    }

    /// <summary>Whether some of the text had to be left out.</summary>
    public bool IsAbridged => Typeset().IsAbridged;

    /// <inheritdoc cref="Typesetting.Shrinking"/>
    public float Shrinking => Typeset().Shrinking;

    /// <summary>The box around the letters as they were last arranged, in screen pixels.</summary>
    public Rect TextRect => Placed.Canvas.ToScreen(Placed.BoxAround(TextArea(Typeset())));

    Font FontInUse => Phrase is not null && Localisation.Current == Language.Vietnamese ? Localisation.VietnameseFont ?? Font : Font;

    public Vector2 Measure(float width)
    {
        var canvas = Placed.Canvas ?? Object.GetInParents<Canvas>();
        var measured = measuring ??= new Typesetting();
        measured.Set(this, FontInUse, new Vector2(width, 0), canvas);
        return Vector2.Round(measured.Size + new Vector2(0.49f, 0.49f + 2 * Font.Descent));
    }
}
