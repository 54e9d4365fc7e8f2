namespace Blokkar.Platform;

/// <summary>One clip being played. The main thread steers and ends it by the frame clock, so the game plays the same without sound.</summary>
sealed class Voice(AudioClip clip, AudioSource? source)
{
    public AudioClip Clip => clip;

    /// <summary>The source that the voice follows; none for a sound that was played and forgotten.</summary>
    public AudioSource? Source => source;

    public Vector3? Position { get; init; }
    public float Volume { get; init; } = 1;
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public float Elapsed { get; set; }

    /// <summary>For the game the voice is over; the mixer may still be playing its last samples.</summary>
    public bool Ended { get; set; }

    /// <summary>Waits for the end of a pause that began while it played: the mixer fades it out and keeps its place.</summary>
    public volatile bool Held;

    /// <summary>Cut short: the mixer fades it out.</summary>
    public bool Stopped { get; private set; }

    /// <summary>The left and right levels that the mixer eases towards.</summary>
    public Vector2 Gain { get; set; }

    // The mixer's own.
    public Vector2? HeardGain;
    public double Cursor;

    public void Stop() => Ended = Stopped = true;
}
