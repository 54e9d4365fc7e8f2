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

    Camera cam = null!;
    float reach1;
    bool isWidened;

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

        bool isStriding = player.IsStriding;
        move = !isStriding ? 0 : player.isSprinting ? 2 : 1;
        ShowHurt(ref healthHunger.takeDamage, "damage");
        ShowHurt(ref healthHunger.asTookHit, "hit");
        animator.SetInt("move", move);

        cam.FieldOfView = Maths.Lerp(cam.FieldOfView, camFovRequest, Maths.Clamp01(FovEasePerSecond * Time.Delta));
        if (isWidened == (isStriding && player.isSprinting))
            return;
        isWidened = !isWidened;
        camFovRequest = optionManager.fov + (isWidened ? SprintWidening : 0);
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
