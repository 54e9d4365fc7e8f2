namespace Blokkar;

/// <summary>The helicopter that a rewarded video lends for a while. It leans with the steering, and drops explosives.</summary>
public sealed class HelicopterScript : Component
{
    /// <summary>The bool of the camera's animator that draws the view back.</summary>
    public const string ChaseView = "heli";

    public required Player player;
    public required PlayerInventory inventory;

    /// <summary>The model, and the animator of its rotors.</summary>
    public required SceneObject child;
    public required Animator animator;
    public required Animator cam;
    public required cameraAnim anim;
    public required Camera weaponCam;

    /// <summary>Where explosives are dropped from.</summary>
    public required Transform spawnnPos;

    /// <summary>The pool tag of the explosive that each hotbar slot stands for.</summary>
    public required List<string> explosiveName;
    public SceneObject[] rewardButton = [];
    public SceneObject[] flyButton = [];

    /// <summary>The helicopter that a finished video starts; this one when null.</summary>
    public HelicopterScript? h;

    /// <summary>The seconds that a flight lasts.</summary>
    public int timer;

    /// <summary>The degrees of roll, yaw and pitch at full steering.</summary>
    public float rotMulti, rotMulti2, rotMulti3;

    /// <summary>The player is aboard.</summary>
    public bool helico;

    Routine? flight;
    float landingTime;

    public float SecondsLeft => helico ? (float)(landingTime - Time.Now) : 0;

    public void ShowRewardedVideo() => Adverts.OfferRewardedVideo(CompleteMethod);

    public void CompleteMethod(bool completed)
    {
        if (!completed)
            return;

        var earned = h ?? this;
        earned.helico = true;
        earned.Switch();
    }

    /// <summary>Brings the player, their view and their buttons into line with <see cref="helico"/>.</summary>
    public void Switch()
    {
        if (helico)
            Board();
        else
            Alight();

        child.Active = animator.Enabled = player.isPiloting = helico;
        anim.Enabled = !helico;
        cam.SetBool(ChaseView, helico);
        weaponCam.CullingMask = Layers.Mask(helico ? Layers.IgnoreRaycast : Layers.Item);
        foreach (var button in rewardButton)
            button.Active = !helico;
        foreach (var button in flyButton)
            button.Active = !helico && player.csm.creativeMode;
    }

    public void throwTNT()
    {
        if (!helico)
            return;

        ObjectPooler.instance.SpawnFromPool(explosiveName[inventory.selectedSlotIndex], spawnnPos.Position, Quaternion.Identity);
        inventory.currentHeld?.Active = false;
    }

    protected override void Update()
    {
        if (helico && PlayerHealthHunger.dead)
            EndFlight();

        player.isFlying |= helico;
        Transform.LocalRotation = helico
            ? Rotations.Euler(rotMulti3 * player.vdisplay, -rotMulti2 * player.vdisplay, -rotMulti * player.hdislplay)
            : Quaternion.Identity;
    }

    void Board()
    {
        // The camera's animator, which gives the chase view, only runs in the first person.
        while (anim.cameraPosIndex > 0)
            anim.changeView();

        StopRoutine(flight);
        flight = CallAfter(timer, EndFlight);
        landingTime = Time.Now + timer;
        player.isFlying = true;
    }

    void Alight()
    {
        StopRoutine(flight);
        inventory.currentHeld?.Active = true;

        // A survival player cannot hover where the helicopter leaves them, and is spared the fall.
        PlayerHealthHunger.invulnerable |= !player.csm.creativeMode && !player.isGrounded && !PlayerHealthHunger.dead;
    }

    void EndFlight()
    {
        helico = false;
        Switch();
    }
}
