namespace Blokkar.Tests;

public sealed class GeneratorTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_fast_generator_agrees_with_a_plain_reading_of_its_rules(int run)
    {
        var random = new Random(run);
        using var bed = new TerrainBed(Terrains.Overworld, new(random.Next(-500, 500), random.Next(-500, 500), random.Next(-500, 500)));
        // A lode through the turf, which the shipped land seldom has.
        var shallow = new Lode(BlockType.Clay, 40, 200, 0.56f, new NoiseSettings { noiseZoom = 0.11f });
        bed.Terrain.biomeGeneratorsData.ForEach(entry => entry.biomeTerrainGenerator.lodes.Add(shallow));

        for (var i = 0; i < 6; i++)
        {
            var origin = new Vector3Int(random.Next(5, 200), 0, random.Next(-200, 200)) * ChunkData.Size;
            var fast = bed.Finish(bed.Terrain.GenerateChunkData(bed.Blank(origin), bed.Seed));
            var plain = PlainTerrain.Around(bed, origin).Generate(origin);

            Assert.True(fast.Cells.SequenceEqual(plain.Cells), $"The chunk at {origin} differs.");
        }
    }

    [Fact]
    public void A_seed_gives_the_same_cells_on_every_run_and_with_any_number_of_workers()
    {
        var alone = Snapshot(workers: 1, new(1, 2, 3), randomSeed: 1);

        Assert.Equal(alone, Snapshot(workers: 8, new(1, 2, 3), randomSeed: 2));
        Assert.NotEqual(alone, Snapshot(workers: 8, new(1, 2, 4), randomSeed: 1));

        static ushort[] Snapshot(int workers, Vector3Int seed, int randomSeed)
        {
            using var game = new GameDriver(host => host with { RandomSeed = randomSeed });
            var world = game.OpenBareWorld(Terrains.Overworld, 3, made => (made.maxWorkers, made.mapSeedOffset) = (workers, seed));
            return [.. TerrainBed.Origins(3).SelectMany(origin => world.worldData.chunkDataDict[origin].Cells.ToArray())];
        }
    }

    [Fact]
    public void A_chunk_made_anew_among_its_old_neighbours_gets_its_trees_and_their_branches_back()
    {
        using var bed = TerrainBed.Flat();
        bed.Feature(new TreesLayerHandler { customTreeData = [TreeShapes.Round(BlockType.Log, BlockType.Leaves, 5).ToTemplate("oak")] });
        var (west, east) = (new Vector3Int(32, 0, 0), new Vector3Int(48, 0, 0));
        ChunkData Grow(ChunkData chunk, int x, int z)
        {
            chunk.treeData.treePositions = [new(x, z)];
            return bed.Finish(chunk);
        }

        var (first, second) = (bed.Fill(west), bed.Fill(east));
        Grow(first, 47, 3);
        var before = Grow(second, 48, 11).Cells.ToArray();
        Grow(bed.Fill(east), 48, 11);

        Assert.Equal((BlockType.Leaves, BlockType.Log), (bed[49, 45, 3], bed[48, 43, 11]));
        Assert.Equal(before, bed.World.worldData.chunkDataDict[east].Cells.ToArray());
    }
}
