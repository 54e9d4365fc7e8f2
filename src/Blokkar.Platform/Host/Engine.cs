namespace Blokkar.Platform;

/// <summary>One run of the game: it owns all platform state and runs the frames. The static facades speak to the current one.</summary>
public sealed class Engine : IDisposable
{
    static Engine? current;

    readonly List<(object State, Action Forget)> states = [];
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly FolderLock folderLock;

    /// <summary>Starts a run on the calling thread, which becomes the main thread.</summary>
    public Engine(HostSettings host)
    {
        if (current != null)
            throw new InvalidOperationException("Another run of the game has not ended.");

        // Every spelling of a folder is one folder: one lock, and one root for the journal's paths.
        host = host with { DataFolder = FolderPath.Canonical(host.DataFolder) };
        folderLock = FolderLock.Take(host.DataFolder);
        current = this;
        Host = host;
        Random = new Random(host.RandomSeed);

        // States end in reverse order: these must outlive all that logs or saves on its way out.
        State<LogOutput>();
        State<WriteQueue>();
        SynchronizationContext.SetSynchronizationContext(State<MainThread>());
        if (folderLock.Problem is { } problem)
            Files.ReportUnwritableFolder(problem);
        else
            Files.FinishInterruptedSave();
    }

    public static Engine Current => current ?? throw new InvalidOperationException("The game is not running.");

    public static bool IsRunning => current != null;

    public HostSettings Host { get; }

    internal Random Random { get; }

    /// <summary>This run's one instance of a state class, made on first use and disposed of with the run.</summary>
    public static T State<T>() where T : class, new() => Slot<T>.Value ?? Current.Create<T>();

    /// <summary>Runs one frame that follows the last by the given real time.</summary>
    public void RunFrame(double seconds)
    {
        var clock = State<FrameClock>();
        var hooks = State<HookRunner>();
        var routines = State<RoutineRunner>();
        var stage = State<Stage>();

        clock.BeginFrame(seconds);
        stage.ApplyPendingLoad();
        State<InputState>().BeginFrame();
        State<UiEvents>().Dispatch();
        State<MainThread>().RunPosted();
        hooks.RunFirstStarts();

        while (clock.BeginPhysicsStep())
        {
            hooks.Run(Hook.PhysicsStep);
            State<PhysicsWorld>().Step(Time.PhysicsStep);
            routines.Resume(RoutinePhase.PhysicsStep);
        }

        hooks.Run(Hook.Update);
        routines.Resume(RoutinePhase.Frame);
        hooks.Run(Hook.Animate);
        hooks.Run(Hook.LateUpdate);
        Audio.Update();
        Graphics.Draw();
        routines.Resume(RoutinePhase.EndOfFrame);
        stage.DestroyDoomed();
        Prefs.SaveChanges();
    }

    /// <summary>Ends the run: the game may save, then every object is destroyed and every pending write is finished.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        App.RaiseQuitting();
        State<Stage>().Clear();
        Prefs.SaveChanges();
        Workers.WaitUntilIdle();

        for (int i = states.Count - 1; i >= 0; i--)
            (states[i].State as IDisposable)?.Dispose();
        foreach (var (_, forget) in states)
            forget();

        SynchronizationContext.SetSynchronizationContext(outerContext);
        folderLock.Dispose();
        current = null;
    }

    T Create<T>() where T : class, new()
    {
        lock (states)
        {
            if (Slot<T>.Value is { } madeMeanwhile)
                return madeMeanwhile;

            var state = new T();
            states.Add((state, () => Slot<T>.Value = null));
            return Slot<T>.Value = state;
        }
    }

    /// <summary>A static field for each state class, so that finding a state costs one read.</summary>
    static class Slot<T> where T : class
    {
        public static T? Value;
    }
}
