namespace Blokkar.Content;

/// <summary>A land that portals lead to, with the star that is its key and the colour of its own portal.</summary>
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

    /// <summary>The overworld is always open. So is a land that was visited or bought, and in creative mode every land.</summary>
    public bool IsOpenTo(Player player, Traveller traveller) =>
        Scene == fovSlider.DefaultScene || player.csm.creativeMode || traveller.HasVisited(Scene) || Prefs.GetInt(Scene) == 1
        || player.inventory.slots.Take(SlotIndex.FirstChest).Any(slot => slot.type == Star && !slot.IsEmpty);

    public Phrase HowToOpen()
    {
        var parts = GridRecipes.Chain.First(recipe => recipe.Result == Star).Cells
            .Select(cell => cell.Item2).CountBy(type => type).ToList();
        var (points, heart) = (parts.MaxBy(part => part.Value).Key, parts.MinBy(part => part.Value).Key);
        return PortalText.NeedsStar.With(BlockText.NameOf(Star), BlockText.NameOf(points), BlockText.NameOf(heart));
    }
}
