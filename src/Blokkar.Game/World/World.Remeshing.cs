namespace Blokkar;

// Re-meshing shown chunks. Workers build the mesh data; the main thread only applies it.
public sealed partial class World
{
    /// <summary>Paces the queue, so that a frame never has to apply a whole ring of meshes.</summary>
    const int RemeshesPerFrame = 6;
    const float PendingMeshSeconds = 0.1f;

    /// <summary>Ready meshes that are in no hurry: one is applied every tenth of a second.</summary>
    public readonly Queue<ChunkRenderer.MeshChunkObject> chunksToUpdateMesh = [];

    /// <summary>Stops the queue of re-meshes from being worked off.</summary>
    public bool disabled;

    internal readonly List<ChunkRenderer> chunksToUpdate = [];
    readonly Lock chunkUpdateThreadLock = new();
    int remeshesInFlight;
    float elapsedTime;

    /// <summary>Raised when a shown chunk has a new mesh, as after an edit or when a neighbour's features have reached into it.</summary>
    public event Action<ChunkData>? ChunkRemeshed;

    bool IsRemeshing => remeshesInFlight > 0 || chunksToUpdate.Count > 0;

    /// <summary>Queues a chunk for re-meshing, once; an urgent one goes to the front. Any thread may call this.</summary>
    public void AddChunkToUpdate(ChunkRenderer chunk, bool first)
    {
        lock (chunkUpdateThreadLock)
        {
            if (!chunksToUpdate.Contains(chunk))
                chunksToUpdate.Insert(first ? 0 : chunksToUpdate.Count, chunk);
        }
    }

    /// <summary>Relights the chunks in one pass and builds their mesh data in parallel, on workers.</summary>
    public async Task<MeshData[]> CreateMeshDataAsync(ChunkData[] dataToRender, bool doNothing = false)
    {
        var meshes = new MeshData[dataToRender.Length];
        var loop = new ParallelOptions { CancellationToken = taskTokenSource.Token, MaxDegreeOfParallelism = maxWorkers };
        remeshesInFlight++;
        try
        {
            await Workers.Run(_ =>
            {
                Lighting.UpdateLight(dataToRender);
                Parallel.For(0, meshes.Length, loop, i => meshes[i] = dataToRender[i].GetMeshData(doNothing));
            });
            return meshes;
        }
        finally
        {
            remeshesInFlight--;
        }
    }

    /// <summary>Re-meshes chunk objects, and shows all their new meshes in the same frame.</summary>
    public async Task UpdateMeshDataAsync(ChunkRenderer[] dataToRender, bool doNothing)
    {
        if (dataToRender.Length == 0)
            return;

        var chunks = Array.ConvertAll(dataToRender, chunk => chunk.ChunkData);
        var meshes = await CreateMeshDataAsync(chunks, doNothing);

        // Meanwhile a chunk may have lost its object, or have been dropped and generated again.
        foreach (var (chunk, mesh) in chunks.Zip(meshes))
        {
            if (chunk.renderer is not { } shown || shown.ChunkData != chunk)
                continue;

            shown.UpdateChunk(mesh);
            ChunkRemeshed?.Invoke(chunk);
        }
    }

    void ApplyPendingMesh()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime < PendingMeshSeconds)
            return;

        elapsedTime = 0;
        if (chunksToUpdateMesh.TryDequeue(out var pending))
            pending.chunk.RenderMesh(pending.meshData);
    }

    void StartQueuedRemeshes()
    {
        if (disabled || chunksToUpdate.Count == 0)
            return;

        ChunkRenderer[] next;
        lock (chunkUpdateThreadLock)
        {
            next = [.. chunksToUpdate.Take(RemeshesPerFrame)];
            chunksToUpdate.RemoveRange(0, next.Length);
        }

        UpdateMeshDataAsync(Array.FindAll(next, chunk => chunk.isActive), doNothing: false).Forget();
    }

    /// <summary>Queues, nearest first, the chunks whose meshes lack faces that the player has come down far enough to see.</summary>
    void RevealHiddenFaces()
    {
        List<ChunkRenderer>? due = null;
        foreach (var chunk in worldRenderer.All)
        {
            if (chunk.isActive && playerPos.Y <= chunk.IncompleteBelow)
                (due ??= []).Add(chunk);
        }

        if (due is not null)
            Reveal(due);
    }

    void Reveal(List<ChunkRenderer> due)
    {
        var toCentre = new Vector3(ChunkData.Size / 2, 0, ChunkData.Size / 2);
        foreach (var chunk in due.OrderBy(chunk => Vector3.DistanceSquared(chunk.Transform.Position + toCentre, playerPos)))
        {
            chunk.IncompleteBelow = float.NegativeInfinity;
            AddChunkToUpdate(chunk, first: false);
        }
    }
}
