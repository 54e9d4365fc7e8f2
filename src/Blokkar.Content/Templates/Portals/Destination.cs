/*
 * Lists the lands once, on first use, and finds them by scene or by star for the portal screens
 * and hints.
 */
namespace Blokkar.Content;

/// <summary>A land that portals lead to, with the star that leads there too.</summary>
sealed record Destination(string Scene, BlockType Star)
{
    public static IReadOnlyList<Destination> All => field ??=
    [
        new(fovSlider.DefaultScene, BlockType.WorldStar),
        new(Dimensions.Fiery.Name, BlockType.NetherStar),
        new(Dimensions.Void.Name, BlockType.EnderStar),
        new(Dimensions.Deep.Name, BlockType.WardenStar),
        new(Dimensions.Sky.Name, BlockType.AetherStar),
        new(fovSlider.SuperflatScene, BlockType.Nothing),
    ];

    public Land Land => LandScreen.All.First(land => land.Scene == Scene);

    /// <summary>
    /// The superflat entry has Nothing as its star, so without this check an empty hand would lead
    /// there.
    /// </summary>
    public static Destination? OfStar(BlockType type) => type == BlockType.Nothing ? null : All.FirstOrDefault(land => land.Star == type);
}
