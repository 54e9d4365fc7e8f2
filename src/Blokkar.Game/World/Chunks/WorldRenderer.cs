namespace Blokkar;

/// <summary>Makes the chunk objects, as children of its own object, and keeps those that are put away for reuse.</summary>
public sealed class WorldRenderer : Component
{
    /// <summary>Carries a <see cref="ChunkRenderer"/>, and a <see cref="MeshRenderer"/> with a material for each submesh.</summary>
    public required Template chunkPrefab;

    /// <summary>Make a single chunk object only.</summary>
    public bool oneChunk;
    public readonly Queue<ChunkRenderer> chunkPool = [];

    /// <summary>Every chunk object, shown or put away.</summary>
    internal List<ChunkRenderer> All { get; } = [];

    /// <summary>Shows a chunk whose data is loaded and which has no object yet. The caller registers the object.</summary>
    public ChunkRenderer? RenderChunk(WorldData worldData, Vector3Int pos, MeshData meshData)
    {
        if ((oneChunk && All.Count > 0) || worldData.chunkDict.ContainsKey(pos) || !worldData.chunkDataDict.TryGetValue(pos, out var data))
            return null;

        if (!chunkPool.TryDequeue(out var chunk))
            All.Add(chunk = chunkPrefab.Instantiate(Transform).Require<ChunkRenderer>());

        chunk.Transform.Position = pos;
        chunk.Initialize(data);
        chunk.UpdateChunk(meshData);
        chunk.Object.Active = true;
        return chunk;
    }

    public void RemoveChunk(ChunkRenderer chunk)
    {
        if (chunkPool.Contains(chunk))
            return;

        chunk.Object.Active = false;
        chunk.Free();
        chunkPool.Enqueue(chunk);
    }

    internal void Clear()
    {
        foreach (var chunk in All)
        {
            chunk.Object.Active = false;
            chunk.Object.Destroy();
        }

        All.Clear();
        chunkPool.Clear();
    }
}
