/*
 * Checks how block layer handlers fill one column of cells, and how whole levels and the water
 * sheet come out. Most tests go through ColumnOf, which builds a level from a handler chain, runs
 * a single column at a given surface height and returns it as bottom-up runs over a 96-cell world.
 * A cell that no handler claims reads as Nothing, so a lone handler shows exactly which heights it
 * takes. The other tests generate whole chunks through TerrainBed, or hand a block array straight
 * to WaterChunk.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

public sealed class LayerTests
{
    /// <summary>
    /// The surface cell counts as ground: surface 40 fills y 0 to 40. Water starts above it and
    /// stops below waterLevel, so level 45 gives the four cells 41 to 44 and level 41 gives none.
    /// Surface 70 meets lowestSurface and takes the Snow and Ice handler; at surface 1 the two
    /// surface blocks leave no room for bedrock.
    /// </summary>
    [Theory]
    [InlineData(40, 45, "3 Bedrock, 35 Stone, 3 Sand, 4 Water, 51 Air")]
    [InlineData(40, 41, "3 Bedrock, 35 Stone, 2 Dirt, 1 Grass, 55 Air")]
    [InlineData(1, 1, "1 Dirt, 1 Grass, 94 Air")]
    [InlineData(70, 45, "3 Bedrock, 65 Stone, 2 Ice, 1 Snow, 25 Air")]
    public void A_chain_fills_a_column_bottom_up(int surface, int waterLevel, string expected) => Assert.Equal(expected, ColumnOf(
        surface,
        new WaterLayerHandler { waterLevel = waterLevel, _blocksUnderground = [new(Sand)] },
        new AirLayerHandler(),
        new SurfaceLayerHandler { lowestSurface = 70, _blocksSurface = [new(Snow)], subSurfaceBlockType = Ice },
        new SurfaceLayerHandler { _blocksSurface = [new(Grass)], subSurfaceBlockType = Dirt },
        new UndergroundLayerHandler { _blocksUnderground = [new(Stone, minDepth: 95)] }));

    /// <summary>
    /// The height bound is inclusive: above the bedrock Clay takes y 3 to 10 and Stone the rest up
    /// to 19. The surface cell at 20 is not underground and stays Nothing.
    /// </summary>
    [Fact]
    public void An_underground_entry_appears_only_up_to_its_height() => Assert.Equal(
        "3 Bedrock, 8 Clay, 9 Stone, 76 Nothing",
        ColumnOf(20, new UndergroundLayerHandler { _blocksUnderground = [new(Stone, 0), new(Clay, 100, 10)] }));

    [Fact]
    public void Couches_stack_their_templates_over_the_surface()
    {
        // The two positions name other columns than the tested one and lie two cells apart, yet
        // the expected column holds Glass and Ice directly on each other: the order of the type
        // list counts here, not pos.
        var template = new structureData { type = [Glass, Ice], pos = [new(9, 0, 9), new(0, 2, 0)] };

        // The first couche starts at 11, one above the surface, and the second five higher at 16.
        Assert.Equal(
            "11 Nothing, 1 Glass, 1 Ice, 3 Nothing, 1 Glass, 1 Ice, 78 Nothing",
            ColumnOf(10, new CoucheGenerator { _structures = [template], coucheNumber = 2, spaceBetwenCouche = 5 }));
        Assert.Equal("96 Nothing", ColumnOf(25, new CoucheGenerator { _structures = [template], coucheNumber = 2 }));
    }

    /// <summary>
    /// The floors lie eight apart at y 24, 32 and 40, the top one at the surface. With firstChunk
    /// at x 16 the tested chunk at the origin is another one and stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, "24 Nothing, 1 Snow, 7 Nothing, 1 Snow, 7 Nothing, 1 Snow, 55 Nothing")]
    [InlineData(16, "96 Nothing")]
    public void The_one_chunk_handler_lays_three_floors_in_its_chunk_only(int x, string expected) =>
        Assert.Equal(expected, ColumnOf(40, new OneChunkLayerHandler { _blocksSurface = [new(Snow)], firstChunk = new(x, 0, 0) }));

    [Fact]
    public void Surface_picks_follow_their_weights()
    {
        using var bed = new TerrainBed(host =>
            TerrainBuilder.BuildLevel(host, 0, null, new SurfaceLayerHandler { _blocksSurface = [new(Grass, 75), new(Sand, 25)] }));

        // A lone surface handler places one block per column, so the sand cells of the 25 chunks
        // divided by their columns give the share picked for a weight of 25 in 100.
        var sand = TerrainBed.Origins(2).Sum(origin => bed.Fill(origin).Cells.Count((ushort)Sand));

        Assert.InRange(sand / (25.0 * ChunkData.LayerCells), 0.23, 0.27);
    }

    /// <summary>
    /// The box spans x -3 to 20, thus three chunks, and is 24 long and 2 high, which makes the 48
    /// cells that are not Air.
    /// </summary>
    [Fact]
    public void A_level_is_stamped_into_an_empty_world_across_chunks()
    {
        using var bed = new TerrainBed(host => Terrains.Empty(host).With(new BlockSketch().Box(Brick, -3, 50, 2, 20, 51, 2)));

        var chunks = bed.Generate(1);

        Assert.Equal("50 Air, 2 Brick, 44 Air", bed.Column(-3, 2));
        Assert.Equal(48, chunks.Sum(chunk => chunk.Cells.Length - chunk.Cells.Count((ushort)Air)));
        Assert.Null(bed.Terrain.SpawnCell);
    }

    [Fact]
    public void The_water_sheet_covers_both_sides_of_the_low_columns()
    {
        using var game = new GameDriver();
        var host = new SceneObject("Water");
        var (renderer, water) = (host.Add(new MeshRenderer()), host.Add(new WaterChunk { chunkHeight = 64 }));
        var blocks = new BlockType[18, 64, 18];
        // Column (3, 5) is open at height 39 while (9, 9) has Stone there, so only the first may
        // get water. The array has a border of one cell, which puts index 3 at local x 2 to 3 with
        // its centre at 2.5.
        for (var y = 39; y < 64; y++)
            (blocks[3, y, 5], blocks[9, y, 9]) = (Air, y > 39 ? Air : Stone);

        water.SetLocs(blocks);
        water.BuildMesh();

        // Eight vertices are two quads, one facing up and one facing down.
        Assert.Equal((8, new Vector3(2.5f, 0, 4.5f)), (renderer.Mesh!.VertexCount, renderer.Mesh.Bounds.Centre));
        Assert.Equal((Vector3.Up, Vector3.Down), (renderer.Mesh.Normals[0], renderer.Mesh.Normals[4]));
    }

    /// <summary>
    /// Runs the chain on column (8, 8) of a blank chunk with the surface passed in, so no height
    /// noise affects the result.
    /// </summary>
    static string ColumnOf(int surface, params BlockLayerHandler[] chain)
    {
        using var bed = new TerrainBed(host => TerrainBuilder.BuildLevel(host, 0, null, chain));
        // The chunk must be in the world's dictionary, because Column reads its cells back through
        // the world.
        var chunk = bed.World.worldData.chunkDataDict[default] = bed.Blank();
        bed.Terrain.biomeGeneratorsData[0].biomeTerrainGenerator.ProcessChunkColumn(chunk, 8, 8, bed.Seed, surface);
        return bed.Column(8, 8);
    }
}
