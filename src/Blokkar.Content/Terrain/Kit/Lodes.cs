namespace Blokkar.Content;

/// <summary>Shorthands for lodes. Thresholds of 0.56, 0.61, 0.645 and 0.68 fill about 15, 4, 1 and 0.2 percent of a band.</summary>
public static class Lodes
{
    /// <summary>Small pockets of ore.</summary>
    public static Lode Ore(BlockType type, int bottom, int top, float threshold) => Veins(type, bottom, top, threshold, 0.21f, (int)type);

    /// <summary>Wide patches of another rock.</summary>
    public static Lode Patches(BlockType type, int bottom, int top) => Veins(type, bottom, top, 0.6f, 0.09f, (int)type);

    /// <summary>What torches and pickaxes up to diamond are made of. A player comes to each dimension with empty pockets.</summary>
    public static Lode[] ToolOres(int bottom, int top) =>
    [
        Patches(BlockType.Stone, bottom, top),
        Ore(BlockType.CoalOre, bottom, top, 0.655f),
        Ore(BlockType.IronOre, bottom, top, 0.655f),
        Ore(BlockType.DiamondOre, bottom, (bottom + top) / 2, 0.665f),
    ];

    public static Lode Caves(int bottom, int top, float threshold = 0.56f) => CavesOf(BlockType.Air, bottom, top, threshold);

    /// <summary>The same hollows as <see cref="Caves"/>, filled: lava under the caves' band makes pools that lie still.</summary>
    public static Lode CavesOf(BlockType filling, int bottom, int top, float threshold = 0.56f) =>
        Veins(filling, bottom, top, threshold, 0.075f, 1);

    static Lode Veins(BlockType type, int bottom, int top, float threshold, float zoom, int pattern) =>
        new(type, bottom, top + 1, threshold, new NoiseSettings { noiseZoom = zoom, offset = new Vector3Int(3, -5, 7) * pattern });
}
