namespace Blokkar.Platform;

/// <summary>Finds and calls the components that take UI events.</summary>
static class Handlers
{
    /// <summary>The object itself, or the nearest above it, that has a live handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? target) where T : class
    {
        for (; target is not null; target = target.Parent)
            for (var i = 0; i < target.Components.Count; i++)
                if (target.Components[i] is T && target.Components[i].IsLive)
                    return target;
        return null;
    }

    /// <summary>Calls every handler on an object, even if the first of them switches the object off.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (target is not { ActiveInScene: true })
            return;
        for (var i = 0; i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { Enabled: true } and T handler)
                    call(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}

/// <summary>Counts quick presses on one object.</summary>
sealed class ClickCounter
{
    const float DoubleClickSeconds = 0.4f;

    /// <summary>Held weakly: the last object pressed may belong to a scene that has ended, and would keep all of it alive.</summary>
    readonly WeakReference<SceneObject?> last = new(null);
    double lastAt;
    int count;

    public int Count(SceneObject? target)
    {
        var now = Engine.State<FrameClock>().RealNow;
        last.TryGetTarget(out var previous);
        count = target == previous && now - lastAt <= DoubleClickSeconds ? count + 1 : 1;
        last.SetTarget(target);
        lastAt = now;
        return count;
    }
}
