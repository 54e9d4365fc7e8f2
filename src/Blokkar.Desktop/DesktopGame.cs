using System.Runtime.InteropServices;
using Blokkar.Backend;
using Blokkar.Content;

namespace Blokkar.Desktop;

/// <summary>Runs the game in a window until the player leaves.</summary>
static class DesktopGame
{
    /// <summary>Printed once the window shows something; the start-up measurement waits for it.</summary>
    public const string Ready = "Blokkar is running.";

    public const string NoGamepad = "No gamepad was found: the keyboard and the mouse play instead.";

    public static void Run(LaunchOptions options)
    {
        CAllocator.ShareArenas();

        // A player who asked for a gamepad that is not there could not even walk.
        var host = options.Host;
        bool isPadMissing = host.InputScheme == InputScheme.Gamepad && !Gamepads.AnyAttached();
        if (isPadMissing)
            host = host with { InputScheme = InputScheme.Keyboard };
        using var engine = new Engine(host);
        if (isPadMissing)
            Log.Warning(NoGamepad);
        GameContent.Register();
        GameBackend.Attach(options.Backend);
        Connectivity.ProbeAddress = options.Probe;
        AutoSave.chosenPeriod = options.SaveEvery;
        string scene = options.Scene ?? GameContent.FirstScene;
        if (!Scenes.Exists(scene))
            throw new StartupException($"There is no scene \"{scene}\". Choose one of: {string.Join(", ", Scenes.Names.Order())}.");

        using var window = new GlWindow(options.Host.ScreenSize);
        using var renderer = new GlRenderer(window.Gl);
        using var events = new WindowEvents(window);
        using var speaker = new Speaker();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        Graphics.Device = renderer;
        Screen.Fullscreen = options.Fullscreen;
        GameContent.Open(scene);

        var pacer = new FramePacer();
        for (double seconds = 0; !App.QuitRequested; seconds = pacer.WaitForFrame(App.TargetFrameRate))
        {
            events.Pump();
            engine.RunFrame(seconds);
            renderer.Present(window.PixelSize);
            window.Present();
            if (Time.FrameCount == 1)
                Console.WriteLine(Ready);
        }

        // Scenes save and free their GPU resources as they end, which needs the window still open.
        engine.Dispose();
    }

    /// <summary>A logout or Ctrl+C closes the game in order, so that it saves. A second signal ends it at once.</summary>
    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = Engine.IsRunning && !App.QuitRequested;
        if (signal.Cancel)
            App.Quit();
    }
}
