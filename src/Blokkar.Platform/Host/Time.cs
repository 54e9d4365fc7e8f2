namespace Blokkar.Platform;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    static FrameClock Frames => Engine.State<FrameClock>();

    /// <summary>Game time since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => Frames.InPhysicsStep ? PhysicsStep : Frames.Delta;

    /// <summary>Time since the last frame, whatever <see cref="Scale"/> is.</summary>
    public static float RealDelta => Frames.RealDelta;

    /// <summary>Game time since the run began.</summary>
    public static float Now => (float)Frames.Now;

    /// <summary>Time since the run began, whatever <see cref="Scale"/> is.</summary>
    public static float RealNow => (float)Frames.RealNow;

    public static float SinceSceneLoad => (float)(Frames.Now - Frames.SceneLoadedAt);

    public static int FrameCount => Frames.FrameCount;

    /// <summary>How fast game time runs: 1 is normal. While the game is paused it reads 0, whatever was set.</summary>
    public static float Scale { get => Frames.Scale; set => Frames.Scale = value; }

    /// <summary>
    /// Game time stands still: no physics step, update time, timed wait or animation moves on, and the sounds that were playing
    /// hold. Real time, on which the UI runs, goes on.
    /// </summary>
    public static bool IsPaused => Frames.IsPaused;

    /// <summary>Pauses game time while any holder asks for it. Each holder releases its own hold.</summary>
    public static void Pause(object holder, bool paused) => Frames.Hold(holder, paused);

    /// <summary>How far this frame lies between the last physics step and the next, 0..1, for drawing without jitter.</summary>
    public static float PhysicsBlend => Frames.PhysicsBlend;

    /// <summary>The host's calendar and stopwatch.</summary>
    public static TimeProvider Clock => Engine.Current.Host.Clock;
}
