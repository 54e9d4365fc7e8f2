namespace Blokkar.Platform;

/// <summary>Resumes routines in the order in which they began.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> running = [];
    readonly FrameClock clock = Engine.State<FrameClock>();

    public void Begin(Routine routine)
    {
        running.Add(routine);
        routine.Step(clock);
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines that begin during this pass wait for the next.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(phase, clock);

        if (phase == RoutinePhase.EndOfFrame)
            running.RemoveAll(static routine => !routine.IsRunning);
    }
}
