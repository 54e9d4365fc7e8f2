namespace Blokkar;

/// <summary>A biome and the band of temperatures (0 to 4, both ends included) in which it lies.</summary>
public sealed record BiomeData(float temperatureStartThreshold, float temperatureEndThreshold, BiomeGenerator biomeTerrainGenerator);

/// <summary>The biome of one column, and its surface height blended with the neighbouring biomes.</summary>
public readonly record struct BiomeGeneratorSelection(BiomeGenerator biomeGenerator, int? terrainSurfaceNoise);
