/*
 * Makes the settings object first, then one shared rig, and hands the rig to the screens' builders
 * in turn. The world creation screen comes before the world list and the shop because both take it
 * as an argument.
 */
namespace Blokkar.Content;

/// <summary>Assembles the main menu, one builder a screen.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static void Build()
    {
        new SceneObject("WorldSettings").Add(new WorldSettingsManager());

        var rig = new MainMenuRig();
        var creation = WorldCreationScreen.AddTo(rig);
        WorldListScreen.AddTo(rig, creation);
        MiniGameScreen.AddTo(rig);
        ShopScreen.AddTo(rig, creation);
        LobbyScreens.AddTo(rig);
        OnlineScreen.AddTo(rig);
        MainMenuSettings.AddTo(rig);
        MenuPrompts.AddTo(rig);
        HomeScreen.Finish(rig);
        GuideBot.AddTo(rig);
        ShopScreen.AddPromotion(rig);
        CoinPopup.Add();
        SaveFailureBanner.Add();
    }
}
