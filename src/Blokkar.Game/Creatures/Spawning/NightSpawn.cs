namespace Blokkar;

/// <summary>
/// Spawns monsters around the player at night, but none in the calm after a respawn nor while as many hunters as its set allows
/// are about, and orders them all away by day.
/// </summary>
public sealed class NightSpawn : RingSpawner
{
    const float Dusk = 19;
    const float Dawn = 6;
    const int CapAfterMidnight = 10;
    const float Height = 4;

    public required LightingManager l;

    /// <summary>Given to each hunter it sends: how far towards the player each of its wander points lies.</summary>
    public float StalkStride;

    protected override void Update()
    {
        bool spawning = l.TimeOfDay >= Dusk || (l.TimeOfDay <= Dawn && GameManager.numberEntities <= CapAfterMidnight);
        SpawnMonsters.killMonsters = !spawning;
        if (!spawning || PlayerHealthHunger.InCalm)
            return;

        // Counted only when one is due: a crowd puts the next off by a whole interval.
        if (elapsed + Time.Delta >= TimeBetweenSpawn && HuntersAbout() >= (Set?.MostAlive ?? int.MaxValue))
            elapsed = 0;
        else
            RunTimer(Height, sent: creature => creature.Get<EnemyEntity>()?.stalkStride = StalkStride);
    }

    static int HuntersAbout() => Scenes.FindAll<EnemyEntity>().Count(hunter => !hunter.released && !hunter.pet);
}
