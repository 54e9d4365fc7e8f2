using Blokkar.Desktop;

namespace Blokkar.Driver;

public sealed partial class GameDriver
{
    GlWindow? window;
    GlRenderer? renderer;

    /// <summary>The real renderer on an offscreen context, made when it is first asked for.</summary>
    public GlRenderer Renderer => renderer ??= new GlRenderer((window = new GlWindow(new(16, 16), offscreen: true)).Gl);

    /// <summary>While set, every frame is drawn, as in a window. Otherwise only pictures are.</summary>
    public bool Draws
    {
        get => Graphics.Device is not null;
        set => Graphics.Device = value ? Renderer : null;
    }

    /// <summary>Draws the game as it stands, without playing a frame.</summary>
    public Texture Look()
    {
        Renderer.DrawFrame();
        return Renderer.ReadPixels();
    }

    /// <summary>Draws the game as it stands into artifacts/screens/NAME.png.</summary>
    public Texture Picture(string name)
    {
        var picture = Look();
        File.WriteAllBytes(Repository.Picture(name), picture.ToPng());
        return picture;
    }

    void CloseWindow()
    {
        renderer?.Dispose();
        window?.Dispose();
        (renderer, window) = (null, null);
    }
}
