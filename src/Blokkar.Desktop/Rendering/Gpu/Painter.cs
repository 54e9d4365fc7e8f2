using Silk.NET.OpenGL;
using Shader = Blokkar.Platform.Shader;
using Texture = Blokkar.Platform.Texture;

namespace Blokkar.Desktop;

/// <summary>The drawing commands that all passes share: choose a target, set the frame's values, use a material, draw.</summary>
sealed unsafe partial class Painter : IDisposable
{
    static readonly Vector2 Daylight = new(15, 0);
    static readonly Vector4[] FullLight = [.. Enumerable.Repeat(Vector4.One, 256)];

    readonly uint frameBuffer;
    readonly uint lightTableBuffer;
    readonly uint emptyVertexArray;

    public Painter(GL gl)
    {
        Gl = gl;
        Resources = new GlResources(gl);
        (frameBuffer, lightTableBuffer, emptyVertexArray) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenVertexArray());
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.FrameBinding, frameBuffer);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.LightTableBinding, lightTableBuffer);
        gl.VertexAttrib4(GlMesh.ColorAttribute, 1f, 1f, 1f, 1f);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.PolygonOffset(-1, -2);
        SetFrame(default);
    }

    public GL Gl { get; }
    public GlResources Resources { get; }

    /// <summary>The triangles drawn since the count was last set back, which is what a software renderer pays for.</summary>
    public long TrianglesDrawn { get; set; }

    public void SetTarget(RenderTexture target)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Resources.Of(target).Framebuffer);
        Gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    /// <summary>Clears the depth, and the colour when one is given.</summary>
    public void Clear(Color? color = null)
    {
        Gl.DepthMask(true);
        shader = null;
        if (color is { } c)
            Gl.ClearColor(c.R, c.G, c.B, c.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>With <paramref name="fullLight"/>, lit shaders ignore the light colour table, and so the hour.</summary>
    public void SetFrame(in FrameValues values, bool fullLight = false)
    {
        var lightColors = fullLight ? FullLight : Shader.Globals.GetArray("lightColors") ?? FullLight;
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, frameBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameValues>(in values), BufferUsageARB.StreamDraw);
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, lightTableBuffer);
        Gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, lightColors, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a submesh with the material in use; <paramref name="light"/> replaces its texture channel 1.</summary>
    public void Draw(Mesh mesh, int subMesh, in Matrix4x4 matrix, Vector2? light = null)
    {
        light ??= mesh.HasUv1 ? null : Daylight;
        if (program.OwnLight >= 0)
            Gl.Uniform3(program.OwnLight, light is { } own ? new Vector3(own, 1) : Vector3.Zero);
        SetModel(matrix);

        // A mirrored object shows the other side of its triangles.
        var mirrored = matrix.GetDeterminant() < 0;
        if (mirrored)
            Gl.FrontFace(FrontFaceDirection.Ccw);
        Resources.Of(mesh).Draw(subMesh);
        TrianglesDrawn += mesh.IndexCount(subMesh) / 3;
        if (mirrored)
            Gl.FrontFace(FrontFaceDirection.CW);
    }

    public void SetModel(Matrix4x4 matrix) => Gl.UniformMatrix4(program.Model, 1, false, &matrix.M11);

    /// <summary>Runs the material in use over every pixel of the target.</summary>
    public void FillTarget()
    {
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Blit(Texture source, RenderTexture destination, Material material)
    {
        SetTarget(destination);
        Use(material, texture: source);
        FillTarget();
    }

    public void Dispose()
    {
        Resources.Dispose();
        foreach (var variant in programs.Values)
            variant.Dispose();
        Gl.DeleteBuffer(frameBuffer);
        Gl.DeleteBuffer(lightTableBuffer);
        Gl.DeleteVertexArray(emptyVertexArray);
    }
}
