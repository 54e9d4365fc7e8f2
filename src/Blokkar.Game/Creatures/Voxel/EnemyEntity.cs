namespace Blokkar;

/// <summary>A monster: it wanders, chases a survival player nearby, and stands to let its attack animation hit them.</summary>
public sealed class EnemyEntity : VoxelCreature
{
    const float ChaseDistance = 10;
    const float HideDistance = 30;
    const float RemoveDistance = 100;

    public float Damage = 1;
    public float pushPlayerForce = 8;
    public float stoppingDistance = 1;
    public bool isMovingToPlayer;
    public bool canAttack;

    /// <summary>Raised by the first hit, and never lowered.</summary>
    public bool isAttacking;

    /// <summary>The player let it out of a spawn egg, so the order that clears the night's monsters passes it by.</summary>
    public bool released;

    /// <summary>
    /// When above zero (the night's hunters), each wander point is drawn about this far off on the player's side, and the
    /// hunter walks on while out of sight, so that one which appears far off comes towards the player at walking pace.
    /// </summary>
    public float stalkStride;

    /// <summary>The value of the animator's "move".</summary>
    public Gait Gait => isMovingToPlayer ? Gait.Chase : isMovingToTarget ? Gait.Walk : Gait.Stand;

    protected override float FlashSeconds => 0.4f;

    public void Attack()
    {
        Creatures.HitPlayer(Transform.Position, Damage, pushPlayerForce);
        isAttacking = true;
    }

    protected override bool Notices(float change) => change != 0;

    /// <summary>A player who is spared (in creative, or just back from a knock-out) is not sought out.</summary>
    bool Stalking => stalkStride > 0 && Target is not null && !Creatures.SparePlayer;

    protected override (Vector3 Centre, float Range) NextPoint => Stalking
        ? (Maths.MoveTowards(Transform.Position, Target!.Transform.Position, stalkStride), stalkStride / 2)
        : base.NextPoint;

    protected override void Start()
    {
        base.Start();
        if (Stalking)
            RandomPoint(NextPoint.Centre, NextPoint.Range);
    }

    protected override void Behave()
    {
        if ((SpawnMonsters.killMonsters && !released) || distanceToTarget >= RemoveDistance)
            Object.Destroy();

        childVisual.Active = distanceToTarget < HideDistance;
        isMovingToPlayer = canAttack = false;
        if (!childVisual.Active && !Stalking)
        {
            currentTarget = Target?.Transform ?? pointTarget;
            StandStill();
            return;
        }

        FaceTarget();
        if (Target is not null && distanceToTarget <= ChaseDistance && !Creatures.SparePlayer)
            Chase(Target.Transform);
        else
            Wander();
    }

    void Chase(Transform player)
    {
        currentTarget = player;
        canAttack = distanceToTarget <= stoppingDistance;
        isMovingToTarget = false;
        isMovingToPlayer = isSprinting = !canAttack;
        vertical = canAttack ? 0 : 1;
    }
}
