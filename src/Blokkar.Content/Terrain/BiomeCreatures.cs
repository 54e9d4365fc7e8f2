/*
 * Supplies the creature lists that TerrainBuilder hands to the EntityLayer of a biome. Of fetches
 * the raw lists from Listed, where biomes with the same creatures by day and night go through
 * AtAllHours, and then marks the hunters in copies of the entries.
 */
using static Blokkar.Content.Bestiary;

namespace Blokkar.Content;

/// <summary>The creatures that newly generated chunks of each biome bring, by day and by night.</summary>
public static class BiomeCreatures
{
    public static (Entity[] Day, NightEntity[] Night) Of(Biome biome)
    {
        // The table leaves out hostile, which is derived here from the species, so a creature gets
        // the same flag in every biome. The spreads also build two separate arrays, even where
        // AtAllHours returned one array twice.
        var (day, night) = Listed(biome);
        return ([.. day.Select(entry => entry with { hostile = Species.IsHunter(entry.prefab) })],
            [.. night.Select(entry => entry with { hostile = Species.IsHunter(entry.prefab) })]);
    }

    /// <summary>
    /// A new Biome needs an arm here, or building its terrain throws. A species may stand in both
    /// lists with different numbers, as the Dragon does for SkyMeadow: 25 by day, 50 by night.
    /// </summary>
    static (Entity[] Day, NightEntity[] Night) Listed(Biome biome) => biome switch
    {
        Biome.SnowPeaks or Biome.SnowySpruce =>
            ([new(Sheep), new(Moose, 70), new(Deer, 50), new(Owl, 30)], [new(Skeleton), new(Zombie, 60)]),
        Biome.ColdSea or Biome.WarmSea => ([new(Crab), new(Bird, 40)], [new(Drowned)]),
        Biome.Plains or Biome.Highlands =>
            ([new(Cow), new(Sheep), new(Pig, 80), new(Bull, 25), new(Bee, 25), new(Villager, 25)],
                [new(Zombie), new(Skeleton, 50), new(Goblin, 50)]),
        Biome.Forest or Biome.BirchWood =>
            ([new(Pig), new(Deer), new(Sheep, 50), new(Bird, 50), new(Toadstool, 20)], [new(Goblin), new(Zombie, 70), new(Owl, 50)]),
        Biome.LavenderWood => ([new(Bee), new(Sheep), new(Toadstool, 70), new(Deer, 50)], [new(Shade, 50), new(Goblin), new(Owl, 50)]),
        Biome.Jungle => ([new(Parrot), new(Pig), new(Toadstool, 30)], [new(Goblin), new(Drowned, 40), new(UndeadBoar, 20)]),
        Biome.Savanna => ([new(Bull, 70), new(Cow), new(Deer, 60), new(Villager, 20)], [new(Jackal), new(Zombie, 60)]),
        Biome.Desert => ([new(Crab), new(Villager, 30), new(Bird, 30)], [new(Jackal), new(Skeleton)]),
        Biome.BasaltCrags or Biome.EmberWastes => AtAllHours(new(FireSpirit), new(UndeadBoar, 70), new(Skeleton, 40)),
        Biome.CrimsonWood or Biome.AmberWood => AtAllHours(new(UndeadBoar), new(FireSpirit, 40), new(Toadstool, 50), new(Dragon, 20)),
        Biome.VoidBarrens => AtAllHours(new(Shade), new(SmallInvader, 70), new(BigInvader, 40)),
        Biome.BlueWood or Biome.VioletWood or Biome.RedWood =>
            AtAllHours(new(Shade), new(Dragon, 50), new(SmallInvader, 50), new(Toadstool, 50)),
        Biome.FrostIsles => ([new(Moose), new(Owl), new(Sheep)], [new(Owl), new(Skeleton, 50)]),
        Biome.SkyMeadow or Biome.GoldenGrove =>
            ([new(Sheep), new(Bird), new(Bee), new(Deer, 60), new(Dragon, 25)], [new(Owl), new(Dragon, 50)]),
        Biome.AncientCliffs or Biome.SkulckFlats =>
            AtAllHours(new(Skeleton), new(Goblin), new(Drowned, 50), new(FireSpirit, 40), new(BigInvader, 30)),
        Biome.GlowGrove => AtAllHours(new(Toadstool), new(SmallInvader, 60), new(Shade, 40)),
        _ => throw new ArgumentOutOfRangeException(nameof(biome)),
    };

    /// <summary>
    /// One array serves as both lists, which works because a NightEntity array converts to an
    /// Entity array.
    /// </summary>
    static (Entity[] Day, NightEntity[] Night) AtAllHours(params NightEntity[] creatures) => (creatures, creatures);
}
