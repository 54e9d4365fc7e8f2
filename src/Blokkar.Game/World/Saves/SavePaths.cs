using System.Buffers;

namespace Blokkar;

/// <summary>Where worlds lie on disk: one folder each, named after the world, in the save folder.</summary>
public static class SavePaths
{
    public const string WorldFileName = "world.json";

    /// <summary>What any of the platforms forbids in a folder's name, so that a save can move between them.</summary>
    static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    public static string Root => Path.Combine(App.DataFolder, ".blokkarTrelvo", "saves");

    /// <summary>Whether a text can be the name of one folder directly inside another.</summary>
    public static bool IsUsableName(string? name) =>
        name is not null && name.Trim(' ', '.').Length > 0 && !name.AsSpan().ContainsAny(Forbidden) && !name.Any(char.IsControl);

    public static string EditLog(string worldFolder, string dimension) => Path.Combine(worldFolder, $"chunk-{dimension}.json");

    /// <summary>A world's folder; null where the name is missing or could lead outside the save folder.</summary>
    public static string? WorldFolder(string? worldName) => IsUsableName(worldName) ? Path.Combine(Root, worldName!) : null;
}
