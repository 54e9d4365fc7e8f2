namespace Blokkar;

/// <summary>A counted, skinned mob that walks from marker to marker and jumps up single blocks. Its subclass decides when to.</summary>
public abstract partial class WanderingMob : MobBase
{
    /// <summary>The renderers that wear the skin; when empty, all of the object's.</summary>
    public List<MeshRenderer> renderers = [];
    public Material? newMat;
    public required SceneObject childVisual;

    public float patrolRange = 20;
    public float timeToWait = 6;
    public SceneObject? Target;
    public Transform currentTarget = null!;
    public bool isMovingToTarget;

    /// <summary>The strength of the knock-back that a hit gives.</summary>
    public float damageFoceX = 20;

    /// <summary>The distances as of the last tick.</summary>
    protected float distanceToPoint, distanceToTarget;

    Patrol? patrol;
    float distanceTimer;
    int posx, posz;

    /// <summary>The normal skin, then the hurt one.</summary>
    public required Texture[] textures { get; init; }

    public Transform pointTarget => patrol!.pointTarget;

    protected abstract float FlashSeconds { get; }

    /// <summary>Where the next marker is drawn around, and how far from there: by default anywhere near where it stands.</summary>
    protected virtual (Vector3 Centre, float Range) NextPoint => (Transform.Position, patrolRange);

    public void RandomPoint(Vector3 center, float range) => patrol!.RandomPoint(center, range);

    public void FaceTarget() => Creatures.Face(Transform, currentTarget.Position);

    /// <summary>A routine that shows the hurt skin for a moment.</summary>
    public IEnumerator<Wait> swaptextureDamage() => Creatures.Flash(newMat!, textures, FlashSeconds);

    protected override void Start()
    {
        base.Start();
        GameManager.numberEntities++;
        patrol = new Patrol(this, patrolRange);
        currentTarget = pointTarget;
        Target = Creatures.Quarry;

        // Left at zero until the first tick, it would have a monster attack from wherever it appears.
        distanceToTarget = Creatures.Distance(Transform, Target);
        newMat = Creatures.Dress(Object, renderers, textures[0]);
        orientation.LocalPosition = Require<BoxCollider>().Center;
    }

    protected override void Update()
    {
        distanceTimer += Time.Delta;
        if (distanceTimer >= Creatures.TickSeconds)
        {
            Tick();
            distanceTimer = 0;
        }

        Behave();
        TestLiquids();
    }

    protected override void OnDestroy()
    {
        if (patrol is null)
            return;

        GameManager.numberEntities--;
        patrol.End();
    }

    /// <summary>Ten times a second: gives up a marker that it gets no nearer to, measures its distances and decides on a jump.</summary>
    protected virtual void Tick()
    {
        var cell = Vector3Int.Round(Transform.Position);
        if (cell.x == posx && cell.z == posz && distanceToPoint > Patrol.ArrivalDistance)
            WaitForNewPoint();

        (posx, posz) = (cell.x, cell.z);
        distanceToPoint = patrol!.Distance;
        distanceToTarget = Creatures.Distance(Transform, Target);
        TestJump();
    }

    /// <summary>Every frame: steers, on the distances of the last tick.</summary>
    protected abstract void Behave();

    /// <summary>One frame of walking to the marker, or of waiting at it.</summary>
    protected void Wander()
    {
        currentTarget = pointTarget;
        isSprinting = false;
        if (distanceToPoint <= Patrol.ArrivalDistance)
        {
            WaitForNewPoint();
            return;
        }

        isMovingToTarget = true;
        patrol!.KeepLevel();
        vertical = 1;
    }

    protected void StandStill()
    {
        vertical = 0;
        isMovingToTarget = false;
    }

    void WaitForNewPoint()
    {
        StandStill();
        patrol!.MoveOnAfter(timeToWait, () => NextPoint);
    }
}
