namespace Blokkar;

/// <summary>A flag button that steps the language of every <see cref="TextTraduction"/>.</summary>
public sealed class LangueButton : Component
{
    public required Image image;
    public required Sprite[] sprites;
    public int currentLangueIndex;

    /// <summary>The localisation kit's language as a number, so that the two kinds of label can never disagree. It is not saved.</summary>
    public static int langueIndex
    {
        get => (int)Localisation.Current;
        set => Localisation.Current = (Language)value;
    }

    public void nextValue()
    {
        langueIndex = (langueIndex + 1) % sprites.Length;
        image.Sprite = sprites[langueIndex];
    }

    protected override void Update()
    {
        currentLangueIndex = langueIndex;
        if (langueIndex < sprites.Length)
            image.Sprite = sprites[langueIndex];
    }
}
