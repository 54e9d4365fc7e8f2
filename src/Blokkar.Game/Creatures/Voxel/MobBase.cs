namespace Blokkar;

/// <summary>
/// The body of all that moves among the blocks but the player: a subclass steers, and it walks, falls, floats and is
/// pushed.
/// </summary>
public abstract class MobBase : VoxelBody
{
    /// <summary>Blocks a second.</summary>
    public float patrolSpeed = 0.02f;
    public float chasingSpeed = 0.05f;

    /// <summary>Keeps the designer's width and height, in place of taking them from the box collider.</summary>
    public bool noColl;
    public BoxCollider? col;

    /// <summary>The body has come to rest at a liquid's surface.</summary>
    bool stop;

    /// <summary>Where no chunk is loaded there is no floor to find, so the body waits for one.</summary>
    protected override bool IsHeld => !world.IsShown(Transform.Position.Flat);

    float Speed => this switch
    {
        { isUnderwater: true } => SwimmingSpeed,
        { onWater: true } => SwimmingSpeed / 2,
        { isFlying: true } => isSprinting ? flySprintSpeed : flySpeed,
        _ => isSprinting ? chasingSpeed : patrolSpeed,
    };

    float SwimmingSpeed => isSprinting ? underwaterSprintSpeed : underwaterSpeed;

    /// <summary>
    /// The axis that points most nearly from a position back to the last one; zero if none beats the angle between the two.
    /// </summary>
    public static Vector3 FindNormal(Vector3 pos, Vector3 lastPos)
    {
        var (best, normal) = (Vectors.Angle(pos, lastPos), Vector3.Zero);
        foreach (var axis in MeshBuilder.Sides)
        {
            if (Vectors.Angle(lastPos - pos, axis) is var angle && angle < best)
                (best, normal) = (angle, axis);
        }

        return normal;
    }

    protected override void Start()
    {
        base.Start();
        underwaterSpeed = patrolSpeed / 2;
        underwaterSprintSpeed = chasingSpeed / 2;
        if (noColl)
            return;

        col = Require<BoxCollider>();
        entityWidth = col.Size.X / 2;
        entityHeight = col.Size.Y * 2;
    }

    protected override void CalculateVelocity()
    {
        if (isGrounded || isFlying)
        {
            if (!isFlying)
                verticalMomentum = MathF.Max(verticalMomentum, 0);
        }
        else if (isUnderwater)
        {
            verticalMomentum = underwaterSpeed + waterGravity * Time.PhysicsStep;
            stop = false;
        }
        else if (!onWater)
        {
            gravity = previousgravity;
            verticalMomentum += gravity * GravityShare * Time.PhysicsStep;
            stop = false;
        }
        else if (!stop)
        {
            verticalMomentum = gravity = 0;
            stop = true;
        }

        Steer(Speed);
    }
}
