namespace Blokkar;

/// <summary>
/// Veins of one block, from <paramref name="minHeight"/> up to below <paramref name="maxHeight"/>, wherever a noise exceeds
/// <paramref name="threshold"/>. A lode of air makes caves.
/// </summary>
public sealed record Lode(BlockType blockType, int minHeight, int maxHeight, float threshold, NoiseSettings noiseSettings)
{
    public bool Holds(Vector3Int cell) =>
        cell.y >= minHeight && cell.y < maxHeight && MyNoise.OctavePerlin3D(cell, noiseSettings, threshold);
}
