namespace Blokkar;

/// <summary>Works out a chunk's four feature maps: the dips of four noises. The larger a noise's zoom, the denser its points.</summary>
public sealed class TreeNoiseGenerator : Component
{
    public required NoiseSettings treeNoiseSettings;
    public required NoiseSettings grassNoiseSettings;
    public required NoiseSettings structureNoiseSettings;
    public required NoiseSettings mobsNoiseSettings;
    public required DomainWarping domainWarping;

    public void Seed(Vector3Int mapSeedOffset)
    {
        foreach (var settings in new[] { treeNoiseSettings, grassNoiseSettings, structureNoiseSettings, mobsNoiseSettings })
            settings.worldSeedOffset = mapSeedOffset;
    }

    public TreeData GenerateTreeData(ChunkData chunkData) =>
        new() { treePositions = Points(chunkData, treeNoiseSettings), treeNoiseSettings = treeNoiseSettings };

    public GrassData GenerateGrassData(ChunkData chunkData) => new() { grassPositions = Points(chunkData, grassNoiseSettings) };

    public StructureData GenerateStructureData(ChunkData chunkData) =>
        new() { structurePositions = Points(chunkData, structureNoiseSettings) };

    public MobData GenerateMobData(ChunkData chunkData) => new() { mobPositions = Points(chunkData, mobsNoiseSettings) };

    /// <summary>Works out all four maps of a chunk, warping each column once for all of them.</summary>
    public void GenerateMaps(ChunkData chunkData)
    {
        var size = chunkData.chunkSize;
        var shifts = new Vector2[size * size];
        for (var i = 0; i < shifts.Length; i++)
            shifts[i] = domainWarping.GenerateDomainOffset(chunkData.worldPos.x + i / size, chunkData.worldPos.z + i % size);

        var noise = new float[size, size];
        chunkData.treeData = new() { treePositions = Points(treeNoiseSettings), treeNoiseSettings = treeNoiseSettings };
        chunkData.grassData = new() { grassPositions = Points(grassNoiseSettings) };
        chunkData.mobData = new() { mobPositions = Points(mobsNoiseSettings) };
        chunkData.structureData = new() { structurePositions = Points(structureNoiseSettings) };

        // One table serves the four maps in turn: the points are taken out of it before the next noise is written.
        HashSet<Vector2Int> Points(NoiseSettings settings)
        {
            for (var i = 0; i < shifts.Length; i++)
            {
                var (x, z) = (chunkData.worldPos.x + i / size, chunkData.worldPos.z + i % size);
                noise[i / size, i % size] = MyNoise.OctavePerlin(x + shifts[i].X, z + shifts[i].Y, settings);
            }
            return DataProcessing.FindLocalMaxima(noise, chunkData.worldPos.x, chunkData.worldPos.z);
        }
    }

    /// <summary>The warped noise of every column of the chunk, by local x and z.</summary>
    public float[,] GenerateTreeNoiseData(ChunkData chunkData, NoiseSettings noiseSettings)
    {
        var noise = new float[chunkData.chunkSize, chunkData.chunkSize];
        for (var x = 0; x < chunkData.chunkSize; x++)
        {
            for (var z = 0; z < chunkData.chunkSize; z++)
                noise[x, z] = domainWarping.GenerateDomainNoise(chunkData.worldPos.x + x, chunkData.worldPos.z + z, noiseSettings);
        }
        return noise;
    }

    HashSet<Vector2Int> Points(ChunkData chunk, NoiseSettings settings) =>
        DataProcessing.FindLocalMaxima(GenerateTreeNoiseData(chunk, settings), chunk.worldPos.x, chunk.worldPos.z);
}
