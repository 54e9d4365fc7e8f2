namespace Blokkar;

/// <summary>
/// A creature whose rigid body makes it fall, jump and reel, while it travels by stepping its position once a frame.
/// Its speeds are therefore blocks a frame.
/// </summary>
public abstract class RigidMob : Component, ICreature
{
    const float HideDistance = 40;
    const float FlashSeconds = 0.6f;

    public Rigidbody rb = null!;
    public SceneObject childVisual = null!;
    public List<MeshRenderer> renderers = [];
    public Material? newMat;
    public Template? particleDeath;
    public SceneObject? Target;
    public Transform currentTarget = null!;

    /// <summary>Where the jump probes start: the mob jumps when the lower meets something and the upper does not.</summary>
    public Transform downRay = null!, upRay = null!;
    public Transform orientation = null!;
    public float maxDistance;

    /// <summary>The layers that the probes ignore.</summary>
    public int layer_mask;
    public bool down, up;
    public float jumpForceY;

    public float currentSpeed, patrolSpeed, chasingSpeed;
    public float acceleration = 1;
    public float stoppingDistance;
    public float patrolRange;
    public bool isMovingToTarget;
    public float maxHp;

    /// <summary>The strength of the knock-back that a hit gives.</summary>
    public float damageFoceX;

    Patrol? patrol;
    Routine? flash;
    float previousHealth;
    float distanceTimer;
    float distanceToPoint;

    public Texture[] textures { get; set; } = [];
    public float currentHp { get; set; }
    public bool asTookDamage { get; set; }
    public bool dead { get; private set; }

    /// <summary>The distance to the player as of the last tick.</summary>
    public float distanceToTarget { get; private set; }

    public Transform pointTarget => patrol!.pointTarget;

    /// <summary>The value of the animator's "move".</summary>
    public Gait Gait => !isMovingToTarget ? Gait.Stand : currentTarget == pointTarget ? Gait.Walk : Gait.Chase;

    /// <summary>A boss is not counted, and takes stock every frame rather than every tick.</summary>
    protected virtual bool IsBoss => false;

    protected abstract float RemoveDistance { get; }

    /// <summary>The impulse that a hit gives.</summary>
    protected abstract Vector3 KnockBack { get; }

    public void RandomPoint(Vector3 center, float range) => patrol!.RandomPoint(center, range);

    public void FaceTarget() => Creatures.Face(Transform, currentTarget.Position);

    public void checkForJump()
    {
        orientation.Rotation = Rotations.Euler(0, Transform.Rotation.Y, 0);
        var ahead = Transform.Rotation.Rotate(orientation.Forward);
        down = Physics.Raycast(downRay.Position, ahead, maxDistance, ~layer_mask);
        up = Physics.Raycast(upRay.Position, ahead, maxDistance, ~layer_mask);
    }

    public virtual void takeDamage()
    {
        if (flash is not { IsRunning: true })
            flash = StartRoutine(swaptextureDamage());
        rb.AddImpulse(KnockBack);
    }

    /// <summary>A routine that shows the hurt skin for a moment.</summary>
    public IEnumerator<Wait> swaptextureDamage() => Creatures.Flash(newMat!, textures, FlashSeconds);

    protected override void Start()
    {
        if (!IsBoss)
            GameManager.numberEntities++;
        currentHp = previousHealth = maxHp;
        patrol = new Patrol(this, patrolRange);
        Target = Creatures.Quarry;
        currentTarget = Target?.Transform ?? pointTarget;
        newMat = Creatures.Dress(Object, renderers, textures[0]);
        MeasureDistances();
    }

    protected override void Update()
    {
        distanceTimer += Time.Delta;
        if (IsBoss || distanceTimer >= Creatures.TickSeconds)
        {
            Tick();
            distanceTimer = 0;
        }

        // Where no chunk is loaded there is no floor to land on, so the body waits for one.
        rb.IsKinematic = !World.Instance.IsShown(Transform.Position.Flat);
        childVisual.Active = distanceToTarget < HideDistance;
        if (childVisual.Active && !rb.IsKinematic)
        {
            checkForJump();
            FaceTarget();
            Behave();
            return;
        }

        isMovingToTarget = down = false;
        if (distanceToTarget >= RemoveDistance)
            Object.Destroy();
    }

    protected override void OnDestroy()
    {
        if (patrol is null)
            return;

        if (!IsBoss)
            GameManager.numberEntities--;
        patrol.End();
    }

    /// <summary>One frame's move, while the player is near enough to see it.</summary>
    protected abstract void Behave();

    /// <summary>Eases <see cref="currentSpeed"/> towards a speed.</summary>
    protected virtual void Accelerate(float speed) => currentSpeed = Maths.Lerp(currentSpeed, speed, acceleration * Time.Delta);

    /// <summary>One frame of walking to the patrol point, or of resting at it.</summary>
    protected void Wander(float restSeconds)
    {
        currentTarget = pointTarget;
        isMovingToTarget = distanceToPoint > Patrol.ArrivalDistance;
        if (isMovingToTarget)
        {
            patrol!.KeepLevel();
            Step();
        }
        else
        {
            currentSpeed = 0;
            patrol!.MoveOnAfter(restSeconds, patrolRange);
        }
    }

    protected void Step() => Transform.Position = Maths.MoveTowards(Transform.Position, currentTarget.Position, currentSpeed * Time.Scale);

    void MeasureDistances()
    {
        distanceToTarget = Creatures.Distance(Transform, Target);
        distanceToPoint = patrol!.Distance;
    }

    void Tick()
    {
        MeasureDistances();
        if (down && !up)
            rb.AddImpulse(Vector3.Up * jumpForceY * Time.Scale);

        if (currentHp <= 0 && !dead)
        {
            dead = true;
            particleDeath?.Instantiate(Transform.Position);
            Object.Destroy();
        }

        if (currentHp != previousHealth)
        {
            asTookDamage = true;
            takeDamage();
            previousHealth = currentHp;
        }
    }
}
