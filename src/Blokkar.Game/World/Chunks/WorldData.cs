using System.Collections.Concurrent;

namespace Blokkar;

/// <summary>The loaded chunk data and the shown chunk objects of a world, by chunk origin. Any thread may read the maps.</summary>
public sealed class WorldData
{
    public readonly ConcurrentDictionary<Vector3Int, ChunkData> chunkDataDict = [];
    public readonly ConcurrentDictionary<Vector3Int, ChunkRenderer> chunkDict = [];
}
