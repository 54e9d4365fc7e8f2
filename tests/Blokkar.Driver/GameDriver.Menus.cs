using VantelFramework;

namespace Blokkar.Driver;

public sealed partial class GameDriver
{
    /// <summary>Opens the main menu as a player of long standing sees it, with no first-time panel in the way.</summary>
    public void OpenMainMenu()
    {
        if (backend == null && !Prefs.Has(VantelPickUsername.NameKey))
            SignInAs("Robin");
        Prefs.SetInt("hasPlayed", 1);
        Prefs.SetInt("connexions", 99);
        SettlePrompts();
        Open(MainMenuScene.Name);
        Step();
    }

    /// <summary>Plays until the world that a menu has launched takes the player's input.</summary>
    public void WaitUntilPlayable()
    {
        WaitUntil(() => Scenes.ActiveName != MainMenuScene.Name, "the world's scene");
        WaitUntil(() => LoadingGameTab.gamehaslaunched && World.IsWorldCreated, "the loading to end");
    }
}
