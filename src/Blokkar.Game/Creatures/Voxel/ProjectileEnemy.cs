namespace Blokkar;

/// <summary>An arrow or fireball on its way to the player. Its rigid body carries it; its voxel body drops it and lands it.</summary>
public sealed class ProjectileEnemy : MobBase, ICollisionListener
{
    const float LifeSeconds = 5;

    public float Damage;
    public float pushPlayerForce;

    /// <summary>The way it was launched.</summary>
    public new Vector3 direction;
    public bool destroyOnCollision;
    public Template? hitParticle;
    public AudioClip[] hitSound = [];

    bool isSpent;

    /// <summary>Makes a missile at a muzzle and sends it off along the muzzle's forward axis.</summary>
    public static void Launch(Template? missile, Transform muzzle, float speed, bool turned = false)
    {
        if (missile?.Instantiate(muzzle.Position, turned ? Rotations.Look(muzzle.Forward) : null) is not { } made)
            return;

        made.Require<Rigidbody>().Velocity = muzzle.Forward * speed;
        made.Get<ProjectileEnemy>()?.direction = muzzle.Forward;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (isSpent)
            return;

        if (collision.HasTag("Player"))
            Creatures.HitPlayer(Transform.Position, Damage, pushPlayerForce);
        else if (hitSound.Length > 0)
            Creatures.PlayAtCamera(Rng.Pick(hitSound));

        if (destroyOnCollision)
        {
            isSpent = true;
            hitParticle?.Instantiate(Transform.Position);
            Object.Destroy();
        }
    }

    protected override void Start()
    {
        base.Start();
        Object.Destroy(LifeSeconds);
    }

    protected override void PhysicsStep()
    {
        if (isGrounded)
            Get<Rigidbody>()?.IsKinematic = true;
        base.PhysicsStep();
    }
}
