namespace Blokkar;

/// <summary>A boss's attacks with fireballs. A boss that can hover does so while it patrols.</summary>
public sealed class MutantZombie : MutantDragon
{
    /// <summary>Raised by the attack animation's event.</summary>
    public bool isAttacking;
    public flyingMob? fm;

    protected override void Update()
    {
        base.Update();
        fm?.Enabled = mba.currentTarget != mba.Target?.Transform;
        if (Drawn is null)
            return;

        if (isAttacking && Drawn is { projectile: true, posProj: { } muzzle })
            ProjectileEnemy.Launch(Drawn.Proj, muzzle, Drawn.projForce);
        isAttacking = false;
    }
}
