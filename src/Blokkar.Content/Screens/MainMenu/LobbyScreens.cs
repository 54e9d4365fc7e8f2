/*
 * Builds a lobby list and a lobby creation form, and adds the home button that leads to the list.
 * AddTo makes the list, then has AddCreation make the form, whose back action reopens the list.
 * The world list screen must already be under rig.Screens, because the form looks it up by name.
 */
namespace Blokkar.Content;

/// <summary>The multiplayer screens. There is no network play behind them, and they say so.</summary>
static class LobbyScreens
{
    public static void AddTo(MainMenuRig rig)
    {
        var lobbies = rig.AddScreen("MultiplayerMenu", MenuText.Multiplayer, 300, 170);
        var list = lobbies.Body.List();
        // Hangs on the well rather than on the scrolling Content, so the column does not lay it
        // out as a row.
        list.Object.Label(MenuText.NoNetworkPlay).Tinted(Theme.Muted).Stretched(16);
        var manager = lobbies.Body.Add(new MultiplayerMenuManager { lobbyContainer = list.Content.Transform });
        (lobbies.Menu.multiButton, lobbies.Menu.cts) = (true, lobbies.Object.Add(new ConnectToServer { Enabled = false }));
        lobbies.Object.Add(new CreateAndJoinRooms());

        var buttons = lobbies.Body.Row();
        buttons.Button(MenuText.Refresh, manager.GetLobbys, Icons.Refresh);
        buttons.Button(MenuText.CreateLobby, AddCreation(rig, lobbies.Menu).Open, Icons.Plus);
        rig.Home.Entries.Button(MenuText.Multiplayer, rig.WhenOnline(lobbies.Menu), Icons.Friends);
    }

    static Menu AddCreation(MainMenuRig rig, Menu lobbies)
    {
        var window = rig.AddScreen("LobbyCreationMenu", MenuText.CreateLobby, 280, 130, back: lobbies.Open);
        var name = window.Body.Field(MenuText.LobbyName);
        window.Body.Label(MenuText.LobbyIsSolo).Tinted(Theme.Muted).Sized(0, 0);
        var create = window.Body.Button(KitText.Next).Primary().Sized(140);
        var worlds = rig.Screens.Find(WorldListScreen.Name)!.Require<Menu>();
        create.Clicked += window.Body.Add(
            new LobbyCreationMenu { lobbyNameInput = name, createButton = create, worldListMenu = worlds }).OnCreateButtonClicked;
        // Handlers run in the order they were added, so this follows OnCreateButtonClicked.
        create.Clicked += rig.Launcher.multiplayer;
        return window.Menu;
    }
}
