namespace Blokkar;

/// <summary>Spawns the waves of the zombie rounds and, once, their boss. It also pins the player's hunger.</summary>
public sealed class SpawnMonsters : RingSpawner
{
    const int Cap = 9;
    const float Height = 3;
    const float BossHeight = 5;
    const float RestingHunger = 100;
    const float FightingHunger = 50;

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
        PlayerHealthHunger.hungerValue = Spawn ? FightingHunger : RestingHunger;
        killMonsters = !Spawn;
        if (!Spawn)
            return;

        if (lastRound && !stop)
        {
            SpawnInRing(Boss, BossHeight);
            stop = true;
        }

        RunTimer(Height, hasRoom: GameManager.numberEntities <= Cap);
    }
}
