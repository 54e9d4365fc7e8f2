namespace VantelFramework;

public static class SingletonHelper
{
    /// <summary>The first component to wake becomes the instance; a later one destroys its own object.</summary>
    public static void InitializeSingleton<T>(ref T instance, T waking) where T : Component
    {
        if (!instance.IsAlive())
            instance = waking;
        else if (instance != waking)
            waking.Object.Destroy();
    }
}
