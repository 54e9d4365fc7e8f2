namespace Blokkar.Content;

/// <summary>The parts of a world scene under construction, for the builders that come later to wire themselves to.</summary>
public sealed class WorldRig(WorldDesign design)
{
    public WorldDesign Design => design;
    public World World { get; set; } = null!;
    public GameManager GameManager { get; set; } = null!;
    public SkyRig Sky { get; set; } = null!;
    public PlayerRig Player { get; set; } = null!;
    public WorldScreens Screens { get; set; } = null!;

    /// <summary>Builders add the pools that they need to its list.</summary>
    public ObjectPooler Pooler { get; set; } = null!;
}
