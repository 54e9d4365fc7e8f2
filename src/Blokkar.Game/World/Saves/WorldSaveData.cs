using System.Text.Json.Serialization;

namespace Blokkar;

/// <summary>What "world.json" holds: all that is needed to generate the world again.</summary>
public sealed class WorldSaveData
{
    public required string worldName;
    public required Vector3Int seedOffset;

    /// <summary>Chunk records by origin. The file holds none.</summary>
    [JsonIgnore]
    public readonly Dictionary<Vector3Int, ChunkSaveData> chunksDic = [];

    public ChunkSaveData? RequestChunkData(Vector3Int chunkPos) => chunksDic.GetValueOrDefault(chunkPos);

    /// <summary>Reads a world folder's record, compressed or plain; null where it is missing, or damaged and now set aside.</summary>
    public static WorldSaveData? Load(string folder) => Files.Load(Path.Combine(folder, SavePaths.WorldFileName), text =>
        World.Decode<WorldSaveData>(text) is { worldName: not null } record ? record : null);
}
