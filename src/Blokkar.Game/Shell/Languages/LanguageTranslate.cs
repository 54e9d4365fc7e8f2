namespace Blokkar;

/// <summary>A flag button over the localisation kit.</summary>
public sealed class LanguageTranslate : Component
{
    public required Image image;
    public required Sprite[] sprites;

    /// <summary>The flag that is shown.</summary>
    public int i;

    /// <summary>The language that the kit last reported.</summary>
    public Language s;

    public void next()
    {
        i = (i + 1) % sprites.Length;
        image.Sprite = sprites[i];
        Localisation.NextLanguage();
    }

    // The labels of a new scene have just taken the language too.
    protected override void Start() => Localisation.Refreshed = true;

    protected override void Update()
    {
        if (!Localisation.Refreshed)
            return;
        s = Localisation.Current;
        if (Enum.IsDefined(s))
            i = (int)s;
        image.Sprite = sprites[i];
        Localisation.Refreshed = false;
    }
}
