namespace Blokkar;

/// <summary>Drives a snowball bot's animator, and throws when the animation says so.</summary>
public sealed class BotAnim : Component
{
    const float LobLift = 3;

    public required BotStrafeBehaviour eba;
    public required Animator animator;

    /// <summary>Where a throw starts.</summary>
    public required Transform arrowPos;

    /// <summary>Its forward axis aims the throw.</summary>
    public required Transform head;
    public Template? arrowPrefab;
    public float arrowVelocity;
    public float shootDelay;

    /// <summary>How far an aimed throw may stray from the head's forward, in degrees either way.</summary>
    public float spreadDegrees;

    Routine? armedThrow;

    /// <summary>The aimed throw of a pooled snowball.</summary>
    public void b() => ObjectPooler.instance.SpawnFromPool(SnowBallScript.BotPool, arrowPos.Position, Quaternion.Identity)
        ?.Require<Rigidbody>().Velocity = Stray().Rotate(head.Forward) * arrowVelocity;

    /// <summary>A wild throw of <see cref="arrowPrefab"/>, lobbed when the player is above.</summary>
    public void Attack()
    {
        var heading = head.Forward + new Vector3(Rng.Range(-1f, 1f)) + Vector3.Up * (eba.playerUp ? LobLift : 0);
        arrowPrefab?.Instantiate(arrowPos.Position).Require<Rigidbody>().Velocity = heading * arrowVelocity;
    }

    Quaternion Stray() => Rotations.Euler(Rng.Range(-spreadDegrees, spreadDegrees), Rng.Range(-spreadDegrees, spreadDegrees), 0);

    protected override void Update()
    {
        animator.SetGait(eba.Gait);
        if (eba.canAttack && armedThrow is not { IsRunning: true })
            armedThrow = CallAfter(shootDelay, () => animator.SetTrigger(CreatureAnimation.Shoot));
        animator.SetBool(CreatureAnimation.Aim, eba.canAttack && !eba.isAttacking);
    }
}
