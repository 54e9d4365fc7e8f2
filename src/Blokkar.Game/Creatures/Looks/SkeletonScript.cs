/*
 * Turns the monster's state into animator parameters each frame; the arrow leaves only when
 * EnemyAnimation calls Attack.
 */
namespace Blokkar;

/// <summary>Drives an archer's animator, and looses the arrow when the animation says so.</summary>
public sealed class SkeletonScript : Component
{
    public required EnemyEntity eba;
    public required Animator animator;
    public required Transform arrowPos;
    public Template? arrowPrefab;
    public float arrowVelocity;
    public float shootDelay;

    Routine? armedShot;

    public void Attack() => ProjectileEnemy.Launch(arrowPrefab, arrowPos, arrowVelocity, turned: true);

    protected override void Update()
    {
        animator.SetGait(eba.Gait);
        // Update would arm a shot every frame; a running delay blocks that, and its trigger still
        // fires if canAttack falls meanwhile.
        if (eba.canAttack && armedShot is not { IsRunning: true })
            armedShot = CallAfter(shootDelay, () => animator.SetTrigger(CreatureAnimation.Shoot));
        animator.SetBool(CreatureAnimation.Aim, eba.canAttack && !eba.isAttacking);
    }
}
