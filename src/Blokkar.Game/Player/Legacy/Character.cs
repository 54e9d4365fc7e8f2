/*
 * Each physics step hands the state held by PlayerInput to OLD_PlayerController, while an input
 * event toggles flight between steps. Flight replaces gravity and walking for that step; otherwise
 * gravity and any jump are applied first, then the walk. Wake must find both components before
 * Start subscribes to the input.
 */
namespace Blokkar.Legacy;

/// <summary>The older first-person character, which moves a capsule through the physics world instead of probing blocks.</summary>
public sealed class Character : Component
{
    const float JumpDelaySeconds = 0.1f;

    public Camera? mainCam;
    public float playerReach = 4.5f;
    public bool isFlying;
    public bool waitForJumpDelay;

    PlayerInput input = null!;
    OLD_PlayerController controller = null!;

    public void OnMouseClick() => _ = Physics.Raycast(mainCam!.Transform.Position, mainCam.Transform.Forward, playerReach);

    public void OnFly() => isFlying = !isFlying;

    protected override void Wake() => (input, controller) = (Require<PlayerInput>(), Require<OLD_PlayerController>());

    protected override void Start()
    {
        mainCam ??= Camera.Main;
        input.OnMouseClick += OnMouseClick;
        input.OnFly += OnFly;
    }

    protected override void PhysicsStep()
    {
        // The return also skips HandleGravity, so playerVelocity keeps its value through a flight
        // and carries on from it afterwards.
        if (isFlying)
        {
            controller.Fly(input.MovementInput, input.IsJumpPressed, input.IsRunPressed);
            return;
        }

        if (controller.IsGrounded && input.IsJumpPressed && !waitForJumpDelay)
        {
            waitForJumpDelay = true;
            CallAfter(JumpDelaySeconds, () => waitForJumpDelay = false);
        }
        controller.HandleGravity(input.IsJumpPressed);
        controller.Move(input.MovementInput, input.IsRunPressed);
    }
}
