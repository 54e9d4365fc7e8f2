/*
 * Equips the player of a sandbox world with explosives, a gun and a helicopter. AddTo is the
 * entry: it registers the pools of projectiles, adds the buttons for held items, then builds the
 * helicopter and hands it to the take-off offer and the cockpit. Throwing, firing and dropping all
 * go through TriggerButton and share its key and place on the screen, so the condition given with
 * each button decides which of them is offered.
 */
namespace Blokkar.Content;

/// <summary>Gives a sandbox its explosives, its gun and its helicopter, each with a button that shows while it can be used.</summary>
public static class Arsenal
{
    const int BombsInTheAir = 6;
    const int BulletsInTheAir = 30;
    const int FlightSeconds = 60;
    const float ThrowSeconds = 0.6f;
    const float ShotSeconds = 0.1f;

    /// <summary>
    /// In 0.36 s the main rotor makes one full turn and the tail rotor two. Whole turns end in the
    /// pose in which they began, so the loop shows no jump.
    /// </summary>
    static readonly AnimationClip Whirl = new AnimationClip(0.36f, loop: true) { IsLinear = true }
        .Rotate("Rotor", (0, Vector3.Zero), (0.36f, new(0, 360, 0)))
        .Rotate("Tail rotor", (0, Vector3.Zero), (0.36f, new(720, 0, 0)));

    public static void AddTo(WorldRig scene)
    {
        if (scene.Design.Kind != WorldKind.Sandbox)
            return;

        // Each pool bears its template's name, which is also what the helicopter's explosiveName
        // holds for each slot, so the two must go on matching.
        scene.Pooler.pools.AddRange(Explosives.ByItem.Values.Select(bomb => new ObjectPooler.Pool(bomb.Name, BombsInTheAir, bomb)));
        scene.Pooler.pools.Add(new(GunScript.BulletPool, BulletsInTheAir, Explosives.Bullet));

        var rig = scene.Player;
        AddUse<ThrowExplosive>(rig, ArenaText.Throw, ArenaSounds.Whoosh, ThrowSeconds, held => held.throwTNT());
        AddUse<GunScript>(rig, ArenaText.Fire, ArenaSounds.Shot, ShotSeconds, held => held.throwBullet());
        var helicopter = AddHelicopter(rig);
        AddTakeOff(rig, helicopter);
        AddCockpit(rig, helicopter);
    }

    /// <summary>The button that throws or fires, in its place on the HUD. It is shown while <paramref name="isShown"/> holds.</summary>
    public static void TriggerButton(this PlayerRig rig, Phrase text, AudioClip sound, MouseButton mouse, float seconds, Action action,
        Func<bool> isShown)
    {
        Placed(rig.ActionButton(text, null, Key.F, PadButton.RightTrigger, Act, mouse: mouse, repeatSeconds: seconds)).Object
            .ShownWhile(isShown);

        void Act()
        {
            Audio.Play(sound);
            action();
        }
    }

    /// <summary>Above the touch layout's buttons.</summary>
    static Button Placed(Button button) => button.At(Anchor.Right, -8, 52, 80, 22);

    static void AddUse<T>(PlayerRig rig, Phrase text, AudioClip sound, float seconds, Action<T> use) where T : class
    {
        // The held item is looked up at each check and not remembered, because the player can
        // change slots at any time. Hiding the button while piloting leaves its key to the
        // cockpit.
        rig.TriggerButton(text, sound, MouseButton.Right, seconds, Use, () => Held() is not null && !rig.Player.isPiloting);

        T? Held() => rig.Player.inventory.currentHeld?.Get<T>();

        // The slot may have changed in this very frame, before the button could hide.
        void Use()
        {
            if (Held() is { } held)
                use(held);
        }
    }

