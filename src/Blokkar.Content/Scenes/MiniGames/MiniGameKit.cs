namespace Blokkar.Content;

/// <summary>What the mini-games build alike: the countdown, status plates, action buttons, the result screen and its fireworks.</summary>
public static class MiniGameKit
{
    const float ResultWidth = 170;

    static readonly AnimationClip Beat = new AnimationClip(1, loop: true)
        .Scale("", (0, new(1.5f, 1.5f, 1)), (0.15f, Vector3.One), (1, Vector3.One));

    static readonly Color[] Confetti = [Theme.Accent, Theme.Good, Theme.Bad, Color.Hex(0x4CC9F0), Color.Hex(0xD88CFF)];

    /// <summary>Three, two, one, go, above a line that says what the game is about.</summary>
    public static CountDownScript AddCountdown(this WorldRig rig, Phrase goal)
    {
        var display = rig.Player.GameUi.Child("Countdown").Hidden();
        var number = display.Heading("", size: 4).At(Anchor.Centre, 0, 44, UiWindow.MaxWidth, 52).Outlined();
        number.Require<UiRect>().Pivot = Anchor.Centre;
        number.Object.Add(new Animator(Beat));
        display.Label(goal).At(Anchor.Centre, 0, -32, 280, 38).Outlined();

        var countdown = new SceneObject("Countdown").Add(
            new CountDownScript { countObj = display, text = number, finalText = MiniGameText.Go });
        countdown.Counted += isLast => Audio.Play(isLast ? MiniGameSounds.Go : MiniGameSounds.Count);
        return countdown;
    }

    /// <summary>For a game that is all about moving: no building, inventory, change of mode, hunger or harm from a fall.</summary>
    public static void KeepToMoving(this PlayerRig rig)
    {
        (rig.Player.editsBlocks, rig.Player.inventory.isLocked, rig.Mode.isLocked) = (false, true, true);
        (rig.Vitals.hungerMulti, rig.Vitals.noFallDamage) = (0, true);
        rig.Hotbar.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        rig.Mode.HpBar.Add(new CanvasGroup { Alpha = 0 });
        rig.Crosshair.Hidden();
    }

    /// <summary>A line of text on a see-through plate. It answers the label; the plate to place is its <c>Object.Parent</c>.</summary>
    public static Label Plate(this SceneObject parent, Phrase text, float width, int size = 1)
    {
        var plate = parent.Panel("Plate", Theme.Plate).Sized(width, 12 * size + 4);
        plate.Require<Image>().BlocksPointer = false;
        return plate.Heading(text, size).Tinted(Theme.Text).Stretched(2);
    }

    /// <summary>A button of the HUD, to be placed, with its key and gamepad button written under it. All three do the action.</summary>
    /// <param name="isAllowed">When the action may be done; by default while the player is in play.</param>
    public static Button ActionButton(this PlayerRig rig, Phrase text, Sprite? icon, Key key, PadButton pad, Action action,
        Func<bool>? isAllowed = null, MouseButton? mouse = null, float repeatSeconds = 0)
    {
        isAllowed ??= () => rig.Player.TakesInput;
        var button = rig.GameUi.Button(text, ActIfAllowed, icon).Sized(96, 22);
        button.TakesFocus = false;
        button.Object.Add(new ActionShortcut
        {
            Key = key,
            PadButton = pad,
            Mouse = mouse,
            Action = action,
            IsAllowed = isAllowed,
            RepeatSeconds = repeatSeconds,
        });
        if (App.InputScheme != InputScheme.Touch)
            button.Object.Label($"{key} / {NameOf(mouse)}{NameOf(pad)}").Outlined().Across(Anchor.Bottom, -12, 12);
        return button;

        void ActIfAllowed()
        {
            if (isAllowed())
                action();
        }
    }

    /// <summary>
    /// The hidden screen of a game that is over, with "Play again" and "Main menu". Switching its object on stills the player and
    /// frees the cursor. What else it should say goes into its body, a column between the title and the buttons.
    /// </summary>
    /// <param name="again">By default the scene is loaded afresh.</param>
    public static UiWindow AddResultScreen(this WorldRig rig, Phrase title, Action? again = null)
    {
        var screen = rig.Player.Menus.Veil("Result").Hidden();
        screen.Require<Image>().Color = Theme.Veil with { A = 0.35f };
        screen.Add(new FocusScope());
        screen.Add(new PlayerDialog { player = rig.Player.Player, IsFinal = true });
        screen.Add(new AudioSource { Clip = MiniGameSounds.Fanfare, PlayOnEnable = true });
        var heading = screen.Heading(title, size: 3).At(Anchor.Centre, 0, 94, UiWindow.MaxWidth, 40).Outlined();
        var body = screen.Column("Body", spacing: 2, Anchor.Centre).At(Anchor.Centre, 0, 18, 280, 46);
        var buttons = screen.Column("Buttons").At(Anchor.Centre, 0, -36, ResultWidth, 50);
        screen.Add(new LateButtons(buttons));
        buttons.Button(MiniGameText.PlayAgain, again ?? rig.Screens.Flow.reloadScene, Icons.Refresh).Primary();
        buttons.Button(FlowText.MainMenu, rig.Screens.Flow.mainMenu, Icons.Door);
        return new UiWindow(screen, screen, body, heading);
    }

    /// <summary>Fountains of coloured sparks in a ring, which play for as long as the object is switched on.</summary>
    public static SceneObject AddFireworks(Vector3 centre, float radius)
    {
        var fireworks = new SceneObject("Fireworks") { Transform = { Position = centre } };
        foreach (var (i, colour) in Confetti.Index())
        {
            var place = Rotations.Euler(0, 360f * i / Confetti.Length, 0).Rotate(Vector3.UnitZ * radius);
            fireworks.Child("Fountain", place).Add(new ParticleSystem
            {
                Rate = 45,
                Velocity = Vector3.Up * 11,
                Speed = (0.5f, 3),
                Gravity = 7,
                Lifetime = (1.4f, 2.4f),
                Size = (0.15f, 0.3f),
                EndSize = 0.2f,
                Spin = 300,
                Colors = [colour, colour, Color.White],
            });
        }
        return fireworks;
    }

    static string NameOf(MouseButton? mouse) => mouse switch { null => "", MouseButton.Left => "LMB / ", _ => "RMB / " };

    static string NameOf(PadButton pad) => pad switch
    {
        PadButton.LeftTrigger => "LT",
        PadButton.RightTrigger => "RT",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftStick => "L3",
        PadButton.RightStick => "R3",
        _ => $"{pad}",
    };
}
