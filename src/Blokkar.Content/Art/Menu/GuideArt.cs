namespace Blokkar.Content;

/// <summary>Nibbo, a flying flowerpot of a robot with a seedling for a propeller, and the pointers that Nibbo uses.</summary>
static class GuideArt
{
    const string Shell = """
        .......aaaaaaaaaaaa.......
        .....aeeeeeeeeeeeeeda.....
        ....aeddddddddddddddca....
        ....aed############dca....
        ..A.adc#11111111111cba.A..
        .ADAad#111111111111#baADA.
        .ACAad#111111111111#baACA.
        .ABAad#111111111111#baABA.
        ..A.ad#111111111111#ba.A..
        ....adc#1111111111#cba....
        ....adcc##########ccba....
        .....abbbbbbbbbbbbbba.....
        .......ABBBBBBBBBBA.......
        ..ed...AEDDDDDDDDCA...ed..
        .eddc...ADCC**CCBA...eddc.
        .dccb...ADCC**CCBA...dccb.
        ..bb.....ACCCCCBA.....bb..
        ..........AAAAAA..........
        """;

    const string LeavesSpread = ".uxxw..wxxu. uxyyxwwxyyxu .uvvu.vuvvu. .....wv..... .....wv.....";
    const string LeavesEdgeOn = "....xwwx.... ...uyxxyu... ....uvvu.... .....wv..... .....wv.....";

    const string Smile = ".**......**. .*4......*4. .44......44. aa..4..4..aa .....44.....";
    const string Talk = ".**......**. .*4......*4. .44.4444.44. aa..4334..aa .....44.....";
    const string Blink = "............ .44......44. 4..4....4..4 aa..4..4..aa .....44.....";

    static readonly Palette Visor = new(0x141C38, 0x1C2A50, 0x28407A, 0x3CB8C8, 0x8CF8F0);
    static readonly Palette Enamel = new(0x8A7C9C, 0xBCB0C0, 0xDCD2D0, 0xF6EEDE, 0xFFFFF8);
    static readonly Palette Clay = new(0x86380E, 0xBC5A14, 0xDC761A, 0xF0962A, 0xFFC860);

    /// <summary>Each mood has a picture for either position of the propeller.</summary>
    public static readonly Sprite[] Smiling = Frames(Smile), Talking = Frames(Talk), Blinking = Frames(Blink);

    /// <summary>A gloved hand whose fingertip is at the top, a third of the way across.</summary>
    public static readonly Sprite Finger = Icons.Draw("""
        ...**......
        ...**......
        ...**......
        ...**1**...
        ...**1**1**
        **.********
        ***********
        .**********
        ..********1
        ...111111..
        ...cdddcb..
        ...bcccba..
        """, Palette.White, Clay);

    /// <summary>Points down.</summary>
    public static readonly Sprite Arrow = Icons.Draw(
        "...44443... ...43332... ...43332... ...43332... 44443332222 .433333332. ..4333332.. ...43332... ....432.... .....2.....",
        Palette.Gold);

    /// <summary>A face of the cube that marks a cell: bright corners around a faint pane.</summary>
    public static readonly Texture Marker = new PixelCanvas(16, 16).Fill(Clay[4].WithAlpha(50)).Frame(0, 0, 16, 16, 0xFFE070)
        .Fill(5, 0, 6, 16, Clay[4].WithAlpha(50)).Fill(0, 5, 16, 6, Clay[4].WithAlpha(50)).ToTexture();

    static Sprite[] Frames(string face) => [Portrait(face, LeavesSpread), Portrait(face, LeavesEdgeOn)];

    static Sprite Portrait(string face, string leaves) => new PixelCanvas(28, 25)
        .Stamp(leaves, 8, 1, Visor, Enamel, Clay, Palette.Green)
        .Stamp(Shell, 1, 6, Visor, Enamel, Clay)
        .Stamp(face, 8, 11, Visor, Palette.Of(0xFF8CA8).Map(_ => 0xF0789C))
        .Outline(Pixel.Ink)
        .ToSprite();
}
