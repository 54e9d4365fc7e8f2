namespace Blokkar.Content;

/// <summary>Assembles the main menu, one builder a screen.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static void Build()
    {
        new SceneObject("WorldSettings").Add(new WorldSettingsManager());

        var rig = new MainMenuRig();
        WorldListScreen.AddTo(rig, WorldCreationScreen.AddTo(rig));
        MiniGameScreen.AddTo(rig);
        LobbyScreens.AddTo(rig);
        OnlineScreen.AddTo(rig);
        MainMenuSettings.AddTo(rig);
        HomeScreen.Finish(rig);
        CoinPopup.Add();
        SaveFailureBanner.Add();
    }
}
