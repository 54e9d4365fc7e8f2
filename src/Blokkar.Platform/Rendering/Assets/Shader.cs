namespace Blokkar.Platform;

public enum Blend { None, Alpha, Additive }

/// <summary>When a surface is drawn. Solid and cut-out surfaces go nearest first, the later queues farthest first.</summary>
public enum RenderQueue { Solid, Cutout, Liquid, Transparent, Overlay }

/// <summary>A way to draw a surface: the name of a program that the device knows, its keywords, and the drawing state.</summary>
public sealed record Shader(string Program, params string[] Keywords)
{
    /// <summary>Texture × vertex colour × material colour, in the fog. Pixels under half alpha are cut out.</summary>
    public static readonly Shader Unlit = new("surface", "CUTOUT");

    public static readonly Shader UnlitTransparent = new Shader("surface").Blended(Blend.Alpha);

    /// <summary>Like <see cref="Unlit"/>, shaded by its normals and by <see cref="MeshRenderer.Light"/>: creatures and props.</summary>
    public static readonly Shader Lit = new("surface", "CUTOUT", "LIT");

    /// <summary><see cref="Lit"/> with sunlight, shadows and point lights whatever the camera's <see cref="RenderPath"/>.</summary>
    public static readonly Shader LitRich = Lit.With("RICH");

    public static readonly Shader LitTransparent = new Shader("surface", "LIT").Blended(Blend.Alpha);

    /// <summary>Blended and two-sided, at full brightness: flames, sparks, glows.</summary>
    public static readonly Shader Particle = UnlitTransparent with { TwoSided = true };

    /// <summary>A particle that darkens with its surroundings: smoke, rain, dust.</summary>
    public static readonly Shader ParticleLit = LitTransparent.With("FLAT") with { TwoSided = true };

    public static readonly Shader ParticleAdditive = new Shader("surface", "ADDITIVE").Blended(Blend.Additive) with { TwoSided = true };

    /// <summary>Shows a texture as it is, without fog: screens, backdrops, copies of a picture.</summary>
    public static readonly Shader Picture = new("surface", "NO_FOG");

    public RenderQueue Queue { get; init; }
    public Blend Blend { get; init; }
    public bool DepthWrite { get; init; } = true;
    public bool DepthTest { get; init; } = true;
    public bool TwoSided { get; init; }

    /// <summary>Wins against a surface in the same plane, as cracks on a block must.</summary>
    public bool Decal { get; init; }

    public static ShaderValues Globals => Engine.State<ShaderValues>();

    /// <summary>A program that runs over every pixel of its target, as full-screen effects do.</summary>
    public static Shader FullScreen(string program, params string[] keywords) =>
        new(program, keywords) { DepthTest = false, DepthWrite = false, TwoSided = true };

    public Shader With(string keyword) => this with { Keywords = [.. Keywords, keyword] };

    public Shader Blended(Blend blend) => this with { Blend = blend, Queue = RenderQueue.Transparent, DepthWrite = false };
}
