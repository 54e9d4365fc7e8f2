/*
 * Assembles the player in one pass and returns it as a PlayerRig. Build makes the body with its
 * components, then AddFigure hangs the drawn figure under it and AddCameras supplies the view
 * component that vitals, options and animator are joined to. The finished rig goes to the HUD and
 * inventory templates, and RouteActions connects the input last. The order matters, because later
 * steps read fields of the shared Player, such as ca and cam, that have to be filled by then.
 */
namespace Blokkar.Content;

/// <summary>Builds the player: body, figure, cameras, controls, vitals and the canvas with their display.</summary>
public static partial class PlayerTemplate
{
    const float VoidHeight = -40;

    static PlayerRig Build(Vector3 position)
    {
        var body = new SceneObject("Player") { Tag = "Player", Layer = Layers.LocalPlayerModel, Transform = { Position = position } };
        // One setting gives two values here: Keyboard yields pcInput true and controls 1, Touch
        // yields false and 0. The looping footstep and breaking sources start disabled and play on
        // enable, so switching Enabled is what starts their sound.
        var player = body.Add(new Player
        {
            pcInput = App.InputScheme == InputScheme.Keyboard,
            controls = App.InputScheme == InputScheme.Touch ? 0 : 1,
            PlayerName = Prefs.GetString("PlayerName"),
            sensitivity = 1.5f,
            downReach = 0.45f,
            maxDistance = 4,
            layer_mask = Layers.Mask(Layers.IgnoreRaycast, Layers.LocalPlayerModel, Layers.Drop, Layers.Item, Layers.CheckPoint),
            targetColor = Color.Black with { A = 0.7f },
            destructionSprite = BreakEffects.CrackStages,
            destructionParticle = BreakEffects.Chips,
            pickUpSfx = PlayerSounds.PickUp,
            footStepSource = body.Add(new AudioSource { Loop = true, PlayOnEnable = true, Volume = 0.45f, Enabled = false }),
            breakingSource = body.Add(new AudioSource { Loop = true, PlayOnEnable = true, Volume = 0.6f, Enabled = false }),
            breakedSource = body.Add(new AudioSource { Volume = 0.7f }),
            placedSource = body.Add(new AudioSource { Volume = 0.7f }),
            cl = body.Add(new CameraLook()),
            feet = body.Child("Feet").Transform,
            feet2 = body.Child("Ankles", new(0, 0.2f, 0)).Transform,
        });
        body.Add(new BoxCollider());
        body.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        player.csm = body.Add(new CreativeSurvivalMode { player = player });
        // Held in a local because the skin, the cameras and the rig below must all refer to this
        // same instance.
        var vitals = body.Add(new PlayerHealthHunger
        {
            player = player,
            stats = body.Add(new PlayerStats { MaxHp = 20, maxHunger = 100, Damage = 1, minBreath = 10 }),
            hitSource = body.Add(new AudioSource { Clip = PlayerSounds.Hurt }),
            handText = [Skins.Textures[0], Skins.Hurt],
        });
        body.Add(new killZone { height = VoidHeight });

        // A clone, so that changes to this player's skin leave the material of the shared
        // PlayerModel.Shape alone. PlayerSkin and the figure must receive the same clone, or a
        // change of skin would not show on the body.
        var material = PlayerModel.Shape.Material.Clone();
        body.Add(new PlayerSkin { r = material, textuers = Skins.Textures, healthHunger = vitals });
        AddFigure(player, material);
        // Also stores the views in player.ca, which RouteActions subscribes to further down.
        var views = player.ca = AddCameras(player);

        // Its own camera, also in a scene whose main camera is another.
        player.cl.holder = player.cam.Parent;
        views.healthHunger = vitals;
        views.optionManager = new SceneObject("Options").Add(new OptionManager { cam = views.Require<Camera>(), ca = views });
        body.Add(new faceAnimator { animator = body.Add(PlayerModel.NewAnimator()), ca = views });

        var canvas = Widgets.ScreenCanvas("PlayerCanvas");
        // The HUD and inventory templates take the whole rig, so its canvas, vitals and options
        // are set before either is called.
        var rig = new PlayerRig
        {
            Player = player,
            Camera = views.Require<Camera>(),
            WeaponCamera = views.weaponCam,
            Canvas = canvas,
            GameUi = canvas.Child("GameUI"),
            Menus = canvas.Child("Menus"),
            Vitals = vitals,
            Options = views.optionManager,
        };
        PlayerHud.AddTo(rig);
        InventoryTemplate.AddTo(rig);

        // The hands hear an action first, so that a press which opens a chest places nothing against it.
        RouteActions(rig);
        return rig;
    }

