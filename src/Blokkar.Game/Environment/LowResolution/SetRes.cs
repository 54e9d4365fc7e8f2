namespace Blokkar;

/// <summary>Makes the small buffer of the pixelated look, and points its own camera and the interface camera at it.</summary>
public sealed class SetRes : Component
{
    public const string UiCameraTag = "UICamera";

    /// <summary>Screen pixels to one pixel of the buffer.</summary>
    public static int pixelScale = 1;

    public static RenderTexture? SceneBuffer;

    readonly RenderTexture buffer = new(1, 1) { Name = "SceneBuffer", Filter = TextureFilter.Point };

    // Published on waking, so that no camera or quad of this scene takes the buffer of the last.
    protected override void Wake() => SceneBuffer = buffer;

    protected override void OnDestroy() => buffer.Release();

    protected override void Start()
    {
        FitScreen();
        BindCameras();
    }

    protected override void Update()
    {
        FitScreen();
        if (Require<Camera>().Target is null)
            BindCameras();
    }

    void FitScreen()
    {
        pixelScale = Screen.Height switch { > 1400 => 4, > 1000 => 3, _ => 2 };
        buffer.Resize(Screen.Width / pixelScale, Screen.Height / pixelScale);
    }

    void BindCameras()
    {
        Require<Camera>().Target = buffer;
        Scenes.FindWithTag(UiCameraTag)?.Get<Camera>()?.Target = buffer;
    }
}
