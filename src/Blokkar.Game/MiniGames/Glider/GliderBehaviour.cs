namespace Blokkar;

/// <summary>The held glider: looking down trades height for speed. Landing ends a mini-game; in the sandbox the glider wears out.</summary>
public sealed class GliderBehaviour : Component
{
    public const float LevelSpeed = 10.5f;

    const float LeastSink = 1;
    const float GravityRelief = 3;
    const float WearSeconds = 1;

    /// <summary>The camera's roll in degrees at full sideways input.</summary>
    public float rotMulti;

    /// <summary>The speed gained by the square of the pitch, and the sink gained by the pitch.</summary>
    public float multiplicator, multiplicatorMomentum;

    /// <summary>The open wing's animator, and what is held in its place on the ground.</summary>
    public required Animator animator;
    public required SceneObject folded;

    Player player = null!;
    bool carriesPlayer;
    float roll;

    protected override void Start()
    {
        player = GameManager.Instance.localPlayer!;
        // In the off-hand it is only luggage: the wear would fall on whatever the main hand holds. So it is under a free camera,
        // which no head holds, and whose look is no pilot's.
        Enabled = carriesPlayer = Transform.Parent == player.inventory.weaponHolder && player.cam.Parent != null;
        if (!carriesPlayer)
            return;
        player.Glider = true;
        player.gravity /= GravityRelief;
        StartRoutine(Wear());
    }

    protected override void Update()
    {
        float pitch = player.cam.Parent!.LocalRotation.X;
        player.GliderSpeed = multiplicator * pitch * pitch + LevelSpeed;
        player.GliderMomentum = -LeastSink - MathF.Max(0, multiplicatorMomentum * pitch);
        roll = -rotMulti * player.hdislplay;
    }

    protected override void LateUpdate()
    {
        // Set after the camera's own animation, which would undo it.
        SetRoll(roll);
        if (player.isGrounded && startGame.miniGameStat && !PlayerHealthHunger.cantKill)
            PlayerHealthHunger.health = 0;
        if (player.isGrounded && animator.Enabled)
            animator.Rebind();
        folded.Active = player.isGrounded;
        animator.Object.Active = animator.Enabled = !player.isGrounded;
    }

    protected override void OnDestroy()
    {
        if (!carriesPlayer || !player.IsAlive())
            return;
        player.Glider = false;
        player.gravity *= GravityRelief;
        SetRoll(0);
    }

    /// <summary>The views from outside keep their own angle.</summary>
    void SetRoll(float degrees)
    {
        if (player.ca.cameraPosIndex == 0)
            player.cam.LocalRotation = Rotations.Euler(0, 0, degrees);
    }

    IEnumerator<Wait> Wear()
    {
        while (true)
        {
            yield return Wait.Seconds(WearSeconds);
            if (!startGame.miniGameStat)
                player.inventory.removeDurability(1);
        }
    }
}
