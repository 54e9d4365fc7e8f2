/*
 * Puts the online menu together, both as a screen of the main menu and as a scene of its own.
 * AddTo and BuildDemoScene supply the window and the overlay parent, and Fill builds the same
 * contents for either. Fill makes the sign-in view, the game view with its two tabs, and the
 * separate online windows, then gives the main parts to the framework's MenuManager, which
 * switches between them. Pages that start hidden wait for that manager or for a button handler to
 * show them.
 */
using VantelFramework;
using FrameworkMenu = VantelFramework.MenuManager;

namespace Blokkar.Content;

/// <summary>The online menu: the demo game and the way to each window on one tab, the leaderboards on the other.</summary>
public static class OnlineScreen
{
    /// <summary>
    /// Drawn on the first use and then shared by the round and the tab, so opening the game does
    /// not pay for it.
    /// </summary>
    static readonly Lazy<Sprite> Ore = new(() => TexturePack.All[0].Sample(BlockType.GoldOre).ToSprite());

    public static void AddTo(MainMenuRig rig)
    {
        var window = rig.AddScreen("OnlineMenu", OnlineText.Online, OnlineWidgets.Width, OnlineWidgets.Height);
        rig.Home.Entries.Button(OnlineText.Online, window.Menu.Open, Icons.Globe);
        // The username view comes out of Fill because only the main menu needs it, for the
        // UsernameHomeMade on its canvas; the demo scene ignores it.
        var username = Fill(window, rig.Overlays);
        rig.Canvas.Add(new UsernameHomeMade { usernameObj = username.PickUsernameView });
    }

