using System.Text;

namespace Blokkar.Platform;

/// <summary>A file of a set that is saved as one, and how to make its content on the write queue.</summary>
public readonly record struct FileWrite(string Path, Func<byte[]> Content)
{
    public FileWrite(string path, string text)
        : this(path, () => Encoding.UTF8.GetBytes(text))
    {
    }
}

// Several files saved as one. The whole new set first goes into one journal, which appears at once by a rename; then each file is
// replaced and the journal is deleted. A run that ends in between finds the journal when it starts, and finishes its work.
public static partial class Files
{
    const string JournalName = "saving.journal";
    const string Magic = "Blokkar saves";

    static string JournalPath => Path.Combine(App.DataFolder, JournalName);

    /// <summary>Saves the files in the background: whatever happens, the next run finds the old set or the new, never a mix.</summary>
    public static Task<bool> Commit(IReadOnlyList<FileWrite> files)
    {
        if (files.Count == 0)
            return Task.FromResult(true);
        var (disk, journal, root) = (Engine.Current.Host.Disk, JournalPath, App.DataFolder);
        return Queued([journal, .. files.Select(file => file.Path)], files[0].Path, () =>
        {
            files.Select(file => file.Path).ToList().ForEach(FolderInTheWayException.ThrowIfAt);
            var set = files.Select(file => (file.Path, Content: file.Content())).ToList();
            WriteSafely(disk, journal, Encode(root, set), ownerOnly: false);
            Apply(disk, journal, set);
        });
    }

    /// <summary>Finishes the set that a run which ended in mid-save left in its journal. Called once, before anything is read.</summary>
    internal static void FinishInterruptedSave()
    {
        var (disk, journal, root) = (Engine.Current.Host.Disk, JournalPath, App.DataFolder);
        if (!File.Exists(journal))
            return;

        // The journal is renamed into place whole, so one that cannot be read was damaged by something other than a crash.
        List<(string Path, byte[] Content)>? set = null;
        if (Attempt("read", journal, () => set = Decode(root, File.ReadAllBytes(journal))) != null)
        {
            SetAside(journal, "it is no set of saved files.");
            return;
        }
        if (Attempt("finish the save in", journal, () => Apply(disk, journal, set!)) == null)
            Log.Info($"The last save was cut short; it has been finished ({set!.Count} files).");
    }

    static void Apply(Disk disk, string journal, List<(string Path, byte[] Content)> set)
    {
        foreach (var (path, content) in set)
            WriteSafely(disk, path, content, ownerOnly: false);
        disk.Delete(journal);
    }

    /// <summary>Whether a path names something within a folder, and not the folder itself.</summary>
    static bool IsInside(string folder, string path) => Path.GetRelativePath(folder, path) is var relative
        && relative != "." && relative != ".." && !relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        && !Path.IsPathRooted(relative);

    static byte[] Encode(string root, List<(string Path, byte[] Content)> set)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8))
        {
            writer.Write(Magic);
            writer.Write(set.Count);
            foreach (var (path, content) in set)
            {
                writer.Write(Path.GetRelativePath(root, path));
                writer.Write(content.Length);
                writer.Write(content);
            }
            writer.Write(Magic);
        }
        return bytes.ToArray();
    }

    static List<(string Path, byte[] Content)> Decode(string root, byte[] journal)
    {
        using var reader = new BinaryReader(new MemoryStream(journal), Encoding.UTF8);
        if (reader.ReadString() != Magic)
            throw new InvalidDataException("It is no journal.");
        var set = new List<(string, byte[])>();
        for (int count = reader.ReadInt32(); set.Count < count;)
        {
            var path = Path.GetFullPath(Path.Combine(root, reader.ReadString()));
            if (!IsInside(root, path))
                throw new InvalidDataException("It names a file outside the data folder.");
            set.Add((path, reader.ReadBytes(reader.ReadInt32())));
        }
        return reader.ReadString() == Magic ? set : throw new InvalidDataException("It is cut short.");
    }
}
