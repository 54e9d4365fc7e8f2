namespace Blokkar;

/// <summary>Drives the animator of a rigid-body mob.</summary>
public sealed class RigidMobLook : Component
{
    public required RigidMob mob;
    public required Animator animator;

    protected override void Update()
    {
        animator.SetGait(mob.Gait);
        animator.SetBool(CreatureAnimation.Attack, mob is RigidHunter { canAttack: true });
    }
}
