namespace Blokkar.Platform;

/// <summary>Why a file could not be written, as a player can act on it.</summary>
public enum WriteProblem { Other, ReadOnly, Full, Locked, FolderInTheWay }

/// <summary>A file that could not be written, and why.</summary>
public sealed record WriteFailure(string Path, WriteProblem Problem)
{
    // The codes of errno on Unix, and of the Windows errors that .NET folds into HResults.
    const int NoSpace = 28, ReadOnlyFileSystem = 30, DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);
    const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);

    /// <summary>One plain sentence for the terminal.</summary>
    public string Explanation => Problem switch
    {
        WriteProblem.ReadOnly => "the data folder is read-only.",
        WriteProblem.Full => "the disk is full.",
        WriteProblem.Locked => "another program holds the file.",
        WriteProblem.FolderInTheWay => "a folder stands where the file belongs.",
        _ => "the disk refused it.",
    };

    public static WriteProblem Classify(Exception error) => error switch
    {
        FolderInTheWayException => WriteProblem.FolderInTheWay,
        UnauthorizedAccessException => WriteProblem.ReadOnly,
        IOException { HResult: ReadOnlyFileSystem } => WriteProblem.ReadOnly,
        IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => WriteProblem.Full,
        IOException { HResult: SharingViolation or LockViolation } => WriteProblem.Locked,
        _ => WriteProblem.Other,
    };
}

/// <summary>A folder stands where a file is to be written, which no retry mends.</summary>
public sealed class FolderInTheWayException(string path) : IOException($"\"{path}\" is a folder.")
{
    public string Path { get; } = path;

    /// <summary>Refuses a write before it begins, so that a set is not left half written.</summary>
    public static void ThrowIfAt(string path)
    {
        if (Directory.Exists(path))
            throw new FolderInTheWayException(path);
    }
}
