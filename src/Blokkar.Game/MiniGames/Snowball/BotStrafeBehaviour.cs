namespace Blokkar;

/// <summary>An opponent in the snowball fight: it closes in, throws, hops and backs away. Nothing but a fall removes it.</summary>
public sealed class BotStrafeBehaviour : WanderingMob
{
    public const string Tag = "Bot";

    /// <summary>At this height the bot has lost.</summary>
    public const float FallHeight = 13;

    const float ChaseDistance = 15;
    const float BandHeight = 4;
    const float LiftShare = 1 / 1.5f;

    public float Damage = 1;
    public float pushPlayerForce = 8;
    public float stoppingDistance = 1;

    /// <summary>How long the bot waits once it is there; just longer than the countdown, which starts as the bots appear.</summary>
    public float launchSeconds = 4.15f;
    public required Texture[] texturesPossible;

    /// <summary>Aims the throws.</summary>
    public required faceTargetscript t;

    /// <summary>Turns the head.</summary>
    public required faceTargetscript f;

    /// <summary>The wait at the start is over.</summary>
    public bool launch;

    /// <summary>The player is well above, or well below.</summary>
    public bool playerUp, playerDown;
    public bool isMovingToPlayer;
    public bool canAttack;

    /// <summary>Raised by the first direct hit, and never lowered.</summary>
    public bool isAttacking;

    /// <summary>The player's body, then their feet.</summary>
    Transform[] feetTarget = [];
    float jumpTimer, targetTimer;

    /// <summary>The seconds between the last hop and the next, and between two switches of aim.</summary>
    float rTime = 5, tTime = 5;

    public Gait Gait => isMovingToPlayer ? Gait.Chase : isMovingToTarget ? Gait.Walk : Gait.Stand;

    protected override float FlashSeconds => 0.5f;

    /// <summary>A snowball's hit, which knocks the bot the way that the player looks.</summary>
    public void takeDamage()
    {
        StartRoutine(swaptextureDamage());
        AddForce(Creatures.PlayerView, damageFoceX);
        AddForce(Transform.Up, damageFoceX * LiftShare);
    }

    /// <summary>A direct hit on the player, for an animation's event.</summary>
    public void Attack()
    {
        Creatures.HitPlayer(Transform.Position, Damage, pushPlayerForce);
        isAttacking = true;
    }

    protected override void Start()
    {
        float probeHeight = orientation.LocalPosition.Y;
        textures[0] = Rng.Pick(texturesPossible);
        timeToWait = timeToWait == 0 ? 6 : timeToWait;
        reach = reach == 0 ? 1 : reach;
        base.Start();

        orientation.LocalPosition = Vector3.Up * probeHeight;
        feetTarget = [Target!.Transform, GameManager.Instance.localPlayer!.feet2];
        CallAfter(launchSeconds, () => launch = true);
    }

    protected override void Update()
    {
        if (!launch || PlayerHealthHunger.dead)
        {
            Halt();
            return;
        }

        SwitchAimWhenDue();
        HopWhenDue();
        base.Update();
    }

    protected override void Tick()
    {
        base.Tick();
        float rise = Target!.Transform.Position.Y - Transform.Position.Y;
        (playerUp, playerDown) = (rise >= BandHeight, rise <= -BandHeight);
        (stoppingDistance, f.range) = playerUp ? (20, 25) : playerDown ? (15, 20) : (7, 7);
    }

    protected override void Behave()
    {
        if (Transform.Position.Y <= FallHeight)
        {
            SnowGameManager.win = true;
            Object.Destroy();
        }

        FaceTarget();
        Halt();

        // Once the fight is won, the bots that are left must not knock the winner out.
        if (SnowGameManager.win)
            return;

        if (distanceToTarget > ChaseDistance || distanceToTarget <= stoppingDistance / 2)
        {
            Wander();
            return;
        }

        currentTarget = Target!.Transform;
        canAttack = distanceToTarget <= stoppingDistance;
        isMovingToPlayer = isSprinting = !canAttack;
        vertical = canAttack ? 0 : 1;
    }

    void Halt()
    {
        StandStill();
        isMovingToPlayer = isSprinting = canAttack = false;
    }

    void SwitchAimWhenDue()
    {
        targetTimer += Time.Delta;
        if (targetTimer < tTime)
            return;

        t.Target = feetTarget[Rng.Range(0, 5) > 2 ? 1 : 0].Object;
        (tTime, targetTimer) = (Rng.Range(2, 5), 0);
    }

    void HopWhenDue()
    {
        jumpTimer += Time.Delta;
        if (jumpTimer < rTime)
            return;

        jumpRequest = true;
        EndJumpDelay();
        (rTime, jumpTimer) = (Rng.Range(2, 9), 0);
    }
}
