namespace Blokkar.Platform;

/// <summary>Something that the player means to do, bound to a control of the gamepad, which on-screen controls drive too.</summary>
public abstract class InputAction(string name, string control)
{
    /// <summary>The one kind of device that actions are bound to.</summary>
    public const string Device = "Gamepad";

    public string Name => name;

    /// <summary>The path of the control, such as "&lt;Gamepad&gt;/dpad/left".</summary>
    public string Binding { get; } = $"<{Device}>/{control}";

    /// <summary>Raised for every phase.</summary>
    public event Action<ActionContext>? Changed;

    /// <summary>Looks at the control once a frame. Unless the action is listening, it reads as let go.</summary>
    internal abstract void Poll(bool listening);

    protected void Report(ActionPhase phase, Vector2 value = default) => Changed?.Invoke(new ActionContext(phase, value));
}
