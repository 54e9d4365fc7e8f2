using System.Runtime.InteropServices;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Memory;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing;

namespace Blokkar.Platform;

/// <summary>Turns textures into picture files.</summary>
public static class ImageFiles
{
    /// <summary>
    /// The image library's settings with a memory pool that keeps nothing. Its own pool kept the buffers of the pictures made,
    /// some 10 MB for each panorama and up to 30, for minutes after; a game makes a picture now and then, not many in a row.
    /// </summary>
    static readonly Configuration Pictures = WithoutPool();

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
        var image = SixLabors.ImageSharp.Image.LoadPixelData<Rgba32>(Pictures, pixels, texture.Width, texture.Height);
        image.Mutate(picture => picture.Flip(FlipMode.Vertical));
        return image;
    }

    static Configuration WithoutPool()
    {
        var settings = Configuration.Default.Clone();
        settings.MemoryAllocator = MemoryAllocator.Create(new MemoryAllocatorOptions { MaximumPoolSizeMegabytes = 0 });
        return settings;
    }
}
