/*
 * Plays through typical scenes and takes a picture at each telling moment, with a few assertions
 * on state in between. The survival test is one continuous session, so each stage starts from the
 * position, view and pockets that the previous one left. The skin test opens a new world for each
 * stored choice and compares the textures on head and hand.
 */
namespace Blokkar.Tests;

public sealed class PlayPictures
{
    [Fact]
    public void ASurvivalPlayerDigsBuildsAndLooksAtThemselves()
    {
        using var game = new GameDriver();
        Prefs.SetString("PlayerName", "Wanderer");
        game.OpenWorld("Home");
        game.Land();
        game.Teleport(game.FeetCell);
        game.Give(BlockType.Apple, 3);
        game.Give(BlockType.Torch, 12);
        game.Give(BlockType.WoodenPlank, 23);
        PlayerHealthHunger.health = 15;
        PlayerHealthHunger.hungerValue = 70;
        game.LookAt(game.Position + new Vector3(3, 0.5f, 8));
        game.Wait(4);
        game.Picture("play-survival");

        var cell = game.FeetCell + new Vector3Int(1, 0, 2);
        game.Fill(BlockType.Log, cell, cell + Vector3Int.Up * 2);
        game.Press(Key.Digit9);
        game.LookAt(cell + Vector3Int.Up);
        game.Hold(MouseButton.Left);
        // The button stays down through the picture, which catches the log half broken; holding on
        // then finishes the block and brings it into the pockets.
        game.WaitUntil(() => game.Player.blockCoup == 5);
        game.Picture("play-breaking");
        game.WaitUntil(() => game.Carried(BlockType.Log) == 1);
        game.Release(MouseButton.Left);

        game.LookAt(game.Position + new Vector3(-8, 0, 3));
        game.Press(Key.F5);
        game.Press(Key.W, seconds: 0.4);
        game.Picture("play-third-person");
        Assert.Equal(("Wanderer", true), (game.Player.objects.playerName.Text, game.Player.objects.playerName.IsLive));
        game.Press(Key.F5);
        game.Wait(0.5);
        game.Picture("play-front-view");
        game.Press(Key.F5);

        DiveIntoTheSea(game);
        game.WaitUntil(() => game.Find<PlayerHealthHunger>().breathValue == 3);
        game.Picture("play-underwater");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheChosenSkinDressesFigureAndHand()
    {
        using var game = GameDriver.In(WorkshopScene.Name);
        game.Click("Player");
        game.Step(2);
        game.Picture("skins");

        // The second pair stores a number with no skin behind it: 99 must fall back to skin 0,
        // while 4 is worn as chosen.
        foreach (var (chosen, worn) in new[] { (4, 4), (99, 0) })
        {
            Prefs.SetInt(PlayerSkin.PreferenceKey, chosen);
            game.OpenFlatWorld();
            Assert.Same(Skins.All[worn].Texture, game.Player.objects.head.Object.Require<MeshRenderer>().Material.MainTexture);
            Assert.Same(Skins.All[worn].Texture, game.Find<PlayerHealthHunger>().hand!.Material.MainTexture);
        }
    }

    static void DiveIntoTheSea(GameDriver game)
    {
        const int Depth = 40;
        // Tries a spot every 24 cells, from x 0 up to 1992, and stops at the first under water. If
        // none is, the caller's wait for breath fails.
        for (var spot = new Vector3Int(0, Depth, 0); spot.x < 2000 && !game.Player.isUnderwater; spot.x += 24)
            game.Teleport(spot);
    }
}
