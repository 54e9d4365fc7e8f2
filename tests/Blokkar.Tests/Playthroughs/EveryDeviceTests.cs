/*
 * Walks through the menus with one input scheme at a time and checks that each window on the
 * listed paths opens, can be used and leads back. WalkThereAndBack follows a path of control names
 * through Use, which presses them in the way of the current scheme, and compares Ui.FrontScope
 * before and after. Inspect checks the window in front: its layout for touch, the reach of the
 * direction pad for a gamepad. Two further tests spell names on the on-screen keyboard and swipe
 * over a slider.
 */
namespace Blokkar.Tests;

/// <summary>The screens, as those meet them who have only a gamepad or only their fingers.</summary>
public sealed class EveryDeviceTests
{
    static readonly PadButton[] Directions = [PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right];

    /// <summary>
    /// Each path names controls to press in turn, every one of which must bring a new window to the
    /// front. Paths with the same beginning walk it again, since each walk ends back at the menu.
    /// </summary>
    static readonly string[][] MainMenuPaths =
    [
        ["Play", "New world", "Land"], ["Play", "New world", "World name"], ["Mini-games"], ["Multiplayer", "Create lobby"],
        ["Settings", "Controls"], ["Privacy"], ["Shop"],
        ["Online", "Daily rewards"], ["Online", "Achievements"], ["Online", "Mailbox"], ["Online", "Friends"],
    ];

    static readonly string[][] PauseMenuPaths = [["Settings"], ["Controls"], ["Leave without saving"]];

    [Theory]
    [InlineData(InputScheme.Gamepad)]
    [InlineData(InputScheme.Touch)]
    public void EveryMenuOpensFitsAndHasAWayBack(InputScheme scheme)
    {
        using var game = new GameDriver(host => host with { InputScheme = scheme });
        game.OpenMainMenu();
        game.Step();
        Inspect(game);
        Array.ForEach(MainMenuPaths, path => WalkThereAndBack(game, path));

        game.OpenFlatWorld();
        if (scheme == InputScheme.Gamepad)
            game.Press(PadButton.Start);
        else
            game.Tap("Pause");

        game.Step();
        Inspect(game);
        Array.ForEach(PauseMenuPaths, path => WalkThereAndBack(game, path));
        Use(game, "Resume");
        Assert.True(game.Player.TakesInput);
    }

    [Theory]
    [InlineData(InputScheme.Gamepad)]
    [InlineData(InputScheme.Touch)]
    public void ANewPlayerSpellsTheirNameAndTheirWorldsOnTheScreen(InputScheme scheme)
    {
        using var game = new GameDriver(host => host with { InputScheme = scheme });
        // An empty scene stands under the default name, so creating a world ends there without
        // building any terrain.
        Scenes.Register(fovSlider.DefaultScene, () => { });
        Prefs.SetInt(NibboBotMess.LaunchesKey, 99);
        game.SettlePrompts();
        game.Open(MainMenuScene.Name);

        // Capitals is switched on for A and off again, and Erase takes back the x: A, d, a, 7
        // gives Ada7.
        Use(game, "Username", "Capitals", "A", "Capitals", "d", "a", "x", "Erase", "7");
        game.Showcase("on-screen-keyboard");
        Use(game, "Done", "Confirm");
        game.WaitUntil(() => !game.Sees("Choose your name"));
        Assert.True(game.Sees("Ada7"));

        Use(game, "Play", "New world", "World name", "Clear", "h", "Space", "2", "Done", "Create world");
        game.WaitUntil(() => Scenes.ActiveName == fovSlider.DefaultScene);
        Assert.Equal("h 2", fovSlider.worldName);
    }

    [Fact]
    public void AFingerScrollsTheSettingsOverTheirSlidersAndSetsOneByASidewaysSwipe()
    {
        using var game = new GameDriver(host => host with { InputScheme = InputScheme.Touch });
        game.OpenMainMenu();
        game.Tap("Settings");
        var options = game.Find<OptionMenue>();
        var slider = UiSliderMenue.sliders["saturation"].Object;

        var from = Canvas.Locate(slider).ScreenRect.Centre;
        // The swipe runs 60 along y and only 5 along x, so it must scroll the list and leave the
        // slider's value alone.
        game.Swipe(from, from + new Vector2(5, 60));
        Assert.Equal(0.4f, options.saturation);
        Assert.True(slider.GetInParents<ScrollView>()!.Position > 0);

        // The list has scrolled and taken the slider with it, so its place is read again.
        from = Canvas.Locate(slider).ScreenRect.Centre;
        game.Swipe(from, from + new Vector2(600, 5));
        Assert.Equal(1, options.saturation);
    }

    static void Use(GameDriver game, params string[] controls)
    {
        foreach (var control in controls)
        {
            if (App.InputScheme == InputScheme.Gamepad)
                game.Choose(control);
            else
                game.Tap(control);

            game.Wait(0.2);
        }
    }

    /// <summary>
    /// Calls itself with the rest of the path while the window is open, and goes back one window on
    /// the way out. Three names thus open three windows and close them in reverse, each time
    /// checking that the window before is in front again. An empty path ends it.
    /// </summary>
    static void WalkThereAndBack(GameDriver game, string[] path)
    {
        if (path is not [var control, .. var rest])
            return;

        game.Step();
        var origin = Ui.FrontScope;
        Use(game, control);
        Assert.NotEqual(origin, Ui.FrontScope);
        Inspect(game);
        WalkThereAndBack(game, rest);

        if (App.InputScheme == InputScheme.Gamepad)
            game.Press(PadButton.East);
        else
            game.Tap("Back");

        game.Wait(0.2);
        Assert.Equal(origin, Ui.FrontScope);
    }

    /// <summary>Checks the front window, on each of its tabs.</summary>
    static void Inspect(GameDriver game)
    {
        var tabs = Ui.FrontScope!.Object.GetInChildren<TabStrip>();
        // A window without tabs counts as a single page, and is inspected as it stands.
        for (var page = 0; page < (tabs?.Pages.Length ?? 1); page++)
        {
            tabs?.Show(page);
            game.Step(2);
            Assert.Empty(App.InputScheme == InputScheme.Gamepad ? ControlsBeyondTheDirectionPad(game) : game.LayoutFaultsEverywhere());
        }
    }

    /// <summary>Tries every direction from every control that the focus gets to, and names the window's other controls.</summary>
    static List<string> ControlsBeyondTheDirectionPad(GameDriver game)
    {
        var start = Ui.Focused!;
        List<Selectable> reached = [start];
        // The list grows while it is walked, so the loop goes by index; a foreach would throw at
        // the first addition. It ends once no press finds a control that is not yet listed.
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var direction in Directions)
            {
                // The previous press may have moved the focus, so each direction starts from the
                // same control again, scrolled into view.
                Ui.Focused = reached[i];
                reached[i].Object.GetInParents<ScrollView>()?.Reveal(reached[i].Placement);
                game.Press(direction);
                if (!reached.Contains(Ui.Focused))
                    reached.Add(Ui.Focused);
            }
        }

        Ui.Focused = start;
        var controls = Ui.FrontScope!.Object.GetAllInChildren<Selectable>()
            .Where(control => control is { IsShown: true, IsUsable: true, TakesFocus: true } and not Scrollbar);
        return [.. controls.Except(reached).Select(control => $"{control.Object}")];
    }
}
