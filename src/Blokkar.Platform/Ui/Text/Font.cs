namespace Blokkar.Platform;

/// <summary>The pixel font with a given distance between lines. All measures are in font pixels.</summary>
public sealed class Font(int lineHeight)
{
    public const int CapHeight = 7;
    public const int Descent = 2;
    public const int LetterGap = 1;
    public const int SpaceWidth = 2;

    public static readonly Font Regular = new(lineHeight: 10);

    /// <summary>Leaves room between lines for stacked accents.</summary>
    public static readonly Font Tall = new(lineHeight: 11);

    public int LineHeight => lineHeight;

    /// <summary>Whether a character has a drawing of its own; the others show as a box.</summary>
    public static bool Covers(char character) => character is ' ' or '\u00A0' or '\n' || GlyphAtlas.Shared.Has(character);

    /// <summary>From the top of the first line's capitals to the foot of the last line.</summary>
    public int HeightOf(int lines) => CapHeight + (lines - 1) * LineHeight;
}
