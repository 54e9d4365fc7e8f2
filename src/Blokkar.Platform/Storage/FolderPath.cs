namespace Blokkar.Platform;

/// <summary>One spelling for each folder: absolute, with its links followed, and with no ".", ".." or separator at its end.</summary>
public static class FolderPath
{
    /// <summary>Deeper than any chain of links that a person makes; a loop of links ends here.</summary>
    const int MostLinks = 40;

    public static string Canonical(string path) => Canonical(path, MostLinks);

    static string Canonical(string path, int linksLeft)
    {
        var absolute = Path.IsPathRooted(path) ? path : Path.Combine(Directory.GetCurrentDirectory(), path);
        var current = Path.GetPathRoot(absolute)!;
        foreach (var part in absolute[current.Length..].Split(['/', Path.DirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries))
        {
            if (part == ".")
                continue;
            if (part == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }

            current = Path.Combine(current, part);
            // A link is followed where it stands, so that a ".." after it climbs out of where it leads, as the system's own lookup does.
            if (linksLeft > 0 && new DirectoryInfo(current).LinkTarget is { } target)
                current = Canonical(Path.Combine(Path.GetDirectoryName(current)!, target), linksLeft - 1);
        }
        return current;
    }
}
