namespace Blokkar.Platform;

/// <summary>The point of a frame at which a waiting routine is looked at.</summary>
enum RoutinePhase { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine waits for before it goes on. All but the frame's end and the physics step take at least one frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }
    internal int FrameCount { get; private init; }
    internal float Duration { get; private init; }
    internal bool IgnoresTimeScale { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = count };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that also pass while game time is paused.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IgnoresTimeScale = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
