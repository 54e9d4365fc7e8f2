namespace Blokkar;

/// <summary>Spawns monsters around the player at night, but none in the calm after a respawn, and orders them all away by day.</summary>
public sealed class NightSpawn : RingSpawner
{
    const float Dusk = 19;
    const float Dawn = 6;
    const int CapAfterMidnight = 10;
    const float Height = 4;

    public required LightingManager l;

    protected override void Update()
    {
        bool spawning = l.TimeOfDay >= Dusk || (l.TimeOfDay <= Dawn && GameManager.numberEntities <= CapAfterMidnight);
        SpawnMonsters.killMonsters = !spawning;
        if (spawning && !PlayerHealthHunger.InCalm)
            RunTimer(Height);
    }
}
