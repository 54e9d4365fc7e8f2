namespace Blokkar;

/// <summary>The chunk object: draws one chunk as a mesh with an opaque, a transparent and a water submesh.</summary>
public sealed class ChunkRenderer : Component
{
    public readonly Mesh mesh = new() { Name = "Chunk" };

    public ChunkData ChunkData { get; private set; } = null!;

    /// <summary>The mesh data applied last.</summary>
    public MeshData? MeshData { get; private set; }

    /// <summary>Shown, rather than waiting in the pool.</summary>
    public bool isActive => IsLive;

    public bool ModifiedByPlayer { get => ChunkData.modifiedByPlayer; set => ChunkData.modifiedByPlayer = value; }

    /// <summary>The player height at which the mesh has to be built again, with the faces that it left out.</summary>
    internal float IncompleteBelow { get; set; }

    public void Initialize(ChunkData data)
    {
        (ChunkData, MeshData) = (data, null);
        Require<MeshRenderer>().Mesh = mesh;
    }

    public void RenderMesh(MeshData meshData)
    {
        (MeshData, IncompleteBelow) = (meshData, meshData.IncompleteBelow);
        mesh.SetSource(meshData);
    }

    /// <summary>Applies mesh data of this object's chunk, unless that of a later build is showing already.</summary>
    public void UpdateChunk(MeshData meshData)
    {
        if (MeshData is null || meshData.Version >= MeshData.Version)
            RenderMesh(meshData);
    }

    /// <summary>Re-meshes the chunk on a worker, and returns at once.</summary>
    public void UpdateChunkAsync() => ChunkData.worldRef.UpdateMeshDataAsync([this], doNothing: false).Forget();

    /// <summary>Lets go of the mesh, here and on the device, while the object waits in the pool.</summary>
    internal void Free()
    {
        MeshData = null;
        mesh.Clear();
        mesh.Release();
    }

    protected override void OnDestroy() => mesh.Release();

    /// <summary>A chunk object, and mesh data that waits to be applied to it.</summary>
    public readonly record struct MeshChunkObject(ChunkRenderer chunk, MeshData meshData);
}
