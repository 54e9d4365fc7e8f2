namespace Blokkar.Content;

/// <summary>One painted colour. A number converts to it as 0xRRGGBB, fully opaque.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Pixel Clear = default;
    public static readonly Pixel White = 0xFFFFFF;

    /// <summary>The warm near-black of outlines and eyes.</summary>
    public static readonly Pixel Ink = 0x241A26;

    public bool IsClear => A == 0;

    public static implicit operator Pixel(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static implicit operator Color(Pixel pixel) => pixel.ToColor32();

    public Color32 ToColor32() => new(R, G, B, A);

    public Pixel WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>Moves the colour towards another, or away from it by a negative amount; the alpha stays.</summary>
    public Pixel Mix(Pixel other, float amount) =>
        new(Blend(R, other.R, amount), Blend(G, other.G, amount), Blend(B, other.B, amount), A);

    /// <summary>Darkens towards a cool shadow, which looks livelier than black.</summary>
    public Pixel Darker(float amount) => Mix(0x1A1030, amount);

    /// <summary>Lightens towards warm sunlight.</summary>
    public Pixel Lighter(float amount) => Mix(0xFFFBE0, amount);

    /// <summary>Scales the distance from grey: 0 is grey, 1 leaves the colour as it is.</summary>
    public Pixel Saturated(float factor)
    {
        var grey = (byte)((R * 77 + G * 150 + B * 29) >> 8);
        return Mix(new Pixel(grey, grey, grey), 1 - factor);
    }

    /// <summary>This colour laid on another, as its alpha allows.</summary>
    public Pixel Over(Pixel below) =>
        A == 255 || below.IsClear ? this : below.Mix(this, A / 255f).WithAlpha(Blend(below.A, 255, A / 255f));

    static byte Blend(byte from, byte to, float amount) => (byte)Math.Clamp(from + (to - from) * amount + 0.5f, 0, 255);
}
