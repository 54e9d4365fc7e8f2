namespace Blokkar.Content;

/// <summary>A land that portals lead to, with the star that leads there too and the colour of its own portal.</summary>
sealed record Destination(string Scene, BlockType Star, Palette Colour)
{
    public static IReadOnlyList<Destination> All => field ??=
    [
        new(fovSlider.DefaultScene, BlockType.WorldStar, Palette.Amethyst),
        new(Dimensions.Fiery.Name, BlockType.NetherStar, Palette.Gleam),
        new(Dimensions.Void.Name, BlockType.EnderStar, Palette.Amber),
        new(Dimensions.Deep.Name, BlockType.WardenStar, Palette.Voidite),
        new(Dimensions.Sky.Name, BlockType.AetherStar, Palette.Sapphire),
        new(fovSlider.SuperflatScene, BlockType.Nothing, Palette.Amethyst),
    ];

    public Land Land => LandScreen.All.First(land => land.Scene == Scene);

    public static Destination? OfStar(BlockType type) => type == BlockType.Nothing ? null : All.FirstOrDefault(land => land.Star == type);
}
