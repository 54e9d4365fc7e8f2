namespace Blokkar;

// The callbacks of the action map, which the gamepad and the on-screen controls drive.
public sealed partial class Player
{
    /// <summary>The break control and the descend control are held.</summary>
    public bool holdAttack, holdCrouch;

    /// <summary>Flipped by each of the three phases of a press, so that presses alternate between on and off.</summary>
    public int currentSprintState, currentCrouchState;

    /// <summary>No look input has come since the last light tick.</summary>
    bool controlStationnary;

    /// <summary>The stick, which only reports when it moves, and may have been held all through a menu.</summary>
    Vector2 stick;

    bool IsViewAtRest => !pcInput && TakesInput && controlStationnary && mouseX == 0 && mouseY == 0 && cl.canTouch;

    public void OnMovementInput(ActionContext context)
    {
        if (pcInput)
            return;
        stick = context.Value;
        (horizontal, vertical) = (hdislplay, vdisplay) = TakesInput ? (stick.X, stick.Y) : (0, 0);
    }

    public void OnLookInput(ActionContext context) => controlStationnary &= pcInput;

    public void OnJump(ActionContext context)
    {
        if (pcInput)
            return;
        if (isUnderwater || context.Performed && (isGrounded || isFlying || onWater))
        {
            EndJumpDelay();
            holdJump = true;
        }
        if (context.Canceled)
            holdJump = jumpRequest = false;
    }

    public void OnAttack(ActionContext context)
    {
        controls = 1;
        if (!pcInput && context.Performed && TakesInput)
            HoldAttack();
        else if (!pcInput && context.Canceled)
            ReleaseAttack();
    }

    public void OnPlace(ActionContext context)
    {
        controls = 1;
        if (IsCommitted(context) && !targetEntity)
            PlaceBlock();
    }

    public void OnTapScreen(ActionContext context)
    {
        controls = 0;
        if (!IsCommitted(context) || cl.HasDragged)
            return;
        if (!targetEntity)
            PlaceBlock();
        holdAttack = true;
    }

    public void OnHoldScreen(ActionContext context)
    {
        controls = 0;
        if (IsCommitted(context))
            HoldAttack();
    }

    public void OnSprint(ActionContext context)
    {
        if (!pcInput && Flip(ref currentSprintState) is var isOn && context.Performed)
            SetSprinting(isOn);
    }

    public void OnCrouch(ActionContext context)
    {
        if (pcInput)
            return;

        // The flight may end while the control is down.
        if (isFlying || holdCrouch)
        {
            if (!context.Started)
                isCrouching = holdCrouch = context.Performed;
        }
        else if (Flip(ref currentCrouchState) is var isOn && context.Performed)
        {
            isCrouching = false;
            if (isOn)
                Crouch();
        }
    }

    public void OnPause(ActionContext context)
    {
        if (pcInput || !Enabled)
            return;
        if (context.Performed)
            StepBackOrPause();
        else if (context.Canceled)
            holdJump = jumpRequest = false;
    }

    public void OnFly(ActionContext context)
    {
        if (!pcInput && context.Performed && TakesInput)
            ToggleFlight();
    }

    /// <summary>Flips a phase counter; true when it was on.</summary>
    static bool Flip(ref int state) => (state = 1 - state) == 0;

    /// <summary>Whether an action was performed with the view at rest. Releasing it, or turning the view, cancels any break.</summary>
    bool IsCommitted(ActionContext context)
    {
        if (pcInput)
            return false;
        FollowFinger();
        if (!IsViewAtRest || context.Canceled)
            ReleaseAttack();
        return IsViewAtRest && context.Performed;
    }

    void HoldAttack()
    {
        holdAttack = true;
        StartBreakLoop();
    }

    void ReleaseAttack()
    {
        CancelBreaking();
        holdAttack = false;
    }

    void FollowActions()
    {
        Input.CursorLocked = false;
        (horizontal, vertical) = (stick.X, stick.Y);
        (mouseX, mouseY) = (cl.delta.X, cl.delta.Y);
        animator.SetBool("jump", isGrounded && holdJump);
        if (isGrounded)
            jumpRequest = holdJump;
        if (holdAttack)
            StartBreakLoop();
        isFlying &= MayFly;
        if (!IsSteering)
            SetSprinting(false);
        RiseOrDive(holdJump, holdCrouch);
    }
}
