namespace Blokkar.Content;

/// <summary>The terrain of one world scene. <see cref="TerrainBuilder"/> turns it into components.</summary>
public sealed record TerrainDesign
{
    /// <summary>The biomes from cold to hot, each with the temperature (0 to 4, most often near 2) up to which it reaches.</summary>
    public required (float UpTo, BiomeDesign Biome)[] Climate { get; init; }

    /// <summary>The buried blocks, the commonest first.</summary>
    public required BlocksUnderground[] Rock { get; init; }

    /// <summary>The lowest ground that is dry and firm: the spawn, plants and trees keep to it and above.</summary>
    public required int DryHeight { get; init; }
    public SeaDesign? Sea { get; init; }

    /// <summary>With a value, ground below <see cref="DryHeight"/> is void, and the islands' keels drop by this slope.</summary>
    public float? IslandKeel { get; init; }

    /// <summary>The lodes of every biome.</summary>
    public Lode[] Lodes { get; init; } = [];
}

/// <summary>The liquid that fills the low ground up to below <paramref name="Level"/>, and the blocks of its bed.</summary>
public sealed record SeaDesign(int Level, BlockType Liquid, params BlocksUnderground[] Bed);

/// <summary>One biome of a terrain.</summary>
public sealed record BiomeDesign(Biome Id, Relief Relief, BlockType Soil, params BlocksSurface[] Surface)
{
    /// <summary>Surfaces that replace the usual one at certain heights; the first that fits wins.</summary>
    public SurfaceBand[] Bands { get; init; } = [];

    /// <summary>Lodes besides those of the whole terrain.</summary>
    public Lode[] Lodes { get; init; } = [];
    public structureData[] Trees { get; init; } = [];

    /// <summary>The blocks of plain trees, for a biome without tree templates.</summary>
    public (BlockType Log, BlockType Leaves)? PlainTrees { get; init; }
    public structureData[] Plants { get; init; } = [];

    /// <summary>At most one a chunk; the weights are percentages, and what they leave of 100 builds nothing.</summary>
    public structureData[] Structures { get; init; } = [];

    /// <summary>Roughly the distance between trees, and between plants, in blocks.</summary>
    public float TreeSpacing { get; init; } = 8;
    public float PlantSpacing { get; init; } = 4.3f;

    /// <summary>The first height at which nothing grows.</summary>
    public int TreeLine { get; init; } = 80;
}

/// <summary>The surface of all ground from <paramref name="Lowest"/> to <paramref name="Highest"/>: a beach, a snow cap.</summary>
public sealed record SurfaceBand(int Lowest, int Highest, BlockType Soil, params BlocksSurface[] Surface);

/// <summary>The shape of a biome's ground.</summary>
/// <param name="Floor">The lowest possible height, in percent of the world's.</param>
/// <param name="Typical">The middling height, in blocks.</param>
/// <param name="Sharpness">Above 1 the lows flatten and the peaks rise.</param>
/// <param name="HillWidth">The distance from hill to hill, in blocks.</param>
/// <param name="Roughness">How much of the finer detail is kept, from 0 to 1.</param>
public sealed record Relief(int Floor, float Typical, float Sharpness, float HillWidth, float Roughness = 0.45f);
