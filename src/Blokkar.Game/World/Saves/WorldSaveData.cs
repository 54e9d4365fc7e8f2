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

    /// <summary>The text of the file, compressed or plain.</summary>
    public string ToText(bool compressed)
    {
        var json = Json.Write(this);
        return compressed ? World.Compress(json) : json;
    }

    /// <summary>Reads a world folder's record, compressed or plain; null where it is missing, or damaged and now set aside.</summary>
    public static WorldSaveData? Load(string folder) => Files.Load(Path.Combine(folder, SavePaths.WorldFileName), text =>
        World.Decode<WorldSaveData>(text) is { worldName: not null } record ? record : null);

    /// <summary>
    /// Reads a world folder's record or, where it is damaged, makes it again under the folder's name from the seed that the player
    /// files keep; the seed is null where no copy survives. Null for a folder that holds no world.
    /// </summary>
    public static (WorldSaveData Record, bool IsRestored, bool IsSeedLost)? LoadOrRestore(string folder)
    {
        if (Load(folder) is { } record)
            return (record, false, false);
        if (!HoldsAWorld(folder))
            return null;
        var seed = KeptSeed(folder);
        return (new WorldSaveData { worldName = Path.GetFileName(folder), seedOffset = seed ?? default }, true, seed == null);
    }

    /// <summary>The seed offset that the world's player files keep, the latest first; null where none does.</summary>
    public static Vector3Int? KeptSeed(string folder) => Files.FilesIn(folder, "PlayerData-*.json")
        .OrderByDescending(Files.LastWriteTime)
        .Select(path => Files.Load(path, Json.Read<DataFixed>)?.worldSeedOffset)
        .FirstOrDefault(seed => seed != null);

    /// <summary>A folder whose record is gone is still a world if anything else of one is left in it.</summary>
    static bool HoldsAWorld(string folder) => Files.FilesIn(folder, "world.json*.damaged").Length > 0
        || Files.FilesIn(folder, "chunk-*.json").Length > 0 || Files.FilesIn(folder, "PlayerData-*.json").Length > 0;
}
