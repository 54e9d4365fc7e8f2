/*
 * Plays through the economy of each land on paper: what the generated ground and the creatures'
 * drops provide, and what can be crafted from it. AllThatComesOf grows the set of reachable types
 * until it stops changing, and the test strikes each land's set off the list of all recipe
 * results. Each result must be reachable in at least one land, whereas a torch and a diamond
 * pickaxe are required in all of them.
 */
namespace Blokkar.Tests;

/// <summary>Nothing is carried between dimensions, so all that a recipe needs must come from one land, starting with bare hands.</summary>
public sealed class AttainabilityTests
{
    static readonly BookEntry[] Recipes = [.. RecipeBook.AtTable.SelectMany(column => column)];

    [Fact]
    public void Every_recipe_can_be_made_in_some_land_and_every_land_gives_good_tools()
    {
        using var game = new GameDriver();
        var missing = Recipes.Select(entry => entry.Result).Concat(GridRecipes.Chain.Select(recipe => recipe.Result)).ToHashSet();
        foreach (var (land, design) in Lands())
        {
            var world = game.OpenBareWorld(land.Terrain, renderDistance: 4);
            // Only types that occur in the generated chunks count, so an ore too rare to appear
            // near the start is missing here.
            var ground = world.worldData.chunkDataDict.Values.SelectMany(chunk => chunk.Cells.ToArray().Distinct());
            var had = AllThatComesOf([.. ground.Select(cell => (BlockType)cell)], LootOf(design));
            Assert.True(had.IsSupersetOf([BlockType.Torch, BlockType.DiamondPickaxe]), land.Name);
            missing.ExceptWith(had);
        }
        Assert.Empty(missing);
    }

    static (WorldDesign, TerrainDesign)[] Lands() =>
    [
        (WorldScene.World2, OverworldLand.Design()), (Dimensions.Fiery, FieryLand.Design()), (Dimensions.Void, VoidLand.Design()),
        (Dimensions.Sky, SkyLand.Design()), (Dimensions.Deep, DeepLand.Design()),
    ];

    static HashSet<BlockType> AllThatComesOf(HashSet<BlockType> ground, IEnumerable<BlockType> loot)
    {
        HashSet<BlockType> had = [BlockType.Nothing, .. loot];
        // Repeats until a round adds nothing. The set only grows, so the loop ends.
        for (var before = 0; had.Count > before;)
        {
            before = had.Count;
            // The best tool held decides which ground can be mined; a pickaxe crafted in one round
            // opens harder blocks in the next.
            var tier = had.Max(type => ToolValues.Of(type).Tier);
            had.UnionWith(ground.Where(type => type.Gameplay().stoneTier <= tier)
                .Select(type => type == BlockType.Stone ? BlockType.Cobblestone : type));
            had.UnionWith([.. Recipes.Where(CanBeMade).Select(entry => entry.Result)]);
        }
        return had;

        // Holding all the types of one way is enough. Amounts are not counted.
        bool CanBeMade(BookEntry entry) => entry.Recipe.cd.Append(entry.Recipe).Any(way => had.IsSupersetOf(way.type));
    }

    static IEnumerable<BlockType> LootOf(TerrainDesign land) =>
        from zone in land.Climate
        let creatures = BiomeCreatures.Of(zone.Biome.Id)
        from creature in creatures.Day.Concat(creatures.Night)
        from drop in DropsOf(creature.prefab!)
        select drop.type;

    /// <summary>
    /// Drops are read from a live instance, which is switched off at once so that it takes no
    /// further part in the scene.
    /// </summary>
    static Items[] DropsOf(Template creature)
    {
        var made = creature.Instantiate(Vector3.Zero);
        made.Active = false;
        return made.Require<DropItem>()._items;
    }
}
