namespace Blokkar.Content;

/// <summary>Wires a <see cref="TerrainDesign"/> into a generator, its biomes and their handler chains.</summary>
public sealed class TerrainBuilder
{
    public const int WorldHeight = 96;

    // The mesher hides faces under height 30 from a player above it.
    const int LowestKeel = 31;

    // Generated creatures are dropped from height 65, and must not start inside a hill or a tree.
    const int CreatureHeightLimit = 58;
    const int StructureMargin = 4;

    readonly TerrainDesign design;
    readonly DomainWarping warp;

    TerrainBuilder(TerrainDesign design, DomainWarping warp) => (this.design, this.warp) = (design, warp);

    public static TerrainGenerator Build(SceneObject host, TerrainDesign design)
    {
        var builder = new TerrainBuilder(design, AddWarp(host));
        var biomes = new List<BiomeData>();
        float coldest = 0;
        foreach (var (upTo, biome) in design.Climate)
        {
            biomes.Add(new BiomeData(coldest, upTo, builder.AddBiome(host.Child(biome.Id.ToString()), biome)));
            coldest = upTo;
        }
        return AddGenerator(host, AddBorderWarp(host), biomes, design.DryHeight);
    }

    /// <summary>A terrain of one biome without features, whose surface lies everywhere at <paramref name="heightPercentage"/>.</summary>
    public static TerrainGenerator BuildLevel(SceneObject host, int heightPercentage, int? spawnHeight, params BlockLayerHandler[] layers)
    {
        var biome = host.Add(new BiomeGenerator
        {
            settings = new NoiseSettings { octaves = 1, exponent = 1 },
            domainWarping = AddWarp(host),
            useWarping = false,
            extraTerrainHeightPercentage = heightPercentage,
            startLayerHandler = Chain(host, layers),
        });
        return AddGenerator(host, biome.domainWarping, [new BiomeData(0, 4, biome)], spawnHeight);
    }

    /// <summary>Adds handlers to an object, linked in order, and returns the first.</summary>
    public static BlockLayerHandler Chain(SceneObject host, params IReadOnlyList<BlockLayerHandler> links)
    {
        for (var i = 0; i < links.Count; i++)
        {
            links[i].IsLast = i == links.Count - 1;
            links[i].Next = links.ElementAtOrDefault(i + 1);
            host.Add(links[i]);
        }
        return links[0];
    }

    static TerrainGenerator AddGenerator(SceneObject host, DomainWarping warp, List<BiomeData> biomes, int? spawnHeight)
    {
        // The switches outlive a scene. This turns them all back on; a scene that wants otherwise adds its own later.
        host.Add(new structureDict());
        return host.Add(new TerrainGenerator
        {
            temperatureNoiseSettings = Noise(0.0031f, pattern: 1),
            domainWarping = warp,
            biomeGeneratorsData = biomes,
            lowestSpawnHeight = spawnHeight,
        });
    }

    static DomainWarping AddWarp(SceneObject host) => host.Add(new DomainWarping
    {
        noiseDomainX = Noise(0.031f, pattern: 2, octaves: 3),
        noiseDomainY = Noise(0.031f, pattern: 3, octaves: 3),
        amplitude = new Vector2Int(14, 14),
    });

    // Wide enough to hide the grid of biome centres. These patterns put a centre beside the origin, where every seed's
    // temperature is middling, so that the designer decides in which biomes players start.
    static DomainWarping AddBorderWarp(SceneObject host) => host.Add(new DomainWarping
    {
        noiseDomainX = Noise(0.0153f, pattern: 19, octaves: 3),
        noiseDomainY = Noise(0.0153f, pattern: 20, octaves: 3),
        amplitude = new Vector2Int(54, 54),
    });

    /// <param name="pattern">Noises with different numbers are unrelated.</param>
    static NoiseSettings Noise(float zoom, int pattern, int octaves = 1) =>
        new() { noiseZoom = zoom, octaves = octaves, persistence = 0.5f, offset = new Vector3Int(pattern * 37, pattern * -53, 0) };

