namespace Blokkar;

/// <summary>
/// One block standing alone in the cell at the origin, for icons, hands, previews and particles. The meshes are shared: never
/// change one, and set <see cref="MeshRenderer.Light"/> for another light than the built-in face shading.
/// </summary>
public static class SingleBlockMesh
{
    sealed class Cache : Dictionary<BlockType, Mesh>;

    /// <summary>The type's mesh. That of <c>Nothing</c> is empty.</summary>
    public static Mesh Of(BlockType type)
    {
        var cache = Engine.State<Cache>();
        if (cache.TryGetValue(type, out var mesh))
            return mesh;

        cache[type] = mesh = new Mesh { Name = type.ToString() };
        if (type != BlockType.Nothing)
            Faces(type).WriteTo(mesh);
        return mesh;
    }

    /// <summary>Makes a renderer show the type, evenly lit if a (sky, block) light is given. <c>Nothing</c> changes nothing.</summary>
    public static void CreateBlockMesh(this MeshRenderer target, BlockType type, Vector2? light = null)
    {
        if (type != BlockType.Nothing)
            (target.Mesh, target.Light) = (Of(type), light);
    }

    static MeshData Faces(BlockType type)
    {
        var data = new MeshData();
        var cell = new MeshedCell(Vector3Int.Zero, 0, type.Data(), BlockMapping.ShapeOf(type));
        foreach (var direction in BlockHelper.directions)
            data.mainMesh.Add(BlockHelper.GetFaceDataIn(direction, cell, chunk: null) with { SkyLight = Shade(direction) });
        return data;
    }

    static byte Shade(Direction direction) => direction switch
    {
        Direction.right => 10,
        Direction.backwards => 13,
        _ => 14,
    };
}
