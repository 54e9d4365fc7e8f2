namespace Blokkar;

/// <summary>The edit log of one dimension: every logged edit in the order it was made. Entry i of each list is one edit.</summary>
public sealed class ChunksSaving
{
    /// <summary>Chunk-local.</summary>
    public required List<Vector3Int> blockPosition;
    public required List<Vector3Int> chunkPosition;
    public required List<BlockType> blockType;

    readonly Dictionary<Vector3Int, List<LoggedEdit>> byChunk = [];

    public int Count => blockType.Count;

    public static ChunksSaving Empty() => new() { blockPosition = [], chunkPosition = [], blockType = [] };

    /// <summary>
    /// Reads a log; a file that is none is set aside. Entries that name no cell or no type are not replayed, but they stay in the
    /// log, so that one bad entry costs neither the other edits nor itself.
    /// </summary>
    public static ChunksSaving? Load(string path, int worldHeight)
    {
        if (Files.Load(path, Parse) is not { } log)
            return null;

        var skipped = 0;
        for (var i = 0; i < log.Count; i++)
        {
            var (origin, cell, type) = (log.chunkPosition[i], log.blockPosition[i], log.blockType[i]);
            if (origin == WorldDataHelper.GetChunkPosition(origin) && ChunkData.IsInColumn(cell.x, cell.z) && (uint)cell.y < worldHeight
                && Enum.IsDefined(type))
                log.Index(origin, cell, type);
            else
                skipped++;
        }

        if (skipped > 0)
            Log.Error($"\"{path}\" holds {skipped} edits with an unknown block type or position; they are skipped.");
        return log;
    }

    public void Add(Vector3Int origin, Vector3Int cell, BlockType type)
    {
        blockPosition.Add(cell);
        chunkPosition.Add(origin);
        blockType.Add(type);
        Index(origin, cell, type);
    }

    /// <summary>The edits of one chunk, oldest first.</summary>
    public IReadOnlyList<LoggedEdit> EditsOf(Vector3Int origin) => byChunk.GetValueOrDefault(origin) ?? [];

    /// <summary>A copy of the three lists for a background save.</summary>
    internal ChunksSaving Snapshot() =>
        new() { blockPosition = [.. blockPosition], chunkPosition = [.. chunkPosition], blockType = [.. blockType] };

    static ChunksSaving Parse(string text)
    {
        var log = Json.Read<ChunksSaving>(text);
        return log.blockType?.Count is { } count && log.blockPosition?.Count == count && log.chunkPosition?.Count == count
            ? log
            : throw new InvalidDataException("Its three lists differ in length.");
    }

    void Index(Vector3Int origin, Vector3Int cell, BlockType type)
    {
        if (!byChunk.TryGetValue(origin, out var edits))
            byChunk[origin] = edits = [];
        edits.Add(new LoggedEdit(cell, type));
    }
}

/// <summary>One edit, at a chunk-local position.</summary>
public readonly record struct LoggedEdit(Vector3Int Position, BlockType Type);
