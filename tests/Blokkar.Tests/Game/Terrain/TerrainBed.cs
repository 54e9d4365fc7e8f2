namespace Blokkar.Tests;

/// <summary>A world that streams nothing by itself, in which a test generates the chunks it wants, in the order it wants.</summary>
sealed class TerrainBed : IDisposable
{
    public TerrainBed(Func<SceneObject, TerrainGenerator> terrain, Vector3Int seed = default)
    {
        BlockDataManager.Build(BlockTable.Blocks, BlockTable.Items);
        var host = new SceneObject("World");
        World = host.Add(new World { Enabled = false });
        Terrain = World.terrainGenerator = terrain(host);
        Reseed(seed);
    }

    public GameDriver Game { get; } = new();
    public World World { get; }
    public TerrainGenerator Terrain { get; }
    public Vector3Int Seed { get; private set; }

    public BlockType this[int x, int y, int z] => World.GetBlock(new Vector3Int(x, y, z)).type;

    /// <summary>Grass over dirt and stone, with its surface at height 40.</summary>
    public static TerrainBed Flat() => new(Terrains.Lawn);

    public static IEnumerable<Vector3Int> Origins(int radius) => BiomeCenterFinder.Square(Vector3Int.Zero, ChunkData.Size, -radius, radius);

    /// <summary>Forgets every chunk and starts on another world.</summary>
    public void Reseed(Vector3Int seed)
    {
        World.worldData.chunkDataDict.Clear();
        Terrain.GenerateBiomePoints(Vector3.Zero, 6, ChunkData.Size, Seed = seed);
    }

    /// <summary>A chunk without any cells, which the world does not know.</summary>
    public ChunkData Blank(Vector3Int origin = default) => new(ChunkData.Size, ChunkData.Size, World, origin);

    /// <summary>Generates a chunk with its own features and puts it into the world, in place of any that was there.</summary>
    public ChunkData Fill(Vector3Int origin = default) =>
        World.worldData.chunkDataDict[origin] = Terrain.GenerateChunkData(Blank(origin), Seed);

    /// <summary>Fills a chunk as a streaming pass does: what it reaches into finished neighbours goes there at once.</summary>
    public ChunkData Arrive(Vector3Int origin)
    {
        var chunk = Fill(origin);
        chunk.GiveOverhangs();
        return chunk;
    }

    /// <summary>Takes in the neighbours' overhang and places creatures.</summary>
    public ChunkData Finish(ChunkData chunk)
    {
        Terrain.GenerateFeatures(chunk, Seed);
        chunk.isGenerated = true;
        return chunk;
    }

    /// <summary>Adds a filled chunk's own features again, after a test has changed its cells or feature maps, and finishes it.</summary>
    public ChunkData Regrow(ChunkData chunk)
    {
        Terrain.GrowFeatures(chunk, Seed);
        return Finish(chunk);
    }

    /// <summary>Finishes all chunks within a radius of the origin, inside a border of plain ground.</summary>
    public List<ChunkData> Generate(int radius)
    {
        foreach (var origin in Origins(radius + 1))
            Fill(origin);
        return [.. Origins(radius).Select(origin => Finish(World.worldData.chunkDataDict[origin]))];
    }

    /// <summary>Makes a handler the only feature of every biome.</summary>
    public T Feature<T>(T handler) where T : BlockLayerHandler
    {
        if (handler is FeatureLayerHandler feature)
            feature.terrainHeightLimit = World.worldHeight;
        TerrainBuilder.Chain(Terrain.Object, handler);
        foreach (var biome in Terrain.biomeGeneratorsData)
            biome.biomeTerrainGenerator.featureLayerHandlers = [handler];
        return handler;
    }

    /// <summary>The runs of a column, bottom up, such as "3 Bedrock, 35 Stone".</summary>
    public string Column(int x, int z)
    {
        List<(BlockType Type, int Length)> runs = [];
        for (var y = 0; y < World.worldHeight; y++)
        {
            if (runs.Count > 0 && runs[^1].Type == this[x, y, z])
                runs[^1] = (runs[^1].Type, runs[^1].Length + 1);
            else
                runs.Add((this[x, y, z], 1));
        }
        return string.Join(", ", runs.Select(run => $"{run.Length} {run.Type}"));
    }

    public void Dispose() => Game.Dispose();
}
