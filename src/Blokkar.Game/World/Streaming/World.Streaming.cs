namespace Blokkar;

// The main thread's side of the streaming passes. One pass runs at a time; a request made meanwhile follows it.
public sealed partial class World
{
    /// <summary>Finished meshes that wait for their turn to become chunk objects.</summary>
    readonly Dictionary<Vector3Int, MeshData> awaitingObjects = [];
    readonly Queue<PassRequest> requestedPasses = [];
    bool isStreaming;
    bool hasMadeChunk;
    Routine? chunkCreation;

    /// <summary>The ring that the last pass found complete: a pass around it again has nothing to do.</summary>
    (Vector3Int Middle, int Radius)? completeRing;

    /// <summary>Raised once, when the chunks around the start are all shown.</summary>
    public event Action? OnWorldCreated;

    /// <summary>Raised when a pass that <see cref="LoadAdditionalChunks"/> started has its meshes ready.</summary>
    public event Action? OnNewChunksGenerated;

    /// <summary>Nothing is left to add around the centre of the last pass, and no mesh is waiting or being built.</summary>
    public bool IsSettled => IsWorldCreated && completeRing is not null && !isStreaming && awaitingObjects.Count == 0 && !IsRemeshing;

    public void GenerateWorld()
    {
        StartWorld();
        GenerateWorld(Vector3Int.Zero, null);
    }

    /// <summary>Starts a pass that brings the world around a centre up to date.</summary>
    public void GenerateWorld(Vector3Int position, Action? onGenerateNewChunks)
    {
        if (!isStreaming && completeRing == RingAround(position))
            onGenerateNewChunks?.Invoke();
        else
            Request(new PassRequest(position, onGenerateNewChunks, DataOnly: false));
    }

    /// <summary>A pass that adds terrain and features, but drops, lights and shows nothing.</summary>
    public void GenerateOnlyData(Vector3Int position, Action? onDone) => Request(new PassRequest(position, onDone, DataOnly: true));

    public void LoadAdditionalChunks(SceneObject localPlayer)
    {
        if (GenerateMoreChunks)
            GenerateWorld(Vector3Int.Round(localPlayer.Transform.Position), OnNewChunksGenerated);
    }

    (Vector3Int, int) RingAround(Vector3Int centre) => (WorldDataHelper.GetChunkPosition(centre), RingRadius);

    void Request(PassRequest request)
    {
        requestedPasses.Enqueue(request);
        if (!isStreaming)
            RunRequestedPasses().Forget();
    }

    async Task RunRequestedPasses()
    {
        isStreaming = true;
        try
        {
            if (!hasReadSaves)
                await ReadSaves();

            // The passes are awaited here rather than in a method of their own: each method that awaits has task code of its own,
            // which a new world's first pass would wait to have compiled.
            while (!IsDestroyed && requestedPasses.TryDequeue(out var request))
            {
                try
                {
                    await RunPass(request);
                }
                catch (OperationCanceledException)
                {
                    Log.Info("Task cancelled");
                }
            }
        }
        finally
        {
            isStreaming = false;
        }
    }

    async Task RunPass(PassRequest request)
    {
        var centre = request.Centre;
        terrainGenerator.GenerateBiomePoints(centre, DrawnRings, chunkSize, mapSeedOffset);
        var sets = GetPositionsInRenderDistance(centre);
        completeRing = sets.AddsChunks || request.DataOnly ? null : RingAround(centre);
        if (!request.DataOnly)
            DropChunks(sets, centre);

        if (sets.AddsChunks)
        {
            // Until the world is created, it is this pass's chunks that complete it: the last routine must not claim that.
            if (!IsWorldCreated && !request.DataOnly)
                StopRoutine(chunkCreation);

            var pass = new StreamingPass(this, sets, taskTokenSource.Token);
            var meshes = await Workers.Run(_ => pass.Run(request.DataOnly));
            pass.Cancellation.ThrowIfCancellationRequested();
            foreach (var (origin, mesh) in meshes)
                awaitingObjects[origin] = mesh;
        }

        if (!request.DataOnly && (sets.AddsChunks || chunkCreation?.IsRunning != true))
        {
            StopRoutine(chunkCreation);
            chunkCreation = StartRoutine(CreateChunks(centre));
        }

        request.Done?.Invoke();
    }

    void DropChunks(WorldGenerationData sets, Vector3Int centre)
    {
        foreach (var origin in awaitingObjects.Keys)
        {
            if (!WorldDataHelper.IsInRing(origin, centre, RingRadius))
                awaitingObjects.Remove(origin);
        }

        foreach (var origin in sets.chunkPositionsToRemove)
            WorldDataHelper.RemoveChunk(this, origin);
        foreach (var origin in sets.chunkDataToRemove)
            WorldDataHelper.RemoveChunkData(this, origin);
    }

    /// <summary>Shows the waiting meshes, nearest first and a few a frame.</summary>
    IEnumerator<Wait> CreateChunks(Vector3Int centre)
    {
        if (hasMadeChunk)
            yield break;

        var made = 0;
        foreach (var origin in WorldDataHelper.NearestFirst([.. awaitingObjects.Keys], centre, int.MaxValue))
        {
            if (!awaitingObjects.Remove(origin, out var meshData))
                continue;

            CreateChunk(origin, meshData);
            var endsFrame = chunksPerFrame == 0 ? made == 0 : made % chunksPerFrame == 0;
            made++;
            if (isInPlayMode && endsFrame)
                yield return Wait.Frame;
        }

        hasMadeChunk = onlyOneChunk;
        if (isInPlayMode && !IsWorldCreated)
        {
            IsWorldCreated = true;
            OnWorldCreated?.Invoke();
        }
    }

    void CreateChunk(Vector3Int pos, MeshData meshData)
    {
        if (worldRenderer.RenderChunk(worldData, pos, meshData) is not { } chunk)
            return;

        worldData.chunkDict[pos] = chunk;
        if (chunk.ChunkData.HasOutdated(meshData))
            AddChunkToUpdate(chunk, first: false);
        ChunkShown?.Invoke(chunk.ChunkData);
    }

    readonly record struct PassRequest(Vector3Int Centre, Action? Done, bool DataOnly);
}
