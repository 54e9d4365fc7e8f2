namespace Blokkar;

/// <summary>Where worlds lie on disk: one folder each, named after the world, in the save folder.</summary>
public static class SavePaths
{
    public const string WorldFileName = "world.json";

    /// <summary>What any of the platforms forbids in a folder's name, so that a save can move between them.</summary>
    const string Forbidden = "/\\:*?\"<>|";

    public static string Root => Path.Combine(App.DataFolder, ".blokkarTrelvo", "saves");

    /// <summary>Whether a text can be the name of one folder directly inside another.</summary>
    /// <remarks>A plain loop: the framework's search for a set of characters is compiled only at run time, and every world asks.</remarks>
    public static bool IsUsableName(string? name)
    {
        if (name is null || name.Trim(' ', '.').Length == 0)
            return false;
        foreach (var c in name)
        {
            if (char.IsControl(c) || Forbidden.Contains(c))
                return false;
        }
        return true;
    }

    public static string EditLog(string worldFolder, string dimension) => Path.Combine(worldFolder, $"chunk-{dimension}.json");

    /// <summary>A world's folder; null where the name is missing or could lead outside the save folder.</summary>
    public static string? WorldFolder(string? worldName) => IsUsableName(worldName) ? Path.Combine(Root, worldName!) : null;
}
