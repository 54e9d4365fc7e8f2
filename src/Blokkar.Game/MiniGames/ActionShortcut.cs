namespace Blokkar;

/// <summary>Lets a key and a gamepad button do what an on-screen button does, since a captured mouse cannot press one.</summary>
public sealed class ActionShortcut : Component
{
    public required Key Key;
    public required PadButton PadButton;
    public required Action Action;

    /// <summary>While this answers false, such as under a menu, presses are ignored.</summary>
    public required Func<bool> IsAllowed;

    /// <summary>Counts only while the mouse is captured, when it cannot be aimed at a button.</summary>
    public MouseButton? Mouse;

    /// <summary>When above zero, the action is done at most so often, and again and again while its control is held.</summary>
    public float RepeatSeconds;

    float nextTime;

    protected override void Update()
    {
        if (Time.Now < nextTime || !IsAsked() || !IsAllowed())
            return;

        nextTime = Time.Now + RepeatSeconds;
        Input.Consume(PadButton);
        Action();
    }

    bool IsAsked()
    {
        bool repeats = RepeatSeconds > 0;
        return Input.WasPressed(Key) || Input.WasPressed(PadButton) || repeats && (Input.IsHeld(Key) || Input.IsHeld(PadButton))
            || Mouse is { } mouse && Input.CursorLocked && (Input.WasPressed(mouse) || repeats && Input.IsHeld(mouse));
    }
}
