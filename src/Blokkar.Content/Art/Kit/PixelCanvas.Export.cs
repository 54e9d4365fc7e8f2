namespace Blokkar.Content;

// Handing a finished picture to the renderer.
public sealed partial class PixelCanvas
{
    /// <summary>A point-filtered texture, which repeats if this canvas wraps.</summary>
    public Texture ToTexture(string name = "", int mipLevels = 0)
    {
        var colours = new Color32[pixels.Length];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                colours[(height - 1 - y) * width + x] = pixels[y * width + x].ToColor32();
        var wrap = Wraps ? TextureWrap.Repeat : TextureWrap.Clamp;
        return new Texture(width, height, colours) { Name = name, MipLevels = mipLevels, Wrap = wrap };
    }

    /// <summary>The canvas that <see cref="ToTexture"/> turned into this texture.</summary>
    public static PixelCanvas Of(Texture texture) =>
        new PixelCanvas(texture.Width, texture.Height) { Wraps = texture.Wrap == TextureWrap.Repeat }.Paint((x, y) =>
        {
            var colour = texture[x, texture.Height - 1 - y];
            return new Pixel(colour.R, colour.G, colour.B, colour.A);
        });

    public Sprite ToSprite(string name = "", Border border = default) => new(ToTexture(name), name, border);
}
