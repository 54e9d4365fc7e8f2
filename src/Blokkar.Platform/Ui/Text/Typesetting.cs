namespace Blokkar.Platform;

/// <summary>
/// A label's text fitted into some room: its lines and the size of its letters. It is redone only when something changes.
/// </summary>
sealed class Typesetting
{
    const float Tolerance = 0.01f;

    (string Text, bool Rich, Font Font, float Size, Overflow Overflow, Vector2 Room, int Scale) made;

    public TextLayout Layout { get; } = new();

    /// <summary>Units to a pixel of the font.</summary>
    public float Unit { get; private set; }

    public Vector2 Size { get; private set; }
    public bool IsAbridged { get; private set; }

    /// <summary>The size of the letters over the size that the label asks for: below 1 where they were shrunk to fit.</summary>
    public float Shrinking { get; private set; } = 1;

    public void Set(Label label, Font font, Vector2 room, Canvas? canvas)
    {
        var wanted = (label.Text, label.RichText, font, label.Size, label.Overflow, room, canvas?.Scale ?? 1);
        if (made == wanted)
            return;
        made = wanted;
        if (label.Overflow == Overflow.Spill)
            room = Vector2.Zero;

        var pixels = Math.Max(1, (int)(label.Size * made.Scale + Tolerance));
        var asked = pixels;
        var fewest = label.Overflow == Overflow.Shrink ? (pixels + 1) / 2 : pixels;
        while (true)
        {
            Unit = (float)pixels / made.Scale;
            var maxWidth = room.X > 0 ? (int)(room.X / Unit + Tolerance) : int.MaxValue;
            var maxLines = room.Y > 0 ? Math.Max(0, (int)(room.Y / Unit + Tolerance) - Font.CapHeight) / font.LineHeight + 1 : int.MaxValue;
            Layout.Set(label.Text, label.RichText, maxWidth);
            IsAbridged = Layout.Lines.Length > maxLines;
            if (pixels-- > fewest && (IsAbridged || Layout.SplitsAWord))
                continue;
            Layout.Set(label.Text, label.RichText, maxWidth, IsAbridged ? maxLines : int.MaxValue);
            break;
        }
        Size = new Vector2(Layout.Width, font.HeightOf(Layout.Lines.Length)) * Unit;
        Shrinking = Unit * made.Scale / asked;
    }
}
