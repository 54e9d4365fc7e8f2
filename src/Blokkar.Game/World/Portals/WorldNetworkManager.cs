namespace Blokkar;

/// <summary>On an object that survives scene changes: removes it when a scene with "World" in its name is left.</summary>
public sealed class WorldNetworkManager : Component
{
    string scene = "";

    protected override void Start()
    {
        scene = Scenes.ActiveName;
        Scenes.Loaded += FollowScene;
    }

    protected override void OnDestroy() => Scenes.Loaded -= FollowScene;

    void FollowScene()
    {
        if (scene.Contains("World", StringComparison.Ordinal))
            Object.Destroy();
        scene = Scenes.ActiveName;
    }
}
