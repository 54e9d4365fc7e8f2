namespace Blokkar.Platform;

/// <summary>
/// A window within which keys and the gamepad move the focus. The one in front shuts out those behind it. Controls outside any scope,
/// such as those of the HUD, take pointers only.
/// </summary>
public sealed class FocusScope : UiElement
{
    /// <summary>When false, the controls of the scopes behind stay within reach.</summary>
    public bool IsModal = true;

    /// <summary>While this scope is in front, no key or gamepad press reaches the game.</summary>
    public bool KeepsAllKeys;

    /// <summary>When false, Space presses nothing here: a window that opens in play is not worked by the jump key.</summary>
    public bool SpacePresses = true;

    /// <summary>Where the focus starts, and later where it was last; the first control when null.</summary>
    public Selectable? Preferred;

    /// <summary>The way back, taken on Escape or the gamepad's east button. Without one, those keys go on to the game.</summary>
    public Action? Cancel;

    internal override void Affect(ref Placement placement) => placement.InFocusScope = true;
}
