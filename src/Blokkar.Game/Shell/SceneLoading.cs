namespace Blokkar;

/// <summary>The held-back scene load that the intro and the launchers share.</summary>
public static class SceneLoading
{
    /// <summary>Has the costliest parts of a world scene made ahead of it.</summary>
    public static void Preload() => Resources.Load<Template>("Prefabs/Rendering3");

    /// <summary>Loads a scene, and lets it open once it is ready and <paramref name="mayOpen"/> agrees.</summary>
    public static IEnumerator<Wait> LoadAsyncScene(string name, Func<bool> mayOpen)
    {
        var load = Scenes.LoadAsync(name);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready && mayOpen());
        load.AllowActivation = true;
    }

    /// <summary>Loads a scene, and reclaims memory just before it opens, where the pause is not seen.</summary>
    public static IEnumerator<Wait> LoadAfterCleaning(string name) => LoadAsyncScene(name, mayOpen: () =>
    {
        CleanMemory();
        return true;
    });

    /// <summary>Meshes and textures go with their owners, so a collection is all that there is to do.</summary>
    internal static void CleanMemory() => GC.Collect();
}
