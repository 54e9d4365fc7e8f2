/*
 * Builds one mesh from coloured boxes and hangs it, with a collider, under a parent that the
 * caller picks. The mesh is made on first use and shared from then on, so islands differ only in
 * parent and material. Prop stands apart from the island: it is the helper by which the exhibits
 * make scaled, rendered children.
 */
namespace Blokkar.Content;

/// <summary>A small floating island of boxes, on which the exhibits of light and cameras stand.</summary>
static class Island
{
    /// <summary>
    /// These colours are built into the shared mesh, so a change here shows on each island.
    /// </summary>
    static readonly Color Turf = Color.Hex(0x6DBE45);
    static readonly Color Soil = Color.Hex(0x8A5A36);
    static readonly Color Rock = Color.Hex(0x77747F);
    static readonly Color Leaves = Color.Hex(0x3C9446);
    static readonly Color Plaster = Color.Hex(0xF0E2C4);
    static readonly Color Roof = Color.Hex(0xC8503C);

    /// <summary>Its lawn, four blocks across, is at height 0.</summary>
    static Mesh Shape => field ??= new MeshBuilder()
        .Box(new(0, -0.1f, 0), new(4, 0.2f, 4), color: Turf)
        .Box(new(0, -0.5f, 0), new(3.8f, 0.6f, 3.8f), color: Soil)
        .Box(new(0.1f, -1.05f, 0), new(2.8f, 0.5f, 2.9f), color: Rock)
        .Box(new(-0.1f, -1.5f, 0.1f), new(1.4f, 0.4f, 1.3f), color: Rock)
        .Box(new(-1.2f, 0.45f, 1.1f), new(0.3f, 0.9f, 0.3f), color: Soil)
        .Box(new(-1.2f, 1.2f, 1.1f), new(1.3f, 0.7f, 1.3f), color: Leaves)
        .Box(new(-1.2f, 1.7f, 1.1f), new(0.8f, 0.3f, 0.8f), color: Leaves)
        .Box(new(0.9f, 0.45f, 0.8f), new(1.3f, 0.9f, 1.3f), color: Plaster)
        .Box(new(0.9f, 0.3f, 0.14f), new(0.35f, 0.6f, 0.04f), color: Soil)
        .Box(new(0.9f, 1.02f, 0.8f), new(1.6f, 0.25f, 1.6f), color: Roof)
        .Box(new(0.9f, 1.27f, 0.8f), new(1, 0.25f, 1.6f), color: Roof)
        .Box(new(0.9f, 1.5f, 0.8f), new(0.4f, 0.22f, 1.6f), color: Roof)
        .Build();

    public static void AddTo(SceneObject parent, Material material)
    {
        var island = parent.Child("Island");
        island.Add(new MeshRenderer { Mesh = Shape, Material = material });
        // The slab reaches from y = -1 to 0 under the 4 by 4 lawn. The tree and the house rise
        // above it and have no collider.
        island.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(4, 1, 4) });
    }

    /// <summary>
    /// The size scales all three axes and also whatever is later added to the prop, colliders
    /// included. Without a mesh the prop is a cube, and it gets no collider here.
    /// </summary>
    public static SceneObject Prop(this SceneObject parent, string name, Vector3 position, float size, Material material, Mesh? mesh = null)
    {
        var prop = parent.Child(name, position);
        prop.Transform.LocalScale = new Vector3(size);
        prop.Add(new MeshRenderer { Mesh = mesh ?? Primitives.Cube, Material = material });
        return prop;
    }
}
