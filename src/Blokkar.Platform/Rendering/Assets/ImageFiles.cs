using System.Runtime.InteropServices;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing;

namespace Blokkar.Platform;

/// <summary>Turns textures into picture files.</summary>
public static class ImageFiles
{
    public static byte[] ToPng(this Texture texture)
    {
        using var image = texture.ToImage();
        using var bytes = new MemoryStream();
        image.SaveAsPng(bytes);
        return bytes.ToArray();
    }

    /// <summary>The same picture with its top row first, as files have it.</summary>
    internal static Image<Rgba32> ToImage(this Texture texture)
    {
        var pixels = MemoryMarshal.AsBytes<Color32>(texture.Pixels);
        var image = SixLabors.ImageSharp.Image.LoadPixelData<Rgba32>(pixels, texture.Width, texture.Height);
        image.Mutate(picture => picture.Flip(FlipMode.Vertical));
        return image;
    }
}
