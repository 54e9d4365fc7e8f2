/*
 * Checks which recipe a crafting grid yields by filling inventory slots and asking
 * GridRecipes.FirstMatch, with no game running. Made places up to two materials in the listed
 * cells and turns the answer into a block and a count. The Grids rows cover single recipes and the
 * rules of matching, and a second test runs the four tool shapes through eight materials.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

public sealed class GridRecipeTests
{
    const BlockType Stick = BlockType.Stick;
    /// <summary>
    /// Cells are indices into the inventory's slots. In the large grid 46 is the centre and 47 to
    /// 54 run around it: 47 lies below, 49 and 53 at the sides and 51 above, with the even numbers
    /// at the corners. The small grid is 41 to 44, with 41 over 44 and 42 over 43.
    /// </summary>
    const string All = "46 47 48 49 50 51 52 53 54";
    const string Around = "47 48 49 50 51 52 53 54";
    const string Edges = "47 49 51 53";

    /// <summary>
    /// A row gives the result and its count, then each material with its cells. Planks in all nine
    /// cells make doors, since the door's six cells are among them. Planks in 42 and 43 make a slab
    /// and not a stick, which is matched in 41 and 44. Coal over a stick in 46 and 47 makes
    /// nothing, though 51 and 46 would make torches. Cells 0, 36, 45 and 55 lie outside both grids.
    /// </summary>
    public static TheoryData<BlockType, int, BlockType, string, BlockType, string> Grids => new()
    {
        { Door, 3, WoodenPlank, "52 51 53 46 54 47", Nothing, "" },
        { Quartz, 1, QuartzOre, All, Nothing, "" },
        { GlowStone, 1, GoldOre, Around, BlockType.Torch, "46" },
        { HoneyApple, 1, GoldOre, Around, Apple, "46" },
        { SandBrick, 1, Sand, All, Nothing, "" },
        { EnderBrick, 1, EndBlock, All, Nothing, "" },
        { NetherBlackBrick, 1, Basalte, All, Nothing, "" },
        { AncientBrick, 1, AncientStone, All, Nothing, "" },
        { AncientTailledBrick, 1, AncientBrick, All, Nothing, "" },
        { BlockType.Bed, 1, WoodenPlank, "53 46 49", Wool, "50 51 52" },
        { SeaLantern, 1, Glass, Around, BlockType.Torch, "46" },
        { NetherRedBrick, 1, Netherrack, All, Nothing, "" },
        { RedstoneLamp, 1, RedstoneOre, All, Nothing, "" },
        { CraftingTable, 1, WoodenPlank, "41 42 43 44", Nothing, "" },
        { Stick, 1, WoodenPlank, "41 44", Nothing, "" },
        { WorldStar, 1, EmeraldOre, Edges, DiamondOre, "46" },
        { NetherStar, 1, GoldOre, Edges, DiamondOre, "46" },
        { EnderStar, 1, Netherite, Edges, DiamondOre, "46" },
        { WardenStar, 1, SaphireOre, Edges, Enderite, "46" },
        { AetherStar, 1, Enderite, Edges, Wardenite, "46" },
        { IronSpear, 1, Stick, "54 46", IronOre, "50" },
        { BigZombieHead, 1, ZombieHead, "51", EmeraldOre, "46" },
        { WitherBigHead, 1, WitherHead, "51", Wardenite, "46" },
        { AxololtBigHead, 1, AxololtHead, "51", Enderite, "46" },
        { Glass, 1, Sand, "43", Nothing, "" },
        { BlockType.Torch, 4, CoalOre, "41", Stick, "44" },
        { BlockType.Torch, 4, CoalOre, "42", Stick, "43" },
        { BlockType.Torch, 4, CoalOre, "51", Stick, "46" },
        { WoodenPlank, 4, BlockType.Log, "49", Nothing, "" },
        { AetherPlanks, 4, AetherLog, "42", Nothing, "" },
        { WoodenSlab, 2, WoodenPlank, "47", Nothing, "" },

        // An earlier recipe takes the grid, other cells do not matter, and nothing is shifted or mirrored.
        { Door, 3, WoodenPlank, All, Nothing, "" },
        { Glass, 1, Sand, "41", BlockType.Log, "46" },
        { IronSword, 1, IronOre, "46 48 49 50 51 52 53 54", Stick, "47" },
        { WoodenSlab, 2, WoodenPlank, "42 43", Nothing, "" },
        { IronShovel, 1, IronOre, "49 50 51", Stick, "46 47" },
        { Nothing, 0, CoalOre, "46", Stick, "47" },
        { Nothing, 0, BlockType.Log, "0 36 45 55", Nothing, "" },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void A_grid_makes_the_first_recipe_that_fits(
        BlockType result, int count, BlockType a, string cellsOfA, BlockType b, string cellsOfB) =>
        Assert.Equal((result, count), Made(a, cellsOfA, b, cellsOfB));

    [Theory]
    [InlineData(WoodenPlank, WoodenPickaxe, WoodenSword, WoodenAxe, WoodenShovel)]
    [InlineData(Stone, StonePickaxe, StoneSword, StoneAxe, StoneShovel)]
    [InlineData(IronOre, IronPickaxe, IronSword, IronAxe, IronShovel)]
    [InlineData(GoldOre, GoldPickaxe, GoldSword, GoldAxe, GoldShovel)]
    [InlineData(DiamondOre, DiamondPickaxe, DiamondSword, DiamondAxe, DiamondShovel)]
    [InlineData(Netherite, NetheritePickaxe, NetheriteSword, NetheriteAxe, NetherieShovel)]
    [InlineData(Enderite, EnderitePickaxe, EnderiteSword, EnderiteAxe, EnderiteShovel)]
    [InlineData(EmeraldOre, EmeraldPickaxe, EmeraldSword, EmeraldAxe, EmeraldShovel)]
    public void Each_material_makes_its_tools(BlockType material, BlockType pickaxe, BlockType sword, BlockType axe, BlockType shovel)
    {
        // The handle is the two sticks in 46 and 47. This grid also holds all that a shovel needs,
        // 51 over the same handle, so the pickaxe has to be matched before the shovel.
        Assert.Equal((pickaxe, 1), Made(material, "50 51 52", Stick, "46 47"));
        // The sword's blade takes the centre cell, which leaves room for only one stick.
        Assert.Equal((sword, 1), Made(material, "46 51", Stick, "47"));
        Assert.Equal((axe, 1), Made(material, "53 51 52", Stick, "46 47"));
        Assert.Equal((shovel, 1), Made(material, "51", Stick, "46 47"));
    }

    /// <summary>
    /// Starts from a new inventory for each call, so no cell is left over from another grid. The
    /// second material is written last and would win a cell named in both lists.
    /// </summary>
    static (BlockType, int) Made(BlockType a, string cellsOfA, BlockType b, string cellsOfB)
    {
        var slots = new PlayerInventory().slots;
        foreach (var (type, cells) in new[] { (a, cellsOfA), (b, cellsOfB) })
        {
            // Dropping empty entries lets an empty list mean no cells. Without it the split would
            // give one empty string, and int.Parse would throw.
            foreach (var cell in cells.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                slots[int.Parse(cell)].type = type;
        }
        // No match becomes Nothing with a count of 0, the form in which the rows state it.
        return GridRecipes.FirstMatch(slots) is { } recipe ? (recipe.Result, recipe.Count) : (Nothing, 0);
    }
}
