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

    /// <summary>Well outside a monster's chase range, and within the range at which it is drawn: it is seen before it sees.</summary>
    public static readonly (float Nearest, float Farthest) NightRing = (24, 29);

    /// <summary>Time to deal with one hunter, with a wooden sword, before the next comes.</summary>
    const float NightSpawnSeconds = 40;

    /// <summary>
    /// How far towards the player each wander point of a night hunter lies: two or three walks, with a rest between, bring one
    /// from the ring into chase range, and it may drift to either side on the way.
    /// </summary>
    const float NightStalkStride = 10;

    /// <summary>
    /// Only voxel monsters obey the order to be gone by morning, so only they are listed. A few at most are about at once, so that
    /// a player who stands still is not swarmed from behind.
    /// </summary>
    static readonly EntityMiniGame Night =
        new(new(Zombie), new(Goblin, 55), new(Skeleton, 45), new(Jackal, 25), new(Shade, 12)) { MostAlive = 3 };

    public static void AddTo(WorldRig rig)
    {
        rig.Player.Player.mutants = Bosses.All;
        if (rig.Design.Neighbours is { } biome)
            rig.World.OnWorldCreated += () => rig.World.StartRoutine(AddNeighbours(rig.Player.Player, biome));
        if (rig.Design.NightMonsters)
            AddNightSpawner(rig);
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

    /// <summary>
    /// One ring spawner, whose hunters appear beyond reach but within sight, and come one at a time. The darkness spawner, which
    /// drops its monsters anywhere near the player, is left out: it brought them out of nowhere, within a stride.
    /// </summary>
    static void AddNightSpawner(WorldRig rig) => new SceneObject("Night spawner").Add(new NightSpawn
    {
        Player = rig.Player.Object.Transform,
        l = rig.Sky.Clock,
        _entities = [Night],
        TimeBetweenSpawn = NightSpawnSeconds,
        minDistance = NightRing.Nearest,
        maxDistance = NightRing.Farthest,
        StalkStride = NightStalkStride,
    });
}
