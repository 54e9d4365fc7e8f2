/*
 * Checks trees, plants, structures and template builders by growing them on a flat bed and reading
 * back cells. Most tests prepare the chunk, then call Grow, which installs a handler, adds a
 * candidate point and regrows the chunk. GrowBesideEast does the same for two neighbouring chunks,
 * where the order of growing and finishing matters. The chunk field is shared by a test's steps,
 * and its candidate points pile up over repeated calls to Grow.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

public sealed class FeatureTests : IDisposable
{
    /// <summary>
    /// Columns read from the bottom up and add up to 96 cells: 3 + 35 + 2 + 1 + 55. The grass is
    /// therefore at height 40 and the first free cell at 41.
    /// </summary>
    const string Subsoil = "3 Bedrock, 35 Stone, ";
    const string Untouched = Subsoil + "2 Dirt, 1 Grass, 55 Air";

    /// <summary>
    /// Lopsided on both horizontal axes, so that mirroring shows. The first block lands just above
    /// the grass, at 41, while later offsets count from the grass itself: 2 gives 42 and 3 gives
    /// 43.
    /// </summary>
    static readonly structureData Crooked =
        new() { name = "crooked", type = [Brick, Brick, Glass], pos = [default, new(0, 2, 0), new(2, 3, 1)] };

    readonly TerrainBed bed = TerrainBed.Flat();
    ChunkData chunk;

    public FeatureTests() => chunk = bed.Fill();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_plain_tree_has_a_trunk_and_a_two_tier_crown()
    {
        Grow(new TreesLayerHandler { minTreeHeight = 6, maxTreeHeight = 6 }, 8, 8);

        // The grass under the trunk becomes dirt, the logs fill 41 to 45 and a leaf caps them at
        // 46.
        Assert.Equal(Subsoil + "3 Dirt, 5 Log, 1 Leaves, 49 Air", bed.Column(8, 8));
        Assert.EndsWith("Grass, 2 Air, 4 Leaves, 49 Air", bed.Column(9, 8));
        Assert.EndsWith("Grass, 2 Air, 2 Leaves, 51 Air", bed.Column(9, 9));
        // Two 5 x 5 layers at 43 and 44 lose their centre to the trunk, leaving 24 each. Above
        // them come four leaves round the trunk at 45 and a cross of five at 46.
        Assert.Equal(2 * 24 + 4 + 5, chunk.Cells.Count((ushort)Leaves));
    }

    /// <summary>
    /// The cell at x 10, height 44 lies in the wide part of the crown, (8, 40) is the soil and (8,
    /// 41) the first trunk cell. A plain log gives way to stone in its crown but not to lavender
    /// leaves, and pink logs grow even beside stone.
    /// </summary>
    [Theory]
    [InlineData(BlockType.Log, 10, 44, Stone, false)]
    [InlineData(BlockType.Log, 10, 44, LavenderLeaves, true)]
    [InlineData(BirchLog, 10, 44, Leaves, false)]
    [InlineData(PinkLog, 10, 44, Stone, true)]
    [InlineData(BlockType.Log, 8, 40, Stone, false)]
    [InlineData(BlockType.Log, 8, 41, Water, false)]
    public void A_plain_tree_needs_soil_and_gives_way_to_foreign_blocks(BlockType log, int x, int y, BlockType obstacle, bool grows)
    {
        chunk.SetBlock(new(x, y, 8), obstacle);
        // Taken after the obstacle is set, so a refused tree must leave the chunk exactly as it
        // was, soil included.
        var before = chunk.Cells.ToArray();

        Grow(new TreesLayerHandler { log = log, minTreeHeight = 6, maxTreeHeight = 6 }, 8, 8);

        Assert.Equal((grows, grows), (bed[8, 43, 8] == log, !chunk.Cells.SequenceEqual(before)));
    }

    /// <summary>
    /// The glass sits at offset (2, 1) from the trunk. An odd x flips the first part, 7 - 2 = 5,
    /// and an odd z the second, 7 - 1 = 6.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 10, 9)]
    [InlineData(7, 8, 5, 9)]
    [InlineData(8, 7, 10, 6)]
    public void A_template_tree_is_mirrored_on_odd_columns(int x, int z, int tipX, int tipZ)
    {
        Grow(new TreesLayerHandler { customTreeData = [Crooked] }, x, z);

        Assert.Equal((Subsoil + "3 Dirt, 2 Brick, 53 Air", Glass), (bed.Column(x, z), bed[tipX, 43, tipZ]));
    }

    [Fact]
    public void A_template_tree_without_room_leaves_bare_dirt()
    {
        // This is the cell the glass tip would take. Unlike a plain tree, a template tree has
        // already turned the grass to dirt when it finds no room.
        chunk.SetBlock(new(10, 43, 9), Glass);

        Grow(new TreesLayerHandler { customTreeData = [Crooked] }, 8, 8);

        Assert.Equal(Subsoil + "3 Dirt, 55 Air", bed.Column(8, 8));
    }

    [Fact]
    public void A_plant_takes_a_free_cell_and_a_blank_pick_is_drawn_again()
    {
        chunk.SetBlock(new(2, 41, 2), Stone);
        chunk.grassData.grassPositions = [new(2, 2), new(3, 3), new(4, 4), new(5, 5)];

        // The first entry sets no positions and outweighs the flower 400 to 100, so blank picks
        // are to be expected. Grow adds a fifth point, and with the one under the stone lost, four
        // flowers remain.
        Grow(new GrassLayerHandler { _Grass = [new() { type = [Stone], Chance = 400 }, TreeShapes.Plant(RedFlower, 100)] }, 6, 6);

        Assert.Equal((Stone, 4), (bed[2, 41, 2], chunk.Cells.Count((ushort)RedFlower)));
    }

    [Fact]
    public void A_chunk_gets_one_structure_and_the_same_one_when_it_is_made_anew()
    {
        var handler = new StructureLayerHandler { _structures = [Crooked] };
        // Grow adds (4, 4) to this point, so there are two candidates, of which one may be built
        // on.
        chunk.structureData.structurePositions = [new(12, 12)];
        Grow(handler, 4, 4);
        var first = chunk.Cells.ToArray();
        Assert.Equal((Brick, Untouched), (bed[4, 41, 4], bed.Column(12, 12)));

        chunk = bed.Fill();
        // Just the point that was used is offered this time, and the handler is still installed,
        // so the building must come out cell for cell the same.
        chunk.structureData.structurePositions = [new(4, 4)];
        Assert.Equal(first, bed.Regrow(chunk).Cells.ToArray());
    }

    [Fact]
    public void A_structure_without_support_uses_up_the_attempt()
    {
        chunk.SetBlock(new(4, 36, 4), Air);
        // This point has sound ground, yet it must not be tried after the failure at (4, 4), where
        // the cell at 36 under the buried brick is missing.
        chunk.structureData.structurePositions = [new(12, 12)];

        Grow(new StructureLayerHandler { _structures = [new() { name = "deep", type = [Brick], pos = [new(0, -3, 0)] }] }, 4, 4);

        Assert.Equal(0, chunk.Cells.Count((ushort)Brick));
    }

    [Fact]
    public void The_scenes_switches_and_the_height_limits_keep_features_away()
    {
        new SceneObject("Switches").Add(new structureDict { noGrasss = true, noStructuree = true });

        Grow(new GrassLayerHandler { _Grass = [Crooked] }, 8, 8);
        Grow(new StructureLayerHandler { _structures = [Crooked] }, 8, 8);
        // The ground at 40 lies below this floor of 41, and the limit of 40 in the next line shuts
        // out the same height from above.
        Grow(new TreesLayerHandler { terrainHeightFloor = 41 }, 8, 8);
        bed.Feature(new TreesLayerHandler()).terrainHeightLimit = 40;
        // The points added by the earlier calls are still in the chunk, so the tree handler has
        // somewhere to try.
        bed.Regrow(chunk);

        Assert.Equal(Untouched, bed.Column(8, 8));
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(-17, false)]
    public void A_template_may_reach_into_the_neighbouring_chunks_and_no_farther(int reach, bool accepted)
    {
        // Both ways, since the building may be mirrored.
        var far = new structureData { name = "far", type = [Brick, Brick, Brick], pos = [default, new(reach, 1, 0), new(-reach, 1, 0)] };
        var handler = new StructureLayerHandler { _structures = [far] };

        // Too wide a template is refused here, before anything grows, because overhang is passed
        // on to adjoining chunks and no farther.
        var refusal = Record.Exception(handler.CalculateWeights);

        Assert.Equal(accepted, refusal is null);
        if (accepted)
        {
            Grow(handler, 8, 8);
            // The block at 8 + 16 = 24 belongs to the eastern chunk and shows up once that chunk
            // has arrived and been finished.
            bed.Finish(bed.Arrive(new(16, 0, 0)));
            Assert.Equal(Brick, bed[24, 41, 8]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chunks_own_building_stays_whole_where_a_neighbours_building_reaches_in(bool neighbourFirst)
    {
        var pillar = new structureData { name = "pillar", type = [Brick], pos = [default] };
        // Four cells each way, whichever way it is mirrored: across the border it reaches the pillar and the air beside it.
        var wall = new structureData { name = "wall", type = [Glass], pos = [default] };
        foreach (var reach in Enumerable.Range(1, 4))
        {
            // Offset height 1 lands at 41, level with the first block, so the wall becomes one row
            // from 13 to 21 round its centre at 17.
            wall.type.AddRange([Glass, Glass]);
            wall.pos.AddRange([new(reach, 1, 0), new(-reach, 1, 0)]);
        }

        GrowBesideEast(new StructureLayerHandler { _structures = [pillar] }, 14, new StructureLayerHandler { _structures = [wall] }, 17,
            neighbourFirst);

        Assert.Equal((Glass, Brick, Glass), (bed[13, 41, 8], bed[14, 41, 8], bed[15, 41, 8]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_neighbours_tree_takes_only_air(bool neighbourFirst)
    {
        // The trunks stand two apart on either side of the border at 16, and a crown reaches two
        // cells, so each covers the other's trunk column.
        GrowBesideEast(new TreesLayerHandler { minTreeHeight = 6, maxTreeHeight = 6 }, 14,
            new TreesLayerHandler { minTreeHeight = 6, maxTreeHeight = 6 }, 16, neighbourFirst);

        // Each crown reaches over the other tree's trunk, which stays whole; the crowns meet in the air between.
        const string Tree = Subsoil + "3 Dirt, 5 Log, 1 Leaves, 49 Air";
        Assert.Equal((Tree, Tree), (bed.Column(14, 8), bed.Column(16, 8)));
        Assert.EndsWith("Grass, 2 Air, 4 Leaves, 49 Air", bed.Column(15, 8));
    }

    [Theory]
    [InlineData(nameof(structureDict.GenerateHollowCube), "HollowCube", 156 * 19 + 1600, 19)]
    [InlineData(nameof(structureDict.GenerateIceCastle), "iceCastle", 288 + 48 + 80 + 20 + 121, 22)]
    [InlineData(nameof(structureDict.GenerateMayaTemple), "mayaTemple", 2 * 1680 + 48, 19)]
    [InlineData(nameof(structureDict.pyramid), "pyramids", 2 * 1680, 19)]
    [InlineData(nameof(structureDict.medievalTower), "medievalTower", 8 * (3 * 27 + 2), 19)]
    [InlineData(nameof(structureDict.GeneratePlane), "coucheDirt", 100, 0)]
    [InlineData(nameof(structureDict.GenerateDirtHouse), "dirt_house", 18 * 4 - 3 + 60, 4)]
    [InlineData(nameof(structureDict.GeneratePineTree), "pineTree", 146 + 499 + 177, 29)]
    [InlineData(nameof(structureDict.GenerateRuins), "stone ruins", 304 + 10 + 5, 9)]
    [InlineData(nameof(structureDict.GenerateTree), "enchantedtree", 1409 + 3371, 39)]
    public void A_builder_appends_its_template(string builder, string name, int blocks, int top)
    {
        // This draw keeps every cell that is left to chance, and makes the lowest piles.
        var bench = new structureDict { draw = (min, max) => max == 100 ? 50 : min };
        // Puts 100 blocks in first. A builder that cleared the lists instead of appending would
        // miss the expected total.
        bench.GeneratePlane();

        // Found by name, so a builder has to be public and take no arguments.
        typeof(structureDict).GetMethod(builder)!.Invoke(bench, null);

        Assert.Equal((name, 100 + blocks, top), (bench.name, bench.blockT.Count, bench.pos.Max(cell => cell.y)));
        // Type and position are matched by index, which makes equal lengths a rule of the
        // template.
        Assert.Equal(bench.blockT.Count, bench.pos.Count);
    }

    /// <summary>
    /// The point goes into all three lists, as each kind of handler reads its own. Columns are
    /// global.
    /// </summary>
    void Grow(FeatureLayerHandler handler, int x, int z)
    {
        bed.Feature(handler);
        chunk.treeData.treePositions.Add(new(x, z));
        chunk.grassData.grassPositions.Add(new(x, z));
        chunk.structureData.structurePositions.Add(new(x, z));
        bed.Regrow(chunk);
    }

    /// <summary>Grows a feature at a column of this chunk and another in the chunk east of it, that one first if asked.</summary>
    void GrowBesideEast(FeatureLayerHandler handler, int x, FeatureLayerHandler eastHandler, int eastX, bool eastFirst)
    {
        var east = bed.Fill(new(ChunkData.Size, 0, 0));
        if (eastFirst)
        {
            GrowAt(east, eastHandler, eastX);
            bed.Finish(GrowAt(chunk, handler, x));
        }
        else
        {
            // The western chunk is already finished when the eastern one grows, so the overhang
            // has to be handed over by an explicit call. In the other order, finishing picks it
            // up.
            bed.Finish(GrowAt(chunk, handler, x));
            GrowAt(east, eastHandler, eastX).GiveOverhangs();
        }
        bed.Finish(east);

        ChunkData GrowAt(ChunkData data, FeatureLayerHandler feature, int column)
        {
            // Installed right before growing, because the two chunks use different handlers on one
            // shared terrain.
            bed.Feature(feature);
            data.treeData.treePositions.Add(new(column, 8));
            data.structureData.structurePositions.Add(new(column, 8));
            bed.Terrain.GrowFeatures(data, bed.Seed);
            return data;
        }
    }
}
