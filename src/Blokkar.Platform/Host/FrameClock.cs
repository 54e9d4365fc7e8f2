namespace Blokkar.Platform;

/// <summary>Counts frames, game time and the physics steps that are due.</summary>
sealed class FrameClock
{
    /// <summary>A longer hitch is not caught up with, or the catching up would cause the next one.</summary>
    const double LongestFrame = 1.0 / 3;

    /// <summary>Sums of frame times fall a hair short of round numbers; a deadline this near counts as reached.</summary>
    public const double Tolerance = 1e-6;

    readonly HashSet<object> holders = [];
    double unstepped;
    float scale = 1;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double SceneLoadedAt { get; set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get => IsPaused ? 0 : scale; set => scale = value; }
    public bool IsPaused => holders.Count > 0;
    public int FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public float PhysicsBlend => Maths.Clamp01((float)(unstepped / Time.PhysicsStep));

    public void BeginFrame(double seconds)
    {
        double scaled = Math.Min(seconds, LongestFrame) * Scale;
        FrameCount++;
        RealDelta = (float)seconds;
        RealNow += seconds;
        Delta = (float)scaled;
        Now += scaled;
        unstepped += scaled;
    }

    public void Hold(object holder, bool paused)
    {
        if (paused)
            holders.Add(holder);
        else
            holders.Remove(holder);
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to frame time.</summary>
    public bool BeginPhysicsStep()
    {
        InPhysicsStep = unstepped + Tolerance >= Time.PhysicsStep;
        if (InPhysicsStep)
            unstepped -= Time.PhysicsStep;
        return InPhysicsStep;
    }
}
