namespace Blokkar.Platform;

public enum TextureFilter { Point, Bilinear }

public enum TextureWrap { Clamp, Repeat }

/// <summary>A picture, stored row by row from the bottom left. Call <see cref="Apply"/> after changing its pixels.</summary>
public class Texture : GraphicsAsset
{
    public Texture(int width, int height) : this(width, height, new Color32[width * height])
    {
    }

    public Texture(int width, int height, Color[] pixels) : this(width, height, Array.ConvertAll(pixels, pixel => (Color32)pixel))
    {
    }

    public Texture(int width, int height, Color32[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, Pixels) = (width, height, pixels);
    }

    /// <summary>For a texture whose pixels live on the device alone.</summary>
    private protected Texture() => Pixels = [];

    public static Texture White { get; } = new(1, 1, [new Color32(255, 255, 255)]) { Name = "White" };

    public int Width { get; private protected set; }
    public int Height { get; private protected set; }
    public Color32[] Pixels { get; }
    public TextureFilter Filter { get; init; }
    public TextureWrap Wrap { get; init; }

    /// <summary>How many halved copies calm the picture in the distance. An atlas of 16-pixel tiles can take up to four.</summary>
    public int MipLevels { get; init; }

    public Color32 this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    /// <summary>A texture painted by a function of column and row.</summary>
    public static Texture Paint(int width, int height, Func<int, int, Color> colourAt, TextureWrap wrap = TextureWrap.Clamp)
    {
        var texture = new Texture(width, height) { Wrap = wrap };
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colourAt(i % width, i / width);
        return texture;
    }

    public void Apply() => Changed();
}
