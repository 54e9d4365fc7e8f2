namespace Blokkar;

// The input of a frame. Keyboard and mouse are polled here; touch and gamepad arrive as actions (Player.Actions.cs).
public sealed partial class Player
{
    const float HoverDamping = 0.9f;
    const float FadeInPerSecond = 5;
    const float FadedIn = 0.9f;

    public Menu? escapeMenu;
    public bool escapeMenuOpen;

    /// <summary>The creative block picker.</summary>
    public SceneObject creativeTab = null!;

    /// <summary>The template of a dropped item.</summary>
    public Template block3DFall = null!;

    /// <summary>F3 was part of a key combination during this press.</summary>
    public bool f3KeyComboUsed;

    /// <summary>The sound has faded in after the loading screen.</summary>
    public bool stopAudio;

    /// <summary>Aboard a helicopter, which flies in survival mode too.</summary>
    public bool isPiloting;

    /// <summary>The look input of the last frame.</summary>
    public float displayX, displayY;

    /// <summary>The <see cref="PlayerDialog"/> panels that are shown.</summary>
    internal readonly List<SceneObject> dialogs = [];

    float fadeIn;

    /// <summary>The player is in play: launched, with no menu or screen in the way.</summary>
    public bool TakesInput =>
        Enabled && LoadingGameTab.gamehaslaunched && !escapeMenuOpen && dialogs.Count == 0 && !inventory.AnyScreenOpen
        && !Adverts.IsShowing;

    protected override bool IsJumpHeld => pcInput ? TakesInput && Input.IsHeld("Jump") : holdJump;

    bool MayFly => csm.creativeMode || isPiloting;

    public void GetPlayerInput()
    {
        if (Input.WasPressed(Key.Q) && !Input.WantsText && !inventory.isLocked)
            inventory.DropHeldItem(objects.cam.Position - Vector3.Up);
        if (pcInput && Input.WasPressed(Key.Escape))
            StepBackOrPause();
        if (!TakesInput)
        {
            LetGo();
            return;
        }

        if (!stopAudio)
            FadeSoundIn();
        footStepSource.Enabled = isGrounded && horizontal != 0 || vertical != 0 && !isFlying && !isCrouching;
        isWalking = IsSteering;
        if (Input.WasPressed(Key.B) && Input.IsHeld(Key.F3))
            ToggleBounds();
        (displayX, displayY) = (mouseX, mouseY);

        if (pcInput)
            OldInput();
        else
            FollowActions();
    }

    protected override void OnDisable() => LetGo();

    /// <summary>The keyboard and the mouse.</summary>
    void OldInput()
    {
        RiseOrDive(Input.IsHeld("Jump"), isCrouching);
        if (Input.WasPressed(Key.V))
            ToggleFlight();
        isFlying &= MayFly;

        if (Input.WasPressed("Crouch"))
            Crouch();
        if (Input.WasReleased("Crouch"))
            isCrouching = false;

        if (isGrounded && Input.WasPressed("Jump"))
            EndJumpDelay();

        // A press that was over before the next physics step still gets its jump.
        if (Input.WasReleased("Jump") && isWaitingOnJumpDelay)
            jumpRequest = false;
        if (isGrounded && Input.IsHeld("Jump"))
            jumpRequest = true;

        (horizontal, vertical) = (Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        (mouseX, mouseY) = (Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"));
        if (Input.IsHeld("Sprint") || Input.WasReleased("Sprint"))
            SetSprinting(Input.IsHeld("Sprint"));

        if (Input.WasReleased(MouseButton.Left))
            CancelBreaking();
        if (Input.WasPressed(MouseButton.Left) && !IsCreatureInReach)
            StartBreakLoop();
        FollowPlaceButton();
    }

    bool IsCreatureInReach => Physics.Raycast(cam.Position, cam.Forward, reach, Layers.Mask(Layers.Enemy));

    void LetGo()
    {
        verticalMomentum = horizontal = vertical = mouseX = mouseY = 0;
        footStepSource.Enabled = isCrouching = jumpRequest = holdAttack = false;
        if (editor2)
            return;
        CancelBreaking();
        StopRoutine(placeLoop);
    }

    void StepBackOrPause()
    {
        if (inventory.AnyScreenOpen)
        {
            inventory.CloseScreens();
        }
        else if (dialogs is [.., var topmost])
        {
            topmost.Active = topmost.Require<PlayerDialog>().IsFinal;
        }
        else if (escapeMenu != null)
        {
            escapeMenu.Toggle();
            escapeMenuOpen = escapeMenu.opened;
        }
    }

    void FadeSoundIn()
    {
        fadeIn = Maths.Lerp(fadeIn, 1, Maths.Clamp01(FadeInPerSecond * Time.Delta));
        stopAudio = fadeIn >= FadedIn;

        // Full is what the volume option says: a game that was muted stays so.
        Audio.ListenerVolume = (stopAudio ? 1 : fadeIn) * ca.optionManager.volume / Data.FullVolume;
    }

    void ToggleBounds()
    {
        foreach (var entity in Scenes.FindAll<BaseEntity>())
            entity.drawBounds = !entity.drawBounds;
        f3KeyComboUsed = true;
    }

    void RiseOrDive(bool up, bool down)
    {
        if (!isFlying && !isUnderwater)
            return;
        if (up || down)
            verticalMomentum = up == down ? 0 : (isFlying ? flySpeed : underwaterSpeed) * (up ? 1 : -1);
        else if (isFlying)
            verticalMomentum *= HoverDamping;
    }

    void ToggleFlight()
    {
        if (!csm.creativeMode)
            return;
        verticalMomentum = 0;
        isFlying = !isFlying;
    }

    void Crouch()
    {
        isCrouching = true;
        isSprinting &= isFlying;
    }
}
