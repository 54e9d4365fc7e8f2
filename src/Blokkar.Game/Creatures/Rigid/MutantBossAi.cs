namespace Blokkar;

/// <summary>A boss: a hunter with a health bar, whose attacks a <see cref="MutantDragon"/> or <see cref="MutantZombie"/> chooses.</summary>
public sealed class MutantBossAi : RigidHunter
{
    public Image? hpBar;

    CreativeSurvivalMode? mode;

    public bool isCreative => mode is { creativeMode: true };

    protected override bool IsBoss => true;

    protected override bool SparesPlayer => isCreative || PlayerHealthHunger.InGrace;

    protected override Vector3 KnockBack => (orientation.Forward + orientation.Up) * damageFoceX;

    /// <summary>The hit on the player, for an attack animation's event.</summary>
    public void Attack()
    {
        PlayerHealthHunger.health -= Damage;
        isAttacking = true;
    }

    public override void takeDamage()
    {
        hpBar?.FillAmount = currentHp / maxHp;
        base.takeDamage();
    }

    protected override void Start()
    {
        base.Start();
        mode = Target?.Get<CreativeSurvivalMode>();
    }

    /// <summary>A boss is at full speed at once.</summary>
    protected override void Accelerate(float speed) => currentSpeed = speed;
}
