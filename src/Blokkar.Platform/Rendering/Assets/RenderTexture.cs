namespace Blokkar.Platform;

/// <summary>A texture, with a depth buffer, that cameras draw into. It is never smaller than one pixel.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) => Resize(width, height);

    /// <summary>Changes the size and loses the picture. Cameras and materials that use the texture keep doing so.</summary>
    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        Changed();
    }

    /// <summary>Makes the picture transparent black.</summary>
    public void Clear() => Changed();
}
