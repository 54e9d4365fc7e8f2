namespace Blokkar;

/// <summary>
/// Turns a seed offset into terrain. <see cref="GenerateBiomePoints"/> comes first, on the main thread; workers then fill
/// chunks and add their features. A chunk depends on the seed and on its position, never on where the player stands.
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

    /// <summary>Fills a new chunk with ground, water and air, and works out where its features may go.</summary>
    public ChunkData GenerateChunkData(ChunkData data, Vector3Int mapSeedOffset)
    {
        var height = data.Height;
        var centers = CentersAround(data.worldPos, data.chunkSize, data.chunkSize);
        var chunkBiome = Select(centers, data.worldPos, height, useDomainWarping: false).biomeGenerator;
        data.treeData = chunkBiome.GenerateTreeData(data);
        data.grassData = chunkBiome.GenerateGrassData(data);
        data.mobData = chunkBiome.GenerateMobsData(data);
        data.structureData = chunkBiome.GenerateStructureData(data);
        ClearSpawnArea(data);

        for (var x = 0; x < data.chunkSize; x++)
        {
            for (var z = 0; z < data.chunkSize; z++)
            {
                var (biome, surface) = SelectColumn(centers, data.worldPos + new Vector3Int(x, 0, z), height);
                biome.ProcessChunkColumn(data, x, z, mapSeedOffset, surface);
            }
        }
        data.RestoreOverhangs();
        return data;
    }

    /// <summary>Adds lodes, trees, plants and structures to a filled chunk. They may reach into its eight neighbours.</summary>
    public void GenerateFeatures(ChunkData data, Vector3Int mapSeedOffset)
    {
        var height = data.Height;
        var centers = CentersAround(data.worldPos, data.chunkSize, data.chunkSize);
        using var lodes = new LodeFields(data);
        for (var x = 0; x < data.chunkSize; x++)
        {
            for (var z = 0; z < data.chunkSize; z++)
            {
                var (biome, surface) = SelectColumn(centers, data.worldPos + new Vector3Int(x, 0, z), height);
                biome.ProcessFeatures(data, x, z, mapSeedOffset, surface, lodes);
            }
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
