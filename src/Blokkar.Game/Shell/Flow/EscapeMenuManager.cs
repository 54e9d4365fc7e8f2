namespace Blokkar;

/// <summary>
/// The pause panel. The player's pause control toggles it; Escape, a gamepad's Start and a lost focus open it too. While it or a
/// page opened from it is up, the world stands still.
/// </summary>
public sealed class EscapeMenuManager : Component
{
    bool hadFocus = true;

    static Player Player => GameManager.Instance.localPlayer!;

    /// <summary>A screen that needs the cursor is up: the panel would lie under it, and take the cursor away on closing.</summary>
    static bool IsCovered => PlayerHealthHunger.dead || Player.dialogs.Count > 0 || Adverts.IsShowing;

    public void Open()
    {
        if (Player.escapeMenuOpen || !Player.Enabled || IsCovered)
            return;
        Player.inventory.CloseScreens();
        Require<Menu>().Open();
        Player.escapeMenuOpen = true;
    }

    /// <summary>Closes the panel, or whichever of its pages is open, and gives the input back to the player.</summary>
    public void Return()
    {
        Menu.currentMenu?.Close();
        Input.CursorLocked = Player.pcInput && Player.Enabled && !IsCovered;
        Player.escapeMenuOpen = false;
    }

    protected override void Start() => Object.Find("Layout/Return")!.Require<Button>().Clicked += Return;

    protected override void LateUpdate()
    {
        var lostFocus = hadFocus && !App.HasFocus;
        hadFocus = App.HasFocus;

        if (Player.escapeMenuOpen && (IsCovered || Input.WasPressed(PadButton.Start)))
            Return();
        else if (Input.WasPressed(PadButton.Start) || !Player.pcInput && Input.WasPressed(Key.Escape))
            Open();
        else if (lostFocus && !Player.inventory.AnyScreenOpen)
            Open();

        Time.Pause(this, Player.escapeMenuOpen && Player.Enabled);
    }

    protected override void OnDisable() => Time.Pause(this, false);
}
