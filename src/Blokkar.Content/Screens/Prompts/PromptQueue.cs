namespace Blokkar.Content;

/// <summary>
/// Shows the dialogs that nobody asked for one at a time, and only once the home screen has been left in peace for a moment.
/// One that something else opens over steps back and waits again.
/// </summary>
public sealed class PromptQueue(FocusScope home) : Component
{
    const float BreathSeconds = 0.8f;

    readonly List<SceneObject> waiting = [];
    float quietSeconds;

    /// <summary>Whether something that is no window has the player's attention.</summary>
    public Func<bool> IsHeldBack = () => false;

    /// <summary>The home screen is in front, and nothing on it speaks or waits to.</summary>
    public bool IsQuiet => quietSeconds > 0 && waiting.Count == 0;

    public void Enqueue(SceneObject dialog)
    {
        if (!waiting.Contains(dialog))
            waiting.Add(dialog);
    }

    public void Dismiss(SceneObject dialog)
    {
        dialog.Active = false;
        waiting.Remove(dialog);
    }

    protected override void Update()
    {
        quietSeconds = Ui.FrontScope == home && !IsHeldBack() ? quietSeconds + Time.RealDelta : 0;
        if (waiting is not [var next, ..])
            return;
        if (next.Active)
            next.Active = Ui.FrontScope?.Object == next && !IsHeldBack();
        else if (quietSeconds >= BreathSeconds)
            next.Active = true;
    }
}
