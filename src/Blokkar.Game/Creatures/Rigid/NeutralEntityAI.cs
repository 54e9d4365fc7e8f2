namespace Blokkar;

public enum SafeMobType { Custom, Small, Medium, Big, Fly }

/// <summary>A passive rigid-body mob, tuned by a preset. Once hurt it wanders on at its chasing speed, and never rests again.</summary>
public sealed class NeutralEntityAI : RigidMob
{
    const float CalmRestSeconds = 6;

    public SafeMobType mobType;
    public float timeToWait = CalmRestSeconds;

    /// <summary>Kept apart from <see cref="RigidMob.asTookDamage"/>, which the mob's voice lowers.</summary>
    bool wasHurt;

    protected override float RemoveDistance => 100;

    protected override Vector3 KnockBack => Creatures.PlayerView * damageFoceX + Transform.Up * jumpForceY;

    public void SetMobType()
    {
        if (mobType == SafeMobType.Custom)
            return;

        maxDistance = jumpForceY = stoppingDistance = 1;
        (damageFoceX, patrolSpeed, chasingSpeed, acceleration, maxHp) = mobType switch
        {
            SafeMobType.Small => (4, 0.02f, 0.07f, 1.5f, 10),
            SafeMobType.Medium => (3, 0.015f, 0.015f, 1, 20),
            SafeMobType.Big => (2, 0.01f, 0.01f, 0.7f, 40),
            _ => (2, 0.02f, 0.01f, 0.7f, 5),
        };
    }

    public override void takeDamage()
    {
        base.takeDamage();
        wasHurt = true;
    }

    protected override void Wake() => SetMobType();

    protected override void Behave()
    {
        if (currentSpeed != MathF.Round(patrolSpeed))
            Accelerate(patrolSpeed);
        Wander(timeToWait);
        (currentSpeed, timeToWait) = wasHurt ? (chasingSpeed, 0) : (patrolSpeed, CalmRestSeconds);
    }
}
