namespace Blokkar;

/// <summary>An animal or a villager: it wanders, and runs for a while when it is hurt.</summary>
public sealed class NiceMobBehaviour : VoxelCreature, ITriggerListener
{
    /// <summary>The tag of triggers that hide the mobs inside them.</summary>
    public const string CullTag = "cull";

    const float HideDistance = 25;
    const float RemoveDistance = 70;
    const float DefaultWait = 6;
    const float FleeAnimationSpeed = 2;

    /// <summary>Some passive mob has died since the game began; the tutorial waits for it.</summary>
    public static bool killed;

    public Animator? anim;

    /// <summary>How long, and how many times faster than it wanders, it runs when hurt.</summary>
    public float fleeSeconds = 6, fleeSpeedFactor = 3;

    float initial;
    float initialTimeWait;
    bool cull;

    protected override float FlashSeconds => 0.5f;

    protected override float ForwardReach => 1.2f;

    public override void takeDamage()
    {
        base.takeDamage();
        StartRoutine(fuis());
    }

    public void OnTriggerEnter(Collider other) => cull |= other.Object.Tag == CullTag;

    public void OnTriggerExit(Collider other) => cull &= other.Object.Tag != CullTag;

    protected override void Start()
    {
        base.Start();
        (initial, initialTimeWait) = (patrolSpeed, timeToWait);
        if (timeToWait == 0)
            timeToWait = DefaultWait;
        if (reach == 0)
            reach = 1;
    }

    protected override bool Notices(float change) => change < 0;

    protected override void Die()
    {
        killed = true;
        base.Die();
    }

    protected override void Behave()
    {
        childVisual.Active = distanceToTarget < HideDistance && !cull;
        if (distanceToTarget < HideDistance)
        {
            FaceTarget();
            Wander();
            return;
        }

        StandStill();
        if (distanceToTarget >= RemoveDistance)
            Object.Destroy();
    }

    IEnumerator<Wait> fuis()
    {
        (patrolSpeed, timeToWait) = (initial * fleeSpeedFactor, 0);
        anim?.Speed = FleeAnimationSpeed;
        yield return Wait.Seconds(fleeSeconds);
        (patrolSpeed, timeToWait) = (initial, initialTimeWait);
        anim?.Speed = 1;
    }
}
