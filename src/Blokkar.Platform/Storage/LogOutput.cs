using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Blokkar.Platform;

/// <summary>
/// Where one run's log goes. The entries are written in the background, in order: the first one costs tens of milliseconds of
/// opening the file, and every one a write to it, which no frame should wait for.
/// </summary>
sealed class LogOutput : IDisposable
{
    const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Kind:l}] {Message:l}{NewLine}";
    const long FileSizeLimit = 4 << 20;

    readonly System.Threading.Channels.Channel<LogEntry> pending =
        System.Threading.Channels.Channel.CreateUnbounded<LogEntry>(new() { SingleReader = true });
    readonly Task writing;

    public LogOutput()
    {
        var host = Engine.Current.Host;
        writing = Task.Run(() => WriteAll(host));
    }

    public bool Enabled { get; set; } = true;

    public event Action<LogEntry>? Written;

    /// <summary>Entries that come once the run has ended are left out.</summary>
    public void Write(LogEntry entry)
    {
        Written?.Invoke(entry);
        if (Enabled || entry.Level >= LogLevel.Error)
            pending.Writer.TryWrite(entry);
    }

    /// <summary>Waits until the file and the console have every entry.</summary>
    public void Dispose()
    {
        pending.Writer.TryComplete();
        writing.Wait();
    }

    async Task WriteAll(HostSettings host)
    {
        // Opened by the first entry, so that a quiet run leaves no file.
        Logger? logger = null;
        await foreach (var entry in pending.Reader.ReadAllAsync())
        {
            logger ??= Open(host);
            var level = entry.Level switch
            {
                LogLevel.Information => LogEventLevel.Information,
                LogLevel.Warning => LogEventLevel.Warning,
                _ => LogEventLevel.Error,
            };
            logger.ForContext("Kind", entry.Level.ToString()).Write(level, "{Text:l}", entry.Text);
        }

        logger?.Dispose();
    }

    static Logger Open(HostSettings host)
    {
        var file = new LoggerConfiguration().WriteTo.File(Path.Combine(host.DataFolder, "logs", "blokkar.log"), outputTemplate: LineFormat,
            shared: true, fileSizeLimitBytes: FileSizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: 3);
        return (host.LogToConsole ? file.WriteTo.Console(outputTemplate: LineFormat) : file).CreateLogger();
    }
}
