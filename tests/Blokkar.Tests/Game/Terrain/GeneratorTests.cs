/*
 * Checks that generated land depends on the seed and on nothing else. One test holds the generator
 * against PlainTerrain, a slower reading of the same rules. The others produce the same chunks by
 * different ways, such as other worker counts, walking routes, or orders of arrival and finishing,
 * and compare them cell by cell. Features that reach over chunk borders are the hard part, so two
 * tests first make sure that the area compared contains some.
 */
namespace Blokkar.Tests;

public sealed class GeneratorTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_fast_generator_agrees_with_a_plain_reading_of_its_rules(int run)
    {
        // The run's number seeds the draws, so a failing row picks the same seed and chunks again.
        var random = new Random(run);
        using var bed = new TerrainBed(Terrains.Overworld, new(random.Next(-500, 500), random.Next(-500, 500), random.Next(-500, 500)));
        // A lode through the turf, which the shipped land seldom has.
        var shallow = new Lode(BlockType.Clay, 40, 200, 0.56f, new NoiseSettings { noiseZoom = 0.11f });
        // Both generators read these biome settings, so the added lode changes the two sides
        // alike.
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
        // A change of one in a single part of the seed must show, which proves that the snapshots
        // can differ at all.
        Assert.NotEqual(alone, Snapshot(workers: 8, new(1, 2, 4), randomSeed: 1));

        static ushort[] Snapshot(int workers, Vector3Int seed, int randomSeed)
        {
            using var game = new GameDriver(host => host with { RandomSeed = randomSeed });
            // The callback sets the worker count and the seed as part of opening the world.
            var world = game.OpenBareWorld(Terrains.Overworld, 3, made => (made.maxWorkers, made.mapSeedOffset) = (workers, seed));
            return [.. TerrainBed.Origins(3).SelectMany(origin => world.worldData.chunkDataDict[origin].Cells.ToArray())];
        }
    }

    /// <summary>The ways of a walk: the player's stops, in blocks, with a trip to another land and back where the list says so.</summary>
    public static TheoryData<string, int> Routes => new()
    {
        { "straight", 1 },
        { "detour 0,0 336,0 336,-288 -96,-288 0,0", 1 },
        { "detour 0,0 336,0 336,-288 -96,-288 0,0", 15 },
        { "detour 0,0 0,120 portal 0,0", 15 },
        { "detour 0,0 -200,64 restart 0,0", 4 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Every_route_and_number_of_workers_gives_the_same_cells_round_the_origin(string route, int workers)
    {
        var reference = Walk("straight", workers: 1);
        // Without an overhang in the area, the comparison would pass whatever the route did to
        // borders.
        Assert.True(reference.TookOverhang, "No feature reaches across a border round the origin, so the test shows nothing.");

        Assert.Equal(reference.Cells, Walk(route, workers).Cells);
    }

    static (bool TookOverhang, ushort[] Cells) Walk(string route, int workers)
    {
        // Not a using declaration, because a restart replaces the driver; the finally block
        // disposes of whichever is current.
        var game = new GameDriver();
        try
        {
            Open(game);
            foreach (var stop in route.Split(' ').Skip(1))
            {
                if (stop == "portal")
                {
                    game.OpenBareWorld(Terrains.Fiery, 2);
                    Open(game);
                }
                else if (stop == "restart")
                {
                    // The old driver is ended before the next is made, so the two never run side
                    // by side.
                    game.Dispose();
                    game = new GameDriver();
                    Open(game);
                }
                else
                {
                    var target = stop.Split(',').Select(int.Parse).ToArray();
                    WalkTo(game, new Vector3(target[0], 70, target[1]));
                }
            }

            // The origins come in a fixed order, so cells of two walks line up by index.
            var area = TerrainBed.Origins(2).Select(origin => game.World.worldData.chunkDataDict[origin]).ToList();
            return (area.Exists(chunk => chunk.TookOverhang), [.. area.SelectMany(chunk => chunk.Cells.ToArray())]);
        }
        finally
        {
            game.Dispose();
        }

        void Open(GameDriver game) => game.OpenBareWorld(Terrains.Overworld, 2, made => made.maxWorkers = workers);
    }

    /// <summary>Moves in steps short enough that the rings of chunks follow, as a walking player's do.</summary>
    static void WalkTo(GameDriver game, Vector3 target)
    {
        const float Step = 40;
        var position = game.World.player!.Position;
        // Rounding up keeps each step within 40 blocks: a level leg of 432 gives 10.8, so 11 steps
        // of about 39. A player already at the target takes none.
        var steps = (int)MathF.Ceiling(Vector3.Distance(position, target) / Step);
        for (var i = 1; i <= steps; i++)
            game.StreamAround(Vector3.Lerp(position, target, (float)i / steps));
    }

    [Fact]
    public void A_block_of_chunks_comes_out_the_same_in_any_order_of_arrival_and_finishing()
    {
        using var bed = new TerrainBed(Terrains.Overworld, GameDriver.DefaultSeed);
        // With no finishing times given, the default of 0 applies, so an inner chunk is finished
        // in the same step in which it arrives.
        var reference = Block(bed, [.. TerrainBed.Origins(2)], []);
        Assert.Contains(reference, chunk => chunk.TookOverhang);

        var random = new Random(7);
        // The exact reverse goes first, followed by forty shuffles.
        List<Vector3Int[]> orders = [[.. TerrainBed.Origins(2).Reverse()]];
        for (var i = 0; i < 40; i++)
        {
            Vector3Int[] order = [.. TerrainBed.Origins(2)];
            random.Shuffle(order);
            orders.Add(order);
        }
        foreach (var order in orders)
        {
            // Each inner chunk is finished at some moment after it arrived, and one neighbour is dropped and made anew.
            var finishAfter = TerrainBed.Origins(1).ToDictionary(origin => origin, _ => random.Next(0, 25));
            var chunks = Block(bed, order, finishAfter, remade: order[random.Next(order.Length)]);
            Assert.All(chunks.Zip(reference), pair => Assert.True(pair.First.Cells.SequenceEqual(pair.Second.Cells),
                $"The chunk at {pair.First.worldPos} differs after the order {string.Join(" ", order)}."));
        }

        static ChunkData[] Block(TerrainBed bed, Vector3Int[] order, Dictionary<Vector3Int, int> finishAfter, Vector3Int? remade = null)
        {
            // The blocks share one bed, so each starts by reseeding it with the seed it already
            // has.
            bed.Reseed(bed.Seed);
            var inner = TerrainBed.Origins(1).ToArray();
            for (var step = 0; step < order.Length; step++)
            {
                bed.Arrive(order[step]);
                foreach (var origin in inner.Where(origin => finishAfter.GetValueOrDefault(origin, 0) <= step))
                {
                    // A chunk whose time has come may not have arrived yet, in which case it is
                    // tried again at later steps. One that is already finished is skipped.
                    if (bed.World.worldData.chunkDataDict.TryGetValue(origin, out var chunk) && !chunk.isGenerated)
                        bed.Finish(chunk);
                }
                // Halfway through, an outer chunk is dropped and made anew; an inner pick is left
                // alone, as those are the chunks compared. If its turn is still to come, there is
                // nothing to remove, and it arrives now and once more later.
                if (step == order.Length / 2 && remade is { } again && !inner.Contains(again))
                {
                    bed.World.worldData.chunkDataDict.TryRemove(again, out _);
                    bed.Arrive(again);
                }
            }
            foreach (var origin in inner.Where(origin => !bed.World.worldData.chunkDataDict[origin].isGenerated))
                bed.Finish(bed.World.worldData.chunkDataDict[origin]);
            // Returned in the order of the inner origins and not of arrival, so that Zip pairs the
            // same chunk from both blocks.
            return [.. inner.Select(origin => bed.World.worldData.chunkDataDict[origin])];
        }
    }
}
