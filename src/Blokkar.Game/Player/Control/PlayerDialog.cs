namespace Blokkar;

/// <summary>On a panel that needs the pointer during play: while it shows, the player stands still and the cursor is free.</summary>
public sealed class PlayerDialog : Component
{
    public required Player player;

    /// <summary>Escape does not dismiss the panel: the game is over.</summary>
    public bool IsFinal;

    protected override void OnEnable()
    {
        player.dialogs.Add(Object);
        Input.CursorLocked = false;
    }

    protected override void OnDisable()
    {
        player.dialogs.Remove(Object);
        Input.CursorLocked = player.pcInput && player.TakesInput;
    }
}
