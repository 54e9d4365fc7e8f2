/*
 * Character calls Move, Fly and HandleGravity from its physics step, and they shift the
 * CharacterController by a speed times Time.Delta. Two ground tests are in play: the controller's
 * own ends a fall, while the ray cast in PhysicsStep permits a jump. Walking also eases the body
 * towards moveDirection's axes.
 */
namespace Blokkar.Legacy;

/// <summary>Walks, jumps and flies the capsule character. Its rig faces backwards: it travels against the move direction's axes.</summary>
public sealed class OLD_PlayerController : Component
{
    const float JumpSpeed = 10.15f;
    const float AirDrag = 0.98f;
    const float StraightTurnRate = 6;
    const float SidewaysTurnRate = 10;

    /// <summary>How far the body stays turned to the front while stepping sideways.</summary>
    const float Lean = 0.46f;

    public float playerSpeed = 4.317f;
    public float playerRunSpeed = 5.612f;
    public float gravity = -9.81f;
    public float flySpeed = 10.92f;
    public float rayDistance = 0.1f;
    public Vector3 playerVelocity;

    /// <summary>The ground ray hit something in the last physics step.</summary>
    public bool IsGrounded;
    public float maxHeightReached;

    CharacterController controller = null!;
    PlayerObjects objects = null!;
    Animator animator = null!;

    public Vector3 GetMovementDirection(Vector3 movementInput)
    {
        // Normalising keeps a diagonal from being faster: X = 1 and Z = 1 become about 0.71 each.
        var input = movementInput.Normalized;
        return -(objects.moveDirection.Right * input.X + objects.moveDirection.Forward * input.Z);
    }

    public void Move(Vector3 movementInput, bool isRunPressed)
    {
        controller.Move(GetMovementDirection(movementInput) * Time.Delta * (isRunPressed ? playerRunSpeed : playerSpeed));

        var (forward, right) = (objects.moveDirection.Forward, objects.moveDirection.Right);
        if (movementInput.Z != 0)
            TurnTowards(forward, StraightTurnRate);
        // For X = 1 the target is 0.54 right plus 0.46 forward, about 50 degrees from the front; X
        // = -1 mirrors it.
        if (movementInput.X != 0)
            TurnTowards(Vector3.Lerp(right * MathF.Sign(movementInput.X), forward, Lean), SidewaysTurnRate);
    }

    public void Fly(Vector3 movementInput, bool isJumpPressed, bool isRunPressed)
    {
        // Jump wins over run when both are held.
        var climb = isJumpPressed ? Vector3.Up : isRunPressed ? Vector3.Down : Vector3.Zero;
        controller.Move((GetMovementDirection(movementInput) + climb) * Time.Delta * flySpeed);
    }

    public void HandleGravity(bool isJumpPressed)
    {
        // Without this, gravity would build up fall speed while standing; the sign test spares the
        // upward speed of a jump.
        if (controller.IsGrounded && playerVelocity.Y < 0)
            playerVelocity.Y = 0;
        if (isJumpPressed && IsGrounded)
            AddJumpForce();
        ApplyGravityForce();
        controller.Move(playerVelocity * Time.Delta);
    }

    public void AddJumpForce() => playerVelocity.Y = JumpSpeed;

    /// <summary>
    /// Drag applies once per call, whatever the step length. With steps of 0.02 seconds a fall
    /// levels off near 9.6 units a second, and another step length shifts that limit.
    /// </summary>
    public void ApplyGravityForce() => playerVelocity.Y = (playerVelocity.Y + gravity * Time.Delta) * AirDrag;

    /// <summary>Turns the body under the head, which keeps its direction in the world.</summary>
    public void RotateBody(float bodyYawRotation)
    {
        objects.body.Rotate(Vector3.Up * bodyYawRotation);
        objects.head.LocalEuler -= Vector3.Up * bodyYawRotation;
    }

    protected override void Wake() =>
        (controller, objects, animator) = (Require<CharacterController>(), Require<PlayerObjects>(), Require<Animator>());

    protected override void PhysicsStep()
    {
        IsGrounded = Physics.Raycast(Transform.Position, Vector3.Down, rayDistance);
        if (!IsGrounded)
            maxHeightReached = MathF.Max(maxHeightReached, Transform.Position.Y);
        animator.SetFloat("speed", controller.Velocity.Length() / playerSpeed);
    }

    /// <summary>
    /// Turns by a share of the remaining angle: 90 degrees off, at rate 6 and a 0.02 second step,
    /// gives 10.8 degrees.
    /// </summary>
    void TurnTowards(Vector3 target, float rate) =>
        RotateBody(Vectors.SignedAngle(objects.body.Forward, target, Vector3.Up) * Time.Delta * rate);
}
