/*
 * Keeps a texture on the device together with smaller levels that are computed on the CPU. Upload
 * decides how many levels to make, calls Prepare, then sends each level, halving the one before.
 * Prepare leaves the texture bound on the upload unit, and the TexImage2D calls that follow rely
 * on that, here and in GlTarget.
 */
using Silk.NET.OpenGL;
using Texture = Blokkar.Platform.Texture;

namespace Blokkar.Desktop;

/// <summary>A texture on the device.</summary>
sealed class GlTexture(GL gl) : GlResource
{
    /// <summary>Uploads happen in the middle of binding a material, so they use a unit that no shader reads.</summary>
    const TextureUnit UploadUnit = TextureUnit.Texture15;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Binds a texture for an upload, and sets how it is read.</summary>
    public static void Prepare(GL gl, uint handle, TextureFilter filter, TextureWrap wrap = TextureWrap.Clamp, int mipLevels = 0)
    {
        var magnify = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var minify = mipLevels == 0 ? magnify : filter == TextureFilter.Point ? GLEnum.NearestMipmapNearest : GLEnum.LinearMipmapNearest;
        var edge = wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        // The unit is chosen before binding; otherwise the bind would replace a texture that a
        // material has just put on another unit.
        gl.ActiveTexture(UploadUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)edge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)edge);
        // Without this limit GL expects levels down to 1x1, and would treat a shorter chain as
        // incomplete when a mipmap filter reads it.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, mipLevels);
    }

    public void Upload(Texture texture)
    {
        // The shorter side limits the count, so no level shrinks to nothing: 64x16 allows 4 levels
        // below the full picture, the last being 4x1.
        var mipLevels = Math.Min(texture.MipLevels, int.Log2(Math.Min(texture.Width, texture.Height)));
        Prepare(gl, Handle, texture.Filter, texture.Wrap, mipLevels);
        for (var level = 0; level <= mipLevels; level++)
        {
            texture = level == 0 ? texture : Halve(texture);
            gl.TexImage2D<Color32>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        }
    }

    public override void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>Weighs colours by their alpha: a plain mean would give cut-out leaves dark fringes.</summary>
    static Texture Halve(Texture source)
    {
        var half = new Texture(source.Width / 2, source.Height / 2);
        for (var i = 0; i < half.Pixels.Length; i++)
        {
            // Finds the top corner of the 2x2 block to merge: with a half width of 4, pixel 5
            // reads from (2, 2).
            var (x, y) = (i % half.Width * 2, i / half.Width * 2);
            var sum = Weighed(source[x, y]) + Weighed(source[x + 1, y]) + Weighed(source[x, y + 1]) + Weighed(source[x + 1, y + 1]);
            // One pixel with green 200 and alpha 255 among three clear ones keeps green 200 and
            // gets alpha 64, from 63.75. Rounding up keeps faint pixels from vanishing, and a
            // wholly clear block is skipped, as it would divide by zero.
            if (sum.W > 0)
                half.Pixels[i] = new((byte)(sum.X / sum.W), (byte)(sum.Y / sum.W), (byte)(sum.Z / sum.W), (byte)MathF.Ceiling(sum.W / 4));
        }
        return half;

        static Vector4 Weighed(Color32 pixel) => new Vector4(pixel.R, pixel.G, pixel.B, 1) * pixel.A;
    }
}
