namespace Blokkar;

/// <summary>Saves the world and the player now and then, and when the game is closed.</summary>
public sealed class AutoSave : Component
{
    const float SnapshotSeconds = 2;
    const float IndicatorSeconds = 2;

    public required SaveData SaveData;

    /// <summary>The seconds between two saves.</summary>
    public int timer;

    /// <summary>The seconds between two saves that the player chose at launch, in place of the scene's.</summary>
    public static int? chosenPeriod;

    /// <summary>What shows that a save has been made.</summary>
    public Animator[] saveUI = [];

    /// <summary>A save has been made in this visit.</summary>
    public bool saved;

    /// <summary>The files of the save as this visit found them, the player file last; none for a new world.</summary>
    List<FileWrite> snapshot = [];

    /// <summary>This visit began with a player file, which <see cref="NoSave"/> can put back.</summary>
    public bool initialSave => snapshot.Count > 0;

    /// <summary>Commits the world's files and the player's as one save.</summary>
    public void SaveNow()
    {
        // Leaving without saving takes the world's name away.
        if (!SaveData.HasRestored || SaveData.PlayerFilePath == null)
            return;
        saved = true;
        SaveData.World.SaveTogether([.. SaveData.World.FilesToSave(), .. SaveData.FilesToSave()]).Forget();
    }

    /// <summary>
    /// Puts the files back as this visit found them, blocks and player together, so that nothing placed since stands in the world
    /// while it is back in the pocket.
    /// </summary>
    public void NoSave()
    {
        if (saved && initialSave)
            Files.Commit(snapshot);
    }

    protected override void OnEnable() => App.Quitting += SaveNow;

    protected override void Start()
    {
        timer = chosenPeriod ?? timer;
        CallAfter(SnapshotSeconds, TakeSnapshot);
        StartRoutine(SaveEveryPeriod());
    }

    protected override void OnDisable() => App.Quitting -= SaveNow;

    void TakeSnapshot()
    {
        if (SaveData.PlayerFilePath is not { } playerFile || SaveData.World.SaveFolder is not { } folder || !Files.Exists(playerFile))
            return;
        string[] paths = [SaveData.World.EditLogPath(folder), Path.Combine(folder, SavePaths.WorldFileName), Data.FilePath, playerFile];
        snapshot = [.. paths.Select(path => (Path: path, Text: Files.ReadText(path))).Where(file => file.Text != null)
            .Select(file => new FileWrite(file.Path, file.Text!))];
        if (snapshot is not [.., var last] || last.Path != playerFile)
            snapshot = [];
    }

    IEnumerator<Wait> SaveEveryPeriod()
    {
        while (true)
        {
            yield return Wait.Seconds(timer);
            ShowIndicator(true);
            SaveNow();
            CallAfter(IndicatorSeconds, () => ShowIndicator(false));
        }
    }

    void ShowIndicator(bool shown)
    {
        foreach (var part in saveUI)
            part.Object.Active = shown;
    }
}
