namespace Blokkar.Platform;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Runs a routine up to its first wait, and resumes it from then on. It ends early when the object is switched off or the
    /// component is destroyed, and does not begin on an object that is off.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => Begin(new Routine(this, steps, name, isCall: false));

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component that was started under the name.</summary>
    public void StopRoutine(string name) => StopMatching(calls: false, name);

    public void StopAllRoutines() => StopMatching(calls: false, null);

    /// <summary>Calls the action after some game time, even if the object is switched off by then, unless it is destroyed.</summary>
    public Routine CallAfter(float seconds, Action action, string? name = null) =>
        Begin(new Routine(this, WaitThen(Wait.Seconds(seconds), action), name, isCall: true));

    public void CancelAllCalls() => StopMatching(calls: true, null);

    /// <summary>Completes after some game time; never, if the component is destroyed first.</summary>
    public Task Delay(float seconds)
    {
        var elapsed = new TaskCompletionSource();
        CallAfter(seconds, elapsed.SetResult);
        return elapsed.Task;
    }

    internal void Release(Routine routine) => routines?.Remove(routine);

    static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    Routine Begin(Routine routine)
    {
        if (IsDestroyed || !(routine.IsCall || Object.ActiveInScene))
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Engine.State<RoutineRunner>().Begin(routine);
        return routine;
    }

    void StopMatching(bool calls, string? name)
    {
        for (int i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            var routine = routines![i];
            if (routine.IsCall == calls && (name == null || routine.Name == name))
                routine.Stop();
        }
    }
}
