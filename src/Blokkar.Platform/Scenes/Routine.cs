/*
 * Steps an enumerator from one wait to the next. The runner calls Step once at the start, then
 * Resume in each phase, which calls Step when the wait is due. Stop ends it for good.
 */
namespace Blokkar.Platform;

/// <summary>The handle of a running routine or a delayed call.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int dueFrame;
    double dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name, bool isCall) =>
        (this.owner, this.steps, Name, IsCall) = (owner, steps, name, isCall);

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }
    internal bool IsCall { get; }

    public void Stop()
    {
        IsRunning = false;
        owner.Release(this);
    }

    /// <summary>Goes on to the next wait if the present one is over.</summary>
    internal void Resume(RoutinePhase phase, FrameClock clock)
    {
        // Due frame and time count only in the Frame phase.
        if (IsRunning && wait.Phase == phase && (phase != RoutinePhase.Frame || clock.FrameCount >= dueFrame && Now(clock) >= dueTime))
            Step(clock);
    }

    internal void Step(FrameClock clock)
    {
        try
        {
            // While the condition is false the wait stays, and the next matching Resume asks
            // again.
            if (wait.Condition?.Invoke() == false)
                return;

            if (steps.MoveNext())
            {
                wait = steps.Current;
                dueFrame = clock.FrameCount + Math.Max(wait.FrameCount, 1);
                // Now reads the new wait's choice of clock, so wait must be set first.
                dueTime = Now(clock) + wait.Duration - FrameClock.Tolerance;
                return;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        // Reached when the steps run out, or when they or the condition throw.
        Stop();
    }

    double Now(FrameClock clock) => wait.IgnoresTimeScale ? clock.RealNow : clock.Now;
}
