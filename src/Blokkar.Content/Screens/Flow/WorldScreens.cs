/*
 * Makes the loading overlay, the pause menu and the death screen of a world scene, and wires their
 * buttons to one deathMenu, Flow. AddTo is the way in and needs the rig's world and player to be
 * there already. The constructor builds the objects, with the death screen complete; the pause
 * menu gets its buttons afterwards, once rig.Screens is set. The design's kind settles which
 * buttons appear: mini-games retry where others respawn, and only a sandbox saves.
 */
namespace Blokkar.Content;

/// <summary>The screens that every world scene has around play. What the scene is for decides their buttons.</summary>
public sealed class WorldScreens
{
    const float PauseWidth = 190;

    /// <summary>
    /// On the shortest canvas, 240 high, the menu with the advert countdown fits just between the banner at the top and the top of
    /// the hearts and the breath row, from 45 to 209, with its buttons set close and its middle raised so far.
    /// </summary>
    const float PauseRaise = 7;
    const float PauseSpacing = 1;
    const float ButtonWidth = 170;

    static readonly AnimationClip FadeIn = new AnimationClip(0.5f)
        .Float<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0), (0.5f, 1));

    readonly WorldRig rig;

    WorldScreens(WorldRig rig)
    {
        // Comes first, because Menus and KeepsFiles read it while the constructor is still
        // running.
        this.rig = rig;
        var launch = new SceneObject("Flow");
        // Must be set before AddDeathScreen, whose buttons take their actions from it.
        Flow = launch.Add(new deathMenu { world = rig.World, autoSave = rig.Player.AutoSave });
        Loading = LoadingScreen.AddTo(rig);
        launch.Add(new startGame
        {
            Player = rig.Player.Object,
            isMiniGame = rig.Design.IsMiniGame,
            gliderDamage = rig.Design.Kind == WorldKind.GliderCourse,
            cam = rig.Player.Camera,
            l = Loading,
        });

        var panel = Menus.Veil("EscapeMenu");
        // Closed at once, so that play does not begin behind the pause menu.
        panel.Add(new Menu()).Close();
        Pause = panel.Add(new EscapeMenuManager());
        panel.Add(new FocusScope { Cancel = Pause.Return });
        PauseButtons = panel.Panel("Layout").At(Anchor.Centre, 0, PauseRaise, PauseWidth, 0).Fitted().AsColumn(PauseSpacing, padding: 6);
        DeathButtons = AddDeathScreen();
    }

    public deathMenu Flow { get; }
    public LoadingGameTab Loading { get; }
    public EscapeMenuManager Pause { get; }

    /// <summary>The columns of the pause menu and of the death screen, to which a scene may add buttons.</summary>
    public SceneObject PauseButtons { get; }

    /// <inheritdoc cref="PauseButtons"/>
    public SceneObject DeathButtons { get; }

    SceneObject Menus => rig.Player.Menus;

    bool KeepsFiles => rig.Design.Kind == WorldKind.Sandbox;

    public static void AddTo(WorldRig rig)
    {
        // The rig learns of the screens only when the constructor has returned, so nothing called
        // from there may read rig.Screens. FillPauseMenu may, and so may the builders it hands the
        // rig to.
        var screens = rig.Screens = new WorldScreens(rig);
        HudExtras.AddTo(rig.Player);
        screens.FillPauseMenu();
        CoinPopup.Add();
        SaveFailureBanner.Add();
    }

    void FillPauseMenu()
    {
        PauseButtons.Heading(FlowText.GameMenu).Sized(0, 16);
        PauseButtons.Button(FlowText.Resume, null, Icons.Play).Primary().Named("Return");
        if (rig.Design.IsMiniGame)
            PauseButtons.Button(FlowText.Retry, Flow.reloadScene, Icons.Refresh);
        // Handed to the settings and controls pages as their way back, so leaving either one opens
        // the pause menu again.
        var back = Pause.Require<Menu>().Open;
        PauseButtons.Button(KitText.Settings, WorldSettings.AddTo(rig, back), Icons.Gear);
        PauseButtons.Button(ControlsText.Controls, ControlsPage.AddTo(Menus, back).Open, Icons.Question);
        var camera = PanoramaPhoto.AddTo(rig.Player);
        PauseButtons.Button(FlowText.Photo, () => camera.picture = true, Icons.Globe);
        AddWayOut(PauseButtons).Named("Quit");
        // Leaving unsaved is a choice only where leaving would save, so the other kinds stop at
        // the plain way out.
        if (!KeepsFiles)
            return;
        // The button only asks; noSave is passed to the dialog as the action to confirm.
        var dialog = Pause.Object.Confirmation(FlowText.LeaveUnsaved, FlowText.Leave);
        PauseButtons.Button(FlowText.LeaveUnsaved, () => dialog.Ask(FlowText.LeaveQuestion, Flow.noSave), Icons.Close).Danger();
    }

    SceneObject AddDeathScreen()
    {
        // The player's vitals get the same object, hidden until they have need of it.
        var screen = rig.Player.Vitals.deathScreen = Menus.Veil("Death screen").Hidden();
        screen.Require<Image>().Color = Color.Hex(0x4A0C24, 0.7f);
        screen.Add(new FocusScope());
        screen.Add(new CanvasGroup());
        screen.Add(new Animator(FadeIn));
        screen.Heading(FlowText.KnockedOut, size: 3).At(Anchor.Centre, 0, 62, UiWindow.MaxWidth, 40).Tinted(Theme.Text).Outlined();

        var buttons = screen.Column("Buttons").At(Anchor.Centre, 0, -45, ButtonWidth, 110);
        screen.Add(new LateButtons(buttons));
        if (rig.Design.IsMiniGame)
        {
            buttons.Button(FlowText.Retry, Flow.reloadScene, Icons.Refresh).Primary();
        }
        else
        {
            // The cost is told only here, since a mini-game offers a retry in place of the
            // respawn.
            screen.Label(FlowText.RespawnCost).At(Anchor.Centre, 0, 32, UiWindow.MaxWidth, 12).Outlined();
            buttons.Button(FlowText.Respawn, Flow.Respawn, Icons.Heart).Primary();
        }
        AddWayOut(buttons);
        return buttons;
    }

    /// <summary>
    /// The action is mainMenu in either case; only the label tells the player whether the world is
    /// saved.
    /// </summary>
    Button AddWayOut(SceneObject column) => column.Button(KeepsFiles ? FlowText.SaveAndQuit : FlowText.MainMenu, Flow.mainMenu, Icons.Door);
}
