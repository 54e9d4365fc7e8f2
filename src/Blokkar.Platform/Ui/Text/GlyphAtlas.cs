/*
 * Draws each glyph shape once into a single texture and remembers its width and its place there.
 * The first use of Shared builds it all: ReadShapes parses the sheets and adds the accented
 * letters, and the constructor then gives each shape the next free cell.
 */
namespace Blokkar.Platform;

/// <summary>Where a character lies in the atlas. Every cell has the same size, with the line at the same height.</summary>
readonly record struct Glyph(int Width, Rect Uv);

/// <summary>All characters of the font in one texture, made when the first text is measured.</summary>
sealed class GlyphAtlas
{
    public const int CellWidth = 10;
    public const int CellHeight = 16;

    /// <summary>
    /// 25 columns of 10 pixels fill 250 of the 256, and 16 rows of 16 fill the height. That makes
    /// 400 characters at most; one more would be written past the end of the pixel array.
    /// </summary>
    const int Columns = 25;
    const int Size = 256;
    const float Texel = 1f / Size;
    const char Unknown = '\uFFFD';

    static readonly Lazy<GlyphAtlas> Instance = new(() => new GlyphAtlas());

    readonly Dictionary<char, Glyph> glyphs = [];

    GlyphAtlas()
    {
        var pixels = new Color32[Size * Size];
        foreach (var (character, shape) in ReadShapes())
        {
            // The count of glyphs so far is the number of the next free cell. With 26 stored, the
            // next goes to left 10, bottom 16.
            var (left, bottom) = (glyphs.Count % Columns * CellWidth, glyphs.Count / Columns * CellHeight);
            // Descent lifts the line, so that a pixel at y = -2 lands in the lowest row of its
            // cell.
            foreach (var (x, y) in shape.Pixels)
                pixels[(bottom + Font.Descent + y) * Size + left + x] = new Color32(255, 255, 255, 255);
            glyphs[character] = new Glyph(shape.Width, new Rect(left * Texel, bottom * Texel, CellWidth * Texel, CellHeight * Texel));
        }
        Texture = new Texture(Size, Size, pixels);
    }

    public static GlyphAtlas Shared => Instance.Value;

    public Texture Texture { get; }

    /// <summary>
    /// The sheets must hold a shape for Unknown, or this fallback throws.
    /// </summary>
    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[Unknown];

    public bool Has(char character) => character != Unknown && glyphs.ContainsKey(character);

    static Dictionary<char, GlyphShape> ReadShapes()
    {
        var shapes = new Dictionary<char, GlyphShape>();
        foreach (var (characters, sheet) in GlyphSheets.All)
        {
            // Each line of a sheet holds one pixel row of all its characters, split by spaces, so
            // the word at index i belongs to character i. The top row is y = 6, and rows past the
            // seventh hang below the line.
            var rows = sheet.Split('\n').Select(row => row.Split(' ')).ToList();
            for (var i = 0; i < characters.Length; i++)
                shapes[characters[i]] = GlyphShape.FromRows(rows.ConvertAll(row => row[i]), Font.CapHeight - 1);
        }
        // Comes last because it builds on the base letters already read.
        Accents.AddTo(shapes);
        return shapes;
    }
}
