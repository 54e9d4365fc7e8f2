namespace Blokkar.Platform;

/// <summary>Which control has the focus, and whether that is shown.</summary>
sealed class Focus
{
    public Selectable? Current { get; private set; }

    /// <summary>True from the first use of a key or the gamepad in a menu until the next press of a pointer.</summary>
    public bool IsVisible { get; set; } = App.InputScheme == InputScheme.Gamepad;

    public void MoveTo(Selectable? control)
    {
        if (control == Current)
            return;
        var previous = Current;
        Current = control;
        previous?.OnDeselect();
        control?.OnSelect();
    }

    public void FollowPointer(Selectable? pressed)
    {
        IsVisible = false;
        MoveTo(pressed is { IsUsable: true } ? pressed : null);
    }
}
