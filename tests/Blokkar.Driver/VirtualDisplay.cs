using System.Diagnostics;

namespace Blokkar.Driver;

/// <summary>An X server of its own, for running the real executable and pressing real keys.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The server's screen file is an X window dump: a header and a colour map, then four bytes a pixel.</summary>
    const string ScreenFile = "Xvfb_screen0";

    readonly int Width, Height;
    readonly TempFolder folder = new();
    readonly Process server;

    /// <summary>Starts a server whose screen is of the game's default window size, or of the size given.</summary>
    public VirtualDisplay(Vector2Int? size = null)
    {
        (Width, Height) = size is { } chosen ? (chosen.x, chosen.y) : (1280, 720);
        // With -displayfd the server picks a free number, and prints it once it is ready.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>How bright a pixel is now, 0..1; y counts from the top.</summary>
    public double Brightness(int x, int y) => Colour(x, y) is var pixel ? (pixel.R + pixel.G + pixel.B) / (3.0 * byte.MaxValue) : 0;

    /// <summary>The colour of a pixel now; y counts from the top.</summary>
    public Color32 Colour(int x, int y)
    {
        using var screen = File.OpenHandle(folder[ScreenFile], share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[3];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - 4L * ((Height - y) * Width - x));
        return new Color32(pixel[2], pixel[1], pixel[0]);
    }

    /// <summary>Writes what the screen shows now into artifacts/screens/NAME.png.</summary>
    public void Picture(string name)
    {
        using var screen = File.OpenHandle(folder[ScreenFile], share: FileShare.ReadWrite);
        var dump = new byte[4 * Width * Height];
        RandomAccess.Read(screen, dump, RandomAccess.GetLength(screen) - dump.Length);

        // The dump holds the top row first, four bytes a pixel, blue first; a texture holds the bottom row first.
        var pixels = new Color32[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int at = 4 * ((Height - 1 - y) * Width + x);
                pixels[y * Width + x] = new Color32(dump[at + 2], dump[at + 1], dump[at]);
            }
        }
        File.WriteAllBytes(Repository.Picture(name), new Texture(Width, Height, pixels).ToPng());
    }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket and lock file.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
