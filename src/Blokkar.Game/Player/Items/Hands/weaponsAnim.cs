/*
 * Drives one hand's animator from either of two inputs. With pcInput set, Update polls the mouse
 * and keys; otherwise the ActionContext methods record presses and movement, which Update applies
 * in the frames that follow. The blow is separate from the swing: the held model's hit frame calls
 * the parameterless Attack, and Place calls it directly when targetEntity is set. Aim, input
 * permission and breaking progress live on the player, not in the hand.
 */
namespace Blokkar;

/// <summary>One of the player's hands: swings what it holds, hits creatures with it, and uses blocks.</summary>
public sealed partial class weaponsAnim : Component
{
    public const string SwingTrigger = "attack1";
    public const string Swinging = "attack";
    public const string UseTrigger = "attack2";
    public const string Using = "select";
    public const string Pace = "move";

    const float Reach = 4.5f;
    const float MissVolume = 0.03f;

    public required Player player;
    public required PlayerStats stats;
    public required PlayerHealthHunger healthHunger;

    /// <summary>The sounds of a swing that hits nothing.</summary>
    public required AudioClip[] clip;

    /// <summary>The mouse button that swings this hand.</summary>
    public MouseButton holder;

    /// <summary>The other hand.</summary>
    public weaponsAnim wa = null!;

    /// <summary>That of the held model, which hands it over every frame.</summary>
    public Animator? animator;

    bool attackButton;
    bool takeInput;

    /// <summary>The movement input, sideways and forwards.</summary>
    float h, v;

    public bool IsOffHand => holder == MouseButton.Right;

    bool HasAnimator => animator is { IsLive: true };

    public void Attack(ActionContext context)
    {
        if (context.Performed && player.canTouchVisualiser && player.TakesInput)
        {
            animator?.SetTrigger(SwingTrigger);
            attackButton = true;
        }
        else if (context.Canceled)
        {
            // A release counts even while the player takes no input, so attackButton does not stay
            // set when input is withdrawn in mid-press.
            animator?.SetBool(Swinging, false);
            attackButton = false;
        }
    }

    public void Place(ActionContext context)
    {
        if (context.Canceled)
            animator?.SetBool(Swinging, false);
        if (!context.Performed || !player.TakesInput)
            return;
        // With targetEntity set, a place press becomes a blow dealt at once, and the return keeps
        // it from also using a block.
        if (player.targetEntity)
        {
            animator?.SetTrigger(SwingTrigger);
            Attack();
            return;
        }
        if (player.canTouchVisualiser && player.cl.displayX == 0 && player.cl.displayY == 0)
            selectionVerification();
        animator?.SetTrigger(UseTrigger);
    }

    public void OnMovementInput(ActionContext context)
    {
        if (takeInput && !player.pcInput)
            (h, v) = (context.Value.X, context.Value.Y);
    }

    /// <summary>One melee hit on whatever the aim ray met last.</summary>
    public void Attack()
    {
        // A target without ICreature is neither damaged nor answered with the miss sound.
        if (player.hit.Collider?.Object is not { } target)
            Audio.Play(Rng.Pick(clip), MissVolume);
        else if (target.Get<ICreature>() is { } creature)
            creature.currentHp -= stats.Damage;
    }

    /// <summary>The end of a swing, which a held attack control chains to the next.</summary>
    public void finishedAttackANim()
    {
        if (player.TakesInput && (player.pcInput ? Input.IsHeld(MouseButton.Left) : attackButton))
            animator?.SetTrigger(SwingTrigger);
        else
            animator?.SetBool(Swinging, false);
    }

    protected override void Update()
    {
        // Comes before the animator check because an empty hand must still clear blockCoup, and
        // before the input methods because they may overwrite Swinging.
        FollowBreaking();
        if (!HasAnimator)
            return;
        if (player.pcInput)
            FollowMouseAndKeys(animator!);
        else
            FollowActions(animator!);

        // Two cases keep the last Pace: v alone while takeDamage is set, and no movement while
        // isSprinting is still set.
        if (h != 0 || (v != 0 && !healthHunger.takeDamage))
            animator!.SetInt(Pace, player.isSprinting ? 2 : 1);
        else if (h == 0 && v == 0 && !player.isSprinting)
            animator!.SetInt(Pace, 0);
    }

    void FollowBreaking()
    {
        // With attackButton held, Swinging stays as it was in two cases: a block is aimed at but
        // neither canTouchVisualiser nor targetEntity is set, or targetEntity is set with no block
        // in reach.
        var atBlock = attackButton && player.AimedBlock(Reach, out _) != null;
        if (atBlock && (player.canTouchVisualiser || player.targetEntity))
            animator?.SetBool(Swinging, true);
        else if (!attackButton || (!atBlock && !player.targetEntity))
            animator?.SetBool(Swinging, false);

        // The request is consumed as it is served, so blockCoup is reset once for each stop and
        // not in every frame.
        if (!player.stoppedBreaking)
            return;
        player.stoppedBreaking = false;
        player.blockCoup = 0;
        animator?.SetBool(Swinging, false);
    }

    void FollowMouseAndKeys(Animator hand)
    {
        var playing = player.TakesInput;
        (h, v) = playing && player.IsOnFoot ? (Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")) : (0, 0);
        hand.SetBool(Swinging, playing && Input.IsHeld(holder));
        if (playing && Input.WasPressed(holder))
            hand.SetTrigger(SwingTrigger);
        if (IsOffHand)
            return;

        // While the off-hand holds an item, the right button is its own.
        if (playing && Input.WasPressed(MouseButton.Right) && !wa.HasAnimator)
        {
            hand.SetBool(Using, true);
            hand.SetTrigger(UseTrigger);
            selectionVerification();
        }
        else if (Input.WasReleased(MouseButton.Right))
        {
            hand.SetBool(Using, false);
        }
    }

    void FollowActions(Animator hand)
    {
        takeInput = player.IsOnFoot;
        if (!takeInput)
            h = v = 0;
        if (Input.Touches.Count > 0)
            return;
        hand.SetBool(Using, false);
        hand.SetBool(Swinging, false);
    }
}