    /// <summary>The scene that shows the framework by itself.</summary>
    public static void BuildDemoScene()
    {
        // A scene of its own has no main menu to borrow from, so it brings its camera, canvas and
        // overlay parent. Going back loads the main menu scene.
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Clear = CameraClear.Color, Background = Color.Hex(0x4F86B8) });
        var canvas = Widgets.ScreenCanvas("Canvas");
        var window = canvas.Window(
            "OnlineMenu", OnlineText.Online, OnlineWidgets.Width, OnlineWidgets.Height, () => Scenes.Load(MainMenuScene.Name));
        Fill(window, canvas.Child("Overlays"));
    }

    static VantelPickUsername Fill(UiWindow window, SceneObject overlays)
    {
        // AddAll runs first, as the sign-in view needs the authentication it returns for its retry
        // button and its offline event.
        var signIn = AddSignInView(window.Body, OnlineServices.AddAll());
        var game = window.Body.Box("GameUI").Hidden();
        var menu = game.Column("MainMenu").Stretched();
        var pages = menu.Box("Pages");
        // Both tab pages are stretched over the same box, one on top of the other, so only one
        // should be active at a time. The bar starts hidden and is handed to the manager.
        var (play, ranks, bar) = (pages.Row("PlayTab").Stretched(), pages.Column("RanksTab").Stretched(), menu.Row("BottomBar").Hidden());
        var round = game.Column("InGame", align: Anchor.Centre).Stretched().Hidden();

        AddDemoGame(play, round);
        AddWindowButtons(play.Column("Windows", align: Anchor.Centre).Sized(140, 0));
        LeaderboardScreen.AddTo(ranks, overlays);
        AchievementsScreen.AddTo(overlays);
        DailyRewardsScreen.AddTo(overlays);
        MailboxScreen.AddTo(overlays);
        FriendsScreen.AddTo(overlays);

        // Added after the views because it takes them as finished objects. The tabs are created
        // inside the initialiser, which puts Play before Ranks in the bar.
        overlays.Child("Framework menu").Add(new FrameworkMenu
        {
            AuthenticationView = signIn,
            GameUIView = game,
            MainMenuView = menu,
            InGameView = round,
            BottomBar = bar,
            CurrenciesCG = AddCurrencies(window.Frame),
            MenuTabBackgroundOnColor = Color.Hex(0xF0962A),
            MenuTabBackgroundOffColor = Color.Hex(0x524A88),
            MenuTabTextOnColor = Theme.Text,
            MenuTabTextOffColor = Theme.Muted,
            MenuTabIconOnColor = Color.White,
            MenuTabIconOffColor = Theme.Muted,
            MenuTabs =
            [
                Tab(bar, FrameworkMenu.PlayTab, KitText.Play, Icons.Play, play),
                Tab(bar, FrameworkMenu.RanksTab, OnlineText.Ranks, Icons.Trophy, ranks),
            ],
        });
        return UsernameScreen.AddTo(overlays);
    }

    static SceneObject AddSignInView(SceneObject body, VantelAuthentication authentication)
    {
        var view = body.Box("Authentication");
        // Waiting and offline are two faces of one view, and each handler below sets both, so
        // exactly one is active. Waiting is the one shown at first.
        var waiting = view.Label(OnlineText.SigningIn).Stretched().Object;
        var offline = view.Column("Offline", spacing: 10, align: Anchor.Centre).Stretched(30, 0, 30, 0).Hidden();
        offline.Picture(Icons.Warning, 3);
        offline.Heading(OnlineText.Offline);
        offline.Paragraph(OnlineText.OfflineHelp);
        // Switches back to the waiting text before it starts again, so that if WentOffline is
        // raised during the new attempt, it has the last word.
        offline.Button(OnlineText.TryAgain, icon: Icons.Refresh).Sized(130).Clicked += () =>
        {
            (waiting.Active, offline.Active) = (true, false);
            authentication.StartUp().Forget();
        };
        authentication.WentOffline += () => (waiting.Active, offline.Active) = (false, true);
        return view;
    }

    /// <summary>
    /// The round is built first because the start button on the tab calls the DemoGame that lives
    /// in it.
    /// </summary>
    static void AddDemoGame(SceneObject tab, SceneObject round)
    {
        round.Label(OnlineText.GoldRushHelp);
        var demo = round.Add(new DemoGame { ScoreText = round.Heading("0", size: 2) });
        var ore = round.Card("Ore", demo.ClickAddScore).Sized(104, 104);
        ore.Object.Picture(Ore.Value, 6).At(Anchor.Centre);
        // A second handler on the same click: the first adds to the score, this one adds the same
        // points to the achievement's count.
        ore.Clicked += () => OnlineServices.Count(AchievementsView.GainGold, DemoGame.PointsPerClick);
        var finish = round.Button(OnlineText.Finish, () => demo.ClickGameOver().Forget(), Icons.Flag).Sized(104);
        // Counts the round beside the call that ends it, which is not awaited; the count therefore
        // does not depend on how that call turns out.
        finish.Clicked += () => OnlineServices.Count(OnlineServices.RoundsPlayed);

        var card = tab.Panel("Gold rush", Theme.Inset).AsColumn(spacing: 6, Anchor.Centre, padding: 8);
        card.Heading(OnlineText.GoldRush);
        card.Picture(Ore.Value, 4);
        card.Paragraph(OnlineText.GoldRushHelp).Tinted(Theme.Muted);
        card.Button(OnlineText.Start, demo.ClickPlay).Primary().Sized(104);
    }

    /// <summary>
    /// The opener components sit on the column, and each button is bound to the OnClick of its own.
    /// </summary>
    static void AddWindowButtons(SceneObject column)
    {
        column.Button(OnlineText.DailyRewards, column.Add(new OpenDailyRewardsButton()).OnClick, Icons.Gift).Sized(0, 0);
        column.Button(OnlineText.Achievements, column.Add(new OpenAchievementsButton()).OnClick, Icons.Star).Sized(0, 0);
        column.Button(OnlineText.Mailbox, column.Add(new OpenMailboxButton()).OnClick, Icons.Mail).Sized(0, 0);
        column.Button(OnlineText.Friends, column.Add(new OpenFriendsButton()).OnClick, Icons.Friends).Sized(0, 0);
    }

    /// <summary>
    /// Hangs the strip on the window's frame and not on a page, so it stays in place when the tabs
    /// change.
    /// </summary>
    static CanvasGroup AddCurrencies(SceneObject frame)
    {
        var strip = frame.Row("Currencies", spacing: 2, align: Anchor.Right).At(Anchor.TopRight, -6, -5, 110, Theme.RowHeight);
        // One icon and one number for each currency; the ID tells the display which balance it
        // belongs to.
        foreach (string id in (string[])[DemoGame.Currency, CurrencyManager.Coins])
        {
            var (icon, value) = (strip.Picture(Icons.Coin), strip.Label("", Anchor.Left).Sized(36));
            strip.Add(new CurrencyDisplay { ID = id, FormatNumber = true, Icon = icon, ValueText = value });
        }
        // Transparent at first. The group goes to the manager as CurrenciesCG, so that it can fade
        // the strip in.
        return strip.Add(new CanvasGroup { Alpha = 0 });
    }

    /// <summary>
    /// The name serves twice, as TabName and in the click that selects the tab, so the two cannot
    /// drift apart.
    /// </summary>
    static FrameworkMenu.MenuTab Tab(SceneObject bar, string name, Phrase title, Sprite icon, SceneObject page)
    {
        var tab = bar.Child(name + " tab");
        tab.AsPressableTile(Theme.RowHeight, Theme.Fill).Clicked += () => FrameworkMenu.Instance.SelectTabByName(name);
        return new FrameworkMenu.MenuTab
        {
            TabName = name,
            BackgroundImage = tab.Require<Image>(),
            TabIcon = tab.Picture(icon),
            TabNameText = tab.Label(title).Fitted(Fit.Width),
            TabGameObjects = [page],
        };
    }
}
