namespace Blokkar.Content;

/// <summary>Tells a run every scene and resource that the game has.</summary>
public static class GameContent
{
    /// <summary>The scene that a plain launch opens.</summary>
    public const string FirstScene = IntroScene.Name;

    public static void Register()
    {
        Scenes.Register(IntroScene.Name, IntroScene.Build);
        Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        Scenes.Register(WorkshopScene.Name, WorkshopScene.Build);
        Scenes.Register(VantelFramework.OpenMailboxButton.DemoScene, OnlineScreen.BuildDemoScene);
        WorldScene.Register(WorldScene.World2);
        WorldScene.Register(WorldScene.Superflat);
        WorldScene.Register(SnowballFight.Design);
        WorldScene.Register(ZombieRounds.Design);
        WorldScene.Register(ObstacleCourse.Design);
        WorldScene.Register(GliderCourse.Design);
        WorldScene.Register(TutorialScene.Design);
        WorldScene.Register(FreeCameraExhibit.Yard);
        WorldScene.Register(Playground.Design);
        WorldScene.Register(HudExhibit.HoveringStart);
        WorldScene.Register(PropsExhibit.Yard);
        foreach (var dimension in Dimensions.All)
            WorldScene.Register(dimension);

        Adverts.Network = new HouseAdverts();
        WordText.Register();

        Resources.Register("Prefabs/Rendering3", WorldTemplate.Rendering);
        Resources.Register("Sounds/UI/click", () => UiSounds.Click);
        Resources.Register("Sounds/UI/gain coin", () => UiSounds.Coin);
        Resources.Register("Sounds/UI/ui", () => UiSounds.Tick);
        Resources.Register("Sprites/UI/widgets", () => Theme.Sheet);
    }

    /// <summary>Opens a scene as its launcher would.</summary>
    public static void Open(string scene)
    {
        // A sandbox that is opened this way plays in a world named after its scene.
        fovSlider.worldName = scene;
        var saved = SavePaths.WorldFolder(scene) is { } folder ? WorldSaveData.LoadOrRestore(folder) : null;
        fovSlider.seed = saved is ({ } record, _, false) ? record.seedOffset : WorldSeeds.Draw();
        Scenes.Load(scene);
    }
}
