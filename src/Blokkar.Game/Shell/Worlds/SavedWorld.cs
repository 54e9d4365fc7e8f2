namespace Blokkar;

/// <summary>A world in the save folder, as the world list shows it.</summary>
/// <param name="Scene">The scene that it opens in.</param>
/// <param name="IsSeedLost">Its record was damaged and no copy of its seed offset survives.</param>
public sealed record SavedWorld(string Folder, WorldSaveData Record, DateTime SavedAt, string Scene, bool IsSeedLost = false)
{
    /// <summary>A folder of this name in the save folder is not a world.</summary>
    public const string ChunksFolder = "chunks";

    public string FolderName => Path.GetFileName(Folder);

    /// <summary>Reads every world, newest first. A folder that cannot be read is logged and left out.</summary>
    public static List<SavedWorld> ReadAll(IReadOnlyCollection<string> scenes) =>
    [
        .. Files.Folders(SavePaths.Root)
            .Where(folder => Path.GetFileName(folder) != ChunksFolder)
            .Select(folder => Read(folder, scenes))
            .OfType<SavedWorld>()
            .OrderByDescending(world => world.SavedAt),
    ];

    static SavedWorld? Read(string folder, IReadOnlyCollection<string> scenes)
    {
        if (SavePaths.IsUsableName(Path.GetFileName(folder)) && WorldSaveData.LoadOrRestore(folder) is var (record, isRestored, isSeedLost))
        {
            // A file that is set aside keeps the time of its last write.
            var savedAt = isRestored
                ? Files.FilesIn(folder, "*").Max(Files.LastWriteTime)
                : Files.LastWriteTime(Path.Combine(folder, SavePaths.WorldFileName));
            return new SavedWorld(folder, record, savedAt, SceneOf(folder, scenes), isSeedLost);
        }
        Log.Warning($"\"{folder}\" holds no world that can be opened.");
        return null;
    }

    /// <summary>
    /// Every scene that a world was saved in has left an edit log. One that has none of the overworld opens where it began.
    /// </summary>
    static string SceneOf(string folder, IReadOnlyCollection<string> scenes)
    {
        var visited = scenes.Where(scene => Files.Exists(SavePaths.EditLog(folder, scene)));
        return visited.OrderBy(scene => scene != fovSlider.DefaultScene)
            .ThenBy(scene => scene != fovSlider.SuperflatScene)
            .ThenBy(scene => Files.LastWriteTime(SavePaths.EditLog(folder, scene)))
            .FirstOrDefault(fovSlider.DefaultScene);
    }
}
