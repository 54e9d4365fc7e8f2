/*
 * Mirrors the name field into the static lobbyName and allows creation only while it is not empty;
 * creating opens the world list and switches its manager to multiplayer mode.
 */
namespace Blokkar;

/// <summary>Takes a lobby's name, then goes on to the world list in multiplayer mode.</summary>
public sealed class LobbyCreationMenu : Component
{
    public static string lobbyName = "";

    public required InputField lobbyNameInput;
    public required Button createButton;
    public required Menu worldListMenu;

    public void OnCreateButtonClicked()
    {
        worldListMenu.Open();
        var list = worldListMenu.Object.GetInChildren<WorldListMenuManager>()!;
        list.GetWorlds().Forget();
        list.multiplayerMode = true;
    }

    protected override void OnEnable()
    {
        lobbyNameInput.Changed += OnLobbyNameChanged;
        // Subscribing reports nothing by itself, so text already in the field is taken here.
        OnLobbyNameChanged(lobbyNameInput.Text);
    }

    protected override void OnDisable() => lobbyNameInput.Changed -= OnLobbyNameChanged;

    void OnLobbyNameChanged(string name) => (createButton.Interactable, lobbyName) = (name != "", name);
}
