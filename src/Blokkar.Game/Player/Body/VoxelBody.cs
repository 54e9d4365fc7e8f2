namespace Blokkar;

/// <summary>
/// A box that moves through the blocks by probing cells, without the physics engine: what the player's body and the creatures' share.
/// Its position is the middle of its bottom face.
/// </summary>
public abstract partial class VoxelBody : Component
{
    /// <summary>The share of <see cref="gravity"/> that acts on a falling body.</summary>
    protected const float GravityShare = 0.98f;

    const float JumpDelaySeconds = 0.5f;
    const float PushDecayPerSecond = 5;
    const float WeakestPush = 0.05f;
    const float SlowestStep = 0.001f;

    public float crouchSpeed = 1.31f;
    public float flySpeed = 10.92f;
    public float underwaterSpeed = 4;
    public float underwaterSprintSpeed = 6;
    public float flySprintSpeed = 21.6f;
    public float jumpForce = 10.15f;
    public float gravity = -32;
    public float waterGravity = -5;

    /// <summary>Half the width of the box.</summary>
    public float entityWidth = 0.32f;
    public float entityHeight = 1.8f;
    public float eyeHeight = 1.578f;

    public bool isGrounded;
    public bool isSprinting;
    public bool isCrouching;
    public bool isFlying;
    public bool isUnderwater;

    /// <summary>There is liquid under the feet.</summary>
    public bool onWater;

    /// <summary>Set by every jump.</summary>
    public bool asJumped;

    protected World world = null!;

    /// <summary>Gives the axes along which <see cref="horizontal"/> (right) and <see cref="vertical"/> (forwards) steer.</summary>
    protected Transform direction = null!;
    protected float horizontal;
    protected float vertical;

    /// <summary>The displacement of the current physics step, in blocks.</summary>
    protected Vector3 velocity;

    /// <summary>A push that decays, in blocks per second.</summary>
    protected Vector3 extraForce;
    protected float verticalMomentum;
    protected bool jumpRequest;
    protected bool isWaitingOnJumpDelay;

    /// <summary><see cref="gravity"/> as it was at the start.</summary>
    protected float previousgravity;

    Routine? jumpDelay;
    Vector3 stepStart;
    Vector3 stepEnd;

    /// <summary>Where to draw the body in this frame: between its last two steps, unless something else has moved it since.</summary>
    public Vector3 DrawnPosition =>
        Enabled && Transform.Position == stepEnd ? Vector3.Lerp(stepStart, stepEnd, Time.PhysicsBlend) : Transform.Position;

    /// <summary>A wall stopped the last step.</summary>
    protected bool IsAgainstWall { get; private set; }

    /// <summary>Whether the probes decide <see cref="isGrounded"/>.</summary>
    protected virtual bool ProbesGround => true;

    /// <summary>A held body skips its steps.</summary>
    protected virtual bool IsHeld => false;

    /// <summary>Pushes the body, which lets the push decay; a push never points down.</summary>
    public virtual void AddForce(Vector3 dir, float force) => extraForce += (dir with { Y = MathF.Abs(dir.Y) }).Normalized * force;

    /// <summary>Moves the body along with what it stands on.</summary>
    public void Carry(Vector3 motion)
    {
        Transform.Position += motion;
        stepStart += motion;
        stepEnd += motion;
    }

    public virtual void Jump()
    {
        isGrounded = false;
        verticalMomentum = jumpForce;
        jumpRequest = false;
        asJumped = true;
        jumpDelay = StartRoutine(WaitOnJumpDelay());
    }

    protected override void Start()
    {
        world = World.Instance;
        direction = Transform;
        previousgravity = gravity;
    }

    protected override void PhysicsStep()
    {
        stepStart = Transform.Position;
        if (!IsHeld)
        {
            CalculateVelocity();
            if (velocity is { X: 0, Z: 0 })
                isSprinting = false;
            if (jumpRequest && !isWaitingOnJumpDelay)
                Jump();
            Move();
            MoveForces();
        }
        stepEnd = Transform.Position;
    }

    /// <summary>Updates <see cref="verticalMomentum"/>, then calls <see cref="Steer"/> with the speed that applies.</summary>
    protected abstract void CalculateVelocity();

    /// <summary>Sets <see cref="velocity"/> from the steering axes and the vertical momentum, cut short by the blocks in the way.</summary>
    protected void Steer(float speed)
    {
        var heading = direction.Forward * vertical + direction.Right * horizontal;
        velocity = (heading * speed + Vector3.Up * verticalMomentum) * Time.PhysicsStep;
        IsAgainstWall = CheckAroundCollision(ref velocity);

        if (velocity.Y == 0 && !isFlying && !isUnderwater && ProbesGround)
            SettleOntoBlockLevel();

        var across = velocity.Flat;
        if (MathF.Abs(velocity.Y) < SlowestStep)
            velocity.Y = 0;
        velocity.Y = velocity.Y > 0 ? CheckUpCollision(velocity.Y, across) : CheckDownCollision(velocity.Y, true, across);

        // A body that is inside a block stands there: it neither falls on nor is pushed out.
        if (world.IsSolid(Transform.Position))
        {
            velocity.Y = 0;
            verticalMomentum = 0;
            isGrounded |= ProbesGround;
        }
    }

    protected virtual void Move() => Transform.Position += velocity;

    protected virtual void MoveForces()
    {
        if (extraForce.Length() > WeakestPush)
        {
            var step = extraForce * Time.PhysicsStep;
            CheckAroundCollision(ref step);
            var across = step.Flat;
            if (step.Y > 0 ? HasCeiling(Transform.Position + across, step.Y) : FloorUnder(Transform.Position + across, step.Y) != null)
                step.Y = 0;
            extraForce = step / Time.PhysicsStep;
            Transform.Position += step;
        }
        extraForce = Vector3.Lerp(extraForce, Vector3.Zero, Maths.Clamp01(Time.PhysicsStep * PushDecayPerSecond));
    }

    /// <summary>Lets the next jump start at once.</summary>
    protected void EndJumpDelay()
    {
        isWaitingOnJumpDelay = false;
        StopRoutine(jumpDelay);
    }

    IEnumerator<Wait> WaitOnJumpDelay()
    {
        isWaitingOnJumpDelay = true;
        yield return Wait.Seconds(JumpDelaySeconds);
        isWaitingOnJumpDelay = false;
    }

    void SettleOntoBlockLevel()
    {
        var position = Transform.Position;
        float level = MathF.Floor(position.Y);
        Transform.Position = position with { Y = level + (position.Y - level) * (1 - Maths.Clamp01(Time.PhysicsStep * -gravity)) };
    }
}
