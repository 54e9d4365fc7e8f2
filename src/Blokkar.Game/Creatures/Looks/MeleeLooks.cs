namespace Blokkar;

/// <summary>Drives the animator of a monster that fights hand to hand.</summary>
public class GoblinScript : Component
{
    public required EnemyEntity eba;
    public required Animator animator;

    protected override void Update()
    {
        animator.SetGait(eba.Gait);
        animator.SetBool(CreatureAnimation.Attack, eba.canAttack);
    }
}

/// <summary>Like <see cref="GoblinScript"/>, but leaves the animator alone while the monster's behaviour is off.</summary>
public sealed class ZombieScript : GoblinScript
{
    protected override void Update()
    {
        if (eba.IsLive)
            base.Update();
    }
}
