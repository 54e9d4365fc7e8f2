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
        var (route, pillars) = BuildAHome(data.Path);
        var record = Path.Combine(data.Path, ".blokkarTrelvo", "saves", Home, "world.json");
        var damage = File.ReadAllText(record)[..20];
        File.WriteAllText(record, damage);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(["--data", data.Path, "--scene", "MainMenu", "--save-every", "1"],
            ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitForLine(DesktopGame.Ready);

        // Each click waits for its control to be drawn as the driver drew it ready. The list of worlds is read after its screen
        // opens, and the report of the damage that the reading finds covers the list: the world is clicked again until Play
        // can be pressed, at intervals longer than a double click.
        display.Xdotool("mousemove", "0", "0");
        game.WaitUntil(() => route.MenuReady.Shows(display), "show the menu");
        Click(route.Play);
        game.WaitUntil(() => route.ListOpen.Shows(display), "open the list of worlds");
        game.WaitUntil(() =>
        {
            Click(route.World);
            return SpinWait.SpinUntil(() => route.Chosen.Shows(display), TimeSpan.FromSeconds(2));
        }, "choose the world");
        Click(route.ListedPlay);

        // Past the dark loading screen, the world is bright under the dark panel of the report, which stays for some seconds of
        // real time. The reopened world saves its record again once it stands, which on a busy machine may take longer.
        game.WaitUntil(() => ReportShows(display) && WorldShows(display), "report the damage over the world");
        display.Picture("damaged-world");
        game.WaitUntil(() => File.Exists(record), "save the world's record again");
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

        void Click(Vector2 at) => display.Xdotool("mousemove", $"{at.X:0}", $"{at.Y:0}", "click", "1");
    }

    static bool WorldShows(VirtualDisplay display) => Enumerable.Range(0, 7).Average(i => display.Brightness(100 + 180 * i, 300)) > 0.4;

    /// <summary>The dark panel of the report spans the top of the window, where the sky is otherwise.</summary>
    static bool ReportShows(VirtualDisplay display) => Enumerable.Range(0, 7).Average(i => display.Brightness(100 + 180 * i, 125)) < 0.3;

    /// <summary>
    /// Plays a world whose player stands among four brick pillars, whichever way they look; answers the way back into it through
    /// the menus, and the pillars' cells.
    /// </summary>
    static (Route Route, Vector3Int[] Pillars) BuildAHome(string folder)
    {
        using var game = new GameDriver(host => host with { DataFolder = folder });
        game.OpenMainMenu();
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

        // The mouse starts in the top left corner, and stays where each click leaves it, as in the real window.
        game.OpenMainMenu();
        game.MoveMouseTo(new Vector2(0, Screen.Height));
        var (play, menu) = (game.WindowPositionOf("Play"), game.Look());
        game.Click("Play");
        var world = game.WindowPositionOf(Home);
        var (newWorld, list) = (game.WindowPositionOf("New world"), game.Look());
        game.Click(Home);
        var (listedPlay, chosen) = (game.WindowPositionOf("Play"), game.Look());
        return (new Route(play, world, listedPlay, Sign.Of("Play", null, menu, play), Sign.Of("New world", menu, list, newWorld),
            Sign.Of("Play", list, chosen, listedPlay)), pillars);
    }

    /// <summary>Where the clicks that open the world land in the window, and the signs that the menus are ready for them.</summary>
    readonly record struct Route(Vector2 Play, Vector2 World, Vector2 ListedPlay, Sign MenuReady, Sign ListOpen, Sign Chosen);

    /// <summary>A pixel by which the window shows that a control is ready, and how bright the driver drew it then.</summary>
    readonly record struct Sign(string Name, int X, int Y, double Brightness)
    {
        const int Reach = 8;
        const double Tolerance = 0.08;

        /// <summary>
        /// The pixel near a control, given from the top left, that changes most from the picture before to the one after; the
        /// middle of the control when there is no picture before.
        /// </summary>
        public static Sign Of(string name, Texture? before, Texture after, Vector2 control)
        {
            var (x, y) = ((int)control.X, (int)control.Y);
            if (before is null)
                return new Sign(name, x, y, BrightnessOf(after, x, y));
            var (change, bestX, bestY) = (from dx in Enumerable.Range(-Reach, 2 * Reach + 1)
                                          from dy in Enumerable.Range(-Reach, 2 * Reach + 1)
                                          select (Math.Abs(BrightnessOf(after, x + dx, y + dy) - BrightnessOf(before, x + dx, y + dy)),
                                              x + dx, y + dy)).Max();
            Assert.True(change > 2 * Tolerance, $"Nothing near {name} shows that it is ready.");
            return new Sign(name, bestX, bestY, BrightnessOf(after, bestX, bestY));
        }

        public bool Shows(VirtualDisplay display) => Math.Abs(display.Brightness(X, Y) - Brightness) < Tolerance;

        /// <summary>A picture holds its bottom row first; y counts from the top, as on the display.</summary>
        static double BrightnessOf(Texture picture, int x, int y)
        {
            var pixel = picture[x, picture.Height - 1 - y];
            return (pixel.R + pixel.G + pixel.B) / (3.0 * byte.MaxValue);
        }
    }
}