    static NoiseSettings HeightNoise(Relief relief)
    {
        var floor = relief.Floor / 100f * WorldHeight;
        var typicalShare = (relief.Typical - floor) / (WorldHeight - 1 - floor);
        return new NoiseSettings
        {
            noiseZoom = 1 / relief.HillWidth,
            persistence = relief.Roughness,
            exponent = relief.Sharpness,
            // The middling noise value, one half, is to give the typical height.
            redistributionModifier = 2 * MathF.Pow(typicalShare, 1 / relief.Sharpness),
        };
    }

    BiomeGenerator AddBiome(SceneObject host, BiomeDesign biome) => host.Add(new BiomeGenerator
    {
        settings = HeightNoise(biome.Relief),
        extraTerrainHeightPercentage = biome.Relief.Floor,
        domainWarping = warp,
        // Columns reach a biome already warped by the generator.
        useWarping = false,
        startLayerHandler = Chain(host, [.. GroundLayers(biome)]),
        lodes = [.. design.Lodes, .. biome.Lodes],
        featureLayerHandlers = [.. Features(biome).Select(feature => Chain(host, feature))],
        treeNoiseGenerator = host.Add(new TreeNoiseGenerator
        {
            treeNoiseSettings = Noise(1 / biome.TreeSpacing, pattern: 4),
            grassNoiseSettings = Noise(1 / biome.PlantSpacing, pattern: 5),
            structureNoiseSettings = Noise(0.23f, pattern: 6),
            mobsNoiseSettings = Noise(0.03f, pattern: 7),
            domainWarping = warp,
        }),
    });

    IEnumerable<BlockLayerHandler> GroundLayers(BiomeDesign biome)
    {
        if (design.IslandKeel is { } slope)
            yield return new IslandLayerHandler { rimHeight = design.DryHeight, keelSlope = slope, lowestCell = LowestKeel };
        if (design.Sea is { } sea)
            yield return new WaterLayerHandler { waterLevel = sea.Level, waterBlock = sea.Liquid, _blocksUnderground = sea.Bed };
        yield return new AirLayerHandler();
        foreach (var band in biome.Bands.Append(new SurfaceBand(0, WorldHeight, biome.Soil, biome.Surface)))
        {
            yield return new SurfaceLayerHandler
            {
                lowestSurface = band.Lowest,
                highestSurface = band.Highest,
                subSurfaceBlockType = band.Soil,
                _blocksSurface = band.Surface,
            };
        }
        yield return new UndergroundLayerHandler { _blocksUnderground = design.Rock };
    }

    IEnumerable<BlockLayerHandler> Features(BiomeDesign biome)
    {
        var vacancy = new structureData { Chance = 100 - biome.Structures.Sum(structure => structure.Chance) };
        var structures = new StructureLayerHandler { _structures = [vacancy, .. biome.Structures], borderMargin = StructureMargin };
        yield return Between(design.DryHeight + 1, biome.TreeLine, structures);

        var trees = new TreesLayerHandler { customTreeData = biome.Trees, minTreeHeight = 6, maxTreeHeight = 9 };
        if (biome.PlainTrees is { } blocks)
            (trees.log, trees.leaves) = blocks;
        if (biome.Trees.Length > 0 || biome.PlainTrees != null)
            yield return Between(design.DryHeight, biome.TreeLine, trees);
        yield return Between(design.DryHeight, biome.TreeLine, new GrassLayerHandler { _Grass = biome.Plants });

        var (day, night) = BiomeCreatures.Of(biome.Id);
        yield return Between(design.DryHeight, CreatureHeightLimit, new EntityLayer { _entities = day, _nightEntities = night });
    }

    static FeatureLayerHandler Between(int floor, int limit, FeatureLayerHandler handler)
    {
        (handler.terrainHeightFloor, handler.terrainHeightLimit) = (floor, limit);
        return handler;
    }
}
