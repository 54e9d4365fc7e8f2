namespace Blokkar.Platform;

/// <summary>When a button's action counts as performed.</summary>
public enum Interaction
{
    /// <summary>As the button goes down; letting go cancels.</summary>
    Press,

    /// <summary>As the button comes up in time; holding it longer cancels.</summary>
    Tap,

    /// <summary>Once the button has been held long enough; letting go cancels, before or after.</summary>
    Hold,
}

/// <summary>An action on a button, which starts whenever that goes down.</summary>
public sealed class ButtonAction(string name, PadButton button, Interaction interaction = default, float seconds = ButtonAction.HoldTime)
    : InputAction(name, PathOf(button))
{
    public const float HoldTime = 0.4f;

    bool wasDown;

    /// <summary>Down, and neither performed nor canceled yet.</summary>
    bool undecided;
    float heldSeconds;

    internal override void Poll(bool listening)
    {
        // A press that a menu has consumed starts no action.
        bool down = listening && Input.IsHeld(button) && (wasDown || Input.WasPressed(button));
        bool changed = down != wasDown;
        wasDown = down;
        heldSeconds = changed && down ? 0 : heldSeconds + Time.RealDelta;

        if (changed && down)
        {
            undecided = true;
            Report(ActionPhase.Started, Vector2.UnitX);
        }
        if (down && undecided && (interaction == Interaction.Press || heldSeconds >= seconds))
            Decide(interaction == Interaction.Tap ? ActionPhase.Canceled : ActionPhase.Performed);
        else if (changed && !down && interaction != Interaction.Tap)
            Decide(ActionPhase.Canceled);
        else if (changed && !down && undecided)
            Decide(listening ? ActionPhase.Performed : ActionPhase.Canceled);
    }

    static string PathOf(PadButton button) =>
        button is >= PadButton.Up and <= PadButton.Right
            ? $"dpad/{button.ToString().ToLowerInvariant()}"
            : $"button{button}";

    void Decide(ActionPhase phase)
    {
        undecided = false;
        Report(phase, wasDown ? Vector2.UnitX : Vector2.Zero);
    }
}
