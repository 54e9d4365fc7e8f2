namespace Blokkar.Platform;

/// <summary>The buttons of one device, as one frame sees them.</summary>
sealed class ButtonSet(int count)
{
    [Flags]
    enum Flags : byte { Held = 1, Pressed = 2, Released = 4, Repeated = 8 }

    readonly Flags[] frame = new Flags[count];
    readonly bool[] physical = new bool[count];
    readonly List<(int Button, bool Down)> changes = [];

    public bool AnyPressed { get; private set; }

    public bool IsHeld(int button) => (frame[button] & Flags.Held) != 0;

    public bool WasPressed(int button) => (frame[button] & Flags.Pressed) != 0;

    public bool WasReleased(int button) => (frame[button] & Flags.Released) != 0;

    public bool WasTyped(int button) => (frame[button] & (Flags.Pressed | Flags.Repeated)) != 0;

    /// <summary>Reports a button's state. Another "down" for a button that is down is the keyboard's auto-repeat.</summary>
    public void Report(int button, bool down)
    {
        if ((uint)button >= count || !(down || physical[button]))
            return;
        physical[button] = down;
        changes.Add((button, down));
    }

    /// <summary>Hides this frame's press from later readers.</summary>
    public void Consume(int button) => frame[button] &= ~(Flags.Pressed | Flags.Repeated);

    public void ConsumeAll()
    {
        for (int button = 0; button < count; button++)
            Consume(button);
    }

    public void ReleaseAll()
    {
        for (int button = 0; button < count; button++)
            Report(button, false);
    }

    /// <summary>A button changes at most once a frame, so even the shortest press is held for one frame and released in the next.</summary>
    public void BeginFrame()
    {
        AnyPressed = false;
        foreach (ref var flags in frame.AsSpan())
            flags &= Flags.Held;

        int postponed = 0;
        for (int i = 0; i < changes.Count; i++)
        {
            var (button, down) = changes[i];
            ref var flags = ref frame[button];
            if ((flags & (Flags.Pressed | Flags.Released)) != 0)
                changes[postponed++] = changes[i];
            else if (!down)
                flags = Flags.Released;
            else
                flags |= flags.HasFlag(Flags.Held) ? Flags.Repeated : Flags.Held | Flags.Pressed;
            AnyPressed |= flags.HasFlag(Flags.Pressed);
        }
        changes.RemoveRange(postponed, changes.Count - postponed);
    }
}
