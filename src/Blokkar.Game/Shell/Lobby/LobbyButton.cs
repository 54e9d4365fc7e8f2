/*
 * Marks the pressed lobby entry with a border and hands it to MultiplayerMenuManager as
 * selectedLobby; a double click clears both and runs onClick, which opens the joining menu.
 */
namespace Blokkar;

/// <summary>An entry of the lobby list. A press selects it, a double click joins.</summary>
public sealed class LobbyButton : Component, IPointerHandler
{
    const int BorderChild = 2;

    public static List<LobbyButton> lobbyButtons = [];
    public static LobbyButton? currentLobbyButton;

    public Action? onClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        // The old entry goes first: if the same one is pressed again, clearing it last would leave
        // no border and a null selectedLobby.
        if (currentLobbyButton.IsAlive())
            currentLobbyButton.SetBorder(false);
        currentLobbyButton = this;
        SetBorder(true);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.ClickCount != 2)
            return;
        SetBorder(false);
        onClick?.Invoke();
    }

    protected override void OnEnable() => lobbyButtons.Add(this);

    protected override void OnDisable() => lobbyButtons.Remove(this);

    protected override void Start() => onClick += () => Scenes.Find("Canvas/JoiningMenu")?.Get<Menu>()?.Open();

    void SetBorder(bool on)
    {
        Transform.Children[BorderChild].Object.Active = on;
        MultiplayerMenuManager.Instance?.selectedLobby = on ? this : null;
    }
}
