/*
 * Checks that recipes and tools form a path a player can follow. One test compares the recipe book
 * with the grid recipes, one simulates progress from empty hands until nothing new can be had, and
 * one measures the tools of neighbouring materials against each other. The test framework creates
 * the class anew for each test, so each gets its own game and freshly built block data, and
 * Dispose ends that game.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

public sealed class ItemContentTests : IDisposable
{
    readonly GameDriver game = new();

    public ItemContentTests() => BlockDataManager.Build(BlockTable.Blocks, BlockTable.Items);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_book_has_every_grid_recipe_and_those_that_no_grid_can_make()
    {
        // No grid recipe yields these, so they are listed by hand to keep the book from losing
        // them.
        BlockType[] bookOnly = [Chest, HammerTool, GoldFauchon, DiamondFauchon, NetheriteFauchon, EnderiteFauchon, EmeraldFauchon];

        // Checked in one direction only: the book may hold more than is asked for here.
        Assert.Empty(GridRecipes.Chain.Select(recipe => recipe.Result).Concat(bookOnly)
            .Except(RecipeBook.AtTable.SelectMany(column => column).Select(entry => entry.Result)));
    }

    [Theory]
    [InlineData(BlockType.Log, Leaves)]
    [InlineData(SpruceLog, SpruceLeaves)]
    [InlineData(BirchLog, BirchLeaves)]
    [InlineData(JungleLog, JungleLeaves)]
    [InlineData(AcaciaLog, AcaciaLeaves)]
    public void Empty_hands_and_any_tree_lead_to_every_tool_and_to_a_home(BlockType log, BlockType leaves)
    {
        // Only the given tree is on offer, so a recipe that insists on another wood shows up as a
        // missing tool.
        BlockType[] land = [log, leaves, ShortGrass, Stone, CoalOre, IronOre, GoldOre, DiamondOre, EmeraldOre, Netherite, Enderite];
        HashSet<BlockType> owned = [Nothing];
        // Goes on until a round adds nothing, since each new tool or material may open further
        // blocks and recipes.
        for (var known = 0; known < owned.Count;)
        {
            known = owned.Count;
            var tier = owned.Max(type => ToolValues.Of(type).Tier);
            owned.UnionWith(land.Where(type => type.Gameplay().stoneTier <= tier).Select(type => type == Stone ? Cobblestone : type));
            // The larger book opens only in the round after a crafting table is owned, which must
            // itself come from the book for bare hands.
            var book = owned.Contains(CraftingTable) ? RecipeBook.AtTable : RecipeBook.ByHand;
            foreach (var entry in book.SelectMany(column => column))
            {
                if (entry.Recipe.cd.Append(entry.Recipe).Any(way => owned.IsSupersetOf(way.type)))
                    owned.Add(entry.Result);
            }
        }

        var tools = ToolSet.All.SelectMany(set => new[] { set.Pickaxe, set.Sword, set.Axe, set.Shovel });
        Assert.Empty(tools.Concat([BlockType.Torch, Apple, Bread, Chest, BlockType.Bed]).Except(owned));
    }

    [Fact]
    public void Each_material_is_better_than_the_one_before()
    {
        BlockType[] materials = [WoodenPlank, Stone, IronOre, GoldOre, DiamondOre, EmeraldOre, Netherite, Enderite];
        // Single also fails if a material has no tool set or more than one.
        var sets = materials.Select(material => ToolSet.All.Single(set => set.Material == material)).ToList();

        // Pairs each material with the next, so eight materials give seven comparisons.
        foreach (var (worse, better) in sets.Zip(sets.Skip(1)))
        {
            // The better tool must save at least a hundredth of a second and still need some time.
            Assert.InRange(Seconds(better.Pickaxe, Stone), 0.01f, Seconds(worse.Pickaxe, Stone) - 0.01f);
            Assert.InRange(Seconds(better.Axe, BlockType.Log), 0.01f, Seconds(worse.Axe, BlockType.Log) - 0.01f);
            Assert.InRange(Seconds(better.Shovel, Dirt), 0.01f, Seconds(worse.Shovel, Dirt) - 0.01f);
            Assert.True(Held(better.Sword).damage > Held(worse.Sword).damage);
            // Tiers may be equal, unlike speed and damage, which must improve.
            Assert.True(Held(better.Pickaxe).tier >= Held(worse.Pickaxe).tier);
        }

        static animationPlayer Held(BlockType tool) => tool.Gameplay().model!.Instantiate().Require<animationPlayer>();

        // A tool that cannot break the block at all has no time, and Value then throws.
        static float Seconds(BlockType tool, BlockType block) => Held(tool).BreakSeconds(block)!.Value;
    }
}
