namespace Blokkar.Platform;

/// <summary>Another run of the game owns the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"The data folder \"{folder}\" is in use by another copy of the game: close that copy first, or start with --data DIR.");

/// <summary>
/// Makes one run at a time the owner of a data folder. The system holds the lock for the open file and lets it go when the
/// process ends, however it ends, so a killed game never blocks the next.
/// </summary>
sealed class FolderLock : IDisposable
{
    const string FileName = "in-use.lock";

    readonly FileStream? file;

    FolderLock(FileStream? file, WriteProblem? problem) => (this.file, Problem) = (file, problem);

    /// <summary>Why the run cannot write in the folder at all; null when it can.</summary>
    public WriteProblem? Problem { get; }

    /// <summary>Takes the folder, or throws <see cref="DataFolderInUseException"/> without having changed anything in it.</summary>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lock file that exists but cannot be opened is held. Otherwise nothing can be saved in the folder, so a second run
            // can do no harm there; the player is told at start.
            var problem = WriteFailure.Classify(error);
            return problem == WriteProblem.Locked || problem == WriteProblem.Other && File.Exists(path)
                ? throw new DataFolderInUseException(folder)
                : new FolderLock(null, problem);
        }
    }

    public void Dispose() => file?.Dispose();
}
