namespace Blokkar;

/// <summary>The player's body: it walks, sprints, crouches, jumps, swims, flies and glides.</summary>
public abstract class BaseEntity : VoxelBody
{
    const float RigidJumpSeconds = 0.63f;

    public float walkSpeed = 4.317f;
    public float sprintSpeed = 5.612f;
    public float GliderSpeed = 10.2f;

    /// <summary>The one push upwards that a swimmer gets on reaching the surface.</summary>
    public float floatValue = 2;

    /// <summary>The vertical speed imposed while gliding.</summary>
    public float GliderMomentum;
    public bool isWalking;
    public bool drawBounds;
    public bool Glider;

    /// <summary>The jump control of the touch layout or the gamepad is held.</summary>
    public bool holdJump;

    /// <summary>The vertical momentum of the last step, for display.</summary>
    public float verticalDisplay;

    /// <summary>A rigid body decides <see cref="VoxelBody.isGrounded"/> (see <see cref="RigidbodyPlayer"/>).</summary>
    public bool useRigidbody;

    protected float mouseX;
    protected float mouseY;

    /// <summary>The reset of a rigid body's jump is pending.</summary>
    bool jumpCant;

    /// <summary>The push of <see cref="floatValue"/> has been given: the body hangs at the surface.</summary>
    bool stop;

    public event Action? Teleported;

    protected Vector3 BoxSize => new(2 * entityWidth, entityHeight, 2 * entityWidth);

    protected virtual bool IsJumpHeld => holdJump;

    protected override bool ProbesGround => !useRigidbody;

    float Speed => this switch
    {
        { isCrouching: true, isFlying: false } => crouchSpeed,
        { isUnderwater: true } => SwimmingSpeed,
        { onWater: true } => SwimmingSpeed / 2,
        { isFlying: true } => isSprinting ? flySprintSpeed : flySpeed,
        { isSprinting: true } => sprintSpeed,
        { Glider: true } => GliderSpeed,
        _ => walkSpeed,
    };

    float SwimmingSpeed => isSprinting ? underwaterSprintSpeed : underwaterSpeed;

    public override void Jump()
    {
        base.Jump();
        if (useRigidbody && !jumpCant)
            StartRoutine(ResetVertical());
    }

    public void resetVertical() => verticalMomentum = 0;

    /// <summary>Puts the body somewhere else, at rest and in the air.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        verticalMomentum = 0;
        extraForce = Vector3.Zero;
        isGrounded = false;
        Teleported?.Invoke();
    }

    protected override void Start()
    {
        base.Start();
        if (Object.GetInChildren<BoxCollider>() is { } box)
        {
            box.Center = new Vector3(0, entityHeight / 2, 0);
            box.Size = BoxSize;
        }
    }

    protected override void CalculateVelocity()
    {
        if (Glider)
            verticalMomentum = GliderMomentum;
        verticalDisplay = verticalMomentum;

        if (isGrounded || isFlying)
            verticalMomentum = isFlying ? verticalMomentum : MathF.Max(verticalMomentum, 0);
        else if (isUnderwater)
            Swim();
        else if (onWater && IsJumpHeld)
            Float();
        else
            Fall();
        Steer(Speed);
    }

    void Swim()
    {
        if (IsJumpHeld)
            return;
        verticalMomentum += waterGravity * Time.PhysicsStep;
        stop = false;
    }

    void Float()
    {
        // A floating body hangs too deep to step ashore, so pressing against the bank climbs it.
        if (IsAgainstWall)
        {
            verticalMomentum = MathF.Max(verticalMomentum, underwaterSpeed);
            stop = false;
        }
        else if (!stop)
        {
            AddForce(Vector3.Up, floatValue);
            stop = true;
            if (!Glider)
                verticalMomentum = gravity = 0;
        }
    }

    void Fall()
    {
        if (!Glider)
            gravity = previousgravity;
        verticalMomentum += gravity * GravityShare * Time.PhysicsStep;
        stop = false;
    }

    IEnumerator<Wait> ResetVertical()
    {
        jumpCant = true;
        yield return Wait.Seconds(RigidJumpSeconds);
        resetVertical();
        jumpCant = false;
    }
}
