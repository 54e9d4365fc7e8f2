using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>One entry of the recipe book: what it makes, and from what.</summary>
public sealed record BookEntry(BlockType Result, int Count, CraftData Recipe);

/// <summary>The recipe book's pages, as columns of entries. A recipe of the grids is shown as it is laid there.</summary>
public static class RecipeBook
{
    public const int IngredientCells = 9;

    // These two names would otherwise mean classes.
    const BlockType Stick = BlockType.Stick;
    const BlockType Torch = BlockType.Torch;

    const string Full = "AAA/AAA/AAA";
    const string Square = "AA./AA./...";
    const string Scythe = "AAA/.A./.B.";

    /// <summary>One thing for another: these the small grid makes too, by their ingredient's name.</summary>
    public static readonly (BlockType From, BlockType To)[] Refinements = [(Cobblestone, Stone), (Clay, Brick)];

    /// <summary>The grid takes oak alone, but a player may start out in any land.</summary>
    static readonly BlockType[] OtherLogs =
    [
        SpruceLog, BirchLog, JungleLog, AcaciaLog, PinkLog, FantasyLog, OrangeLog, AetherLog, AetherGoldenLog, RedLog, EnchantedLog,
        EndBlueLog, EndVioletLog, EnderRedLog, YellowEndLog, BlackEndLog,
    ];

    static readonly BookEntry Planks =
        OneOf([Grid(WoodenPlank), .. OtherLogs.Select(log => Entry(GridRecipe.Anywhere(WoodenPlank, log, count: 4)))]);

    static readonly BookEntry[] Refined = Array.ConvertAll(Refinements, recipe => Entry(GridRecipe.Anywhere(recipe.To, recipe.From)));

    static readonly BookEntry[] Food =
    [
        OneOf([.. new[] { Leaves, BirchLeaves, SpruceLeaves, JungleLeaves, AcaciaLeaves }.Select(leaves => Shaped(Apple, Square, leaves))]),
        Shaped(Bread, ".../AAA/...", ShortGrass),
    ];

    /// <summary>What bare hands can make.</summary>
    public static readonly BookEntry[][] ByHand =
    [
        [Planks, Grid(AetherPlanks), Grid(WoodenSlab)],
        [Grid(Stick)],
        [Grid(CraftingTable)],
        Refined,
        [Grid(Torch), Grid(Glass)],
        Food,
    ];

    /// <summary>What a crafting table can make.</summary>
    public static readonly BookEntry[][] AtTable =
    [
        [Planks, Grid(Stick), Grid(Torch), Grid(CraftingTable), .. Food, Grid(HoneyApple), Grid(WoodenSlab), Grid(AetherPlanks)],
        Tools(set => set.Pickaxe),
        Tools(set => set.Axe),
        Tools(set => set.Shovel),
        Tools(set => set.Sword),
        [
            Shaped(Chest, Full, WoodenPlank), Grid(BlockType.Bed), Shaped(Wool, Square, ShortGrass), Grid(Door),
            Shaped(CampFire, "AAA/.B./AAA", Stick, CoalOre), Shaped(FlintAndSteel, "A../.B./...", IronOre, CoalOre),
            Shaped(Glider, "AAA/B.B/.B.", Wool, Stick),
        ],
        [
            .. Refined,
            .. Grids(Glass, SandBrick, GlowStone, SeaLantern, RedstoneLamp, Quartz, NetherRedBrick, NetherBlackBrick, EnderBrick),
            .. Grids(AncientBrick, AncientTailledBrick),
        ],
        [
            Grid(IronSpear), Shaped(HammerTool, "AAA/AAA/.B.", IronOre, Stick),
            Shaped(GoldFauchon, Scythe, GoldOre, Stick), Shaped(DiamondFauchon, Scythe, DiamondOre, Stick),
            Shaped(EmeraldFauchon, Scythe, EmeraldOre, Stick), Shaped(NetheriteFauchon, Scythe, Netherite, Stick),
            Shaped(EnderiteFauchon, Scythe, Enderite, Stick),
        ],
        [.. Grids(WorldStar, NetherStar, EnderStar, WardenStar, AetherStar, BigZombieHead, WitherBigHead, AxololtBigHead)],
    ];

    static BookEntry[] Tools(Func<ToolSet, BlockType> kind) => [.. ToolSet.All.Select(set => OrCobblestone(Grid(kind(set))))];

    /// <summary>Mined stone comes out as cobblestone, so the book takes that wherever the grid wants stone.</summary>
    static BookEntry OrCobblestone(BookEntry entry)
    {
        if (!entry.Recipe.type.Contains(Stone))
            return entry;
        var types = entry.Recipe.type.ConvertAll(type => type == Stone ? Cobblestone : type);
        return OneOf([entry with { Recipe = Recipe(entry.Result, types) }, entry]);
    }

    static BookEntry OneOf(BookEntry[] ways)
    {
        var variants = Array.ConvertAll(ways, way => way.Recipe);
        foreach (var variant in variants)
            variant.cd = variants;
        return ways[0];
    }

    static IEnumerable<BookEntry> Grids(params BlockType[] results) => results.Select(Grid);

    static BookEntry Grid(BlockType result) => Entry(GridRecipes.Chain.First(recipe => recipe.Result == result));

    static BookEntry Shaped(BlockType result, string rows, BlockType a, BlockType b = Nothing) =>
        Entry(GridRecipe.Shaped(result, rows, a, b));

    static BookEntry Entry(GridRecipe recipe)
    {
        var types = new BlockType[IngredientCells];
        foreach (var (slot, type) in recipe.Cells)
            types[IngredientCell(slot)] = type;
        return new(recipe.Result, recipe.Count, Recipe(recipe.Result, [.. types]));
    }

    /// <summary>Where a grid cell appears among the book's 3 x 3 ingredient cells; the small grid takes their top left corner.</summary>
    static int IngredientCell(int slot) => SlotIndex.SmallGridCells.IndexOf(slot) switch
    {
        >= 0 and var small => small / 2 * 3 + small % 2,
        _ when slot == GridRecipe.AnyCell => IngredientCells / 2,
        _ => SlotIndex.LargeGridCells.IndexOf(slot),
    };

    static CraftData Recipe(BlockType result, List<BlockType> types) =>
        new() { name = result.ToString(), type = types, count = types.ConvertAll(type => type == Nothing ? 0 : 1) };
}
