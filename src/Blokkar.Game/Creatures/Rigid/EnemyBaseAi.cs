/*
 * Overwrites a hostile mob's speeds, health, damage and reach from its preset on waking, while
 * RigidHunter does the chasing and decides when it stands to attack. The attack animation then
 * calls Attack, which deals the current Damage.
 */
namespace Blokkar;

public enum EnemyType { Custom, Small, Medium, Big, Distance }

/// <summary>A hostile rigid-body mob, tuned by a preset.</summary>
public sealed class EnemyBaseAi : RigidHunter
{
    public EnemyType enemyType;
    public float pushPlayerForce = 10;

    protected override bool SparesPlayer => Creatures.SparePlayer;

    protected override Vector3 KnockBack => (Creatures.PlayerView + Transform.Up) * damageFoceX;

    /// <summary>The hit on the player, for the attack animation's event.</summary>
    public void Attack()
    {
        Creatures.HitPlayer(Transform.Position, Damage, pushPlayerForce);
        isAttacking = true;
    }

    /// <summary>
    /// Must run before RigidMob's Start, which copies maxHp into currentHp; a later call leaves
    /// current health as it was.
    /// </summary>
    public void ConfigureEnemyStats()
    {
        if (enemyType == EnemyType.Custom)
            return;

        (patrolSpeed, chasingSpeed, Damage, maxHp, stoppingDistance, damageFoceX, pushPlayerForce) = enemyType switch
        {
            EnemyType.Small => (0.02f, 0.07f, 1, 10, 1f, 4f, 8f),
            EnemyType.Medium => (0.015f, 0.015f, 2, 20, stoppingDistance, 3, 10),
            EnemyType.Big => (0.01f, 0.01f, 4, 40, stoppingDistance, 2, 15),
            _ => (0.015f, 0.02f, 2, 13, 8, damageFoceX, pushPlayerForce),
        };
        // Distance keeps its own probe length and jump force, as Medium and Big keep their
        // stoppingDistance.
        if (enemyType != EnemyType.Distance)
            maxDistance = jumpForceY = 1;
    }

    protected override void Wake() => ConfigureEnemyStats();
}
