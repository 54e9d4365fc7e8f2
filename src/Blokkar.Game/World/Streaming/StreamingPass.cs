using System.Collections.Concurrent;

namespace Blokkar;

/// <summary>The workers' side of one pass: terrain, features, logged edits, first light and mesh data, in that order.</summary>
sealed class StreamingPass(World world, World.WorldGenerationData sets, CancellationToken cancellation)
{
    readonly WorldData worldData = world.worldData;
    readonly TimeProvider clock = Time.Clock;
    readonly ParallelOptions loop = new() { CancellationToken = cancellation, MaxDegreeOfParallelism = world.maxWorkers };

    /// <summary>Taken on the main thread. A chunk that is not shown cannot be edited, so these lists stay as they are.</summary>
    readonly Dictionary<Vector3Int, IReadOnlyList<LoggedEdit>> edits =
        EditsOf(world.cs, [.. sets.chunkPositionsToCreate, .. sets.chunkPositionsToLoad]);

    readonly KeyValuePair<Vector3Int, BlockType>[] extraCells = [.. world.blocksToPlaceAfterGeneration];
    readonly ConcurrentDictionary<Vector3Int, ChunkData> dataDict = [];

    public CancellationToken Cancellation => cancellation;

    public ReadyMesh[] Run(bool dataOnly)
    {
        var start = clock.GetTimestamp();
        if (sets.chunkPositionsToCreate.Length > 0)
            CalculateWorldChunkData();
        Report("Data generation", ref start);
        foreach (var (origin, data) in world.LoadChunks(sets.chunkDataPositionsToLoad, cancellation))
            dataDict[origin] = data;
        Report("Loading", ref start);

        foreach (var (origin, data) in dataDict)
        {
            if (worldData.chunkDataDict.TryAdd(origin, data))
                data.GiveOverhangs();
        }
        CalculateFeatures();
        Report("Feature generation", ref start);
        if (dataOnly)
            return [];

        var chunks = Loaded([.. edits.Keys]);
        CastLightFirstTime(chunks);
        var meshes = new MeshData[chunks.Length];
        Parallel.For(0, chunks.Length, loop, i => meshes[i] = chunks[i].GetMeshData());
        Report("Mesh generation", ref start);
        var ready = new ReadyMesh[chunks.Length];
        for (var i = 0; i < chunks.Length; i++)
            ready[i] = new ReadyMesh(chunks[i].worldPos, meshes[i]);
        return ready;
    }

    /// <summary>By index, as the meshes are made: a loop over positions would need more code compiled at run time.</summary>
    void CalculateWorldChunkData() => Parallel.For(0, sets.chunkDataPositionsToCreate.Length, loop, i =>
    {
        var origin = sets.chunkDataPositionsToCreate[i];
        var data = new ChunkData(world.chunkSize, world.chunkHeight, world, origin);
        dataDict[origin] = world.terrainGenerator.GenerateChunkData(data, world.mapSeedOffset);
    });

    /// <summary>Each chunk takes in only what its neighbours have kept for it, so the chunks may be finished in any order.</summary>
    void CalculateFeatures()
    {
        var chunks = Loaded(sets.chunkPositionsToCreate).Where(chunk => !chunk.isGenerated);
        Parallel.ForEach(chunks, loop, chunk =>
        {
            world.terrainGenerator.GenerateFeatures(chunk, world.mapSeedOffset);
            chunk.isGenerated = true;
        });

        foreach (var (position, type) in extraCells)
            WorldDataHelper.GetChunkData(world, position)?.Generate(position.x & 15, position.y, position.z & 15, type);
    }

    /// <summary>The logged edits go in last of all, so that they win over generation and show from the first mesh on.</summary>
    void CastLightFirstTime(ChunkData[] chunks)
    {
        var fresh = Array.FindAll(chunks, chunk => !chunk.IsLit);
        Parallel.ForEach(fresh, loop, chunk =>
        {
            foreach (var edit in edits[chunk.worldPos])
                chunk.WriteEdit(edit.Position, edit.Type);
            Lighting.LightAlone(chunk);
        });
        foreach (var chunk in fresh)
            Lighting.JoinNeighbours(chunk);
        Lighting.UpdateLight(chunks);

        // Older neighbours were meshed against cells that have just arrived, changed or been lit.
        var around = fresh.Concat(dataDict.Values).SelectMany(chunk => chunk.Surroundings()).Where(chunk => chunk.IsLit);
        foreach (var neighbour in around.Except(chunks))
            neighbour.RequestMesh(urgent: false);
    }

    // Plain loops over positions, here, below and at the end of Run: the framework's queries over our own position type are
    // compiled only at run time, and a new world's first pass would wait for that.
    ChunkData[] Loaded(Vector3Int[] origins)
    {
        List<ChunkData> loaded = [];
        foreach (var origin in origins)
        {
            if (worldData.chunkDataDict.TryGetValue(origin, out var data))
                loaded.Add(data);
        }
        return [.. loaded];
    }

    static Dictionary<Vector3Int, IReadOnlyList<LoggedEdit>> EditsOf(EditLog log, Vector3Int[] origins)
    {
        Dictionary<Vector3Int, IReadOnlyList<LoggedEdit>> edits = new(origins.Length);
        foreach (var origin in origins)
            edits.Add(origin, log.EditsOf(origin));
        return edits;
    }

    void Report(string step, ref long start)
    {
        if (!world.isInPlayMode)
            Log.Info($"{step} took {(long)clock.GetElapsedTime(start).TotalMilliseconds}ms");
        start = clock.GetTimestamp();
    }
}

/// <summary>The mesh data that a pass has made for a chunk.</summary>
readonly record struct ReadyMesh(Vector3Int Origin, MeshData Mesh);
