namespace Blokkar;

/// <summary>Turns a seed offset into terrain.</summary>
public sealed partial class TerrainGenerator : Component
{
    public void GenerateBiomePoints(Vector3 playerPos, int renderDistance, int chunkSize, Vector3Int mapSeedOffset)
    {
    }

    public ChunkData GenerateChunkData(ChunkData data, Vector3Int mapSeedOffset) => data;

    public void GenerateFeatures(ChunkData data, Vector3Int mapSeedOffset)
    {
    }
}
