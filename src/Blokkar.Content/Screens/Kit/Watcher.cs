namespace Blokkar.Content;

/// <summary>Keeps a screen in step with a value that nothing announces: it tells of the first value and of every change.</summary>
public sealed class Watcher<T>(Func<T> read, Action<T> changed) : Component
{
    T last = default!;

    protected override void Start() => changed(last = read());

    protected override void LateUpdate()
    {
        var value = read();
        if (!EqualityComparer<T>.Default.Equals(value, last))
            changed(last = value);
    }
}

public static class Watching
{
    public static void Watch<T>(this SceneObject host, Func<T> read, Action<T> changed) => host.Add(new Watcher<T>(read, changed));

    /// <summary>Switches an object on exactly while a condition holds. Its parent does the watching.</summary>
    public static SceneObject ShownWhile(this SceneObject thing, Func<bool> condition)
    {
        thing.Hidden().Parent!.Watch(condition, holds => thing.Active = holds);
        return thing;
    }
}
