namespace Blokkar.Platform;

/// <summary>A short film whose frames are painted as they fall due.</summary>
/// <param name="Paint">Paints the frame at a time, in seconds, over the whole texture.</param>
public sealed record VideoClip(float Seconds, Action<Texture, float> Paint, AudioClip? Sound = null)
{
    public const int FramesPerSecond = 30;
}

/// <summary>Plays a clip once into a texture. The last frame stays.</summary>
public sealed class VideoPlayer : Component
{
    float time;
    int shownFrame;

    public required VideoClip Clip;
    public required Texture Target;

    /// <summary>Plays on while game time is paused.</summary>
    public bool IgnoresTimeScale;

    public event Action? Finished;

    /// <summary>Seconds into the clip.</summary>
    public float Position => time;

    public bool IsPlaying { get; private set; }

    /// <summary>Goes back to the start, and shows the first frame.</summary>
    public void Prepare()
    {
        time = 0;
        Show(0);
    }

    public void Play()
    {
        Prepare();
        IsPlaying = true;
        Get<AudioSource>()?.Play(Clip.Sound);
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        time = Math.Min(time + (IgnoresTimeScale ? Time.RealDelta : Time.Delta), Clip.Seconds);
        if ((int)(time * VideoClip.FramesPerSecond) is var frame && frame != shownFrame)
            Show(frame);
        if (time < Clip.Seconds)
            return;
        IsPlaying = false;
        Finished?.Invoke();
    }

    void Show(int frame)
    {
        shownFrame = frame;
        Clip.Paint(Target, (float)frame / VideoClip.FramesPerSecond);
        Target.Apply();
    }
}
