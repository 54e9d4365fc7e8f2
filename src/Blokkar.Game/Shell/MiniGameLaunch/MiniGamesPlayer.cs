namespace Blokkar;

/// <summary>Launches the mini-game whose tile was picked, with a fresh seed offset.</summary>
public sealed class MiniGamesPlayer : ConnectionGate
{
    /// <summary>Empty until a tile is picked.</summary>
    public string currentScene = "";

    /// <summary>The play button.</summary>
    public required UIButton ui;

    public bool needInternet;

    /// <summary>Opened on launch.</summary>
    public Menu? menu;

    public bool hasIntenet;

    public void PlayGame()
    {
        if (needInternet)
            _Check(LaunchIf);
        else
            LaunchIf(connected: true);
    }

    protected override void Update()
    {
        // Only on a change, or the button could never show its hover look.
        if (currentScene == "" && !ui.isDisabled)
            ui.Disable();
        else if (currentScene != "" && ui.isDisabled)
            ui.Enable();
    }

    void LaunchIf(bool connected)
    {
        hasIntenet = connected;
        if (!connected)
            return;
        internetMessage.Active = false;
        (fovSlider.worldName, fovSlider.seed) = (currentScene, WorldSeeds.Draw());
        menu?.Open();
        StartRoutine(SceneLoading.LoadAfterCleaning(currentScene));
    }
}
