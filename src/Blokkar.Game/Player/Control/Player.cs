namespace Blokkar;

/// <summary>The local player: a body, and all that happens around it in a frame.</summary>
public sealed partial class Player : BaseEntity
{
    const float LightTickSeconds = 0.15f;
    const int FlightLayer = 3;

    public PlayerObjects objects = null!;
    public PlayerInventory inventory = null!;
    public CreativeSurvivalMode csm = null!;
    public cameraAnim ca = null!;
    public CameraLook cl = null!;

    /// <summary>The main camera's transform.</summary>
    public Transform cam = null!;

    /// <summary>Where the probe for the block underfoot starts.</summary>
    public Transform feet = null!;

    /// <summary>What others aim at when they aim at the feet.</summary>
    public Transform feet2 = null!;
    public AudioSource footStepSource = null!;

    /// <summary>Stands over the figure's head in the views from outside.</summary>
    public string PlayerName = "";

    /// <summary>Keyboard and mouse play; otherwise the action map drives the player.</summary>
    public bool pcInput;

    /// <summary>How the last action came: 0 by a finger on the world, 1 by an on-screen button or a gamepad.</summary>
    public int controls;

    /// <summary>The horizontal speed, as a share of the walking speed.</summary>
    public float velSpeed;

    /// <summary>The movement axes at the end of the last frame.</summary>
    public float hdislplay, vdisplay;

    /// <summary>Touches are free for gameplay, not turning the view.</summary>
    public bool canTouchVisualiser;

    /// <summary>Leaves the player's meshes as bright as they are.</summary>
    public bool dontMesh;
    public int blockLightLastFrame, skyLightLastFrame;

    /// <summary>Meshes that carry their light themselves and follow that of the player's cell.</summary>
    MeshRenderer[] meshFilters = [];
    Animator animator = null!;
    float elapsedTime;

    /// <summary>Breaking and placing aim with the crosshair, not with a finger.</summary>
    public bool AimsWithCrosshair => pcInput || controls == 1;

    /// <summary>Upright and on foot: moving then makes the view and the hand bob.</summary>
    public bool IsOnFoot => !(isFlying || isUnderwater || onWater || Glider || isCrouching);

    public void SetMeshLight(int skyLight, int blockLight)
    {
        foreach (var mesh in meshFilters)
            mesh.Light = new Vector2(skyLight, blockLight);
    }

    protected override void Start()
    {
        base.Start();
        hasSetPos = false;
        world.Object.Active = true;

        var game = GameManager.Instance;
        game.players.Add(this);
        game.localPlayer = this;
        game.playerSpawned = true;
        game.StartCheckingForChunks();

        Input.CursorLocked = true;
        animator = Require<Animator>();
        cam = Camera.Main!.Transform;
        direction = objects.moveDirection;
        objects.ShowName(PlayerName);
        escapeMenu = Scenes.Find("PlayerCanvas/Menus/EscapeMenu")?.Get<Menu>();

        if (dontMesh)
            return;
        meshFilters = [.. Object.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Object.Tag != "noText")];
        SetMeshLight(0, 15);
        blockLightLastFrame = 15;
    }

    protected override void Update()
    {
        JumpAndRunUnasked();
        TakeFirstPosition();
        TurnHead();
        TickLight();
        GetPlayerInput();
        OutlineTarget();
        FeelStandingBlock();
        CastAimRay();
        (hdislplay, vdisplay) = (horizontal, vertical);
        canTouchVisualiser = cl.canTouch;
        BounceOnSlime();
        FollowFinger();
        if (csm.creativeMode)
            neededBlockCoup = 0;
        Animate();
        if (drawBounds)
            WireBoxes.Draw(DrawnPosition + Vector3.Up * (entityHeight / 2), Quaternion.Identity, BoxSize, Color.White);
    }

    protected override void Move()
    {
        base.Move();
        TurnBodyIntoStride();
        hasSteppedSinceBounce = true;
    }

    void TickLight()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime < LightTickSeconds)
            return;
        elapsedTime = 0;
        controlStationnary = true;

        var (sky, block) = world.ModelLightAt(Transform.Position);
        if (sky != skyLightLastFrame || block != blockLightLastFrame)
            SetMeshLight(sky, block);
        (skyLightLastFrame, blockLightLastFrame) = (sky, block);
    }

    void Animate()
    {
        animator.Enabled = ca.cameraPosIndex != -1;
        if (!animator.Enabled)
            return;

        velSpeed = velocity.Flat.Length() / Time.PhysicsStep / walkSpeed;
        animator.SetFloat("speed", velSpeed);
        animator.SetBool("attack", isBreaking);
        animator.SetLayerWeight(FlightLayer, isFlying ? 1 : 0);
        animator.SetBool("fly", isFlying);
        if (isFlying)
        {
            animator.SetFloat("dirH", horizontal);
            animator.SetFloat("dirV", vertical);
        }
        else
        {
            animator.SetBool("sneaking", isCrouching);
        }
    }
}
