using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Blokkar.Backend;
using Blokkar.Desktop;

namespace Blokkar.Driver;

/// <summary>
/// Plays the real game on a manual clock, without a window, in a data folder of its own. Only one runs at a time.
/// An exception that the game logs fails the test.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    static GameDriver? running;

    readonly TempFolder folder = new();
    readonly ConcurrentQueue<LogEntry> log = new();
    readonly ConcurrentQueue<string> exceptions = new();
    readonly HostSettings host;
    readonly Uri? backend;
    Engine engine;

    /// <summary>Starts a run with no scene open. Objects can be made in it straight away.</summary>
    /// <param name="backend">A shared backend to join; without one the game starts its own, as it does for a player.</param>
    public GameDriver(Func<HostSettings, HostSettings>? configure = null, Uri? backend = null)
    {
        // A test that failed while setting up has left its run behind.
        running?.Dispose();
        running = this;
        // As the game does before it starts.
        CAllocator.ShareArenas();
        this.backend = backend;
        host = new HostSettings { DataFolder = folder.Path, Clock = Clock, RandomSeed = 1, LogToConsole = false };
        host = configure?.Invoke(host) ?? host;
        engine = Boot();
    }

    public ManualClock Clock { get; } = new();
    public string DataFolder => host.DataFolder;
    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>While set, each frame waits for the work that it started, so that a run is the same every time.</summary>
    public bool WaitsForWorkers { get; set; } = true;

    /// <summary>For tests that provoke an exception on purpose.</summary>
    public bool AllowsExceptions { get; set; }

    public IReadOnlyCollection<LogEntry> Logged => log;

    /// <summary>The texts that were logged as errors.</summary>
    public List<string> Errors => [.. log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text)];

    /// <summary>Every clip that has begun to play.</summary>
    public List<AudioClip> Heard { get; } = [];

    /// <summary>Starts a run in a scene, as <c>--scene</c> would.</summary>
    public static GameDriver In(string scene, Func<HostSettings, HostSettings>? configure = null)
    {
        var game = new GameDriver(configure);
        game.Open(scene);
        return game;
    }

    /// <summary>Opens a scene as its launcher would, and plays its first frame.</summary>
    public void Open(string scene)
    {
        GameContent.Open(scene);
        WaitUntil(() => Scenes.ActiveName == scene && !Scenes.IsLoading, $"the scene \"{scene}\" to open");
    }

    /// <summary>Closes the game as a player would, and starts it again on the same data folder, with no scene open.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Shutdown();
        whileClosed?.Invoke();
        engine = Boot();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            engine.RunFrame(FrameSeconds);
            if (WaitsForWorkers)
                FinishWork();
            ThrowLoggedException();
        }
    }

    /// <summary>Drops the records of what was logged and heard, which a long run would otherwise pile up.</summary>
    public void ForgetHistory()
    {
        log.Clear();
        Heard.Clear();
    }

    /// <summary>Blocks until workers and writes are done.</summary>
    public void FinishWork()
    {
        if (!Workers.WaitUntilIdle())
            throw new TimeoutException("The game's workers did not finish.");
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Plays until the condition holds; fails if it does not within the game time given.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "",
        double seconds = 30)
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s in \"{Scenes.ActiveName}\" for {what}. Errors: {string.Join(" | ", Errors)}");
            Step();
        }
    }

    /// <summary>Plays until the task is done, and hands out its result or its error.</summary>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted, "a task");
        task.GetAwaiter().GetResult();
    }

    /// <summary>The scene's first component of a kind.</summary>
    public T Find<T>() where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public void Dispose()
    {
        if (running != this)
            return;
        running = null;
        Shutdown();
        folder.Dispose();
        ThrowLoggedException();
    }

    Engine Boot()
    {
        GameStatics.Reset();
        var started = new Engine(host);
        Log.Written += Record;
        Audio.Played += Heard.Add;
        GameContent.Register();
        GameBackend.Attach(backend);
        return started;
    }

    void Shutdown()
    {
        engine.Dispose();
        CloseWindow();
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Exception && !AllowsExceptions)
            exceptions.Enqueue(entry.Text);
    }

    void ThrowLoggedException()
    {
        if (!exceptions.TryDequeue(out string? first))
            return;
        exceptions.Clear();
        throw new InvalidOperationException("The game logged an exception: " + first);
    }
}
