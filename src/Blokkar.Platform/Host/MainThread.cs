using System.Collections.Concurrent;

namespace Blokkar.Platform;

/// <summary>Brings work, and the rest of every awaiting method, back to the main thread at the start of a frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    readonly int threadId = Environment.CurrentManagedThreadId;

    public static bool IsCurrent => Engine.State<MainThread>().threadId == Environment.CurrentManagedThreadId;

    /// <summary>Runs the action early in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Engine.State<MainThread>().Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so that a loop of awaits cannot hold this one.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // The work's scene has ended.
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
