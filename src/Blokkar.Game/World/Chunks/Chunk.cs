namespace Blokkar;

/// <summary>From global positions to chunks.</summary>
public static class Chunk
{
    /// <summary>The origin of the chunk that holds a global position.</summary>
    public static Vector3Int ChunkPosFromBlockCoords(World world, Vector3Int pos) =>
        new(pos.x & -world.chunkSize, 0, pos.z & -world.chunkSize);
}
