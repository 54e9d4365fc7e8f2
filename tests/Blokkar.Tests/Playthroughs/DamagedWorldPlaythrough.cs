using Blokkar.Desktop;

namespace Blokkar.Tests;

/// <summary>The real game, in its window, opens a world whose record was damaged since it was last played.</summary>
public sealed class DamagedWorldPlaythrough
{
    const string Home = "Home";

    [Fact]
    public void TheDamageIsToldOnScreenAndTheWorldReopensOnItsOwnTerrainWithItsEdits()
    {
        using var data = new TempFolder();
        var (play, listed, listedPlay, pillars) = BuildAHome(data.Path);
        var record = Path.Combine(data.Path, ".blokkarTrelvo", "saves", Home, "world.json");
        var damage = File.ReadAllText(record)[..20];
        File.WriteAllText(record, damage);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(["--data", data.Path, "--scene", "MainMenu", "--save-every", "1"],
            ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitForLine(DesktopGame.Ready);
        foreach (var control in (Vector2[])[play, listed, listedPlay])
        {
            display.Xdotool("mousemove", $"{control.X:0}", $"{control.Y:0}", "click", "1");
            Thread.Sleep(300);
        }

        // The reopened world saves its record again once it stands. Past the dark loading screen, the world is bright under
        // the dark panel of the report.
        game.WaitUntil(() => File.Exists(record) && display.Brightness(640, 160) < 0.35 && WorldShows(display), "report the damage over the world");
        display.Picture("damaged-world");
        game.DrainOutput();
        game.Close();
        var (code, output, _) = game.WaitForExit();

        Assert.Equal(0, code);
        Assert.Equal(damage, File.ReadAllText(record + ".damaged"));
        using var reopened = new GameDriver(host => host with { DataFolder = data.Path });
        var world = Assert.Single(SavedWorld.ReadAll(Scenes.Names));
        Assert.Equal((Home, GameDriver.DefaultSeed), (world.Record.worldName, world.Record.seedOffset));
        reopened.OpenWorld(Home);
        Assert.All(pillars, cell => Assert.Equal(BlockType.Brick, reopened.World.TypeAt(cell)));
    }

    static bool WorldShows(VirtualDisplay display) => Enumerable.Range(0, 7).Average(i => display.Brightness(100 + 180 * i, 300)) > 0.4;

    /// <summary>
    /// Plays a world whose player stands among four brick pillars, whichever way they look; answers where the controls that open
    /// it again lie in the window, and the pillars' cells.
    /// </summary>
    static (Vector2 Play, Vector2 Listed, Vector2 ListedPlay, Vector3Int[] Pillars) BuildAHome(string folder)
    {
        using var game = new GameDriver(host => host with { DataFolder = folder });
        game.OpenMainMenu();
        var play = game.WindowPositionOf("Play");
        game.OpenWorld(Home);
        game.Land();
        var feet = game.FeetCell;
        Vector3Int[] pillars =
        [
            .. from side in (Vector3Int[])[new(3, 0, 0), new(-3, 0, 0), new(0, 0, 3), new(0, 0, -3)]
               from height in Enumerable.Range(0, 4)
               select feet + side + Vector3Int.Up * height,
        ];
        game.World.EditBlocks(pillars.Select(cell => (cell, BlockType.Brick)));
        game.Find<AutoSave>().SaveNow();
        game.Await(Files.PendingWrites);

        game.OpenMainMenu();
        game.Click("Play");
        var listed = game.WindowPositionOf(Home);
        game.Click(Home);
        return (play, listed, game.WindowPositionOf("Play"), pillars);
    }
}
