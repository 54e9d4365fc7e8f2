using Silk.NET.OpenGL;
using Shader = Blokkar.Platform.Shader;
using Texture = Blokkar.Platform.Texture;

namespace Blokkar.Desktop;

sealed partial class Painter
{
    /// <summary>Long enough for a new scene to draw what it shares with the last one, so that the two keep those programs.</summary>
    const float SettleSeconds = 3;

    readonly Dictionary<(string Program, string[] Keywords, string MaterialKeywords, bool Rich), GlProgram> programs = [];
    GlProgram program = null!;
    Shader? shader;
    CancellationToken settledScene;

    public int ProgramCount => programs.Count;

    /// <summary>Textures that exist on the device alone and that shaders read by name, such as the camera's depth.</summary>
    public Dictionary<string, uint> DeviceTextures { get; } = [];

    /// <summary>Makes a material the one in use; <paramref name="texture"/> replaces its main texture.</summary>
    public void Use(Material material, bool rich = false, Texture? texture = null)
    {
        var wanted = ProgramFor(material, rich && material.Shader.Keywords.Contains("LIT"));
        if (wanted != program)
            Gl.UseProgram((program = wanted).Handle);
        if (!ReferenceEquals(material.Shader, shader))
            SetState(shader = material.Shader);

        Bind(0, Resources.HandleOf(texture ?? material.MainTexture ?? Texture.White));
        Gl.Uniform4(program.Tint, material.Color);
        Gl.Uniform4(program.UvTransform, new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        SetNamedValues(material);
    }

    /// <summary>
    /// Deletes the programs that the scene has not used once it has settled. A software renderer keeps a megabyte or so for each,
    /// with the variants that it compiled for the states drawn; a program that the scene needs later is compiled again, as on its
    /// first visit. Programs that a scene uses now and then stay until it ends. Then the C allocator hands the system back what it
    /// holds free: a software renderer frees tens of megabytes when a scene's drawing ends, which the allocator would keep.
    /// </summary>
    public void ReleaseProgramsOfEndedScenes()
    {
        if (Time.SinceSceneLoad < SettleSeconds || settledScene == Scenes.Lifetime)
            return;
        settledScene = Scenes.Lifetime;
        foreach (var (key, variant) in programs)
        {
            if (variant.UsedIn == Scenes.Lifetime)
                continue;
            programs.Remove(key);
            variant.Dispose();
        }
        Task.Run(CAllocator.HandBackFree);
    }

    GlProgram ProgramFor(Material material, bool rich)
    {
        var key = (material.Shader.Program, material.Shader.Keywords, material.Keywords, rich);
        if (!programs.TryGetValue(key, out var variant))
        {
            var keywords = material.Shader.Keywords.Union(material.Keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            programs[key] = variant = new GlProgram(Gl, key.Program, rich ? keywords.Union(["RICH"]) : keywords);
        }
        variant.UsedIn = Scenes.Lifetime;
        return variant;
    }

    void SetState(Shader state)
    {
        Switch(EnableCap.DepthTest, state.DepthTest);
        Switch(EnableCap.CullFace, !state.TwoSided);
        Switch(EnableCap.PolygonOffsetFill, state.Decal);
        Switch(EnableCap.Blend, state.Blend != Blend.None);
        Gl.DepthMask(state.DepthWrite);
        var behind = state.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void SetNamedValues(Material material)
    {
        var unit = 0;
        foreach (var (name, location, type) in program.NamedValues)
        {
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                if (!DeviceTextures.TryGetValue(name, out var handle))
                    handle = Resources.HandleOf(material.GetTexture(name) ?? Shader.Globals.GetTexture(name) ?? Texture.White);
                Bind(++unit, handle);
                Gl.Uniform1(location, unit);
                continue;
            }
            var value = material.GetVector(name) ?? Shader.Globals.GetVector(name) ?? Vector4.Zero;
            if (type == UniformType.Float)
                Gl.Uniform1(location, value.X);
            else
                Gl.Uniform4(location, value);
        }
    }

    void Bind(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
