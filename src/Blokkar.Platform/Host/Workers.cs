namespace Blokkar.Platform;

/// <summary>Runs work off the main thread, and counts it so that tests and the run's end can wait for it.</summary>
public static class Workers
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    sealed class Counter
    {
        public int Pending;

        public void Change(int by)
        {
            lock (this)
            {
                Pending += by;
                if (Pending == 0)
                    Monitor.PulseAll(this);
            }
        }
    }

    public static int Pending => Engine.State<Counter>().Pending;

    /// <summary>
    /// Runs the work on the thread pool. Awaited on the main thread, the result arrives early in a later frame;
    /// if the scene has ended by then, the task is cancelled instead.
    /// </summary>
    public static async Task<T> Run<T>(Func<CancellationToken, T> work)
    {
        var scene = Scenes.Lifetime;
        var result = await Track(Task.Run(() => work(scene), scene));
        scene.ThrowIfCancellationRequested();
        return result;
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action<CancellationToken> work) => Run(scene =>
    {
        work(scene);
        return true;
    });

    /// <summary>Counts a task that runs by itself and needs no frame to finish, such as a web request.</summary>
    public static Task<T> Track<T>(Task<T> task)
    {
        // Whoever awaits the result is posted to the main thread before the count drops, and never resumes on the spot.
        var context = SynchronizationContext.Current as MainThread;
        var result = new TaskCompletionSource<T>();
        var busy = Busy();
        task.ContinueWith(done =>
        {
            if (context == null)
                result.SetFromTask(done);
            else
                context.Post(_ => result.SetFromTask(done), null);
            busy.Dispose();
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return result.Task;
    }

    /// <summary>Counts as pending work until it is disposed of; for threads of one's own.</summary>
    public static IDisposable Busy() => new Job(Engine.State<Counter>());

    /// <summary>Lets a task run unawaited; a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // The task ended with its scene or its component.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Blocks until no work is pending; false if that takes unreasonably long.</summary>
    internal static bool WaitUntilIdle()
    {
        var counter = Engine.State<Counter>();
        lock (counter)
        {
            while (counter.Pending > 0)
            {
                if (!Monitor.Wait(counter, Patience))
                    return false;
            }
        }
        return true;
    }

    sealed class Job : IDisposable
    {
        Counter? counter;

        public Job(Counter counter) => (this.counter = counter).Change(+1);

        public void Dispose() => Interlocked.Exchange(ref counter, null)?.Change(-1);
    }
}
