namespace Blokkar.Content;

/// <summary>
/// The main menu's first screen: the logo and the buttons on the left, the island on the right. Other screens add their buttons to
/// <see cref="Featured"/> or <see cref="Entries"/>, and small things to the rows in the corners.
/// </summary>
/// <param name="Featured">A column of wide buttons.</param>
/// <param name="Entries">A grid of up to six narrow buttons.</param>
public sealed record HomeScreen(Menu Menu, SceneObject Featured, SceneObject Entries, SceneObject TopRight, SceneObject BottomLeft)
{
    const float Margin = 14;
    const float ColumnWidth = 192;
    const float SplashSeconds = 6;

    public static HomeScreen AddTo(SceneObject canvas)
    {
        var home = canvas.Child("Home");
        home.Add(new FocusScope());

        // Opened twice, it is its own last menu, so that Escape cannot leave the screen empty.
        var menu = home.Add(new Menu { opened = true });
        menu.Open();

        var column = home.Column("Column", align: Anchor.Centre).At(Anchor.Left, Margin, 12, ColumnWidth, 0).Fitted();
        var logo = column.Picture(Logo.Sprite).Named("Logo");
        logo.Object.Add(new logoSwaper { iosLogo = Logo.Dancing });
        var splash = column.Panel("Splash", Theme.Plate).Sized(0, 15).Label(MenuText.Splashes[0]).Stretched(2, 0, 2, 1);
        splash.Object.Add(new TextSwaper { text = splash, texts = MenuText.Splashes, period = SplashSeconds, index = 1 });

        return new HomeScreen(
            menu,
            column.Column("Featured").Fitted(),
            column.Grid((ColumnWidth - Theme.Gap) / 2, Theme.RowHeight, columns: 2).Named("Entries"),
            home.Row("TopRight", align: Anchor.Right).At(Anchor.TopRight, -6, -6, 200, Theme.RowHeight),
            home.Row("BottomLeft", align: Anchor.Left).At(Anchor.BottomLeft, Margin, 6, ColumnWidth, Theme.RowHeight));
    }

    /// <summary>Adds what comes after every other screen's buttons.</summary>
    public static void Finish(MainMenuRig rig)
    {
        var home = rig.Home;
        home.Entries.Button(MenuText.Tutorial, rig.Launcher.tuto, Icons.Book).Clicked += rig.Joining.Open;
        home.Entries.Button(MenuText.Quit, App.Quit, Icons.Door);

        home.BottomLeft.LanguageButton().Transform.SiblingIndex = 0;

        AddConnectionWarning(rig);
        AddHiddenReset(home.Menu.Object);
    }

    /// <summary>A press on the warning probes again, and offers to start the menu afresh, which also signs in afresh.</summary>
    static void AddConnectionWarning(MainMenuRig rig)
    {
        var question = rig.Overlays.Confirmation(MenuText.NoConnection, MenuText.Reconnect, isDangerous: false);
        var warning = rig.Home.BottomLeft.Button(MenuText.NoConnection, icon: Icons.Warning).Sized(120).Hidden();
        var probe = rig.Canvas.Add(new CheckWifi { wifi = warning.Object });
        warning.Clicked += probe.check;
        warning.Clicked += () => question.Ask(MenuText.NoConnectionHelp, probe.mainMenue);
    }

    /// <summary>The blank version label in the top left corner is the spot to tap.</summary>
    static void AddHiddenReset(SceneObject home)
    {
        var spot = home.Child("Version").At(Anchor.TopLeft, 0, 0, 10, 10);
        spot.Add(new Image { Color = Color.Clear });
        spot.Add(new VersionText { text = spot.Note("") });
        var counter = spot.Add(new RestoreUserName { ResetPrefs = spot.Add(new ResetPrefs()) });
        spot.Add(new Button { TakesFocus = false }).Clicked += counter.resett;
    }
}
