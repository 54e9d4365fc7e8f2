namespace Blokkar.Platform;

/// <summary>The current language and the word list. A <see cref="Label"/> that shows a <see cref="Phrase"/> follows it at once.</summary>
public static class Localisation
{
    static readonly int LanguageCount = Enum.GetValues<Language>().Length;

    static Settings State => Engine.State<Settings>();

    public static Language Current
    {
        get => State.Current;
        set => (State.Current, Refreshed) = (value, true);
    }

    /// <summary>Raised whenever the labels have taken another language; whoever acts on that lowers it.</summary>
    public static bool Refreshed
    {
        get => State.Refreshed;
        set => State.Refreshed = value;
    }

    /// <summary>Replaces the font of translated labels while the language is Vietnamese.</summary>
    public static Font? VietnameseFont
    {
        get => State.VietnameseFont;
        set => State.VietnameseFont = value;
    }

    public static void NextLanguage() => Current = (Language)(((int)Current + 1) % LanguageCount);

    public static void Register(string wordId, Phrase phrase) => State.Words[wordId] = phrase;

    /// <summary>The phrase of a word id. An unknown id stands for itself, so that the gap shows on the screen.</summary>
    public static Phrase Word(string wordId) => State.Words.GetValueOrDefault(wordId) ?? wordId;

    sealed class Settings
    {
        public readonly Dictionary<string, Phrase> Words = [];
        public Language Current;
        public bool Refreshed = true;
        public Font? VietnameseFont;
    }
}
