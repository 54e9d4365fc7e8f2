/*
 * Uses reflection to gather the game's phrases, then checks that each language version can be
 * drawn and carries the same placeholders as the English. A second test compares the glyph
 * pictures of the Vietnamese letters in the shared atlas. Phrases in new static fields join the
 * first test by themselves if the class name ends in "Text".
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Blokkar.Tests;

public sealed class PhraseTests
{
    [Fact]
    public void EveryTranslationCanBeDrawnAndTakesTheSameValues()
    {
        // A field may hold one phrase or a collection of them; a value of another type adds
        // nothing. Block names come from a method, so they are appended separately.
        var phrases = typeof(KitText).Assembly.GetTypes()
            .Where(type => type.Name.EndsWith("Text", StringComparison.Ordinal))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<Phrase> ?? (value is Phrase phrase ? [phrase] : []))
            .Concat(Enum.GetValues<BlockType>().Select(BlockText.NameOf))
            .ToList();

        // Proves that the search found something, since Assert.All passes on an empty list.
        Assert.Contains(MenuText.Worlds, phrases);
        Assert.All(phrases, phrase => Assert.All(phrase.ToArray(), text =>
        {
            Assert.Equal(phrase.English == "", text == "");
            Assert.Equal("", string.Concat(text.Where(character => !Font.Covers(character))));
            Assert.Equal(Gaps(phrase.English), Gaps(text));
        }));

        // Only the brace and first digit count, so "{0}" and "{0:0.0}" both give "{0". Sorting
        // lets a translation change the order of its values.
        static IEnumerable<string> Gaps(string text) => Regex.Matches(text, @"\{\d").Select(gap => gap.Value).Order();
    }

    [Fact]
    public void NoTwoVietnameseLettersLookAlike()
    {
        const string small = "aàáảãạăằắẳẵặâầấẩẫậeèéẻẽẹêềếểễệiìíỉĩịoòóỏõọôồốổỗộơờớởỡợuùúủũụưừứửữựyỳýỷỹỵdđ";
        var letters = small + small.ToUpperInvariant() + '\u2603';

        Assert.Equal(letters.Length, letters.Select(Drawing).Distinct().Count());

        static string Drawing(char letter)
        {
            var (texture, uv) = (GlyphAtlas.Shared.Texture, GlyphAtlas.Shared[letter].Uv);
            var (left, bottom) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
            var cell = Enumerable.Range(0, GlyphAtlas.CellWidth * GlyphAtlas.CellHeight);
            // Integer division turns alpha into 1 at 255 and 0 below it, so faint edge pixels
            // cannot make two letters differ.
            return string.Concat(cell.Select(i => texture[left + i % GlyphAtlas.CellWidth, bottom + i / GlyphAtlas.CellWidth].A / 255));
        }
    }
}
