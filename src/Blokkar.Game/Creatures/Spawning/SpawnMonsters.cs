namespace Blokkar;

/// <summary>Spawns the waves of the zombie rounds and, once, their boss. Between waves it keeps the player fed.</summary>
public sealed class SpawnMonsters : RingSpawner
{
    const int Cap = 9;
    const float Height = 3;
    const float BossHeight = 5;
    const float RestingHunger = 100;

    /// <summary>While raised, every <see cref="EnemyEntity"/> removes itself. The ring spawners rewrite it in every frame.</summary>
    public static bool killMonsters;

    /// <summary>The waves are on.</summary>
    public bool Spawn;

    /// <summary>The index of the current spawn set.</summary>
    public int vague;
    public bool lastRound;
    public Template? Boss;

    /// <summary>The boss has been spawned.</summary>
    public bool stop;

    protected override int SetIndex => vague;

    protected override void Start() => killMonsters = false;

    protected override void Update()
    {
        // A fight leaves hunger to fall as it would anywhere, from the full bar of the rest: pinned at half, the bar showed a
        // player starving within a second of the fight, and stopped them healing through it.
        killMonsters = !Spawn;
        if (!Spawn)
        {
            PlayerHealthHunger.hungerValue = RestingHunger;
            return;
        }

        if (lastRound && !stop)
        {
            SpawnInRing(Boss, BossHeight);
            stop = true;
        }

        if (GameManager.numberEntities >= (Set?.MostAlive ?? int.MaxValue))
            elapsed = 0;
        RunTimer(Height, hasRoom: GameManager.numberEntities <= Cap);
    }
}
