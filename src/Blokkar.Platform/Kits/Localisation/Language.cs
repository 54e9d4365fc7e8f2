namespace Blokkar.Platform;

/// <summary>The languages of the game, in the order in which the flag button steps through them.</summary>
public enum Language
{
    English,
    French,
    Italian,
    Spanish,
    Vietnamese,
}
