namespace Blokkar.Platform;

/// <summary>Runs writes off the main thread, one at a time and in the order asked for. The run's end waits for it.</summary>
sealed class WriteQueue : IDisposable
{
    readonly Lock gate = new();
    readonly List<(string Path, Task Done)> unfinished = [];
    Task tail = Task.CompletedTask;

    public Action<WriteFailure>? Failed { get; set; }

    public WriteFailure? Unwritable { get; set; }

    public Task Tail
    {
        get
        {
            lock (gate)
                return tail;
        }
    }

    /// <summary>Queues a write that touches the given files.</summary>
    public Task<bool> Add(IEnumerable<string> paths, Func<bool> write)
    {
        lock (gate)
        {
            var done = tail.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            tail = done;
            unfinished.RemoveAll(entry => entry.Done.IsCompleted);
            foreach (var path in paths)
                unfinished.Add((Path.GetFullPath(path), done));
            return Workers.Track(done);
        }
    }

    /// <summary>Blocks until what was queued for a file, or for anything in a folder, is on disk.</summary>
    public void WaitFor(string path)
    {
        string prefix = Path.GetFullPath(path);
        Task? last;
        lock (gate)
            last = unfinished.FindLast(entry => entry.Path.StartsWith(prefix, StringComparison.Ordinal)).Done;
        WaitQuietly(last);
    }

    public void Dispose() => WaitQuietly(tail);

    static void WaitQuietly(Task? task) => task?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
}
