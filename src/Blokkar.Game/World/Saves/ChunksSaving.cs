namespace Blokkar;

/// <summary>What an edit log's file holds: three lists of one length, whose entries i together are the i-th edit.</summary>
public sealed class ChunksSaving
{
    /// <summary>Chunk-local.</summary>
    public required Vector3Int[] blockPosition;
    public required Vector3Int[] chunkPosition;
    public required BlockType[] blockType;

    internal static ChunksSaving Parse(string text)
    {
        var record = Json.Read<ChunksSaving>(text);
        return record.blockType?.Length is { } count && record.blockPosition?.Length == count && record.chunkPosition?.Length == count
            ? record
            : throw new InvalidDataException("Its three lists differ in length.");
    }
}
