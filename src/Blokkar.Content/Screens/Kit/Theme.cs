namespace Blokkar.Content;

/// <summary>The look of every screen: indigo panels, bevelled buttons, and amber as the one accent.</summary>
public static class Theme
{
    public const float RowHeight = 20;
    public const float Gap = 4;

    /// <summary>The size of fine print.</summary>
    public const float SmallText = 0.75f;

    public static readonly Color Text = Color.Hex(0xFFFDF4);
    public static readonly Color Muted = Color.Hex(0xB9B4DC);
    public static readonly Color Accent = Color.Hex(0xFFC94A);
    public static readonly Color Good = Color.Hex(0x8CE060);
    public static readonly Color Bad = Color.Hex(0xFF7A6A);
    public static readonly Color Veil = Color.Hex(0x120E24, 0.55f);

    static readonly Pixel Ink = 0x1A1226;
    static readonly Palette Night = new(0x1C1830, 0x262142, 0x342E58, 0x474076, 0x6A62A4);
    static readonly Palette Slate = new(0x2C3168, 0x414C96, 0x5363B4, 0x6B7ED0, 0x97A8EE);
    static readonly Palette Amber = new(0x86380E, 0xBC5A14, 0xDC761A, 0xF0962A, 0xFFC860);
    static readonly Palette Glow = new(0x9C4812, 0xD4741A, 0xF0922A, 0xFFB444, 0xFFE9A0);
    static readonly Palette Chalk = new(0x55527C, 0x8684B0, 0xA6A4CA, 0xBDBBDC, 0xDEDCF2);
    static readonly Palette Rust = new(0x5C1628, 0x962838, 0xBC3A44, 0xD85658, 0xF48C84);

    public static readonly Sprite Button = Raised("button", Slate);
    public static readonly Sprite ButtonHover = Raised("button_selected", Glow);
    public static readonly Sprite ButtonPrimary = Raised("button_primary", Amber);
    public static readonly Sprite ButtonDanger = Raised("button_danger", Rust);
    public static readonly Sprite ButtonPale = Raised("button_pale", Chalk);

    /// <summary>The groove of a slider, which is also the face of a disabled button.</summary>
    public static readonly Sprite Groove = Sunken("slider_background", Night[1]);

    public static readonly Sprite Panel = Sliced("panel", 4, Rounded(Night[2]).Bevel(1, 1, 10, 10, Night[4], Night[1])
        .Bevel(2, 2, 8, 8, Night[3], Night[2]));

    /// <summary>A dark well in a panel, for lists and fields.</summary>
    public static readonly Sprite Inset = Sunken("inset", Night[0]);

    /// <summary>An item's cell.</summary>
    public static readonly Sprite Slot = Sliced("slot", 2, new PixelCanvas(12, 12).Fill(Night[1]).Bevel(0, 0, 12, 12, Ink, Night[4]));

    /// <summary>A row of a list, or a tile.</summary>
    public static readonly Sprite Card = Flat("card", Night[3], Night[4], Night[2]);

    public static readonly Sprite CardHover = Flat("card_selected", Slate[1], Slate[3], Slate[0]);

    /// <summary>A see-through backing for text that lies over the world.</summary>
    public static readonly Sprite Plate = Sliced("plate", 2, Cornerless(new PixelCanvas(12, 12).Fill(Ink.WithAlpha(170))));

    /// <summary>White, to be tinted: the filling of bars and sliders.</summary>
    public static readonly Sprite Fill = Flat("fill", 0xDCDCDC, 0xFFFFFF, 0xA8A8A8);

    /// <summary>A white rim, to be tinted.</summary>
    public static readonly Sprite Rim = Sliced("rim", 2, Cornerless(new PixelCanvas(12, 12).Frame(0, 0, 12, 12, Pixel.White)));

    public static readonly Sprite FocusFrame = Sliced("focus", 3,
        Cornerless(new PixelCanvas(12, 12).Frame(0, 0, 12, 12, 0xFFC94A).Frame(1, 1, 10, 10, 0xFFFBE0)));

    /// <summary>The resource "Sprites/UI/widgets".</summary>
    public static Sprite[] Sheet => [Button, ButtonHover, ButtonPrimary, ButtonDanger, Groove, Panel, Inset, Slot, Card, Plate, Fill, Rim];

    static Sprite Raised(string name, Palette tones) => Sliced(name, 4, Rounded(tones[2])
        .Fill(1, 1, 10, 2, tones[3]).Bevel(1, 1, 10, 8, tones[4], tones[1]).Fill(1, 2, 1, 6, tones[3]).Fill(1, 9, 10, 2, tones[0]));

    static Sprite Sunken(string name, Pixel face) =>
        Sliced(name, 3, Rounded(face).Fill(1, 1, 10, 1, Ink.Mix(face, 0.4f)).Fill(1, 11, 10, 1, Night[3]));

    static Sprite Flat(string name, Pixel face, Pixel light, Pixel shadow) =>
        Sliced(name, 2, Cornerless(new PixelCanvas(12, 12).Fill(face).Fill(0, 0, 12, 1, light).Fill(0, 11, 12, 1, shadow)));

    static PixelCanvas Rounded(Pixel face) => Cornerless(new PixelCanvas(12, 12).Fill(face).Frame(0, 0, 12, 12, Ink));

    static PixelCanvas Cornerless(PixelCanvas box) =>
        box.Dot(0, 0, Pixel.Clear).Dot(11, 0, Pixel.Clear).Dot(0, 11, Pixel.Clear).Dot(11, 11, Pixel.Clear);

    static Sprite Sliced(string name, int border, PixelCanvas picture) => new(picture.ToTexture(), name, new Border(border));
}
