namespace Blokkar;

/// <summary>Drives the main camera: its views, its field of view, which a sprint widens, and the bob and jolts of its animator.</summary>
public sealed class cameraAnim : Component
{
    const float SprintWidening = 7;
    const float FovEasePerSecond = 10;

    static readonly int FirstPersonLayers = Layers.Mask(
        Layers.Default, Layers.TransparentFX, Layers.IgnoreRaycast, Layers.Ground, Layers.Enemy,
        Layers.Drop, Layers.Clouds, Layers.CheckPoint, Layers.Obstacle, Layers.Helico);

    public required Animator animator;
    public required Player player;
    public required Camera weaponCam;
    public PlayerHealthHunger healthHunger = null!;
    public OptionManager optionManager = null!;

    /// <summary>The place of the camera in each view; the first is the first person's.</summary>
    public required Transform[] cameraPos;
    public int cameraPosIndex;

    /// <summary>What only the first person sees.</summary>
    public SceneObject[] cull = [];

    /// <summary>The player's reach in the other views, whose camera is further off.</summary>
    public float reach2;

    /// <summary>The field of view that the camera eases towards.</summary>
    public float camFovRequest;

    /// <summary>The view option; it is only kept.</summary>
    public int viewIndex;

    /// <summary>0 idle, 1 walking, 2 sprinting.</summary>
    public int move;

    /// <summary>A hurt animation has been triggered.</summary>
    public bool hit;

    /// <summary>The movement axes, while the player is on foot.</summary>
    public float h, v;

    /// <summary>The player is on foot, so the stick counts.</summary>
    public bool takeInput;

    /// <summary>The player is moving at a sprint.</summary>
    public bool sprint;

    /// <summary>The sprint has widened the field of view.</summary>
    public bool stopfov;

    Camera cam = null!;
    float reach1;

    public void OnMovementInput(ActionContext context)
    {
        if (!player.pcInput && takeInput)
            (h, v) = (context.Value.X, context.Value.Y);
    }

    public void changeView()
    {
        cameraPosIndex = (cameraPosIndex + 1) % cameraPos.Length;
        ApplyView();
    }

    protected override void Wake()
    {
        cam = Require<Camera>();
        camFovRequest = cam.FieldOfView;
        reach1 = player.reach;
        if (cameraPosIndex >= 0)
            ApplyView();
    }

    protected override void Update()
    {
        if (player.pcInput && Input.WasPressed(Key.F5))
            changeView();

        FollowStride();
        ShowHurt(ref healthHunger.takeDamage, "damage");
        ShowHurt(ref healthHunger.asTookHit, "hit");
        animator.SetInt("move", move);

        cam.FieldOfView = Maths.Lerp(cam.FieldOfView, camFovRequest, Maths.Clamp01(FovEasePerSecond * Time.Delta));
        if (stopfov == sprint)
            return;
        stopfov = sprint;
        camFovRequest = optionManager.fov + (sprint ? SprintWidening : 0);
    }

    // Late, so that a button on screen which has a use for the same press gets it first.
    protected override void LateUpdate()
    {
        if (!player.pcInput && player.TakesInput && Input.WasPressed(PadButton.RightStick))
            changeView();
    }

    void FollowStride()
    {
        // The stick only reports when it moves, and may have been held all through a swim or a crouch.
        bool followsPlayer = player.pcInput || !takeInput;
        takeInput = player.IsOnFoot && player.TakesInput;
        if (!takeInput)
            (h, v) = (0, 0);
        else if (followsPlayer)
            (h, v) = (player.hdislplay, player.vdisplay);

        bool isMoving = h != 0 || v != 0;
        sprint = isMoving && player.isSprinting;
        move = sprint ? 2 : isMoving ? 1 : 0;
    }

    void ShowHurt(ref bool request, string trigger)
    {
        if (!request)
            return;
        request = false;
        move = 0;
        hit = true;
        animator.SetTrigger(trigger);
    }

    void ApplyView()
    {
        bool isFirstPerson = cameraPosIndex == 0;
        animator.Enabled = isFirstPerson;
        cam.CullingMask = FirstPersonLayers | (isFirstPerson ? 0 : Layers.Mask(Layers.LocalPlayerModel));
        weaponCam.CullingMask = Layers.Mask(isFirstPerson ? Layers.Item : Layers.IgnoreRaycast);
        foreach (var shown in cull)
            shown.Active = isFirstPerson;
        player.reach = isFirstPerson ? reach1 : reach2;
        (Transform.Position, Transform.Rotation) = (cameraPos[cameraPosIndex].Position, cameraPos[cameraPosIndex].Rotation);
    }
}
