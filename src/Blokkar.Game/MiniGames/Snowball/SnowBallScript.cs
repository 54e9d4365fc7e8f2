namespace Blokkar;

/// <summary>A snowball or, without <see cref="ball"/>, the player's thrower of them.</summary>
public sealed class SnowBallScript : MobBase, IPool, ICollisionListener
{
    public const string PlayerPool = "SnowBallProjectile";
    public const string BotPool = "SnowBallProjectileBot";

    const float HitVolume = 0.6f;

    public bool ball;

    /// <summary>A bot's snowball, whose velocity the bot sets.</summary>
    public bool enemy;

    /// <summary>Where the thrower's snowballs start.</summary>
    public Transform spawnPos = null!;
    public Rigidbody rb = null!;
    public float ballForce;
    public float Damage;
    public float pushPlayerForce;
    public AudioClip[] hitSound = [];
    public Template? hitParticle;

    /// <summary>The player's throw.</summary>
    public void spawn()
    {
        if (!ball)
            ObjectPooler.instance.SpawnFromPool(PlayerPool, spawnPos.Position, Quaternion.Identity);
    }

    public void OnObjectSpawned()
    {
        (isGrounded, verticalMomentum) = (false, 0);
        if (!enemy)
            rb.Velocity = Creatures.PlayerView * ballForce;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.HasTag("Player"))
            HitPlayer();
        else if (collision.HasTag(BotStrafeBehaviour.Tag))
            collision.Other!.Get<BotStrafeBehaviour>()?.takeDamage();
        Burst();
    }

    protected override void Start()
    {
        if (ball)
            base.Start();
    }

    protected override void PhysicsStep()
    {
        if (!ball)
            return;

        // Tested in every step, since a slow frame would carry the ball right through a thin floor.
        base.PhysicsStep();
        if (isGrounded && startGame.miniGameStat && world.IsSolid(Transform.Position))
        {
            world.SetBlock(Vector3Int.Floor(Transform.Position), BlockType.Air);
            Burst();
        }
    }

    void HitPlayer()
    {
        var player = GameManager.Instance.localPlayer!;
        PlayerHealthHunger.health -= Damage;
        player.AddForce(Vector3.Up - Creatures.PlayerView, pushPlayerForce);
        if (hitSound is [var thud, ..])
            Audio.PlayAt(thud, player.cam.Position, HitVolume);
    }

    void Burst()
    {
        hitParticle?.Instantiate(Transform.Position);
        Object.Active = false;
    }
}