    /// <summary>With the keyboard the whole frame turns after the head; with touch only the figure does.</summary>
    static void AddFigure(Player player, Material skin)
    {
        // The drawn parts hang below the body in their own branch: Drawn holds Frame, and Frame
        // holds Figure, Eyes and Move direction. StepSmoothing sits on Drawn, apart from the
        // collider and rigidbody on the body itself.
        var drawn = player.Object.Child("Drawn");
        drawn.Add(new StepSmoothing { body = player });
        var frame = drawn.Child("Frame");
        var figure = PlayerModel.Shape.AddTo(frame, "Figure", skin);
        var eyes = frame.Child("Eyes", new(0, player.eyeHeight, 0)).Transform;

        player.orientation = eyes;
        player.moveDir = frame.Child("Move direction", new(0, 0.3f, 0)).Transform;
        // Eyes and figure are children of the frame, so turning the frame carries both along,
        // while turning the figure leaves eyes and move direction as they are.
        player.pcObjects = [eyes, frame.Transform];
        player.mobileObjects = [eyes, figure.Transform];
        // The plate belongs to Drawn and not to Frame, so it does not turn with the frame;
        // UiLookAt handles its facing.
        var plate = AddNamePlate(drawn);
        // The name has two labels: a black one shifted by one unit, added first, and the plain one
        // over it as its shadow's owner. Both start empty.
        player.objects = player.Object.Add(new PlayerObjects
        {
            Player = player.Transform,
            cam = eyes,
            body = frame.Transform,
            moveDirection = player.moveDir,
            model = figure.Transform,
            head = Part("Head"),
            leftArm = Part("ArmL"),
            rightArm = Part("ArmR"),
            leftLeg = Part("LegL"),
            rightLeg = Part("LegR"),
            playerNameBackground = plate,
            playerName2 = plate.Object.Label("").Tinted(Color.Black).Stretched(1, 1, -1, -1),
            playerName = plate.Object.Label("").Stretched(),
        });

        // Finds a limb by its exact name in the figure's branch. First throws when there is no
        // match, so renaming a part of the model stops the player from being built.
        Transform Part(string name) => figure.Branch().First(part => part.Name == name).Transform;
    }

    static Image AddNamePlate(SceneObject figure)
    {
        // At 56 units a block, 96 by 13 units come to about 1.7 by 0.23 blocks, placed 2.15 above
        // the origin of the figure's parent.
        var sign = figure.WorldCanvas("Name plate", new(0, 2.15f, 0), 96, 13, unitsPerBlock: 56);
        sign.Layer = Layers.LocalPlayerModel;
        sign.Add(new UiLookAt());
        return sign.Child("Background").Add(new Image { Color = Color.Black with { A = 0.35f }, BlocksPointer = false });
    }

    /// <summary>
    /// Needs player.ca and player.cl to be set already. Move and Look each have two listeners, the
    /// player first and then a camera component, and they are called in the order of subscription.
    /// </summary>
    static void RouteActions(PlayerRig rig)
    {
        var (actions, player) = (rig.Actions.Gameplay, rig.Player);
        rig.Object.Add(new PlayerInput(actions));
        actions.Move.Changed += player.OnMovementInput;
        actions.Move.Changed += player.ca.OnMovementInput;
        actions.Look.Changed += player.OnLookInput;
        actions.Look.Changed += player.cl.OnLookInput;
        actions.Jump.Changed += player.OnJump;
        actions.Attack.Changed += player.OnAttack;
        actions.Sprint.Changed += player.OnSprint;
        actions.Crouch.Changed += player.OnCrouch;
        actions.Pause.Changed += player.OnPause;
        actions.Place.Changed += player.OnPlace;
        actions.Fly.Changed += player.OnFly;
        actions.PlaceTap.Changed += player.OnTapScreen;
        actions.Break.Changed += player.OnHoldScreen;
    }
}
