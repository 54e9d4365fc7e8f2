namespace AdsAndTracking;

/// <summary>A base for a component of which there is one, made on first use if no scene has it.</summary>
public abstract class CustomPersistentSingleton<T> : Component where T : CustomPersistentSingleton<T>, new()
{
    static readonly Lock lockHandle = new();
    static T? singleton;

    public static bool Exists => singleton.IsAlive();

    public static T Singleton
    {
        get
        {
            lock (lockHandle)
            {
                if (!Exists)
                    singleton = Scenes.Find<T>();
                Create();
                return singleton!;
            }
        }
    }

    public static void Create()
    {
        if (!Exists)
            singleton = new SceneObject("(PersistentSingleton) " + typeof(T).FullName) { SurvivesLoads = true }.Add(new T());
    }

    protected override void Wake()
    {
        if (!Exists)
            singleton = (T)this;
        if (singleton == this)
            return;

        // Destruction waits for the end of the frame; until then the duplicate must not run.
        Object.Active = false;
        Object.Destroy();
    }
}
