using static Blokkar.Content.Bestiary;

namespace Blokkar.Content;

/// <summary>Gives a world scene its bosses and, where it has them, its night monsters.</summary>
public static class CreatureSpawners
{
    /// <summary>Only voxel monsters obey the order to be gone by morning, so only they are listed.</summary>
    static readonly EntityMiniGame Night = new(new(Zombie), new(Goblin, 55), new(Skeleton, 45), new(Jackal, 25), new(Shade, 12));

    public static void AddTo(WorldRig rig)
    {
        rig.Player.Player.mutants = Bosses.All;
        if (!rig.Design.NightMonsters)
            return;

        var player = rig.Player.Object.Transform;

        // The ring begins outside a monster's chase range: it is seen before it sees.
        new SceneObject("Night spawner").Add(new NightSpawn
        {
            Player = player,
            l = rig.Sky.Clock,
            _entities = [Night],
            TimeBetweenSpawn = 28,
            minDistance = 11,
            maxDistance = 16,
        });
        rig.World.Object.Add(new SpawnMobs
        {
            Player = player,
            enemiePrefab = [Zombie, Goblin],
            range = 18,
            layer_mask = ~Layers.Mask(Layers.Ground),
            timeToWaitBeforeSpawn = 60,
        });
    }
}
