/*
 * Routes an animation's attack event by its flags, isNice first, then isSkeleton, then isMutant,
 * to the one component that carries it out.
 */
namespace Blokkar;

/// <summary>Receives the attack event of a creature's animation, and delivers the hit or the shot.</summary>
public sealed class EnemyAnimation : Component
{
    public EnemyEntity? eba;
    public bool isNice;
    public bool isSkeleton;
    public SkeletonScript? skeletonScript;
    public bool isMutant;
    public MutantBossAi? mutantBoss;
    public MutantZombie? mz;

    public void Attack()
    {
        if (isNice)
            return;

        if (isSkeleton)
        {
            skeletonScript?.Attack();
        }
        else if (isMutant)
        {
            // Checked as the event arrives, since canAttack may have fallen after the animation
            // began; the skeleton's branch shoots regardless.
            if (mutantBoss is not { canAttack: true })
                return;
            mutantBoss.Attack();
            mz?.isAttacking = true;
        }
        else if (eba is { canAttack: true })
        {
            eba.Attack();
        }
    }
}
