namespace Blokkar.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger in one frame, in screen pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>The fingers on the screen, in the order in which they came down.</summary>
sealed class TouchSet
{
    readonly List<(int Finger, Vector2 Position, bool Down)> changes = [];

    public List<Touch> Touches { get; } = [];

    public void Report(int finger, Vector2 position, bool down) => changes.Add((finger, position, down));

    /// <summary>A finger's beginning and its end each get a frame of their own, so that no tap is lost.</summary>
    public void BeginFrame()
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = default, Phase = TouchPhase.Stationary };

        int postponed = 0;
        for (int i = 0; i < changes.Count; i++)
        {
            if (!TryApply(changes[i].Finger, changes[i].Position, changes[i].Down))
                changes[postponed++] = changes[i];
        }
        changes.RemoveRange(postponed, changes.Count - postponed);
    }

    bool TryApply(int finger, Vector2 position, bool down)
    {
        int index = Touches.FindIndex(touch => touch.FingerId == finger);
        if (index < 0)
        {
            if (down)
                Touches.Add(new Touch(finger, position, default, TouchPhase.Began));
            return true;
        }

        var touch = Touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        Touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, down ? TouchPhase.Moved : TouchPhase.Ended);
        return true;
    }
}
