/*
 * Generates terrain in a TerrainBed, without a full game for most tests, and inspects the cells.
 * Lands maps a name to the builder of its terrain, so that theories can run the same check on each
 * land by name. The tests cover where the player spawns, which materials and liquids lie near, how
 * superflat and the biomes turn out, and how far structures reach. Random seeds come from a
 * generator with a fixed start, so a failing seed fails again on the next run.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

public sealed class LandTests
{
    static readonly Dictionary<string, Func<SceneObject, TerrainGenerator>> Lands = new()
    {
        ["overworld"] = Terrains.Overworld,
        ["superflat"] = Terrains.Superflat,
        ["fiery"] = Terrains.Fiery,
        ["void"] = Terrains.Void,
        ["sky"] = Terrains.Sky,
        ["deep"] = Terrains.Deep,
    };

    public static TheoryData<string> LandNames => [.. Lands.Keys];

    [Theory]
    [MemberData(nameof(LandNames))]
    public void The_spawn_is_firm_dry_and_open_for_any_seed(string land)
    {
        using var bed = new TerrainBed(Lands[land]);
        var random = new Random(7);
        for (var run = 0; run < 25; run++)
        {
            bed.Reseed(new(random.Next(-500, 500), random.Next(-500, 500), random.Next(-500, 500)));
            var spawn = bed.Terrain.SpawnCell!.Value;
            var home = WorldDataHelper.GetChunkPosition(spawn);
            // ToList makes sure that each chunk around the spawn is filled before the first is
            // finished, so finishing finds its neighbours in place.
            TerrainBed.Origins(1).Select(origin => bed.Fill(home + origin)).ToList().ForEach(chunk => bed.Finish(chunk));

            var ground = bed[spawn.x, spawn.y, spawn.z];
            Assert.True(ground.Data().generateCollider && spawn.y > 32, $"Seed {bed.Seed}: the ground is {ground} at {spawn}.");
            // The ground must be the top of its column, with nothing but air up to height 95. A
            // spawn at height 45 leaves 50 cells of air.
            Assert.EndsWith($"{ground}, {95 - spawn.y} Air", bed.Column(spawn.x, spawn.z));
            // Five by five columns, from one cell below the ground to one above it.
            var around = Cells.Box(spawn - new Vector3Int(2, 1, 2), spawn + new Vector3Int(2, 1, 2));
            Assert.DoesNotContain(around, cell => bed[cell.x, cell.y, cell.z] is Water or Lava);
        }
    }

    [Fact]
    public void A_world_without_dry_land_gets_an_islet_to_spawn_on()
    {
        using var bed = new TerrainBed(host => TerrainBuilder.BuildLevel(
            host, 30, 45,
            new WaterLayerHandler { waterLevel = 45 },
            new AirLayerHandler(),
            new SuperFlatLayerHandler { SurfaceBlockType = Grass }));

        bed.Generate(0);

        // The islet replaces the water surface at height 45. Its grass reaches the corner at (-2,
        // 2), while the cell at x = 3 is water again.
        Assert.Equal((new Vector3Int(0, 45, 0), Grass, Water), (bed.Terrain.SpawnCell!.Value, bed[-2, 45, 2], bed[3, 44, 0]));
    }

    [Fact]
    public void The_spawn_cell_is_handed_to_the_game_unless_a_saved_position_came_first()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Terrains.Overworld, 2);
        Assert.Equal(world.terrainGenerator.SpawnCell, GameManager.spawnPositionPlayer?.globalWorldPosition);

        game.LoadBareWorld(Terrains.Overworld, 2);
        // Has to happen between loading and waiting: the flag must be up before the chunks are
        // ready, which is when the spawn would be handed over.
        GameManager.hasSetPlayerPosition = true;
        game.WaitForChunks();
        Assert.Null(GameManager.spawnPositionPlayer);
    }

    [Theory]
    [InlineData("overworld", new[] { BlockType.Log, CoalOre, IronOre, GoldOre, RedstoneOre, EmeraldOre, DiamondOre, Bedrock })]
    [InlineData("superflat", new[] { BlockType.Log, ShortGrass, CoalOre, IronOre, GoldOre, EmeraldOre, DiamondOre, Netherite, Enderite })]
    [InlineData("fiery", new[] { Netherrack, Basalte, QuartzOre, NetherGoldOre, Netherite })]
    [InlineData("void", new[] { EndBlock, Enderite, SaphireOre })]
    [InlineData("sky", new[] { AetherLog, AmbrosiumOre })]
    [InlineData("deep", new[] { AncientStone, Wardenite })]
    public void A_land_holds_its_recipes_materials_near_the_spawn_and_its_liquids_lie_still(string land, BlockType[] materials)
    {
        using var bed = new TerrainBed(Lands[land], GameDriver.DefaultSeed);

        var chunks = bed.Generate(4);

        // Counted over all the generated chunks together, so a material may be absent from some of
        // them.
        Assert.All(materials, type => Assert.True(chunks.Sum(chunk => chunk.Cells.Count((ushort)type)) >= 40, $"Too little {type}."));
        var cells = Cells.Box(default, new(15, 95, 15)).ToList();
        Assert.All(chunks, chunk => Assert.DoesNotContain(cells, cell => IsHole(chunk, cell) || Leaks(chunk, cell)));

        // Nothing marks a cell that no layer has filled, as opposed to Air.
        static bool IsHole(ChunkData chunk, Vector3Int cell) => chunk.TypeAt(cell) == Nothing;

        // Liquid beside air, in one of the directions that water handling uses, would start to
        // flow once the game runs.
        static bool Leaks(ChunkData chunk, Vector3Int cell) =>
            chunk.TypeAt(cell) is Water or Lava && WaterLayerHandler.Directions.Any(side => chunk.TypeAt(cell + side.GetVector()) == Air);
    }

    [Fact]
    public void Superflat_is_level_and_open_with_a_tree_in_sight_for_any_seed()
    {
        using var bed = new TerrainBed(Terrains.Superflat);
        var random = new Random(7);
        for (var run = 0; run < 8; run++)
        {
            bed.Reseed(new(random.Next(-500, 500), random.Next(-500, 500), random.Next(-500, 500)));
            bed.Generate(2);

            // Covers the five by five generated chunks, 80 cells a side.
            var ground = Cells.Box(new(-32, Terrains.FlatGround, -32), new(47, Terrains.FlatGround, 47)).ToList();
            Assert.DoesNotContain(ground, cell => bed[cell.x, cell.y, cell.z] is not (Grass or Dirt));
            Assert.DoesNotContain(ground, cell => bed[cell.x, cell.y + 1, cell.z] is Grass or Dirt or Stone);
            // Counts logs standing directly on the ground, which is one for each trunk and ignores
            // the rest of the tree.
            Assert.InRange(ground.Count(cell => bed[cell.x, cell.y + 1, cell.z] is BlockType.Log or BirchLog), 5, 20);
        }
    }

    [Fact]
    public void Every_biome_of_the_overworld_lies_within_a_walk_of_the_spawn()
    {
        using var bed = new TerrainBed(Terrains.Overworld, GameDriver.DefaultSeed);
        bed.Terrain.GenerateBiomePoints(Vector3.Zero, 15, ChunkData.Size, bed.Seed);

        // Asks which biome each centre gets and drops repeats, so the count matches only if no
        // biome is left out.
        var found = Enumerable.Range(0, bed.Terrain.biomeCenters.Count).Select(bed.Terrain.SelectBiome).Distinct();

        Assert.Equal(bed.Terrain.biomeGeneratorsData.Count, found.Count());
        Assert.Empty(bed.Game.Errors);
    }

    [Theory]
    [MemberData(nameof(LandNames))]
    public void No_template_reaches_beyond_the_neighbouring_chunks(string land)
    {
        using var bed = new TerrainBed(Lands[land]);

        // Creating the bed has put the land's layer handlers into the scene, where they can be
        // found by type.
        var templates = Scenes.FindAll<StructureLayerHandler>().SelectMany(handler => handler._structures)
            .Concat(Scenes.FindAll<TreesLayerHandler>().SelectMany(handler => handler.customTreeData));

        var offsets = templates.SelectMany(template => template.pos);
        // An offset of 16 from a chunk's last column, 15, ends at 31, still in the next chunk; 17
        // would end at 32, one chunk too far. Height does not matter, as chunks are neighbours
        // only sideways.
        Assert.DoesNotContain(offsets, cell => Math.Max(Math.Abs(cell.x), Math.Abs(cell.z)) > ChunkData.Size);
    }
}
