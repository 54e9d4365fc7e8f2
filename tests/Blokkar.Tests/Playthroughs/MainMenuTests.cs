/*
 * Walks through the intro and the main menu by key, mouse or gamepad, and checks which scene comes
 * up and what name, seed and settings it was handed. Each test makes its own GameDriver and opens
 * its first scene itself. Choices reach the next scene through static state such as
 * fovSlider.worldName and fovSlider.seed, so some tests look for leftovers of an earlier choice.
 * Where only that hand-over matters, the target scene is registered with an empty body, and its
 * name becomes active without a world being built.
 */
namespace Blokkar.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void LaunchCreateBuildQuitReopenDelete()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        game.Wait(1);
        game.Picture("main-menu");
        game.Click("Play");
        game.WaitUntil(() => game.Sees("No worlds yet"));
        game.Click("New world");
        game.Type("World name", "Home");
        game.Type("Seed text", "abc");
        game.Click("Land");
        game.Click("Superflat");
        game.Picture("world-create");
        game.Click("Create world");
        game.WaitUntilPlayable();
        game.Land();
        // The text "abc" must come out as exactly this offset; a later test relies on the same
        // pair to recognise a leftover seed.
        Assert.Equal(
            ("Superflat", "Home", new Vector3Int(346, -213, -1)), (Scenes.ActiveName, game.World.worldName, game.World.mapSeedOffset));
        var cell = game.PlaceBlockAhead(BlockType.Brick);

        // After a restart the brick can only be found again if it was saved with the world.
        game.Restart();
        game.OpenMainMenu();
        game.Click("Play");
        game.Click("Home");
        game.Picture("world-list");
        game.Click("Play");
        game.WaitUntilPlayable();
        Assert.Equal(BlockType.Brick, game.World.TypeAt(cell));

        game.OpenMainMenu();
        game.Click("Play");
        game.Click("Home");
        game.Click("Delete");
        // Deleting takes two clicks, and the layout is checked as it stands between them.
        Assert.Empty(game.LayoutFaultsEverywhere());
        game.Click("Delete");
        game.WaitUntil(() => game.Sees("No worlds yet"));
        // An empty list is not enough: the world's folder must be gone from the disk too.
        Assert.Empty(Files.Folders(SavePaths.Root));
    }

    [Theory]
    [InlineData(false, false, "Tutorial")]
    [InlineData(true, false, "MainMenu")]
    [InlineData(true, true, "MainMenu")]
    public void TheIntroEndsByItselfOrAtAKeyAndAFirstLaunchTeaches(bool hasLaunchedBefore, bool skips, string expected)
    {
        using var game = GameDriver.In(GameContent.FirstScene);
        if (hasLaunchedBefore)
            Prefs.SetInt("connexions", 1);
        if (skips)
            game.Press(Key.K);
        else
        {
            game.Wait(2);
            game.Picture("intro");
        }

        // Without a key the intro is still up after about 2.3 seconds and must end within one
        // more. After a key it is still up at 0.3 seconds and must be gone 0.2 later.
        game.Wait(0.3);
        Assert.Equal(IntroScene.Name, Scenes.ActiveName);
        game.WaitUntil(() => Scenes.ActiveName == expected, seconds: skips ? 0.2 : 1);
    }

    [Fact]
    public void AGamepadAloneCreatesASurvivalWorldWithABoughtPack()
    {
        using var game = new GameDriver(host => host with { InputScheme = InputScheme.Gamepad });
        Scenes.Register("World2", () => { });
        Prefs.SetInt("Cartoon", 1);
        game.OpenMainMenu();
        game.Choose("Mini-games");
        // East leaves the mini-games, so that the Play chosen next is the one that leads to New
        // world.
        game.Press(PadButton.East);
        foreach (var control in (string[])["Play", "New world", "Survival", "Cartoon"])
            game.Choose(control);
        // Clicking a locked choice after Cartoon must not replace it: the texture is still 2
        // below.
        game.Click("Locked");
        game.Choose("Create world");

        game.WaitUntil(() => Scenes.ActiveName == "World2");
        Assert.Equal((false, 2, "My World"), (CreativeSurvivalMode.creative, SaveData.texture, fovSlider.worldName));
    }

    [Fact]
    public void TheHomeScreenOutlastsEscapeAndTheFlagStepsBothKindsOfLabel()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        game.Press(Key.Escape);
        Assert.Empty(game.LayoutFaultsEverywhere());
        for (var i = 0; i < 4; i++)
            game.Tap("Language");
        Assert.True(game.Sees("Trò chơi nhỏ"));
        Assert.Equal(4, LangueButton.langueIndex);
        game.Picture("main-menu-vietnamese");

        game.Click("Play");
        game.Click("New world");
        Assert.True(game.Sees("Thế giới của tôi"), "The suggested name is in the language chosen after the menu was built.");
    }

    [Fact]
    public void APickedMiniGameOpensWithAFreshSeedEachTime()
    {
        using var game = new GameDriver();
        Scenes.Register("GliderMap", () => { });
        var seeds = new HashSet<Vector3Int>();
        for (var launch = 0; launch < 2; launch++)
        {
            game.OpenMainMenu();
            game.Click("Mini-games");
            game.Click("Play");
            // Play must do nothing until a game is picked, on the second launch too, when the
            // first one's pick must not count.
            Assert.False(Scenes.IsLoading);
            game.Click("Glider course");
            game.Picture("minigame-menu");
            game.Click("Play");
            game.WaitUntil(() => Scenes.ActiveName == "GliderMap");
            Assert.Equal("GliderMap", fovSlider.worldName);
            // Add returns false for a seed already in the set, so a second launch with the first
            // one's seed fails here.
            Assert.True(seeds.Add(fovSlider.seed));
        }
    }

    [Fact]
    public void ALobbyNeedsANameAndItsNewWorldOpensOnlyToPlayAlone()
    {
        using var game = new GameDriver();
        Scenes.Register("World2", () => { });
        game.OpenMainMenu();
        // The last Next is clicked with no name typed, and the name field must still be there
        // afterwards.
        foreach (var control in (string[])["Multiplayer", "Create lobby", "Next"])
            game.Click(control);
        game.Type("Lobby name", "Ours");
        game.Click("Next");

        Assert.True(game.Sees("Your worlds") && WorldListMenuManager.instance!.multiplayerMode);
        Assert.Equal("Ours", LobbyCreationMenu.lobbyName);

        game.Click("New world");
        game.Click("Create world");
        // Gives a wrongly started change of scene time to show. The menu must stay, with the seed
        // that an untouched seed field gives.
        game.Wait(1);
        Assert.Equal(("MainMenu", new Vector3Int(-250, 150, 0)), (Scenes.ActiveName, fovSlider.seed));
        Assert.Empty(game.LayoutFaultsEverywhere());
        game.Click("Play alone");
        game.WaitUntil(() => Scenes.ActiveName == "World2");
    }

    [Fact]
    public void ALobbyWorldThatIsCancelledLeavesTheNextMiniGameItsOwnNameAndSeed()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        foreach (var control in (string[])["Multiplayer", "Create lobby", "Next"])
            game.Click(control);
        game.Type("Lobby name", "Ours");
        game.Click("Next");
        game.Click("New world");
        game.Type("World name", "Mine");
        game.Type("Seed text", "abc");
        game.Click("Create world");
        game.Click("Cancel");

        // Back to the home screen without leaving the scene, as a player would.
        while (!game.Sees("Mini-games"))
            game.Press(Key.Escape);
        game.Click("Mini-games");
        game.Click("Play");
        game.Click("Snowball fight");
        game.Click("Play");
        game.WaitUntilPlayable();
        Assert.Equal(SnowGameManager.WorldName, game.World.worldName);
        // This is the offset of "abc", typed for the cancelled world; meeting it here would mean
        // that its seed had leaked into the mini-game.
        Assert.NotEqual(new Vector3Int(346, -213, -1), game.World.mapSeedOffset);
    }

    [Fact]
    public void TheSeventhHiddenTapWipesThePreferencesAndQuits()
    {
        using var game = new GameDriver();
        Prefs.SetInt("COINS", 50);
        game.OpenMainMenu();
        for (var tap = 0; tap < 6; tap++)
            game.Click("Version");
        Assert.Equal((50, false), (Prefs.GetInt("COINS"), App.QuitRequested));

        game.Click("Version");
        // The default of -1 tells a stored 0 from a missing key: the coins must be present and
        // zero, while hasPlayed must be gone.
        Assert.Equal((0, false, true), (Prefs.GetInt("COINS", -1), Prefs.Has("hasPlayed"), App.QuitRequested));
    }
}
