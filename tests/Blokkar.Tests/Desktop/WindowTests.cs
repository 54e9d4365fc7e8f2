/*
 * Starts the built game as its own process and watches it from outside. One test clicks through an
 * X display and judges the result by the brightness of a pixel; the other has SDL write the sound
 * to a file and reads the samples. Both wait for the ready line before they look, and close the
 * game before the last check.
 */
using Blokkar.Desktop;

namespace Blokkar.Tests;

/// <summary>The real executable on a real X display.</summary>
public sealed class WindowTests
{
    [Fact]
    public void TheWindowAnswersARealClickAndClosesCleanly()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(["--data", data.Path, "--scene", "Workshop"], ("DISPLAY", display.Name));
        game.WaitForLine(DesktopGame.Ready);
        string window = display.Xdotool("search", "--sync", "--name", "^Blokkar$");
        // The place is worked out by a second game inside the test, since the process under test
        // cannot be asked for it.
        var delete = Workshop("Delete");

        // The cube turns by itself, but only the dialog's veil darkens the sky in the corner.
        game.WaitUntil(() => display.Brightness(1270, 10) > 0.4, "show the workshop");
        // The game counts Y from the bottom and X from the top, so 100 in a window 720 high
        // becomes 620.
        display.Xdotool("mousemove", "--window", window, $"{delete.X:0}", $"{720 - delete.Y:0}", "click", "1");
        game.WaitUntil(() => display.Brightness(1270, 10) < 0.4, "open the dialog");
        game.Close();

        Assert.Equal(0, game.WaitForExit().Code);
    }

    [Fact]
    public void TheIntroIsHeardAndDoesNotClip()
    {
        using var data = new TempFolder();
        using var game = new GameProcess(["--data", data.Path, "--size", "320x240"],
            ("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_FORMAT", "F32"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", data["sound.raw"]));
        game.WaitForLine(DesktopGame.Ready);
        // Waits for a number of audible samples, not just one, so a single crackle does not count
        // as sound.
        game.WaitUntil(() => Recorded().Count(level => level > 0.02f) > AudioClip.SampleRate / 2, "make a sound");
        game.Close();
        game.WaitForExit();

        // A peak that reaches full scale would mean clipping.
        Assert.InRange(Recorded().Max(), 0.02, 0.99);

        // The file is read anew on each call. While the game still writes, it may end inside a
        // sample, so a last chunk shorter than four bytes is dropped.
        IEnumerable<float> Recorded() =>
            File.ReadAllBytes(data["sound.raw"]).Chunk(4).Where(sample => sample.Length == 4).Select(s => MathF.Abs(BitConverter.ToSingle(s)));
    }

    /// <summary>Where a control lies in a window of the default size.</summary>
    static Vector2 Workshop(string control)
    {
        using var game = GameDriver.In("Workshop");
        return Canvas.Locate(Scenes.Find(control)!).ScreenRect.Centre;
    }
}
