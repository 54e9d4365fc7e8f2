namespace Blokkar.Platform;

public enum ActionPhase { Started, Performed, Canceled }

/// <summary>What an action reports to its handlers. The value is a stick's deflection; a held button reads (1, 0).</summary>
public readonly record struct ActionContext(ActionPhase Phase, Vector2 Value = default)
{
    public bool Started => Phase == ActionPhase.Started;

    public bool Performed => Phase == ActionPhase.Performed;

    public bool Canceled => Phase == ActionPhase.Canceled;
}