    static HelicopterScript AddHelicopter(PlayerRig rig)
    {
        var player = rig.Player;
        // The offset cancels moveDir's own, so the mount starts at the origin of moveDir's parent,
        // provided that moveDir is neither turned nor scaled.
        var mount = player.moveDir.Object.Child("Helicopter", -player.moveDir.LocalPosition);
        var model = ArenaModels.Helicopter.AddTo(mount).Hidden();
        model.Add(new AudioSource { Clip = ArenaSounds.Rotor, Loop = true, PlayOnEnable = true });
        // Comes after the model is attached, so that the model's parts get the layer as well.
        mount.SetBranchLayer(Layers.Helico);
        // Each hotbar slot gets the name of a bomb here, and a fly button that is null is left out
        // of the list by OfType.
        return mount.Add(new HelicopterScript
        {
            player = player,
            inventory = player.inventory,
            child = model,
            animator = model.Add(new Animator(Whirl)),
            cam = player.ca.animator,
            anim = player.ca,
            weaponCam = rig.WeaponCamera,
            spawnnPos = mount.Child("Bomb bay", new Vector3(0, 0.3f, 1)).Transform,
            explosiveName = [.. Enumerable.Range(0, SlotIndex.HotbarSize).Select(slot => BombOf(slot).Value.Name)],
            flyButton = [.. new[] { rig.Mode.flyUI, rig.Mode.flyUITablet }.OfType<SceneObject>()],
            timer = FlightSeconds,
            rotMulti = 16,
            rotMulti2 = 3,
            rotMulti3 = 12,
        });
    }

    /// <summary>
    /// Wraps round when there are more slots than explosives: slot 7 of five gives index 2, the
    /// LavaTNT. The cockpit's label uses it too, so the name on show agrees with explosiveName.
    /// </summary>
    static KeyValuePair<BlockType, Template> BombOf(int slot) => Explosives.ByItem.GetAt(slot % Explosives.ByItem.Count);

    /// <summary>The offer of a flight, while the helicopter item is in hand.</summary>
    static void AddTakeOff(PlayerRig rig, HelicopterScript helicopter)
    {
        var offer = rig.GameUi.Child("Helicopter offer").ShownWhile(() => rig.Player.inventory.Selected.type == BlockType.Helicopter);
        var button = rig.ActionButton(ArenaText.TakeOff, Icons.Video, Key.H, PadButton.LeftTrigger, helicopter.ShowRewardedVideo);
        // As a child of the offer, the button appears and disappears with it and needs no
        // condition of its own.
        button.Transform.SetParent(offer.Transform);
        var note = Placed(button).Object.Label("", Anchor.Right).Outlined().At(Anchor.TopRight, 0, 13, 180, 12);
        // Without leave to request ads the button stays in view but cannot be pressed, and the
        // note says why.
        offer.Watch(() => Consent.CanRequestAds, allowed =>
            (button.Interactable, note.Phrase) = (allowed, allowed ? ArenaText.WatchToFly : ArenaText.NoVideo));
        helicopter.rewardButton = [button.Object];
    }

    /// <summary>What the pilot sees: the time left, the chosen bomb and the button that drops it.</summary>
    static void AddCockpit(PlayerRig rig, HelicopterScript helicopter)
    {
        rig.TriggerButton(ArenaText.Drop, ArenaSounds.Whoosh, MouseButton.Right, ThrowSeconds, helicopter.throwTNT,
            () => helicopter.helico);

        var panel = rig.GameUi.Column("Cockpit", spacing: 1).At(Anchor.Top, 0, -6, 200, 56).ShownWhile(() => helicopter.helico);
        var clock = panel.Plate("", 56, size: 2);
        var bomb = panel.Label("").Sized(0, 12).Tinted(Theme.Accent).Outlined();
        panel.Label(ArenaText.SlotPicksBomb).Sized(0, 12).Outlined();
        // Watching the rounded number means that the text changes once a second rather than every
        // frame. Rounding up shows 59.2 as 60 and keeps 0 for when the time has run out.
        panel.Watch(() => MathF.Ceiling(helicopter.SecondsLeft), left => clock.Phrase = $"{left} s");
        panel.Watch(() => rig.Player.inventory.selectedSlotIndex, slot => bomb.Phrase = BlockText.NameOf(BombOf(slot).Key));
    }
}
