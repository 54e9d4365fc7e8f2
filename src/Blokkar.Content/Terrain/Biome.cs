/*
 * Identifies biomes for TerrainBuilder, which names objects after them, and for BiomeCreatures,
 * where each needs a case.
 */
namespace Blokkar.Content;

/// <summary>Every biome of every dimension.</summary>
public enum Biome
{
    SnowPeaks, SnowySpruce, ColdSea, Highlands, BirchWood, Plains, Forest, LavenderWood, WarmSea, Jungle, Savanna, Desert,
    BasaltCrags, EmberWastes, CrimsonWood, AmberWood,
    BlueWood, VoidBarrens, VioletWood, RedWood,
    FrostIsles, SkyMeadow, GoldenGrove,
    AncientCliffs, SkulckFlats, GlowGrove,
}
