/*
 * Builds the stick and buttons once for each entry of Devices, and ties most of them to gamepad
 * controls, so that touches arrive as pad input; Pause and View call their methods directly. The
 * constructor makes both layouts through AddLayout and hands them to the player's components and
 * to a TabletUi. The rig's screens, hotbar and health bar must exist by then. FollowOption comes
 * afterwards, once the caller has the guiScaleButton. The whole tree is active only if the input
 * scheme is touch when the object is made.
 */
namespace Blokkar.Content;

/// <summary>The on-screen controls, in a layout for phones and one for tablets. They work the gamepad's sticks and buttons.</summary>
sealed class TouchControls
{
    /// <summary>A tablet's hotbar stands five units higher, clear of the hand that holds the edge.</summary>
    const float LayoutUnit = 5f / 49;

    const int SmallButton = 22;

    /// <summary>The diameters of the controls, and their distance from the corners.</summary>
    sealed record Sizes(string Name, int Stick, int Jump, int Button, Vector2 Inset);

    /// <summary>A tablet's units are larger under the thumb, and it is held further up its sides.</summary>
    static readonly Sizes[] Devices = [new("Phone", 68, 42, 32, new(14, 12)), new("Tablet", 56, 34, 26, new(12, 44))];

    readonly WorldRig rig;
    readonly SceneObject root = new("Touch controls") { Active = App.InputScheme == InputScheme.Touch };

    public TouchControls(WorldRig rig)
    {
        // AddLayout reads this field, so it must be set before the layouts are made.
        this.rig = rig;
        var player = rig.Player;
        // Both layouts hang from this one object, which the vitals hold, so they can be switched
        // together without touching the root's own state.
        var whileAlive = player.Vitals.joystickRight = root.Child("Layouts");
        // The layouts keep the order of Devices: index 0 is the phone and 1 the tablet, as the
        // assignments below rely on. The "Fly" and "Sprint" names they look up are those given in
        // AddLayout.
        Layouts = Array.ConvertAll(Devices, sizes => AddLayout(whileAlive, sizes));
        (player.Mode.flyUI, player.Mode.flyUITablet) = (Layouts[0].child.Find("Fly"), Layouts[1].child.Find("Fly"));
        (player.Mode.sprintUI, player.Mode.sprintUITablet) = (Layouts[0].child.Find("Sprint"), Layouts[1].child.Find("Sprint"));

        // Each layout has a crosshair of its own, for the scheme that aims with one.
        player.Crosshair.Active = !root.Active;
        // Mode.HpBar is set by PlayerHud.AddTo, which must have run before this.
        Device = player.Options.Object.Add(new TabletUi
        {
            canvas = Array.ConvertAll(Layouts, layout => layout.Object),
            hotbarAndHealth = [player.Hotbar.Require<UiRect>(), player.Mode.HpBar.Require<UiRect>()],
            weaponCam = player.WeaponCamera.Transform,
        }.StandingAsOnPhone(LayoutUnit));
    }

    /// <summary>How high the stick of either layout reaches, which a panel low on the screen keeps above.</summary>
    public static float StickTop => Devices.Max(sizes => sizes.Inset.Y + sizes.Stick);

    public TabletUi Device { get; }

    /// <summary>The phone's and the tablet's.</summary>
    public ShowOnMobile[] Layouts { get; }

    /// <summary>
    /// Each layout's osb sits on its look area, where AddLayout also put the OnPointerDetector, so
    /// the detector is found through it.
    /// </summary>
    public void FollowOption(guiScaleButton applier) => root.Add(new tabletManager
    {
        gsb = applier,
        f3 = Device,
        player = rig.Player.Player,
        onPointerDetector = Array.ConvertAll(Layouts, layout => layout.osb.Require<OnPointerDetector>()),
        showOnMobile = Layouts,
    });

