using System.Diagnostics;

namespace Blokkar.Driver;

/// <summary>An X server of its own, for running the real executable and pressing real keys.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The server's screen file is an X window dump: a header and a colour map, then four bytes a pixel.</summary>
    const string ScreenFile = "Xvfb_screen0";

    const int Width = 1280, Height = 720;

    readonly TempFolder folder = new();
    readonly Process server;

    public VirtualDisplay()
    {
        // With -displayfd the server picks a free number, and prints it once it is ready.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>How bright a pixel is now, 0..1; y counts from the top.</summary>
    public double Brightness(int x, int y)
    {
        using var screen = File.OpenHandle(folder[ScreenFile], share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[3];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - 4L * ((Height - y) * Width - x));
        return (pixel[0] + pixel[1] + pixel[2]) / (3.0 * byte.MaxValue);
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
