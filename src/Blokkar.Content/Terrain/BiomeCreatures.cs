namespace Blokkar.Content;

/// <summary>The creatures that newly generated chunks of each biome bring, by day and by night.</summary>
public static class BiomeCreatures
{
    public static (Entity[] Day, NightEntity[] Night) Of(Biome biome) => biome switch
    {
        Biome.SnowPeaks or Biome.SnowySpruce => ([], []),
        Biome.ColdSea or Biome.WarmSea => ([], []),
        Biome.Plains or Biome.Highlands => ([], []),
        Biome.Forest or Biome.BirchWood => ([], []),
        Biome.LavenderWood => ([], []),
        Biome.Jungle => ([], []),
        Biome.Savanna => ([], []),
        Biome.Desert => ([], []),
        Biome.BasaltCrags or Biome.EmberWastes or Biome.CrimsonWood or Biome.AmberWood => ([], []),
        Biome.BlueWood or Biome.VoidBarrens or Biome.VioletWood or Biome.RedWood => ([], []),
        Biome.FrostIsles or Biome.SkyMeadow or Biome.GoldenGrove => ([], []),
        Biome.AncientCliffs or Biome.SkulckFlats or Biome.GlowGrove => ([], []),
        _ => throw new ArgumentOutOfRangeException(nameof(biome)),
    };
}
