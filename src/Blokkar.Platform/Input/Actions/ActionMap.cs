namespace Blokkar.Platform;

/// <summary>A named set of actions, which report in their order. A <see cref="PlayerInput"/> in the scene keeps it running.</summary>
public sealed class ActionMap(string name, params InputAction[] actions)
{
    public string Name => name;

    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Switching a map off cancels whatever is held.</summary>
    public bool Enabled { get; set; }

    /// <summary>When set, only actions whose binding starts with it get input.</summary>
    public string? BindingMask { get; set; }

    /// <summary>When set, only actions on these kinds of device get input.</summary>
    public IReadOnlyList<string>? Devices { get; set; }

    internal void Poll()
    {
        foreach (var action in actions)
            action.Poll(Enabled && Admits(action));
    }

    bool Admits(InputAction action) =>
        action.Binding.StartsWith(BindingMask ?? "", StringComparison.Ordinal) && (Devices?.Contains(InputAction.Device) ?? true);
}
