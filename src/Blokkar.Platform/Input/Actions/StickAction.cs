namespace Blokkar.Platform;

/// <summary>
/// An action on a stick, performed whenever that moves. It starts as the stick leaves the centre and is canceled as it returns,
/// unless it just passes every value through.
/// </summary>
public sealed class StickAction(string name, Stick stick, bool passThrough = false)
    : InputAction(name, $"{stick.ToString().ToLowerInvariant()}Stick")
{
    public Vector2 Value { get; private set; }

    internal override void Poll(bool listening)
    {
        var before = Value;
        Value = listening ? Input.GetStick(stick) : Vector2.Zero;
        if (Value == before)
            return;

        if (before == Vector2.Zero && !passThrough)
            Report(ActionPhase.Started, Value);
        Report(Value == Vector2.Zero && !passThrough ? ActionPhase.Canceled : ActionPhase.Performed, Value);
    }
}
