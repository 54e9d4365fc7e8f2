using System.Globalization;

namespace Blokkar.Platform;

/// <summary>One text in every language. A plain string converts to a phrase that reads the same in all of them.</summary>
public sealed record Phrase(string English, string French, string Italian, string Spanish, string Vietnamese)
{
    /// <summary>The text in the current language.</summary>
    public string Text => this[Localisation.Current];

    public string this[Language language] => language switch
    {
        Language.French => French,
        Language.Italian => Italian,
        Language.Spanish => Spanish,
        Language.Vietnamese => Vietnamese,
        _ => English,
    };

    public static implicit operator Phrase(string text) => new(text, text, text, text, text);

    /// <summary>Fills {0}, {1} and so on in every language. A value that is itself a phrase goes in translated.</summary>
    public Phrase With(params object[] values)
    {
        return new(In(Language.English), In(Language.French), In(Language.Italian), In(Language.Spanish), In(Language.Vietnamese));

        string In(Language language) => string.Format(
            CultureInfo.InvariantCulture, this[language], [.. values.Select(value => value is Phrase phrase ? phrase[language] : value)]);
    }

    /// <summary>The translations in the order of <see cref="Language"/>.</summary>
    public string[] ToArray() => [English, French, Italian, Spanish, Vietnamese];

    public override string ToString() => Text;
}
