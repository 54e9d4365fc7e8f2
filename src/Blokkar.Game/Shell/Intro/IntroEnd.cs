namespace Blokkar;

/// <summary>Ends the intro once: when its video is over, or at any key, button or touch.</summary>
public sealed class IntroEnd : Component
{
    public required VideoPlayer video;
    public required loadSceneAfterTime loader;

    protected override void Start() => video.Finished += Leave;

    protected override void Update()
    {
        if (Input.AnyPressed)
            Leave();
    }

    void Leave()
    {
        if (!Enabled)
            return;
        Enabled = false;
        loader.load0();
        loader.load();
    }
}