    ShowOnMobile AddLayout(SceneObject parent, Sizes sizes)
    {
        var canvas = Widgets.ScreenCanvas(sizes.Name, sortOrder: -1, parent);
        var controls = canvas.Child("Controls");
        // The image is invisible but still takes pointers, since BlocksPointer is left on. It is
        // added before the stick and buttons, which lie over it as later children.
        var lookArea = controls.Child("Look area").Add(new Image { Color = Color.Clear }).Object;
        lookArea.Add(new OnPointerDetector());

        var stick = Round(controls, "Stick", sizes.Stick).At(Anchor.BottomLeft, sizes.Inset.X, sizes.Inset.Y);
        var knob = stick.Picture(TouchArt.Disc(sizes.Stick / 2)).At(Anchor.Centre).Require<UiRect>();
        stick.Add(new ResetMovementAd { rect = knob });
        // The knob is half as wide as the stick and its range is a third of the stick's size: 34
        // and about 22.7 for the phone's 68.
        stick.Add(new OnScreenStick { Stick = Stick.Left, Knob = knob, Range = sizes.Stick / 3f });
        Lit(Pad("Sprint", TouchArt.Sprint, PadButton.North, sizes.Button), TouchArt.Sprint, sizes.Button, sprint: true)
            .At(Anchor.BottomLeft, sizes.Inset.X, sizes.Inset.Y + sizes.Stick + Theme.Gap);

        // Places count leftwards from the top right corner, each one button and a gap further in.
        Corner("Pause", Icons.Pause, 0, rig.Screens.Pause.Open);
        Corner("View", TouchArt.View, 1, rig.Player.Player.ca.changeView);

        // The distance from the edge of Jump to a neighbour with one gap between them. Crouch
        // stands that far to the left, and Break lies diagonally, closer by a gap each way.
        var step = sizes.Jump + Theme.Gap;
        Thumb(Pad("Jump", TouchArt.Jump, PadButton.East, sizes.Jump), 0, 0);
        Thumb(Lit(Pad("Crouch", TouchArt.Crouch, PadButton.West, sizes.Button), TouchArt.Crouch, sizes.Button, crouch: true), step, 0);
        var fly = Lit(Pad("Fly", TouchArt.Fly, PadButton.Down, sizes.Button), TouchArt.Fly, sizes.Button, fly: true);
        // Place starts at step plus a gap and is one button high, so this leaves one more gap
        // between its top and Fly.
        Thumb(fly, 0, step + sizes.Button + 2 * Theme.Gap);
        // Break and Place are made inside this initializer and stored in that order. The look area
        // doubles as the pad's Left button.
        return canvas.Add(new ShowOnMobile
        {
            player = rig.Player.Player,
            child = controls,
            osb = lookArea.Add(new OnScreenButton { Button = PadButton.Left }),
            buttons =
            [
                Thumb(Pad("Break", TouchArt.Break, PadButton.South, sizes.Button), step - Theme.Gap, step - Theme.Gap),
                Thumb(Pad("Place", TouchArt.Place, PadButton.Right, sizes.Button), 0, step + Theme.Gap),
            ],
            Crosshair = controls.Picture(VitalsArt.Crosshair).Named("Touch crosshair").At(Anchor.Centre).Object,
        });

        SceneObject Pad(string name, Sprite icon, PadButton button, int size) =>
            RoundButton(controls, name, icon, size).Add(new OnScreenButton { Button = button }).Object;

        // Offsets are measured from Jump's place and grow to the left and upwards. On the phone,
        // Break's offset of 42 each way puts it at -56, 54 from the corner.
        SceneObject Thumb(SceneObject button, float left, float up) =>
            button.At(Anchor.BottomRight, -sizes.Inset.X - left, sizes.Inset.Y + up);

        void Corner(string name, Sprite icon, int place, Action pressed) => RoundButton(controls, name, icon, SmallButton)
            .At(Anchor.TopRight, -Theme.Gap - place * (SmallButton + Theme.Gap), -Theme.Gap).Require<Button>().Clicked += pressed;
    }

    /// <summary>Lights a toggle's disc and icon while the state that it switches is on.</summary>
    static SceneObject Lit(SceneObject button, Sprite icon, int size, bool crouch = false, bool sprint = false, bool fly = false) =>
        button.Add(new selectedUI
        {
            useToggle = true,
            crouch = crouch,
            sprint = sprint,
            fly = fly,
            images = [button.Require<Image>(), button.Find("Picture")!.Require<Image>()],
            sprites = [TouchArt.Disc(size), TouchArt.LitDisc(size), icon, TouchArt.Lit(icon)],
        }).Object;

    /// <summary>
    /// The disc is painted at the diameter asked for and cached by size, so controls of one size
    /// share a sprite.
    /// </summary>
    static SceneObject Round(SceneObject parent, string name, int size) => parent.Panel(name, TouchArt.Disc(size)).Sized(size, size);

    static SceneObject RoundButton(SceneObject parent, string name, Sprite icon, int size)
    {
        var button = Round(parent, name, size);
        button.Add(new Button());
        // Doubles the icon if the button is wide enough: a 9-pixel icon needs 3 * 9 - 1 = 26,
        // which the tablet's buttons just reach and the 22-unit corner buttons do not. Lit finds
        // this child by the name "Picture", so it must keep that name.
        button.Picture(icon, scale: size >= 3 * icon.Rect.Width - 1 ? 2 : 1).At(Anchor.Centre);
        return button;
    }
}
