namespace Blokkar;

/// <summary>Starts the intro's video, in the tablet's cut on a tablet, and swaps two canvases a while later.</summary>
public sealed class IntroSkip : Component
{
    const float VideoDelay = 0.4f;

    public float waitTime;
    public required VideoPlayer video;
    public required VideoClip tabletClip;
    public bool tablet;

    /// <summary>The designer's <see cref="tablet"/> stands, whatever the device.</summary>
    public bool set;

    /// <summary>The video's picture, which is wiped at the start.</summary>
    public required Texture t;

    /// <summary>Shown after <see cref="waitTime"/>.</summary>
    public required SceneObject otherCanva;

    /// <summary>Hidden after <see cref="waitTime"/>.</summary>
    public required SceneObject otherCanva2;

    public static bool IsTablet() => TabletTest.IsTablet();

    protected override void Start()
    {
        Array.Clear(t.Pixels);
        t.Apply();
        video.Prepare();
        if (!set)
            tablet = IsTablet();
        if (tablet)
            video.Clip = tabletClip;
        CallAfter(waitTime, () => (otherCanva.Active, otherCanva2.Active) = (true, false));
        CallAfter(VideoDelay, video.Play);
    }
}
