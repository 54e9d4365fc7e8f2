namespace Blokkar.Content;

/// <summary>Tells a run every scene and resource that the game has.</summary>
public static class GameContent
{
    /// <summary>The scene that a plain launch opens.</summary>
    public const string FirstScene = "Workshop";

    public static void Register()
    {
        Scenes.Register(WorkshopScene.Name, WorkshopScene.Build);
        WorldScene.Register(WorldScene.World2);
        WorldScene.Register(WorldScene.Superflat);
        foreach (var dimension in Dimensions.All)
            WorldScene.Register(dimension);

        Resources.Register("Sounds/UI/click", () => UiSounds.Click);
        Resources.Register("Sounds/UI/gain coin", () => UiSounds.Coin);
        Resources.Register("Sounds/UI/ui", () => UiSounds.Tick);
        Resources.Register("Sprites/UI/widgets", () => Theme.Sheet);
    }

    /// <summary>Opens a scene as its launcher would.</summary>
    public static void Open(string scene) => Scenes.Load(scene);
}
