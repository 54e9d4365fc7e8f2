/*
 * Sets characters left to right into one list of glyphs, in which each line is a range. Set walks
 * the text once: Place appends a character, Wrap first carries an unfinished word over to a new
 * line, Abridge cuts the last permitted line short, and EndLine records the range. They share
 * lineStart, the index where the open line begins. Readers take Lines after Set, then GlyphsOf for
 * each line.
 */
using System.Runtime.InteropServices;

namespace Blokkar.Platform;

/// <summary>A character at its place in a line, in font pixels.</summary>
readonly record struct PlacedGlyph(char Character, int X, int Advance, TextStyle Style)
{
    public bool IsBlank => Character is ' ' or '\u00A0';
}

/// <summary>A run of placed characters.</summary>
readonly record struct TextLine(int First, int Count, int Width);

/// <summary>Breaks a text into lines of placed characters. It reuses its lists, so laying out again allocates nothing.</summary>
sealed class TextLayout
{
    const char Ellipsis = '…';

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<TextLine> lines = [];
    (string Text, bool Rich, int MaxWidth, int MaxLines) laidOut;
    int lineStart;

    /// <summary>
    /// A view of the list's own storage, so take it afresh after a Set that lays out again.
    /// </summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public int Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be split.</summary>
    public bool SplitsAWord { get; private set; }

    int Pen => glyphs.Count > lineStart ? glyphs[^1].X + glyphs[^1].Advance : 0;

    public static int AdvanceOf(char character) =>
        (character is ' ' or '\u00A0' ? Font.SpaceWidth : GlyphAtlas.Shared[character].Width) + Font.LetterGap;

    public static int WidthOf(ReadOnlySpan<char> plainText)
    {
        var width = 0;
        foreach (var character in plainText)
            width += AdvanceOf(character);
        return width;
    }

    public ReadOnlySpan<PlacedGlyph> GlyphsOf(TextLine line) => CollectionsMarshal.AsSpan(glyphs).Slice(line.First, line.Count);

    /// <summary>Lines wrap at <paramref name="maxWidth"/>; a text with more than <paramref name="maxLines"/> ends in an ellipsis.</summary>
    public void Set(string text, bool rich, int maxWidth = int.MaxValue, int maxLines = int.MaxValue)
    {
        if (laidOut == (text, rich, maxWidth, maxLines))
            return;
        laidOut = (text, rich, maxWidth, maxLines);
        glyphs.Clear();
        lines.Clear();
        (lineStart, Width, SplitsAWord) = (0, 0, false);

        var style = default(TextStyle);
        for (var i = 0; i < text.Length; i++)
        {
            // A tag of length 3 moves i by 2, and the loop's own step adds the third. An unknown
            // tag answers 0 and is set as ordinary characters.
            if (rich && style.ReadTag(text.AsSpan(i)) is > 0 and var length)
                i += length - 1;
            else if (text[i] == '\n' && lines.Count + 1 < maxLines)
                EndLine(glyphs.Count);
            else if (text[i] == '\n' || !Place(text[i], style, maxWidth, maxLines))
            {
                Abridge(maxWidth, style);
                break;
            }
        }
        EndLine(glyphs.Count);
    }

    /// <summary>Answers false when there is no room left.</summary>
    bool Place(char character, TextStyle style, int maxWidth, int maxLines)
    {
        if (character == '\r')
            return true;
        var advance = AdvanceOf(character) + (style.Bold ? 1 : 0);
        // The gap after the last letter needs no room. A space never wraps, since EndLine trims
        // it, and the first glyph of a line is placed however wide it is, so a narrow room cannot
        // stall the layout.
        if (character != ' ' && glyphs.Count > lineStart && Pen + advance - Font.LetterGap > maxWidth)
        {
            if (lines.Count + 1 >= maxLines)
                return false;
            Wrap();
        }
        glyphs.Add(new PlacedGlyph(character, Pen, advance, style));
        return true;
    }

    void Wrap()
    {
        var wordStart = glyphs.Count;
        // Only a plain space is a place to break; a no-break space holds its neighbours together.
        while (wordStart > lineStart && glyphs[wordStart - 1].Character != ' ')
            wordStart--;
        if (wordStart == lineStart)
            (wordStart, SplitsAWord) = (glyphs.Count, true);
        EndLine(wordStart);

        // The carried word keeps its old positions until shifted: one that began at X 14 moves
        // back to 0. Pen is wrong until this is done.
        var shift = wordStart < glyphs.Count ? glyphs[wordStart].X : 0;
        for (var i = wordStart; i < glyphs.Count; i++)
            glyphs[i] = glyphs[i] with { X = glyphs[i].X - shift };
    }

    void Abridge(int maxWidth, TextStyle style)
    {
        // On an empty line the ellipsis goes in even if it is too wide.
        while (glyphs.Count > lineStart && Pen + AdvanceOf(Ellipsis) - Font.LetterGap > maxWidth)
            glyphs.RemoveAt(glyphs.Count - 1);
        glyphs.Add(new PlacedGlyph(Ellipsis, Pen, AdvanceOf(Ellipsis), style));
    }

    void EndLine(int end)
    {
        var inked = end;
        while (inked > lineStart && glyphs[inked - 1].IsBlank)
            inked--;
        var width = inked > lineStart ? glyphs[inked - 1].X + glyphs[inked - 1].Advance - Font.LetterGap : 0;
        // Trailing blanks are left out of the count but stay in the list, so the next line starts
        // at end, not at inked.
        lines.Add(new TextLine(lineStart, inked - lineStart, width));
        (lineStart, Width) = (end, Math.Max(Width, width));
    }
}
