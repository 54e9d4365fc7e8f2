using System.Globalization;

namespace Blokkar;

/// <summary>Lists the saved worlds, and opens or deletes the selected one.</summary>
public sealed class WorldListMenuManager : Component
{
    const string DateFormat = "dd/MM/yy HH:mm tt";

    public static WorldListMenuManager? instance;

    public required Template worldButtonTemplate;
    public required Transform worldContainer;
    public required Menu joiningMenu;
    public required Menu worldCreationMenu;
    public bool multiplayerMode;
    public required fovSlider fovslider;
    public required SceneObject noWorldText;

    /// <summary>Asks the player whether a world whose seed is lost may open on a newly drawn one, and goes on only if so.</summary>
    public Action<SavedWorld, Action>? askBeforeNewSeed;

    int listing;

    /// <summary>The selected world, if any.</summary>
    public static SavedWorld? Selected => WorldButton.currentWorldButton.IsAlive() ? WorldButton.currentWorldButton.world : null;

    /// <summary>Lists afresh, with nothing selected. Of listings that overlap, only the last shows.</summary>
    public async Task GetWorlds()
    {
        foreach (var entry in worldContainer.Children)
            entry.Object.Destroy();
        WorldButton.currentWorldButton = null;
        SetButtons(enabled: false);

        var mine = ++listing;
        string[] scenes = [.. Scenes.Names];
        var worlds = await Workers.Run(_ => SavedWorld.ReadAll(scenes));
        if (mine != listing)
            return;
        noWorldText.Active = worlds.Count == 0;
        worlds.ForEach(AddEntry);
    }

    public void JoinSelectedWorld()
    {
        if (WorldButton.currentWorldButton.IsAlive())
            WorldButton.currentWorldButton.onClick?.Invoke();
    }

    /// <summary>Answers false when the world's folder could not be removed.</summary>
    public bool DeleteSelectedWorld()
    {
        if (Selected is not { } world)
            return true;
        var deleted = Files.DeleteFolder(world.Folder);
        GetWorlds().Forget();
        return deleted;
    }

    public void OpenCreationMenu()
    {
        worldCreationMenu.Open();
        worldCreationMenu.Object.GetInChildren<WorldCreationMenuManager>()?.multiplayerMode = multiplayerMode;
    }

    public void SetMultiplayerMode(bool value) => multiplayerMode = value;

    public void EnableJoinButton() => SetButtons(enabled: true);

    protected override void Wake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    void AddEntry(SavedWorld world)
    {
        var entry = worldButtonTemplate.Instantiate(worldContainer);
        var labels = entry.GetAllInChildren<Label>();
        labels[0].Text = world.Record.worldName;
        labels[1].Text = $"{world.FolderName} ({world.SavedAt.ToString(DateFormat, CultureInfo.CurrentCulture)})";

        var button = entry.Require<WorldButton>();
        button.world = world;
        button.onClick += () =>
        {
            if (world.IsSeedLost && askBeforeNewSeed != null)
                askBeforeNewSeed(world, () => Join(WorldSeeds.Draw()));
            else
                Join(world.Record.seedOffset);
        };

        // The folder's name, not the record's: a folder that was copied or renamed must not save over its original.
        void Join(Vector3Int seed)
        {
            fovslider.JoinWorld(world.FolderName, seed, world.Scene);
            joiningMenu.Open();
        }
    }

    void SetButtons(bool enabled)
    {
        foreach (var path in (ReadOnlySpan<string>)["Layout/Play", "Layout/Delete"])
        {
            var button = Object.Find(path)!.Require<UIButton>();
            if (enabled)
                button.Enable();
            else
                button.Disable();
        }
    }
}
