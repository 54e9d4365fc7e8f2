/*
 * Draws the text as quads from the glyph atlas, any shadow or outline first so that the letters
 * cover it. Draw, TextRect, IsAbridged and Shrinking all set the text through Typeset and share
 * the arrangement in drawing. Measure keeps its own in measuring, so that a trial width does not
 * disturb what is drawn.
 */
namespace Blokkar.Platform;

public sealed partial class Label
{
    static readonly Vector2 ShadowOffset = new(1, -1);
    static readonly Vector2[] OutlineOffsets =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    readonly Typesetting drawing = new();
    Typesetting? measuring;

    protected internal override void Draw(UiBatch batch)
    {
        var set = Typeset();
        // Takes its alpha from the text colour, so the effect fades along with the letters.
        var behind = EffectColor with { A = Color.A * (Effect == TextEffect.Shadow ? 0.6f : 1) };
        if (Effect == TextEffect.Shadow)
            DrawLetters(batch, set, ShadowOffset, behind);
        for (var i = 0; Effect == TextEffect.Outline && i < OutlineOffsets.Length; i++)
            DrawLetters(batch, set, OutlineOffsets[i], behind);
        // A null ink lets tags choose the colour; the passes behind give one ink, so tagged words
        // keep a plain shadow.
        DrawLetters(batch, set, Vector2.Zero, null);
    }

    Typesetting Typeset()
    {
        drawing.Set(this, FontInUse, Placed.Size, Placed.Canvas);
        return drawing;
    }

    Rect TextArea(Typesetting set) => new((Placed.Size - set.Size) * Alignment, set.Size);

    void DrawLetters(UiBatch batch, Typesetting set, Vector2 offset, Color? ink)
    {
        var atlas = GlyphAtlas.Shared;
        var area = TextArea(set);
        var cell = new Vector2(GlyphAtlas.CellWidth, GlyphAtlas.CellHeight) * set.Unit;
        // Puts the top of the first line's capitals at the top of the area. With a unit of 1 and a
        // top at 50, the cell starts at 41 and reaches 57, which leaves room for accents above.
        var bottom = area.Max.Y - (Font.CapHeight + Font.Descent) * set.Unit;
        var (grain, lineHeight) = (Placed.Canvas.Scale, FontInUse.LineHeight * set.Unit);
        foreach (var line in set.Layout.Lines)
        {
            var left = area.X + (area.Width - line.Width * set.Unit) * Alignment.X;
            // Snaps to whole pixels at the canvas scale: at 3, a left of 10.4 becomes 31 / 3. The
            // offset is added after rounding, so a shadow keeps its distance from the letters.
            var origin = Vector2.Round(new Vector2(left, bottom) * grain) / grain + offset * set.Unit;
            foreach (var glyph in set.Layout.GlyphsOf(line))
            {
                var colour = ink ?? (glyph.Style.Color is { } tagged ? tagged with { A = Color.A } : Color);
                // Bold draws the glyph twice, one font pixel apart.
                for (var stroke = glyph.Style.Bold ? 1 : 0; stroke >= 0 && !glyph.IsBlank; stroke--)
                {
                    var corner = origin + new Vector2((glyph.X + stroke) * set.Unit, 0);
                    batch.AddQuad(Placed, atlas.Texture, new Rect(corner, cell), atlas[glyph.Character].Uv, colour);
                }
            }
            bottom -= lineHeight;
        }
    }
}
