namespace Blokkar.Content;

/// <summary>The pictures of the on-screen controls.</summary>
static class TouchArt
{
    public static readonly Sprite Jump = Icons.Draw(
        "....*.... ...***... ..*****.. .*******. ********* 111***111 ...***... ...***... ...111...");
    public static readonly Sprite Crouch = Icons.Draw(
        "...***... ...***... .*******. .1*****1. ..1***1.. ...1*1... ....1.... ********* 111111111");
    public static readonly Sprite Sprint = Icons.Draw(
        "**..**... 1**.1**.. .1**.1**. ..1**.1** ..**1.**1 .**1.**1. **1.**1.. 11..11... .........");
    public static readonly Sprite Fly = Icons.Draw(
        ".......** ....****1 ..******. .*****11. .******.. *****11.. *****.... **111.... 11.......");
    public static readonly Sprite View = Icons.Draw(
        "......... ..*****.. .**###**. ***#*#*** ***###*** 1**###**1 .1*****1. ..11111.. .........");
    public static readonly Sprite Break = Icons.Hammer;
    public static readonly Sprite Place = Icons.Cube;

    /// <summary>A see-through disc with a pale rim, drawn at its size so that its pixels are those of the rest of the screen.</summary>
    public static Sprite Disc(int size) => Discs.TryGetValue(size, out var disc) ? disc : Discs[size] = PaintDisc(size, Pixel.Ink.WithAlpha(110));

    /// <summary>The disc of a control that is on: filled with the accent colour.</summary>
    public static Sprite LitDisc(int size) =>
        LitDiscs.TryGetValue(size, out var disc) ? disc : LitDiscs[size] = PaintDisc(size, AccentFill);

    /// <summary>An icon of a control that is on: its pale pixels take the accent colour.</summary>
    public static Sprite Lit(Sprite icon) => new(new Texture(icon.Texture.Width, icon.Texture.Height,
        Array.ConvertAll(icon.Texture.Pixels, pixel => (Color32)((Color)pixel * Theme.Accent))));

    static readonly Dictionary<int, Sprite> Discs = [], LitDiscs = [];

    static Pixel AccentFill => (Color32)Theme.Accent is var accent ? new(accent.R, accent.G, accent.B, 150) : default;

    static Sprite PaintDisc(int size, Pixel fill) => new PixelCanvas(size, size).Paint((x, y) =>
        (size / 2f - Vector2.Distance(new(x + 0.5f, y + 0.5f), new(size / 2f))) switch
        {
            < 0 => Pixel.Clear,
            < 1.3f => Pixel.White.WithAlpha(190),
            _ => fill,
        }).ToSprite();
}
