using static Blokkar.Content.Bestiary;

namespace Blokkar.Content;

/// <summary>Gives a world scene its bosses and, where it has them, its neighbours and night monsters.</summary>
public static class CreatureSpawners
{
    const int NeighbourCount = 4;

    /// <summary>Beyond any monster's chase range, and within the range at which animals are shown.</summary>
    const float NeighbourDistance = 16;

    /// <summary>How far above or below the player a neighbour's ground may lie.</summary>
    const float NeighbourHeights = 12;

    /// <summary>Only voxel monsters obey the order to be gone by morning, so only they are listed.</summary>
    static readonly EntityMiniGame Night = new(new(Zombie), new(Goblin, 55), new(Skeleton, 45), new(Jackal, 25), new(Shade, 12));

    public static void AddTo(WorldRig rig)
    {
        rig.Player.Player.mutants = Bosses.All;
        if (rig.Design.Neighbours is { } biome)
            rig.World.OnWorldCreated += () => rig.World.StartRoutine(AddNeighbours(rig.Player.Player, biome));
        if (rig.Design.NightMonsters)
            AddNightSpawners(rig);
    }

    /// <summary>
    /// The first chunks of a world come all at once, and so bring only a creature or two, mostly too far off to be shown.
    /// These spawners fill that gap, and do so again whenever their chunks come back.
    /// </summary>
    static IEnumerator<Wait> AddNeighbours(Player player, Biome biome)
    {
        yield return Wait.Until(() => LoadingGameTab.gamehaslaunched && player.isGrounded);
        var (day, night) = BiomeCreatures.Of(biome);
        for (int i = 0; i < NeighbourCount; i++)
        {
            var way = Rotations.Euler(0, 15 + 360f * i / NeighbourCount, 0).Rotate(Vector3.Forward);
            var above = player.Transform.Position + way * NeighbourDistance + Vector3.Up * NeighbourHeights;
            if (!Physics.Raycast(above, Vector3.Down, out var ground, 2 * NeighbourHeights, Layers.Mask(Layers.Ground))
                || World.Instance!.TypeAt(ground.Point + Vector3.Up / 2) is not (BlockType.Air or BlockType.ShortGrass))
            {
                continue;
            }

            var spawner = new SceneObject("Neighbour spawner") { Transform = { Position = ground.Point + Vector3.Up / 2 } };
            spawner.Add(new EntityLayerHandler { _entities = day, _nightEntities = night, spawnPosition = spawner.Transform });
        }
    }

    static void AddNightSpawners(WorldRig rig)
    {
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
