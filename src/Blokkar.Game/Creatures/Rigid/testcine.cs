namespace Blokkar;

/// <summary>An attacker that its animation alone drives: one event hurts the player, another launches a fireball.</summary>
public sealed class testcine : Component
{
    public float damage;
    public Template? fireball;
    public required Transform pos;
    public float speed;

    public void attack() => PlayerHealthHunger.health -= damage;

    public void fire() => ProjectileEnemy.Launch(fireball, pos, speed);
}
