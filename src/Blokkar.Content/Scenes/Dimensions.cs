namespace Blokkar.Content;

/// <summary>The other dimensions of a sandbox world. Each is a scene of its own, with its own edit log and player file.</summary>
public static class Dimensions
{
    public static readonly WorldDesign Fiery = new("FieryWorld", Terrains.Fiery) { Sky = Skies.Fiery, Neighbours = Biome.CrimsonWood };
    public static readonly WorldDesign Void = new("VoidWorld", Terrains.Void) { Sky = Skies.Void, Neighbours = Biome.BlueWood };
    public static readonly WorldDesign Sky = new("SkyWorld", Terrains.Sky) { Sky = Skies.Sky, Neighbours = Biome.SkyMeadow };
    public static readonly WorldDesign Deep = new("DeepWorld", Terrains.Deep) { Sky = Skies.Deep, Neighbours = Biome.GlowGrove };

    public static readonly IReadOnlyList<WorldDesign> All = [Fiery, Void, Sky, Deep];
}
