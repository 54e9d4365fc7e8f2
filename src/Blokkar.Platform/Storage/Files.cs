using System.Text;

namespace Blokkar.Platform;

/// <summary>
/// The one way to the disk. A write leaves either the old file or the new one, whatever goes wrong;
/// a read sees every write that was asked for before it.
/// </summary>
public static partial class Files
{
    static WriteQueue Queue => Engine.State<WriteQueue>();

    /// <summary>Raised on the main thread with the path of a file that could not be written, and why.</summary>
    public static event Action<WriteFailure> WriteFailed { add => Queue.Failed += value; remove => Queue.Failed -= value; }

    /// <summary>Why nothing at all can be written in the data folder, as found at start; handed out once, null when it can be.</summary>
    public static WriteFailure? TakeUnwritableFolder()
    {
        var failure = Queue.Unwritable;
        Queue.Unwritable = null;
        return failure;
    }

    /// <summary>Ends when every write asked for so far has succeeded or failed.</summary>
    public static Task PendingWrites => Queue.Tail;

    /// <summary>Saves a text as UTF-8 in the background. The task tells whether it is on disk; a failure is logged.</summary>
    public static Task<bool> Write(string path, string text, bool ownerOnly = false) =>
        Write(path, () => Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Saves in the background. The content is made there too, so it must only read what no longer changes.</summary>
    public static Task<bool> Write(string path, Func<byte[]> content, bool ownerOnly = false)
    {
        var disk = Engine.Current.Host.Disk;
        return Queued([path], path, () => WriteSafely(disk, path, content(), ownerOnly));
    }

    public static bool Exists(string path) => File.Exists(Settled(path));

    public static bool FolderExists(string path) => Directory.Exists(Settled(path));

    /// <summary>The file's text; null where it is missing, or unreadable, which is logged.</summary>
    public static string? ReadText(string path) => Read(path, File.ReadAllText);

    /// <summary>The file's bytes; null where it is missing, or unreadable, which is logged.</summary>
    public static byte[]? ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <summary>
    /// Reads and parses a file; null where it is missing. One that cannot be read, or whose parser throws or answers null,
    /// is set aside so that no later save replaces it.
    /// </summary>
    public static T? Load<T>(string path, Func<string, T?> parse) where T : class
    {
        if (!Exists(path))
            return null;
        try
        {
            return parse(File.ReadAllText(path)) ?? throw new InvalidDataException("It holds no record.");
        }
        catch (Exception error)
        {
            SetAside(path, error.Message);
            return null;
        }
    }

    /// <summary>Keeps a damaged file under a free name ending in ".damaged", says so in one line, and tells <see cref="SetAsideFiles"/>.</summary>
    /// <param name="entriesKept">How many of its entries the reader could still use, where it reads damaged files in part.</param>
    public static void SetAside(string path, string reason, int? entriesKept = null)
    {
        string aside = path + ".damaged";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.{n}.damaged";

        if (!Try("set aside", path, () => File.Move(Settled(path), aside)))
            return;
        var kept = entriesKept is { } count ? $" {count} of its entries could still be read and were kept." : "";
        Log.Error($"\"{path}\" is damaged and was set aside as \"{Path.GetFileName(aside)}\": {reason}{kept}");
        SetAsideFiles.Add(new SetAsideFile(Path.GetFullPath(path), Path.GetFileName(aside), entriesKept));
    }

    /// <summary>Files set aside in this run that the player has not yet been told of.</summary>
    public static SetAsideReports SetAsideFiles => Engine.State<SetAsideReports>();

    public static DateTime LastWriteTime(string path) => File.GetLastWriteTime(Settled(path));

    /// <summary>The paths of the folders in a folder, by name; none where it is missing or unreadable.</summary>
    public static string[] Folders(string path)
    {
        string[] found = [];
        if (FolderExists(path))
            Try("list", path, () => found = Directory.GetDirectories(path));
        Array.Sort(found, StringComparer.Ordinal);
        return found;
    }

    /// <summary>The paths of the files in a folder that match a pattern such as "*.json", by name; none where it is missing.</summary>
    public static string[] FilesIn(string folder, string pattern)
    {
        string[] found = [];
        if (FolderExists(folder))
            Try("list", folder, () => found = Directory.GetFiles(folder, pattern));
        Array.Sort(found, StringComparer.Ordinal);
        return found;
    }

    public static bool CreateFolder(string path) => Try("create", path, () => Engine.Current.Host.Disk.CreateFolder(path));

    public static bool Delete(string path) => !Exists(path) || Try("delete", path, () => File.Delete(path));

    /// <summary>Deletes a folder with all that it holds.</summary>
    public static bool DeleteFolder(string path) => !FolderExists(path) || Try("delete", path, () => Directory.Delete(path, true));

    /// <summary>Notes why nothing can be written, for the screen's notice, and tells the terminal once the first frame runs.</summary>
    internal static void ReportUnwritableFolder(WriteProblem problem)
    {
        var failure = Queue.Unwritable = new WriteFailure(App.DataFolder, problem);
        MainThread.Post(() => Log.Error($"Blokkar cannot write in the data folder \"{failure.Path}\": {failure.Explanation} Nothing will be saved."));
    }

    /// <summary>Runs a write on the queue. Reads of any of the paths wait for it; a failure is logged and announced.</summary>
    static Task<bool> Queued(IEnumerable<string> paths, string named, Action write)
    {
        var queue = Queue;
        return queue.Add(paths, () =>
        {
            try
            {
                write();
                return true;
            }
            catch (Exception error)
            {
                var failure = new WriteFailure(error is FolderInTheWayException { Path: var path } ? path : named, WriteFailure.Classify(error));
                Log.Error($"Could not write \"{failure.Path}\": {failure.Explanation} ({error.Message}) What was saved before is kept.");
                MainThread.Post(() => queue.Failed?.Invoke(failure));
                return false;
            }
        });
    }

    static void WriteSafely(Disk disk, string path, byte[] content, bool ownerOnly)
    {
        string temporary = path + ".tmp";
        FolderInTheWayException.ThrowIfAt(path);
        disk.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var file = disk.Create(temporary, ownerOnly))
            {
                disk.Write(file, content);
                disk.Flush(file);
            }
            disk.Replace(temporary, path);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    static T? Read<T>(string path, Func<string, T> read) where T : class
    {
        T? content = null;
        if (Exists(path))
            Try("read", path, () => content = read(path));
        return content;
    }

    static string Settled(string path)
    {
        Queue.WaitFor(path);
        return path;
    }

    static bool Try(string verb, string path, Action operation) => Attempt(verb, path, operation) == null;

    /// <summary>Null when the operation succeeded; otherwise what went wrong, which has been logged.</summary>
    static Exception? Attempt(string verb, string path, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error)
        {
            Log.Error($"Could not {verb} \"{path}\": {error.Message}");
            return error;
        }
    }
}
