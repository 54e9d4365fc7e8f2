namespace Blokkar.Platform;

/// <summary>The listener, and sounds that need no source.</summary>
public static class Audio
{
    const float FullVolumeDistance = 2.5f;
    const float DefaultRange = 32;
    const float StrongestPan = 0.7f;

    sealed class State
    {
        public readonly List<Voice> Voices = [];
        public Mixer? Mixer;
        public Transform? Listener;
        public float ListenerVolume = 1;
        public bool WasPaused;
        public Action<AudioClip>? Played;
    }

    static State Current => Engine.State<State>();

    /// <summary>The level of everything that is heard, 0..1.</summary>
    public static float ListenerVolume { get => Current.ListenerVolume; set => Current.ListenerVolume = Maths.Clamp01(value); }

    /// <summary>Where the ears are. Without any, every sound is heard as if it were near.</summary>
    public static Transform? Listener { get => Current.Listener; set => Current.Listener = value; }

    /// <summary>Raised whenever a clip begins, also in a run without sound.</summary>
    public static event Action<AudioClip> Played { add => Current.Played += value; remove => Current.Played -= value; }

    /// <summary>Gives the run a mixer for the host to pull from; until then no samples are made.</summary>
    public static Mixer OpenMixer() => Current.Mixer ??= new Mixer();

    /// <summary>Plays a clip once, from no place in particular.</summary>
    public static void Play(AudioClip? clip, float volume = 1)
    {
        if (clip != null)
            Begin(new Voice(clip, null) { Volume = volume });
    }

    /// <summary>Plays a clip once at a place in the world.</summary>
    public static void PlayAt(AudioClip? clip, Vector3 position, float volume = 1)
    {
        if (clip != null)
            Begin(new Voice(clip, null) { Volume = volume, Position = position });
    }

    internal static Voice Begin(Voice voice)
    {
        var state = Current;
        Steer(voice, state);
        state.Voices.Add(voice);
        state.Mixer?.Add(voice);
        state.Played?.Invoke(voice.Clip);
        return voice;
    }

    internal static void Update()
    {
        var state = Current;

        // What plays when a pause begins waits for its end; what begins during it, such as the menu's clicks, plays.
        bool pausing = Time.IsPaused && !state.WasPaused, resuming = !Time.IsPaused && state.WasPaused;
        state.WasPaused = Time.IsPaused;
        foreach (var voice in state.Voices)
        {
            voice.Held = pausing || voice.Held && !resuming;
            if (!voice.Held)
                voice.Elapsed += Time.RealDelta * voice.Pitch;
            if (voice.Source is { IsLive: false })
                voice.Stop();
            else if (!voice.Loop && voice.Elapsed >= voice.Clip.Length)
                voice.Ended = true;
            else
                Steer(voice, state);
        }
        state.Voices.RemoveAll(static voice => voice.Ended);
    }

    static void Steer(Voice voice, State state)
    {
        var source = voice.Source;
        var position = source is { Spatial: true } ? source.Transform.Position : voice.Position;
        var gain = new Vector2(voice.Volume * (source?.Volume ?? 1) * state.ListenerVolume);
        if (position is { } place && state.Listener.IsAlive())
        {
            var offset = place - state.Listener.Position;
            float distance = MathF.Max(offset.Length(), FullVolumeDistance);
            float pan = Vector3.Dot(offset, state.Listener.Right) / distance * StrongestPan;
            float fade = MathF.Sqrt(FullVolumeDistance / distance)
                * Maths.InverseLerp(source?.Range ?? DefaultRange, FullVolumeDistance, distance);
            gain *= fade * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
        }
        voice.Gain = gain;
        voice.Pitch = MathF.Max(source?.Pitch ?? 1, 0);
    }
}
