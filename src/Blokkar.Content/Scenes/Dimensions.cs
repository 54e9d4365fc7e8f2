namespace Blokkar.Content;

/// <summary>The other dimensions of a sandbox world. Each is a scene of its own, with its own edit log and player file.</summary>
public static class Dimensions
{
    public static readonly WorldDesign Fiery = new("FieryWorld", Terrains.Fiery) { Sky = Skies.Fiery };
    public static readonly WorldDesign Void = new("VoidWorld", Terrains.Void) { Sky = Skies.Void };
    public static readonly WorldDesign Sky = new("SkyWorld", Terrains.Sky) { Sky = Skies.Sky };
    public static readonly WorldDesign Deep = new("DeepWorld", Terrains.Deep) { Sky = Skies.Deep };

    public static readonly IReadOnlyList<WorldDesign> All = [Fiery, Void, Sky, Deep];
}
