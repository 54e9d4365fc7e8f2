namespace Blokkar;

/// <summary>One biome: the shape of its ground, the chain that fills its columns, its lodes and its features.</summary>
public sealed class BiomeGenerator : Component
{
    /// <summary>The noise of the surface height.</summary>
    public required NoiseSettings settings;
    public required DomainWarping domainWarping;
    public bool useWarping = true;
    public bool enableLodes = true;
    public required BlockLayerHandler startLayerHandler;
    public TreeNoiseGenerator? treeNoiseGenerator;
    public List<BlockLayerHandler> featureLayerHandlers = [];
    public List<Lode> lodes = [];

    /// <summary>The lowest surface height, in percent of the world's height.</summary>
    public int extraTerrainHeightPercentage;

    /// <summary>Stores the world's seed in every noise of this biome. Not while workers sample them.</summary>
    public void Seed(Vector3Int mapSeedOffset)
    {
        settings.worldSeedOffset = mapSeedOffset;
        treeNoiseGenerator?.Seed(mapSeedOffset);
        foreach (var lode in lodes)
            lode.noiseSettings.worldSeedOffset = mapSeedOffset;
    }

    public int GetSurfaceHeightNoise(int x, int z, int worldHeight)
    {
        var noise = useWarping ? domainWarping.GenerateDomainNoise(x, z, settings) : MyNoise.OctavePerlin(x, z, settings);
        var lowest = extraTerrainHeightPercentage / 100f * worldHeight;
        return (int)(lowest + Math.Clamp(MyNoise.Redistribution(noise, settings), 0, 1) * (worldHeight - 1 - lowest));
    }

    /// <summary>Fills one column through the handler chain, bottom up.</summary>
    public ChunkData ProcessChunkColumn(ChunkData data, int x, int z, Vector3Int mapSeedOffset, int? terrainHeightNoise)
    {
        Walk(startLayerHandler, data, x, z, terrainHeightNoise ?? OwnHeight(data, x, z), mapSeedOffset);
        return data;
    }

    /// <summary>Places the lodes and runs the feature chains of one column, but for those that make creatures.</summary>
    /// <param name="fields">The chunk's lode noise, to be shared by all its columns.</param>
    public void ProcessFeatures(ChunkData data, int x, int z, Vector3Int mapSeedOffset, int? terrainHeightNoise, LodeFields fields)
    {
        if (enableLodes)
        {
            foreach (var lode in lodes)
                fields.Of(lode).Place(x, z);
        }
        RunFeatureChains(data, x, z, mapSeedOffset, terrainHeightNoise, creatures: false);
    }

    /// <summary>Runs the feature chains of one column that make creatures. They act once the chunk is finished.</summary>
    public void PlaceCreatures(ChunkData data, int x, int z, Vector3Int mapSeedOffset, int? terrainHeightNoise) =>
        RunFeatureChains(data, x, z, mapSeedOffset, terrainHeightNoise, creatures: true);

    /// <summary>Whether a lode, such as a cave or a lava pocket, breaks the surface at or beside a global ground cell.</summary>
    public bool HasLodeNear(Vector3Int ground) => enableLodes
        && Cells.Box(ground - Vector3Int.One, ground + new Vector3Int(1, 0, 1)).Any(cell => lodes.Exists(lode => lode.Holds(cell)));

    /// <summary>Gives a chunk all four feature maps at once, as the four operations below would one by one.</summary>
    public void GenerateFeatureMaps(ChunkData data)
    {
        if (treeNoiseGenerator != null)
            treeNoiseGenerator.GenerateMaps(data);
        else
            (data.treeData, data.grassData, data.mobData, data.structureData) = (new(), new(), new(), new());
    }

    public TreeData GenerateTreeData(ChunkData data) => treeNoiseGenerator?.GenerateTreeData(data) ?? new TreeData();

    public GrassData GenerateGrassData(ChunkData data) => treeNoiseGenerator?.GenerateGrassData(data) ?? new GrassData();

    public MobData GenerateMobsData(ChunkData data) => treeNoiseGenerator?.GenerateMobData(data) ?? new MobData();

    public StructureData GenerateStructureData(ChunkData data) => treeNoiseGenerator?.GenerateStructureData(data) ?? new StructureData();

    int OwnHeight(ChunkData data, int x, int z) => GetSurfaceHeightNoise(data.worldPos.x + x, data.worldPos.z + z, data.Height);

    void RunFeatureChains(ChunkData data, int x, int z, Vector3Int mapSeedOffset, int? terrainHeightNoise, bool creatures)
    {
        var surface = terrainHeightNoise ?? OwnHeight(data, x, z);
        var column = data.GetGlobalBlockCoords(new Vector3Int(x, 0, z));
        foreach (var chain in featureLayerHandlers)
        {
            if (chain.MakesCreatures == creatures && chain.ChainConcerns(data, column, surface))
                Walk(chain, data, x, z, surface, mapSeedOffset);
        }
    }

    static void Walk(BlockLayerHandler chain, ChunkData data, int x, int z, int surface, Vector3Int seed)
    {
        var origin = data.worldPos;
        var height = data.Height;
        for (var y = 0; y < height;)
        {
            var cell = new LayerCell(data, new Vector3Int(origin.x + x, y, origin.z + z), new Vector3Int(x, y, z), surface, seed);

            // The cells under the surface, and those over it, are mostly alike.
            var top = y < surface ? Math.Min(surface, height) : height;
            if (top > y + 1 && chain.TryRun(cell, top))
            {
                y = top;
                continue;
            }
            chain.Handle(cell);
            y++;
        }
    }
}
