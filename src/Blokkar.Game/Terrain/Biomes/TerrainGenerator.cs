namespace Blokkar;

/// <summary>
/// Turns a seed offset into terrain. <see cref="GenerateBiomePoints"/> comes first, on the main thread; workers then make chunks
/// and settle their features. Every cell follows from the seed, the land and its position alone, whichever chunks are loaded
/// and in whatever order, on any number of workers. A chunk's own terrain and features are made without reading or writing its
/// neighbours; what its features reach into a neighbour is kept aside and settled there by a fixed rule (see
/// <see cref="ChunkData.FeatureReach"/>). Only the edit log, which always wins, may change that.
/// </summary>
public sealed partial class TerrainGenerator : Component
{
    public required NoiseSettings temperatureNoiseSettings;
    public required DomainWarping domainWarping;

    /// <summary>Blends the surface height over the three nearest biomes, by inverse distance.</summary>
    public bool useIDW = true;

    /// <summary>The biomes, in order of priority. There must be at least one.</summary>
    public List<BiomeData> biomeGeneratorsData = [];

    Vector3Int? seededWith;

    /// <summary>Readies the generator for a streaming pass around <paramref name="playerPos"/>.</summary>
    public void GenerateBiomePoints(Vector3 playerPos, int renderDistance, int chunkSize, Vector3Int mapSeedOffset)
    {
        if (seededWith != mapSeedOffset)
            Seed(mapSeedOffset);
        passArea = (playerPos, renderDistance, chunkSize);
        passCenters = null;
    }

    /// <summary>
    /// Fills a new chunk with ground, water and air, works out where its features may go, and adds its own lodes, trees,
    /// plants and structures. Creatures and the features of its neighbours follow in <see cref="GenerateFeatures"/>.
    /// </summary>
    public ChunkData GenerateChunkData(ChunkData data, Vector3Int mapSeedOffset)
    {
        var height = data.Height;
        var centers = CentersAround(data.worldPos, data.chunkSize, data.chunkSize);
        Select(centers, data.worldPos, height, useDomainWarping: false).biomeGenerator.GenerateFeatureMaps(data);
        ClearSpawnArea(data);

        var columns = new BiomeGeneratorSelection[ChunkData.LayerCells];
        Shape(data, () =>
        {
            for (var x = 0; x < data.chunkSize; x++)
            {
                for (var z = 0; z < data.chunkSize; z++)
                {
                    var selection = columns[x * ChunkData.Size + z] = SelectColumn(centers, data.worldPos + new Vector3Int(x, 0, z), height);
                    selection.biomeGenerator.ProcessChunkColumn(data, x, z, mapSeedOffset, selection.terrainSurfaceNoise);
                }
            }
            Grow(data, mapSeedOffset, columns);
        });
        return data;
    }

    /// <summary>Adds its own lodes, trees, plants and structures to a chunk whose ground is in place.</summary>
    public void GrowFeatures(ChunkData data, Vector3Int mapSeedOffset)
    {
        var centers = CentersAround(data.worldPos, data.chunkSize, data.chunkSize);
        var columns = new BiomeGeneratorSelection[ChunkData.LayerCells];
        for (var i = 0; i < columns.Length; i++)
            columns[i] = SelectColumn(centers, data.worldPos + new Vector3Int(i / ChunkData.Size, 0, i % ChunkData.Size), data.Height);
        Shape(data, () => Grow(data, mapSeedOffset, columns));
    }

    /// <summary>Takes in what the features of the loaded neighbours reach into a chunk, and places its creatures.</summary>
    public void GenerateFeatures(ChunkData data, Vector3Int mapSeedOffset)
    {
        data.TakeOverhangs();
        var points = data.mobData.mobPositions;
        if (points.Count == 0)
            return;

        var centers = CentersAround(data.worldPos, data.chunkSize, data.chunkSize);
        foreach (var point in Ordered(points))
        {
            var (x, z) = (point.x - data.worldPos.x, point.y - data.worldPos.z);
            if (!ChunkData.IsInColumn(x, z))
                continue;
            var (biome, surface) = SelectColumn(centers, new Vector3Int(point.x, 0, point.y), data.Height);
            biome.PlaceCreatures(data, x, z, mapSeedOffset, surface);
        }
    }

    /// <summary>The points by x, then by y, since a set keeps no order.</summary>
    /// <remarks>A sort of numbers: the framework's sorts by a key are compiled only at run time, on a new world's first pass.</remarks>
    static Vector2Int[] Ordered(HashSet<Vector2Int> points)
    {
        // x in the high half; y in the low half with its sign bit flipped, so that it orders as a signed number there too.
        var keys = new long[points.Count];
        var i = 0;
        foreach (var point in points)
            keys[i++] = (long)point.x << 32 | (uint)(point.y ^ int.MinValue);
        NumberSort.Sort(keys);

        var ordered = new Vector2Int[keys.Length];
        for (i = 0; i < keys.Length; i++)
            ordered[i] = new Vector2Int((int)(keys[i] >> 32), (int)keys[i] ^ int.MinValue);
        return ordered;
    }

    void Grow(ChunkData data, Vector3Int mapSeedOffset, BiomeGeneratorSelection[] columns)
    {
        using var lodes = new LodeFields(data);
        for (var x = 0; x < data.chunkSize; x++)
        {
            for (var z = 0; z < data.chunkSize; z++)
            {
                var selection = columns[x * ChunkData.Size + z];
                selection.biomeGenerator.ProcessFeatures(data, x, z, mapSeedOffset, selection.terrainSurfaceNoise, lodes);
            }
        }
    }

    /// <summary>Does a chunk's own work apart from its neighbours, which it sees as bare ground.</summary>
    void Shape(ChunkData data, Action work)
    {
        Centers? around = null;
        data.shaping = new ChunkShaping((x, z) =>
        {
            around ??= CentersAround(data.worldPos - new Vector3Int(ChunkData.FeatureReach, 0, ChunkData.FeatureReach),
                data.chunkSize + 2 * ChunkData.FeatureReach, data.chunkSize);
            return SelectColumn(around, new Vector3Int(x, 0, z), data.Height).terrainSurfaceNoise.GetValueOrDefault();
        });
        data.isApart = true;
        try
        {
            work();
        }
        finally
        {
            (data.shaping, data.isApart) = (null, false);
        }
    }

    void Seed(Vector3Int mapSeedOffset)
    {
        seededWith = mapSeedOffset;
        temperatureNoiseSettings.worldSeedOffset = mapSeedOffset;
        foreach (var entry in biomeGeneratorsData)
            entry.biomeTerrainGenerator.Seed(mapSeedOffset);
        SpawnCell = FindSpawnCell(World.Instance.worldHeight);
        LandmarkCell = FindLandmarkCell(World.Instance.worldHeight);
    }
}
