namespace Blokkar.Platform;

/// <summary>Draws accented letters by putting marks on base letters.</summary>
static class Accents
{
    static readonly GlyphShape Grave = GlyphShape.Parse("#. .#");
    static readonly GlyphShape Acute = GlyphShape.Parse(".# #.");
    static readonly GlyphShape Hook = GlyphShape.Parse("##. ..# .#.");
    static readonly GlyphShape Tilde = GlyphShape.Parse(".#.# #.#.");
    static readonly GlyphShape Dot = GlyphShape.Parse("#");
    static readonly GlyphShape Cedilla = GlyphShape.Parse(".# ##");
    static readonly GlyphShape Horn = GlyphShape.Parse(".# #.");

    /// <summary>The tones of a vowel row, in its order. The last, the dot, goes below the letter.</summary>
    static readonly GlyphShape?[] Tones = [null, Grave, Acute, Hook, Tilde, Dot];

    /// <summary>A base letter, the mark that changes its sound, and the result in each of the tones.</summary>
    static readonly (char Base, Mark Mark, string Letters)[] Rows =
    [
        ('a', Mark.None, "aàáảãạ"), ('a', Mark.Breve, "ăằắẳẵặ"), ('a', Mark.Circumflex, "âầấẩẫậ"), ('a', Mark.Diaeresis, "ä"),
        ('e', Mark.None, "eèéẻẽẹ"), ('e', Mark.Circumflex, "êềếểễệ"), ('e', Mark.Diaeresis, "ë"),
        ('i', Mark.None, "iìíỉĩị"), ('i', Mark.Circumflex, "î"), ('i', Mark.Diaeresis, "ï"),
        ('o', Mark.None, "oòóỏõọ"), ('o', Mark.Circumflex, "ôồốổỗộ"), ('o', Mark.Horn, "ơờớởỡợ"), ('o', Mark.Diaeresis, "ö"),
        ('u', Mark.None, "uùúủũụ"), ('u', Mark.Horn, "ưừứửữự"), ('u', Mark.Circumflex, "û"), ('u', Mark.Diaeresis, "ü"),
        ('y', Mark.None, "yỳýỷỹỵ"), ('y', Mark.Diaeresis, "ÿ"), ('n', Mark.Tilde, "ñ"), ('c', Mark.Cedilla, "ç"),
    ];

    enum Mark { None, Breve, Circumflex, Diaeresis, Horn, Tilde, Cedilla }

    /// <summary>Adds every accented letter, small and capital, to the base letters in <paramref name="shapes"/>.</summary>
    public static void AddTo(Dictionary<char, GlyphShape> shapes)
    {
        foreach (var (letter, mark, letters) in Rows)
        {
            for (var tone = mark == Mark.None ? 1 : 0; tone < letters.Length; tone++)
            {
                var losesItsDot = letter == 'i' && Tones[tone] != Dot;
                shapes[letters[tone]] = Compose(shapes[losesItsDot ? 'ı' : letter], mark, Tones[tone]);
                shapes[char.ToUpperInvariant(letters[tone])] = Compose(shapes[char.ToUpperInvariant(letter)], mark, Tones[tone]);
            }
        }
    }

    static GlyphShape Compose(GlyphShape letter, Mark mark, GlyphShape? tone)
    {
        var above = letter.Top + 2;
        var even = letter.Width % 2 == 0;
        var marked = mark switch
        {
            Mark.Breve => Centred(letter, GlyphShape.Parse(even ? "#..# .##." : "#...# .###."), above),
            Mark.Circumflex => Centred(letter, GlyphShape.Parse(even ? ".##. #..#" : ".#. #.#"), above),
            Mark.Diaeresis => Centred(letter, GlyphShape.Parse(even ? "#..#" : "#.#"), above),
            Mark.Tilde => Centred(letter, Tilde, above),
            Mark.Cedilla => Centred(letter, Cedilla, -2),
            Mark.Horn => letter.With(Horn, letter.Width - 1, letter.Top).With(Dot, letter.Width, letter.Top),
            _ => letter,
        };
        if (tone is null)
            return marked;
        if (tone == Dot)
            return marked.With(Dot, letter.Has(letter.Width / 2, -2) ? letter.Width : letter.Width / 2, -2);

        var x = Math.Max(0, (letter.Width - tone.Width + 1) / 2);
        return mark switch
        {
            // Beside a circumflex a tone stays legible; on top of it the two would run together.
            Mark.Circumflex when tone != Tilde => marked.With(tone, letter.Width - 1, above + 2),
            Mark.Circumflex or Mark.Breve => marked.With(tone, x, above + 2),
            _ => marked.With(tone, x, above),
        };
    }

    static GlyphShape Centred(GlyphShape letter, GlyphShape mark, int y) => letter.With(mark, (letter.Width - mark.Width + 1) / 2, y);
}
