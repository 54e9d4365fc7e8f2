namespace Blokkar;

/// <summary>Drives a boss's animator, and draws its attack afresh in every frame that it stands in range.</summary>
public class MutantDragon : Component
{
    public required MutantBossAi mba;
    public required Animator animator;
    public EnemyAttackProba[] _e = [];

    WeightTable weights = WeightTable.Empty;

    /// <summary>The attack drawn in this frame, if any.</summary>
    protected EnemyAttackProba? Drawn { get; private set; }

    public void CalculateWeightsColor() => weights = WeightTable.Of(_e, attack => attack.weaponChance);

    public int GetRandomColorIndex() => weights.Pick(Rng.Double);

    protected override void Wake() => CalculateWeightsColor();

    protected override void Update()
    {
        Drawn = mba.canAttack && _e.Length > 0 ? _e[GetRandomColorIndex()] : null;
        animator.SetGait(mba.Gait);
        animator.SetInt(CreatureAnimation.Attack, Drawn?.attackValue ?? 0);
        if (Drawn is not null)
            mba.Damage = Drawn.damage;
    }
}

/// <summary>One attack of a boss: the animator's number for it, its damage, and the fireball that goes with it, if any.</summary>
public sealed record EnemyAttackProba(int attackValue, int damage, float weaponChance = 100)
{
    public bool projectile { get; init; }
    public Template? Proj { get; init; }
    public Transform? posProj { get; init; }
    public float projForce { get; init; }
}
