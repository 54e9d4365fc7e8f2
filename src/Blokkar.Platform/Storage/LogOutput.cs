using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Blokkar.Platform;

/// <summary>Where one run's log goes.</summary>
sealed class LogOutput : IDisposable
{
    const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Kind:l}] {Message:l}{NewLine}";
    const long FileSizeLimit = 4 << 20;

    readonly Lazy<Logger> logger;

    // Opened by the first entry, so that a quiet start does not pay for it.
    public LogOutput()
    {
        var host = Engine.Current.Host;
        logger = new Lazy<Logger>(() => new LoggerConfiguration()
            .WriteTo.File(Path.Combine(host.DataFolder, "logs", "blokkar.log"), outputTemplate: LineFormat, shared: true,
                fileSizeLimitBytes: FileSizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: 3)
            .WriteTo.Conditional(entry => host.LogToConsole && (Enabled || entry.Level >= LogEventLevel.Error),
                sink => sink.Console(outputTemplate: LineFormat))
            .CreateLogger());
    }

    public bool Enabled { get; set; } = true;

    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry)
    {
        Written?.Invoke(entry);
        if (!Enabled && entry.Level < LogLevel.Error)
            return;

        var level = entry.Level switch
        {
            LogLevel.Information => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        logger.Value.ForContext("Kind", entry.Level.ToString()).Write(level, "{Text:l}", entry.Text);
    }

    public void Dispose()
    {
        if (logger.IsValueCreated)
            logger.Value.Dispose();
    }
}
