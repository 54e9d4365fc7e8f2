namespace Blokkar.Platform;

/// <summary>Values that shaders read by name: those of one material, or the global ones that a material's own hide.</summary>
public class ShaderValues
{
    readonly Dictionary<string, Vector4> vectors = [];
    readonly Dictionary<string, Vector4[]> arrays = [];
    readonly Dictionary<string, Texture> textures = [];

    public void Set(string name, float value) => vectors[name] = new Vector4(value, 0, 0, 0);
    public void Set(string name, Vector3 value) => vectors[name] = new Vector4(value, 0);
    public void Set(string name, Vector4 value) => vectors[name] = value;
    public void Set(string name, Color value) => vectors[name] = value;
    public void Set(string name, Texture value) => textures[name] = value;

    /// <summary>Keeps the array itself, so later changes to it show too.</summary>
    public void Set(string name, Vector4[] values) => arrays[name] = values;

    public float GetFloat(string name) => vectors.GetValueOrDefault(name).X;
    public Vector4? GetVector(string name) => vectors.TryGetValue(name, out var value) ? value : null;
    public Vector4[]? GetArray(string name) => arrays.GetValueOrDefault(name);
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    protected void CopyValuesTo(ShaderValues other)
    {
        foreach (var (name, value) in vectors)
            other.vectors[name] = value;
        foreach (var (name, value) in arrays)
            other.arrays[name] = value;
        foreach (var (name, value) in textures)
            other.textures[name] = value;
    }
}
