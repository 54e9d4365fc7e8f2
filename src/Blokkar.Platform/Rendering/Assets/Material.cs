namespace Blokkar.Platform;

/// <summary>A shader with its texture, colour and other values. Renderers share it; <see cref="Clone"/> gives one its own.</summary>
public sealed class Material(Shader shader, Texture? mainTexture = null) : ShaderValues
{
    readonly List<string> keywords = [];

    public Shader Shader { get; set; } = shader;

    /// <summary>White where there is none.</summary>
    public Texture? MainTexture { get; set; } = mainTexture;

    public Color Color { get; set; } = Color.White;

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>The enabled keywords, sorted and joined by spaces: with the shader, what selects a compiled program.</summary>
    public string Keywords { get; private set; } = "";

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool enabled)
    {
        keywords.Remove(keyword);
        if (enabled)
            keywords.Add(keyword);
        keywords.Sort(StringComparer.Ordinal);
        Keywords = string.Join(' ', keywords);
    }

    public Material Clone()
    {
        var copy = new Material(Shader, MainTexture)
        {
            Color = Color,
            TextureOffset = TextureOffset,
            TextureScale = TextureScale,
            Keywords = Keywords,
        };
        copy.keywords.AddRange(keywords);
        CopyValuesTo(copy);
        return copy;
    }
}
