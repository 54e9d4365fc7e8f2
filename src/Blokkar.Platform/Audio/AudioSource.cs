namespace Blokkar.Platform;

/// <summary>Plays clips from its object. Disabling it silences them.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from the object's place, and not at all beyond <see cref="Range"/>.</summary>
    public bool Spatial { get; set; }

    public float Range { get; set; } = 24;

    public bool IsPlaying => voice is { Ended: false };

    /// <summary>Plays <see cref="Clip"/> from its start. Without a clip, or while disabled, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && IsLive)
            voice = Audio.Begin(new Voice(Clip, this) { Loop = Loop });
    }

    /// <summary>Makes the clip the source's own, and plays it.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip != null && IsLive)
            Audio.Begin(new Voice(clip, this) { Volume = volume });
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
