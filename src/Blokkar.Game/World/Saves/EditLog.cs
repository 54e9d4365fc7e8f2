using System.Text;

namespace Blokkar;

/// <summary>One edit: a chunk's origin, a position inside that chunk, and the type written there.</summary>
public readonly record struct LoggedEdit(Vector3Int Origin, Vector3Int Position, BlockType Type);

/// <summary>Every logged edit of one dimension, in the order it was made. It only ever grows.</summary>
public sealed class EditLog
{
    readonly Dictionary<Vector3Int, List<LoggedEdit>> byChunk = [];

    /// <summary>No entry is ever written twice, so a background save reads the first ones while more are added, without a copy.</summary>
    LoggedEdit[] entries = new LoggedEdit[64];

    public int Count { get; private set; }

    /// <summary>
    /// Reads a log. Of one that does not parse, every edit that can still be read is kept, and the file is set aside. Entries that
    /// name no cell or no type are not replayed, but they stay in the log, so that one bad entry costs neither the other edits nor
    /// itself.
    /// </summary>
    public static EditLog? Load(string path, int worldHeight)
    {
        if (Files.ReadText(path) is not { } text)
            return null;
        ChunksSaving record;
        try
        {
            record = ChunksSaving.Parse(text);
        }
        catch (Exception error)
        {
            record = EditLogSalvage.Read(text);
            Files.SetAside(path, error.Message, record.blockType.Length);
        }

        var (log, skipped) = (new EditLog(), 0);
        foreach (var (origin, cell, type) in record.chunkPosition.Zip(record.blockPosition, record.blockType))
        {
            var isCell = ChunkData.IsInColumn(cell.x, cell.z) && (uint)cell.y < worldHeight;
            if (isCell && origin == WorldDataHelper.GetChunkPosition(origin) && Enum.IsDefined(type))
            {
                log.Add(origin, cell, type);
                continue;
            }

            log.Append(new LoggedEdit(origin, cell, type));
            skipped++;
        }

        if (skipped > 0)
            Log.Error($"\"{path}\" holds {skipped} edits with an unknown block type or position; they are skipped.");
        return log;
    }

    public void Add(Vector3Int origin, Vector3Int cell, BlockType type)
    {
        var edit = new LoggedEdit(origin, cell, type);
        Append(edit);
        if (!byChunk.TryGetValue(origin, out var edits))
            byChunk[origin] = edits = [];
        edits.Add(edit);
    }

    /// <summary>The edits of one chunk, oldest first.</summary>
    public IReadOnlyList<LoggedEdit> EditsOf(Vector3Int origin) => byChunk.TryGetValue(origin, out var edits) ? edits : [];

    /// <summary>The log as it is now, as a file of a save; its text is made on the write queue.</summary>
    public FileWrite FileAt(string path)
    {
        var edits = new ArraySegment<LoggedEdit>(entries, 0, Count);
        return new FileWrite(path, () => Encoding.UTF8.GetBytes(Json.Write(new ChunksSaving
        {
            blockPosition = [.. edits.Select(edit => edit.Position)],
            chunkPosition = [.. edits.Select(edit => edit.Origin)],
            blockType = [.. edits.Select(edit => edit.Type)],
        })));
    }

    void Append(LoggedEdit edit)
    {
        if (Count == entries.Length)
            Array.Resize(ref entries, Count * 2);
        entries[Count++] = edit;
    }
}
