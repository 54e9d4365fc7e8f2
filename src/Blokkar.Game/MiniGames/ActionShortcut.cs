namespace Blokkar;

/// <summary>Lets a key and a gamepad button do what an on-screen button does, since a captured mouse cannot press one.</summary>
public sealed class ActionShortcut : Component
{
    public required Key Key;
    public required PadButton PadButton;
    public required Action Action;

    /// <summary>While this answers false, such as under a menu, presses are ignored.</summary>
    public required Func<bool> IsAllowed;

    protected override void Update()
    {
        if ((Input.WasPressed(Key) || Input.WasPressed(PadButton)) && IsAllowed())
            Action();
    }
}
