namespace VantelFramework;

/// <summary>A component of the online framework, of which a scene holds one.</summary>
public abstract class VantelService<TSelf> : Component where TSelf : VantelService<TSelf>
{
    static TSelf instance = null!;

    public static TSelf Instance => instance;

    protected override void Wake() => SingletonHelper.InitializeSingleton(ref instance, (TSelf)this);

    // A service of a scene that has ended is dead to its callers either way; held on to, it would keep that scene alive.
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
