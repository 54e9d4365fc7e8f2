using System.IO.Compression;
using System.Text;

namespace Blokkar;

// The world's files. A world is its seed offset and its edit logs; everything else is generated again.
public sealed partial class World
{
    /// <summary>Far more than the largest chunk record takes; a file that inflates beyond it is damaged or hostile.</summary>
    const int MaxInflatedBytes = 8 << 20;

    /// <summary>Names this dimension's edit log and player file.</summary>
    public string worldDimension = "";
    public bool binaryCompressSaves = true;

    /// <summary>The world starts fresh every time and leaves no files, as mini-games and the tutorial do.</summary>
    public bool isTemporary;
    public EditLog cs = new();

    /// <summary>Until the old log has been read, a save must not replace it.</summary>
    bool hasReadSaves;

    /// <summary>The folder of this world's files; null where it keeps none, being temporary or having no usable name.</summary>
    public string? SaveFolder => isTemporary ? null : SavePaths.WorldFolder(worldName);

    public static string? GetChunkPath(string worldName, Vector3Int chunkPos) => SavePaths.WorldFolder(worldName) is { } folder
        ? Path.Combine(folder, "chunks", FormattableString.Invariant($"{chunkPos.x}_{chunkPos.y}_{chunkPos.z}.json"))
        : null;

    /// <summary>The Base64 of the GZip of a text's UTF-16 bytes.</summary>
    public static string Compress(string s)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Optimal))
            zip.Write(Encoding.Unicode.GetBytes(s));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string Decompress(string s)
    {
        using var zip = new GZipStream(new MemoryStream(Convert.FromBase64String(s)), CompressionMode.Decompress);
        using var text = new MemoryStream();
        Span<byte> buffer = stackalloc byte[4096];
        while (zip.Read(buffer) is > 0 and var count)
        {
            if (text.Length + count > MaxInflatedBytes)
                throw new InvalidDataException("It inflates beyond reason.");
            text.Write(buffer[..count]);
        }

        return Encoding.Unicode.GetString(text.ToArray());
    }

    /// <summary>Saves the edit log and "world.json" together in the background.</summary>
    /// <returns>Whether both reached the disk; a failure has been logged.</returns>
    public async Task<bool> SaveWorld() => FilesToSave() is [_, ..] files && await SaveTogether(files);

    /// <summary>
    /// Commits the world's files with others of the same save, such as the player's, in the background. The commit is queued
    /// before the first wait, so that it is made even if the scene ends in this frame.
    /// </summary>
    public async Task<bool> SaveTogether(IReadOnlyList<FileWrite> files)
    {
        var folder = SaveFolder;
        if (!await Files.Commit(files) || folder == null)
            return false;
        Log.Info($"{EditLogPath(folder)} enregistrer");
        Log.Info($"{Path.Combine(folder, SavePaths.WorldFileName)} world");
        return true;
    }

    /// <summary>The edit log (once the old one has been read) and "world.json" as they are now; none for a world that keeps no files.</summary>
    public List<FileWrite> FilesToSave()
    {
        if (SaveFolder is not { } folder)
            return [];

        foreach (var (_, chunk) in worldData.chunkDataDict)
            chunk.modifiedAfterSave = false;

        // Written out by the worker that commits the files, from a copy of the fields as they are now.
        var (record, compressed) = (new WorldSaveData { worldName = worldName, seedOffset = mapSeedOffset }, binaryCompressSaves);
        var path = Path.Combine(folder, SavePaths.WorldFileName);
        List<FileWrite> files = [new(path, () => Encoding.UTF8.GetBytes(record.ToText(compressed)))];
        if (hasReadSaves)
            files.Insert(0, cs.FileAt(EditLogPath(folder)));
        return files;
    }

    /// <summary>Reads chunk files on a worker. The chunks are not added to the world.</summary>
    public Task<Dictionary<Vector3Int, ChunkData>> LoadChunksAsync(IEnumerable<Vector3Int> chunks) =>
        Workers.Run(cancellation => LoadChunks(chunks, cancellation));

    internal Dictionary<Vector3Int, ChunkData> LoadChunks(IEnumerable<Vector3Int> origins, CancellationToken cancellation)
    {
        Dictionary<Vector3Int, ChunkData> loaded = [];
        foreach (var origin in origins)
        {
            cancellation.ThrowIfCancellationRequested();
            if (LoadChunk(origin) is { } data)
                loaded[origin] = data;
        }

        return loaded;
    }

    /// <summary>Parses a record, compressed or plain: Base64 has no braces.</summary>
    internal static T Decode<T>(string text) => Json.Read<T>(text.AsSpan().TrimStart().StartsWith('{') ? text : Decompress(text));

    /// <summary>Reads a chunk file, on a worker; null where it is missing, or damaged and now set aside.</summary>
    ChunkData? LoadChunk(Vector3Int origin)
    {
        if (GetChunkPath(worldName, origin) is not { } path || !Files.Exists(path))
        {
            Log.Warning($"Chunk file not found at: {origin}");
            return null;
        }

        return Files.Load(path, text => Decode<ChunkSaveData>(text) is var record && record.position == origin
            ? ChunkData.Deserialize(record, this)
            : throw new InvalidDataException("It holds another chunk."));
    }

    internal string EditLogPath(string folder) => SavePaths.EditLog(folder, worldDimension);

    async Task ReadSaves()
    {
        if (SaveFolder is not { } folder)
        {
            if (!isTemporary && !string.IsNullOrEmpty(worldName))
                Log.Error($"\"{worldName}\" cannot name a folder, so this world will not be saved.");
            hasReadSaves = true;
            return;
        }

        // A damaged record is set aside here, before a save can replace it. The worker hands back one reference: a pair would need
        // task code that is compiled only at run time, on a new world's first frames.
        WorldSaveData? record = null;
        var log = await Workers.Run(_ =>
        {
            record = WorldSaveData.Load(folder);
            return EditLog.Load(EditLogPath(folder), worldHeight);
        });
        cs = log ?? cs;
        hasReadSaves = true;

        // A new world is on disk, and in the list, from its first moment: a crash before its first save keeps its seed.
        if (record == null)
            SaveWorld().Forget();
    }
}
