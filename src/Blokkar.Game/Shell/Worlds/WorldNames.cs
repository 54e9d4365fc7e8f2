using System.Text;
using System.Text.RegularExpressions;

namespace Blokkar;

/// <summary>The rules for a new world's name, which becomes the name of its folder.</summary>
public static partial class WorldNames
{
    /// <summary>Leaves room for a suffix within the 255 bytes that file systems allow.</summary>
    const int MaxBytes = 240;

    /// <summary>Whether the name can be that of a folder on Linux, Windows and macOS alike.</summary>
    public static bool IsAllowed(string name) => SavePaths.IsUsableName(name) && name[^1] is not ('.' or ' ')
        && Encoding.UTF8.GetByteCount(name) <= MaxBytes && !WindowsDevice().IsMatch(name);

    /// <summary>
    /// The name itself, or, where it is taken in any mix of cases, the first free one of "name (1)", "name (2)" and so on.
    /// </summary>
    public static string Free(string name)
    {
        var folders = Files.Folders(SavePaths.Root).Select(Path.GetFileName);
        var taken = new HashSet<string?>([.. folders, SavedWorld.ChunksFolder, "PlayerSettings.json"], StringComparer.OrdinalIgnoreCase);
        var free = name;
        for (var n = 1; taken.Contains(free) || Files.Exists(Path.Combine(SavePaths.Root, free)); n++)
            free = $"{name} ({n})";
        return free;
    }

    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|(COM|LPT)[0-9¹²³]) *(\.|$)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex WindowsDevice();
}
