namespace Blokkar.Platform;

/// <summary>Draws a mesh at its object, each submesh with the material of the same index.</summary>
public class MeshRenderer : Component
{
    int slot;

    public Mesh? Mesh { get; set; }
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material, which other renderers may share.</summary>
    public Material Material
    {
        get => Materials[0];
        set
        {
            if (Materials.Length == 0 || Materials[0] != value)
                Materials = [value, .. Materials.Skip(1)];
        }
    }

    /// <summary>
    /// The (sky, block) light of the whole mesh, 0 to 15 each. Where it is not set, the mesh's texture channel 1 holds; for a mesh
    /// without that channel, <see cref="Graphics.LightProbe"/>.
    /// </summary>
    public Vector2? Light { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The vertices are world positions already, and the object's transform is not applied.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Set while a canvas draws this renderer among its quads; cameras then leave it out.</summary>
    public bool DrawnByCanvas { get; set; }

    public Matrix4x4 Matrix => WorldSpace ? Matrix4x4.Identity : Transform.Matrix;

    /// <summary>The upright box around the mesh, in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Matrix);

    /// <summary>Gives this renderer a copy of its first material, to change without touching other renderers.</summary>
    public Material OwnMaterial() => Material = Material.Clone();

    /// <summary>Called before each camera that may see the renderer draws, for meshes that face the camera.</summary>
    public virtual void PrepareFor(Camera camera)
    {
    }

    protected override void OnEnable()
    {
        var all = Graphics.State.Renderers;
        DrawnByCanvas = Object.GetInParents<Canvas>() is not null;
        slot = all.Count;
        all.Add(this);
    }

    protected override void OnDisable()
    {
        var all = Graphics.State.Renderers;
        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
    }
}
