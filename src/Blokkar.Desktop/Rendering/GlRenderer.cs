/*
 * Draws each frame into an off-screen texture, which Present copies to the window and ReadPixels
 * reads back. DrawFrame takes the cameras in list order; for each it draws the scene, then the
 * camera's own effects, then the shared post-processing, then its canvases. Canvases without a
 * camera come last, over the finished screen. The passes share one painter, which holds the
 * device's resources, so it is created first and disposed last.
 */
using Silk.NET.OpenGL;
using Shader = Blokkar.Platform.Shader;
using Texture = Blokkar.Platform.Texture;

namespace Blokkar.Desktop;

/// <summary>
/// The graphics device, on OpenGL 3.3. A frame is drawn into a picture of the screen's size, which <see cref="Present"/> then puts in
/// the window; so effects and captures treat the screen like any render texture, and a window is needed only to look.
/// </summary>
public sealed class GlRenderer : IGraphicsDevice, IDisposable
{
    readonly Painter painter;
    readonly PostPass post;
    readonly CanvasPass canvases;
    readonly ScenePass scene;
    readonly RenderTexture screen = new(1, 1) { Filter = TextureFilter.Bilinear };
    readonly Material copy = new(Shader.FullScreen("copy"));

    public GlRenderer(GL gl)
    {
        painter = new Painter(gl);
        post = new PostPass(painter);
        canvases = new CanvasPass(painter);
        scene = new ScenePass(painter, post, canvases);
    }

    public int LiveResources => painter.Resources.Count;

    public int LivePrograms => painter.ProgramCount;

    public bool HoldsShadowMap => scene.HoldsShadowMap;

    /// <summary>The quads (two triangles each) of meshes that the last frame drew.</summary>
    public long QuadsDrawn { get; private set; }

    public void DrawFrame()
    {
        // Reset here and halved at the end, so a count of 3000 triangles is reported as 1500
        // quads.
        painter.TrianglesDrawn = 0;
        screen.Resize(Screen.Width, Screen.Height);
        var cameras = Graphics.State.Cameras;
        // The first camera that draws to the screen normally clears it. If there is none, or it
        // clears in neither of these ways, the previous frame would show through, so the screen is
        // blackened here.
        if (cameras.Find(static camera => camera.Target is null) is not { Clear: CameraClear.Sky or CameraClear.Color })
        {
            painter.SetTarget(screen);
            painter.Clear(Color.Black);
        }

        var settings = PostSettings.Current;
        for (var i = 0; i < cameras.Count; i++)
        {
            var (camera, target) = (cameras[i], cameras[i].Target ?? screen);
            scene.Draw(camera, target, camera.PostProcessing ? settings.Occlusion : 0);
            foreach (var effect in camera.Effects)
                post.Apply(effect, this, target);
            // Cameras that share a target get the settings once, after the last of them that asks
            // for post-processing. If A and B ask for it and C does not, they are applied after B,
            // and C is drawn over the result untouched.
            if (settings != PostSettings.None && IsLastToPostProcess(cameras, i))
                post.Apply(settings, target);
            canvases.DrawOver(target, camera);
        }
        canvases.DrawOver(screen, camera: null);
        // Releasing waits until the drawing is done, when every copy that this frame used has been
        // marked with the current frame.
        painter.Resources.ReleaseUnused();
        painter.ReleaseProgramsOfEndedScenes();
        QuadsDrawn = painter.TrianglesDrawn / 2;
    }

    /// <summary>
    /// Draws the scene alone: no occlusion, effects, post-processing or canvases.
    /// </summary>
    public void Render(Camera camera) => scene.Draw(camera, camera.Target ?? screen, 0);

    public void Blit(Texture source, RenderTexture destination, Material? material = null) =>
        painter.Blit(source, destination, material ?? copy);

    /// <summary>Copies the frame into the window, whose size is given in pixels.</summary>
    public void Present(Vector2Int size)
    {
        var gl = painter.Gl;
        painter.SetTarget(screen);
        // Only the draw binding moves to the window; the screen texture stays bound for reading,
        // as the source of the copy. A window of another size gets a stretched picture.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, screen.Width, screen.Height, 0, 0, size.x, size.y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Texture ReadPixels(RenderTexture? source = null)
    {
        var target = source ?? screen;
        var picture = new Texture(target.Width, target.Height);
        painter.SetTarget(target);
        painter.Gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        // A capture of the screen is made opaque, whatever alpha the drawing left there; a texture
        // that the caller names keeps its own alpha.
        if (source is null)
        {
            foreach (ref var pixel in picture.Pixels.AsSpan())
                pixel = pixel with { A = 255 };
        }
        return picture;
    }

    public void Release(GraphicsAsset asset) => painter.Resources.Release(asset);

    public void Dispose()
    {
        scene.Dispose();
        painter.Dispose();
    }

    static bool IsLastToPostProcess(List<Camera> cameras, int index)
    {
        for (var later = index + 1; later < cameras.Count; later++)
        {
            if (cameras[later].PostProcessing && cameras[later].Target == cameras[index].Target)
                return false;
        }
        return cameras[index].PostProcessing;
    }
}
