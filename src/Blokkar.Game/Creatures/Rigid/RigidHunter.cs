namespace Blokkar;

/// <summary>A rigid-body mob that chases a survival player within its range and stands to attack. Spears hurt it on contact.</summary>
public abstract class RigidHunter : RigidMob, ITriggerListener
{
    const float RestSeconds = 4;

    public float range;
    public float Damage;
    public bool canAttack;
    public bool isAttacking;

    protected override float RemoveDistance => 150;

    protected abstract bool SparesPlayer { get; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == SpearDamageZone.Tag && other.Get<SpearDamageZone>() is { canDamage: true } spear)
            currentHp -= spear.damage;
    }

    protected override void Update()
    {
        // Only a frame's own behaviour grants an attack, so that a mob that is hidden or held keeps none.
        canAttack = false;
        base.Update();
    }

    protected override void Behave()
    {
        if (Target is null || distanceToTarget > range || SparesPlayer)
        {
            Accelerate(patrolSpeed);
            Wander(RestSeconds);
            return;
        }

        currentTarget = Target.Transform;
        canAttack = distanceToTarget <= stoppingDistance;
        isMovingToTarget = !canAttack;
        if (canAttack)
        {
            currentSpeed = 0;
            return;
        }

        Accelerate(chasingSpeed);
        Step();
    }
}
