namespace Blokkar;

/// <summary>Writes the settings file and the player file, and restores both when a world starts.</summary>
public sealed class SaveData : Component
{
    public const int StartingRenderDistance = 2;
    public const int StartingFrameRate = 30;

    /// <summary>Raised by a portal in the frame before it changes the scene.</summary>
    public static bool save;

    /// <summary>The texture pack chosen in the launcher, for a world that has no player file yet.</summary>
    public static int texture;

    public World World = null!;
    public Player player = null!;
    public OptionManager option = null!;
    public Data data = new();
    public DataFixed dataFixed = new();

    /// <summary>Brings back the blueprints that were left unfinished; none in a world without them.</summary>
    public HouseClick? houses;

    /// <summary>Without a player file, the player and the options come from this component's own records.</summary>
    public bool custom;

    /// <summary>In a custom world, leaves the player where the scene put them.</summary>
    public bool positionToSet;

    /// <summary>The restore has run. A save before it would replace the files by an empty player.</summary>
    public bool HasRestored { get; private set; }

    /// <summary>None in a world that keeps no files.</summary>
    public string? PlayerFilePath => PlayerFileOf(World.worldDimension);

    public string? PlayerFileOf(string dimension) =>
        World.SaveFolder is { } folder ? Path.Combine(folder, $"PlayerData-{dimension}.json") : null;

    /// <summary>Writes the settings file and the player file together, in the background.</summary>
    public void SaveToJson()
    {
        if (FilesToSave() is [_, ..] files)
            Files.Commit(files);
    }

    /// <summary>The settings file and the player file as they are now; none before the restore.</summary>
    public List<FileWrite> FilesToSave()
    {
        if (!HasRestored)
            return [];
        data = option.ToRecord();
        List<FileWrite> files = [data.ToFile()];

        // A player who has not been placed yet has nothing to resume.
        if (!player.hasSetPos || PlayerFilePath == null)
            return files;
        dataFixed = new DataFixed
        {
            position = player.PositionToSave + Vector3.Up * Player.ResumeHeight,
            spawnPosition = GameManager.Instance.playerSpawnPosition,
            creativeMode = player.csm.creativeMode,
            playerHp = PlayerHealthHunger.health,
            playerHunger = PlayerHealthHunger.hungerValue,
            inventorySlots = player.inventory.SlotsToSave(),
            chestPositions = [.. player.inventory.chestBlocks],
            blueprint = HouseClick.Unfinished(),
            worldSeedOffset = World.mapSeedOffset,
        };
        files.Add(new FileWrite(PlayerFilePath, Json.Write(dataFixed)));
        return files;
    }

    /// <summary>Restores at the end of this frame, when everything in the scene has started.</summary>
    public void LoadToJson() => StartRoutine(Restore());

    IEnumerator<Wait> Restore()
    {
        yield return Wait.EndOfFrame;
        if (PlayerFilePath != null && Files.Load(PlayerFilePath, Json.Read<DataFixed>) is { } saved)
            Resume(saved);
        else if (custom)
            EnterCustomWorld();
        else
            EnterNewWorld();

        CreativeSurvivalMode.creative = player.csm.creativeMode;
        option.fogRender = StartingRenderDistance;
        option.maxFPS = StartingFrameRate;
        HasRestored = true;
        option.changedValue();
    }

    void Resume(DataFixed saved)
    {
        dataFixed = saved;
        if (saved.Repair(player.Require<PlayerStats>()) is [_, ..] faults)
            Log.Warning($"\"{PlayerFilePath}\" holds unusable values, which were skipped: {string.Join(", ", faults)}");

        if (saved.HasPosition)
        {
            GameManager.hasSetPlayerPosition = true;
            GameManager.Instance.playerSpawnPosition = saved.spawnPosition;
            player.ResumeAt(saved.position);
        }
        player.csm.creativeMode = saved.creativeMode;
        PlayerHealthHunger.health = saved.playerHp;
        PlayerHealthHunger.hungerValue = saved.playerHunger;
        player.inventory.Restore(saved.inventorySlots, saved.chestPositions);
        houses?.Resume(saved.blueprint);
        TakeSettingsFile();
    }

    void EnterCustomWorld()
    {
        GameManager.hasSetPlayerPosition = player.hasSetPos = true;
        if (!positionToSet)
            player.Teleport(dataFixed.position);
        player.csm.creativeMode = dataFixed.creativeMode;
        player.targetColor = Color.Black;

        data.MotionBlur = option.MotionBlur;
        option.Take(data);
        (option.brightness, option.fov, option.volume, option.GUIScale) = (-2, 80, 100, 4);
        (option.AutoJump, option.autoRun, option.cloud, option.coords) = (0, 0, 0, 2);
    }

    // The spawn flags stay as they are: every world starts with them clear, and its terrain may have chosen the spawn cell by now.
    void EnterNewWorld()
    {
        TakeSettingsFile();
        option.texture = texture;
    }

    void TakeSettingsFile()
    {
        if (Data.Load() is { } stored)
        {
            data = stored;
        }
        else
        {
            data = Data.Defaults();
            (data.GUIScale, data.MotionBlur, data.texture) = (option.GUIScale, option.MotionBlur, texture);
        }
        option.Take(data);
        option.chunkRender = StartingRenderDistance;
    }
}
