namespace Blokkar;

/// <summary>The list of lobbies. The game has no network play, so it never finds one.</summary>
public sealed class MultiplayerMenuManager : Component
{
    public static MultiplayerMenuManager? Instance;

    public required Transform lobbyContainer;
    public LobbyButton? selectedLobby;

    public void GetLobbys()
    {
        foreach (var entry in lobbyContainer.Children)
            entry.Object.Destroy();
    }

    public void PressSelectedLobby()
    {
        if (selectedLobby.IsAlive())
            selectedLobby.onClick?.Invoke();
    }

    protected override void Start()
    {
        Input.CursorLocked = false;
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
