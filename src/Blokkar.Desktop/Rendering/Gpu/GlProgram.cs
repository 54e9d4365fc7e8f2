/*
 * Compiles and links one shader variant from embedded sources, then looks up what drawing code
 * needs to feed it. The constructor puts the same header before both stages, links them, and only
 * then asks for blocks and uniform locations, which exist only in a linked program. Painter sets
 * the fixed uniforms by their locations and walks NamedValues to fill in the rest for each
 * material. A stage that does not compile, or a program that does not link, throws with the
 * driver's log.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Blokkar.Desktop;

/// <summary>One variant of a program, compiled from the embedded files NAME.vert (or screen.vert) and NAME.frag.</summary>
sealed partial class GlProgram : IDisposable
{
    /// <summary>
    /// Each program ties its blocks to these same numbers, so a buffer bound at one of them serves
    /// all programs.
    /// </summary>
    public const uint FrameBinding = 0;
    public const uint LightTableBinding = 1;

    readonly GL gl;

    public GlProgram(GL gl, string name, IEnumerable<string> keywords)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        // GLSL wants the version first, and the defines must precede common.glsl for its
        // conditions to see them. The keyword LIT becomes the line #define LIT.
        var header = $"#version 330 core\n{string.Concat(keywords.Select(keyword => $"#define {keyword}\n"))}{Source("common.glsl")}";
        Attach(ShaderType.VertexShader, header + (Source($"{name}.vert") ?? Source("screen.vert")));
        Attach(ShaderType.FragmentShader, header + (Source($"{name}.frag") ?? throw new ArgumentException($"No such shader: {name}")));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(Handle)}");

        BindBlock("Frame", FrameBinding);
        BindBlock("LightTable", LightTableBinding);
        (Model, Tint) = (Locate("model"), Locate("tint"));
        (UvTransform, OwnLight) = (Locate("uvTransform"), Locate("ownLight"));
        NamedValues = [.. FindNamedValues()];

        void Attach(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(Handle, shader);
            // GL only marks an attached shader for deletion, and frees it along with the program.
            gl.DeleteShader(shader);
        }
    }

    public uint Handle { get; }
    public int Model { get; }
    public int Tint { get; }
    public int UvTransform { get; }
    public int OwnLight { get; }

    /// <summary>The lifetime of the last scene in which a material used it, which tells one scene from the next.</summary>
    public CancellationToken UsedIn { get; set; }

    /// <summary>The uniforms whose names start with an underscore, which materials and the global values supply.</summary>
    public (string Name, int Location, UniformType Type)[] NamedValues { get; }

    public void Dispose() => gl.DeleteProgram(Handle);

    /// <summary>
    /// Gives -1 for a uniform that the variant lacks or that the compiler dropped; GL ignores
    /// values set at -1, so callers need no check.
    /// </summary>
    int Locate(string uniform) => gl.GetUniformLocation(Handle, uniform);

    void BindBlock(string block, uint binding)
    {
        var index = gl.GetUniformBlockIndex(Handle, block);
        // The largest uint is GL's answer for a block that this variant does not use.
        if (index != uint.MaxValue)
            gl.UniformBlockBinding(Handle, index, binding);
    }

    IEnumerable<(string, int, UniformType)> FindNamedValues()
    {
        var count = gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
        {
            var name = gl.GetActiveUniform(Handle, i, out _, out var type);
            if (name.StartsWith('_'))
                yield return (name, Locate(name), type);
        }
    }

    /// <summary>
    /// Gives null for a file that is not embedded, which lets the constructor fall back or throw.
    /// Includes are expanded recursively, and one that is not found stays in the text as it stands.
    /// </summary>
    static string? Source(string file)
    {
        if (typeof(GlProgram).Assembly.GetManifestResourceStream(file) is not { } stream)
            return null;
        using var reader = new StreamReader(stream);
        return Include().Replace(reader.ReadToEnd(), line => Source(line.Groups[1].Value) ?? line.Value);
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
