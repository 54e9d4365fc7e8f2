namespace Blokkar;

// What the ground does to the player, and the jumping and running that the options do for them.
public sealed partial class Player
{
    const float IceGlide = 2;
    const float IceGlideDecayPerSecond = 5;

    /// <summary>The glide is a push in every frame, and as strong as it is at this frame rate.</summary>
    const float IceGlideFrameRate = 30;
    const float SlimeBounce = 18;
    const float SlimeBounceWhileJumping = 10;
    const float StepReach = 0.6f;
    const float HeadroomReach = 1.5f;
    const float StepPush = 2;
    const float StepPushDelay = 0.3f;
    const float SprintPitch = 1.4f;
    const float CrouchPitch = 0.6f;

    public BlockType standBlockType;
    public float downReach;

    /// <summary>Where the auto-jump probes start; ice and auto-jumps push along its forward axis.</summary>
    public Transform moveDir = null!;
    public bool AutoJump;
    public bool autoRun;

    float speedIce;
    bool hasSteppedSinceBounce;

    /// <summary>The last auto-jump has let go of the jump control, and the next may start.</summary>
    bool restart = true;

    bool IsSteering => horizontal != 0 || vertical != 0;

    public void addForce2() => AddForce(moveDir.Forward, StepPush);

    void JumpAndRunUnasked()
    {
        if (AutoJump && !isFlying && (hdislplay != 0 || vdisplay != 0))
            JumpOntoStep();
        else if (!restart)
            ReleaseAutoJump();
        if (autoRun)
            SetSprinting(MathF.Round(horizontal) == 1 || MathF.Round(vertical) == 1);
    }

    void JumpOntoStep()
    {
        var step = TargetedBlockJump(StepReach, out _, 0);
        if (!isGrounded || pcInput || step is null or { type: BlockType.Nothing or BlockType.Door } || horizontal == 0 || vertical == 0)
        {
            if (!restart)
                ReleaseAutoJump();
        }
        else if (TargetedBlockJump(StepReach, out _, 1) == null && TargetedBlockJump(HeadroomReach, out _, 2) == null)
        {
            if (restart && step.type != BlockType.Stair)
                CallAfter(StepPushDelay, addForce2);
            restart = false;
            holdJump = jumpRequest = true;
            EndJumpDelay();
        }
    }

    void ReleaseAutoJump()
    {
        holdJump = false;
        restart = true;
    }

    void SetSprinting(bool sprinting)
    {
        isSprinting = sprinting;
        footStepSource.Pitch = sprinting ? SprintPitch : isCrouching ? CrouchPitch : 1;
    }

    void FeelStandingBlock()
    {
        if (CellUnderfoot(downReach, out _) is not { } cell)
            return;

        standBlockType = world.TypeAt(cell);
        onWater = standBlockType is BlockType.Water or BlockType.Lava;
        if (standBlockType != BlockType.Ice)
            return;
        speedIce = IsSteering ? IceGlide : Maths.Lerp(speedIce, 0, Maths.Clamp01(Time.Delta * IceGlideDecayPerSecond));
        if (!IsSteering)
            AddForce(moveDir.Forward, speedIce * Time.Delta * IceGlideFrameRate);
    }

    void BounceOnSlime()
    {
        // Frames that come faster than physics steps would pile up their pushes before the body has left the block.
        if (standBlockType != BlockType.SlimeBlock || !hasSteppedSinceBounce)
            return;
        AddForce(Vector3.Up, holdJump ? SlimeBounceWhileJumping : SlimeBounce);
        hasSteppedSinceBounce = false;
    }
}
