namespace Blokkar.Platform;

/// <summary>
/// A thread's working buffers, kept from one job to the next but only weakly between them: a full collection takes those of an
/// idle thread, so that the pool's threads do not each hold their last world's worth of room for good.
/// </summary>
/// <remarks>Meant for a [ThreadStatic] field; its default is empty.</remarks>
public struct Scratch<T> where T : class, new()
{
    WeakReference<T>? kept;

    /// <summary>The buffers kept from the last job on this thread, or new ones.</summary>
    public T Take()
    {
        if (kept != null && kept.TryGetTarget(out var buffers))
            return buffers;
        var made = new T();
        if (kept == null)
            kept = new WeakReference<T>(made);
        else
            kept.SetTarget(made);
        return made;
    }
}
