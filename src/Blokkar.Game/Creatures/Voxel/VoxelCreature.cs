/*
 * Polls health rather than being told of hits: each Tick compares currentHp with previousHealth,
 * and when the subclass's Notices accepts the difference, takeDamage flashes the skin and pushes
 * the mob. Several changes between two ticks therefore count as one hit.
 */
namespace Blokkar;

/// <summary>A wandering mob with health: hits flash it and knock it back, and it dies.</summary>
public abstract class VoxelCreature : WanderingMob, ICreature
{
    const float UpwardKnock = 1.5f;

    public bool pet;
    public float maxHp = 10;
    public Template? particleDeath;

    float previousHealth;

    public float currentHp { get; set; }
    public bool asTookDamage { get; set; }
    public bool dead { get; private set; }

    public virtual void takeDamage()
    {
        StartRoutine(swaptextureDamage());
        AddForce(Creatures.PlayerView, damageFoceX);
        AddForce(Transform.Up, damageFoceX * UpwardKnock);
    }

    protected override void Start()
    {
        base.Start();
        currentHp = previousHealth = maxHp;
    }

    protected override void Tick()
    {
        base.Tick();
        // The dead flag keeps a later tick from running Die again. The killing tick still goes on
        // to the hit check below.
        if (currentHp <= 0 && !dead)
            Die();

        if (Notices(currentHp - previousHealth))
        {
            asTookDamage = true;
            takeDamage();
            previousHealth = currentHp;
        }
    }

    /// <summary>Whether a change of health counts as a hit.</summary>
    protected abstract bool Notices(float change);

    protected virtual void Die()
    {
        dead = true;
        particleDeath?.Instantiate(Transform.Position);
        Object.Destroy();
    }
}
