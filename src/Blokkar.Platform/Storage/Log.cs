namespace Blokkar.Platform;

public enum LogLevel { Information, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The game's log: the console, and a file in the data folder. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>While off, the console and the file take only errors and exceptions.</summary>
    public static bool Enabled { get => Engine.State<LogOutput>().Enabled; set => Engine.State<LogOutput>().Enabled = value; }

    /// <summary>Raised for every entry of this run, enabled or not, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Written
    {
        add => Engine.State<LogOutput>().Written += value;
        remove => Engine.State<LogOutput>().Written -= value;
    }

    public static void Info(string text) => Write(LogLevel.Information, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception error) => Write(LogLevel.Exception, error.ToString());

    /// <summary>Runs someone else's code; an error in it is logged instead of ending the caller.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    static void Write(LogLevel level, string text)
    {
        if (Engine.IsRunning)
            Engine.State<LogOutput>().Write(new LogEntry(level, text));
        else if (level >= LogLevel.Error)
            Console.Error.WriteLine(text);
    }
}
