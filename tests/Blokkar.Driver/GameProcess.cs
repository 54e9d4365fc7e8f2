using System.Diagnostics;

namespace Blokkar.Driver;

/// <summary>The real executable in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Generous: a game that is only slow, on a busy machine, must not fail a test; a fault fails it all the same.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly Process process;
    readonly Task<string> errors;
    Task<string>? output;

    public GameProcess(IEnumerable<string> arguments, params (string Name, string Value)[] environment)
        : this(Repository.Executable, arguments, environment)
    {
    }

    internal GameProcess(string assembly, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [assembly, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string inherited in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(inherited);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Blocks until the process prints a line with the text, and returns that line.</summary>
    public string WaitForLine(string text)
    {
        while (process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
        {
            if (line.Contains(text))
                return line;
        }
        throw new InvalidOperationException($"The process ended without printing \"{text}\": {errors.Result}");
    }

    /// <summary>Reads what the game prints from now on in the background, so that a long run never waits on a full pipe.</summary>
    public void DrainOutput() => output ??= process.StandardOutput.ReadToEndAsync();

    public bool HasExited => process.HasExited;

    /// <summary>Polls a condition of the outside world while the game runs.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(() => process.HasExited || condition(), Patience) || process.HasExited)
            throw new TimeoutException($"The game did not get to {what}. {(process.HasExited ? errors.Result : "")}");
    }

    /// <summary>Asks the game to end, which it hears as it hears the window's close button.</summary>
    public void Close() => process.Terminate();

    /// <summary>Ends the process at once, giving it no chance to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        string printed = (output ?? process.StandardOutput.ReadToEndAsync()).WaitAsync(Patience).Result;
        process.WaitForExit();
        return (process.ExitCode, printed, errors.Result);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
