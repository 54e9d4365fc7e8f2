namespace Blokkar;

/// <summary>Saves the world and the player now and then, and when the game is closed.</summary>
public sealed class AutoSave : Component
{
    const float SnapshotSeconds = 2;
    const float IndicatorSeconds = 2;

    public required SaveData SaveData;

    /// <summary>The seconds between two saves.</summary>
    public int timer;

    /// <summary>What shows that a save has been made.</summary>
    public Animator[] saveUI = [];

    /// <summary>A save has been made in this visit.</summary>
    public bool saved;

    /// <summary>The settings file and the player file as this visit found them; none for a new world.</summary>
    string? playerData, playerDataFixed;
    string? playerFile;

    /// <summary>This visit began with a player file, which <see cref="NoSave"/> can put back.</summary>
    public bool initialSave => playerDataFixed != null;

    public void SaveNow()
    {
        // Leaving without saving takes the world's name away.
        if (!SaveData.HasRestored || SaveData.PlayerFilePath == null)
            return;
        saved = true;
        _ = SaveData.World.SaveWorld();
        SaveData.SaveToJson();
    }

    /// <summary>Puts the two files back as this visit found them. The world's blocks keep what has been saved of them.</summary>
    public void NoSave()
    {
        if (!saved || !initialSave)
            return;
        if (playerData != null)
            Files.Write(Data.FilePath, playerData);
        Files.Write(playerFile!, playerDataFixed!);
    }

    protected override void OnEnable() => App.Quitting += SaveNow;

    protected override void Start()
    {
        CallAfter(SnapshotSeconds, TakeSnapshot);
        StartRoutine(SaveEveryPeriod());
    }

    protected override void OnDisable() => App.Quitting -= SaveNow;

    void TakeSnapshot()
    {
        playerFile = SaveData.PlayerFilePath;
        if (playerFile != null)
            (playerData, playerDataFixed) = (Files.ReadText(Data.FilePath), Files.ReadText(playerFile));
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
