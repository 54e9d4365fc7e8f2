using Silk.NET.OpenGL;

namespace Blokkar.Desktop;

/// <summary>A render texture on the device: a framebuffer with a colour texture and a 24-bit depth texture.</summary>
sealed unsafe class GlTarget(GL gl) : GlResource
{
    TextureFilter filter;

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public uint Color { get; private set; } = gl.GenTexture();
    public uint Depth { get; } = gl.GenTexture();

    /// <summary>Makes room for the picture, which starts transparent black.</summary>
    public void Allocate(RenderTexture texture)
    {
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        GlTexture.Prepare(gl, Color, filter = texture.Filter);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GlTexture.Prepare(gl, Depth, TextureFilter.Point);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, width, height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);

        // This can happen in the middle of another target's drawing, whose state must survive.
        var (drawing, clipping) = ((uint)gl.GetInteger(GetPName.DrawFramebufferBinding), gl.IsEnabled(EnableCap.ScissorTest));
        gl.Disable(EnableCap.ScissorTest);
        AttachTextures();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        if (clipping)
            gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Trades pictures with a target of the same size, which spares a full-screen effect the copy back.</summary>
    public void SwapPictureWith(GlTarget other)
    {
        (Color, other.Color) = (other.Color, Color);
        foreach (var target in (ReadOnlySpan<GlTarget>)[this, other])
        {
            GlTexture.Prepare(gl, target.Color, target.filter);
            target.AttachTextures();
        }
    }

    public override void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
    }

    void AttachTextures()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depth, 0);
    }
}
