/*
 * Checks how a world streams chunks around its player: which are created and shown, in what order,
 * what is dropped or kept once the player leaves, and whether edits, features and light survive.
 * Each test opens a world through its own GameDriver, moves the player or asks for a pass, then
 * compares the world's dictionaries and meshes with known counts or with PlainMesher and
 * PlainLight. WaitsForWorkers decides whether frames may overlap background work; a test that
 * switches it off switches it on again before its last checks.
 */
using System.Collections.Concurrent;
using static Blokkar.BlockType;
using static Blokkar.Tests.TestWorlds;

namespace Blokkar.Tests;

public class StreamingTests
{
    static readonly Vector3 Home = new(1, 90, 1);
    static readonly Vector3 FarAway = new(500, 90, 500);

    /// <summary>
    /// A render distance of 2 gives 5 x 5 = 25 chunks. One a frame takes 25 frames and four a frame
    /// takes 7 (six full frames and one chunk over), while a setting of 0 still ends, in two
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(1, 25)]
    [InlineData(4, 7)]
    [InlineData(0, 2)]
    public void TheFirstRingIsShownNearestFirstAndAFewChunksAFrame(byte chunksPerFrame, int frames)
    {
        using var game = new GameDriver();
        List<(Vector3Int Origin, int Frame)> shown = [];
        List<int> shownWhenCreated = [];
        var world = game.OpenBareWorld(Flat(), renderDistance: 2, world =>
        {
            world.chunksPerFrame = chunksPerFrame;
            world.ChunkShown += chunk => shown.Add((chunk.worldPos, Time.FrameCount));
            world.OnWorldCreated += () => shownWhenCreated.Add(shown.Count);
        });

        Assert.Equal(49, world.worldData.chunkDataDict.Count);
        // A single entry of 25 shows both that the event was raised once and that the whole ring
        // was on display by then.
        Assert.Equal([25], shownWhenCreated);
        Assert.Equal(frames, shown.DistinctBy(entry => entry.Frame).Count());
        // OrderBy is stable, so chunks at equal distance may come in whichever order they were
        // shown.
        Assert.Equal(shown.OrderBy(entry => ((Vector3)entry.Origin).Length()), shown);
    }

    [Fact]
    public void ALaterPassAddsTheNearestFewAndKeepsEditedData()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat(), configure: world => world.chunksGenerationPerFrame = 1);
        world.SetBlock(new Vector3Int(5, Ground, 5), Air);

        var sets = world.GetPositionsInRenderDistance(new Vector3Int(328, 70, -5));

        // The limit of one chunk a frame leaves a single origin, and nearness goes by origins: z =
        // -5 is 5 away from 0 but 11 away from -16.
        Assert.Equal([new Vector3Int(320, 0, 0)], sets.chunkPositionsToCreate);
        Assert.Equal(12, sets.chunkDataPositionsToCreate.Length);
        // 24 of the 25 loaded data chunks may go. The one left out is the chunk at the origin,
        // which holds the edit at (5, Ground, 5).
        Assert.Equal((9, 24), (sets.chunkPositionsToRemove.Length, sets.chunkDataToRemove.Length));
        Assert.DoesNotContain(Vector3Int.Zero, sets.chunkDataToRemove);

        game.StreamAround(FarAway);
        Assert.Equal((9, 9), (world.worldData.chunkDict.Count, world.worldRenderer.Transform.Children.Count));
    }

    [Fact]
    public void AChunkObjectPutAwayLetsGoOfItsMeshUntilItShowsAnother()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat());
        // The chunk is fetched before its entry is removed, because ChunkAt indexes chunkDict and
        // would throw for a missing key.
        var (pool, home) = (world.worldRenderer, world.ChunkAt(default));

        world.worldData.chunkDict.Remove(default, out _);
        pool.RemoveChunk(home);
        pool.RemoveChunk(home);
        // A pool count of 1 after two calls shows that putting the same object away again does not
        // queue it twice, which would let two positions share one object.
        Assert.Equal((null, 0, 1), (home.MeshData, home.mesh.VertexCount, pool.chunkPool.Count));

        var data = home.ChunkData.GetMeshData();
        Assert.Same(home, pool.RenderChunk(world.worldData, default, data));
        Assert.Equal((data.FaceCount * 4, true), (home.mesh.VertexCount, home.isActive));
    }

    [Theory]
    [InlineData(8, 30, 0, true)]
    [InlineData(11, 5, 3, false)]
    [InlineData(8, 5, 20, true)]
    public void TheCheckMeasuresHeightAndZFromZero(float x, float y, float z, bool startsPasses)
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat());
        world.player!.Position = new Vector3(x, y, z);
        var passes = 0;
        world.OnNewChunksGenerated += () => passes++;

        game.Step(10);

        // A lone pass is allowed in either case; only repeated ones tell that the check keeps
        // firing. At (8, 30, 0) the player is still over the chunk at the origin, yet the height
        // alone sets it off.
        Assert.Equal(startsPasses, passes > 1);
    }

    [Fact]
    public void APlayerWhoStartsFarAwayHasTheirRingWhenTheWorldIsCreated()
    {
        using var game = new GameDriver();
        // The player is moved in the configure step, before the wait for creation, so the first
        // ring has to form around FarAway.
        game.LoadBareWorld(Flat(), renderDistance: 2, world => world.player!.Position = FarAway);

        game.WaitUntil(() => game.World.IsWorldCreated);

        Assert.Equal(25, game.World.worldData.chunkDict.Count);
        Assert.True(game.World.IsShown(FarAway));
    }

    [Fact]
    public void EditsMadeWhileWorkersStreamAreNeitherLostNorLeftUnlit()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Hall);
        var random = new Random(5);
        Dictionary<Vector3Int, BlockType> made = [];
        // From here frames no longer wait for the workers, so edits land while chunks are still
        // being built.
        game.WaitsForWorkers = false;
        for (var frame = 0; frame < 1500; frame++)
        {
            // Back and forth along the hall, so that the chunks around the edits keep leaving and arriving.
            world.player!.Position = Home with { X = frame / 100 % 2 == 0 ? -8 : 8, Z = frame / 150 % 2 == 0 ? -8 : 8 };
            var (cell, type) = RandomEdit(world, random);
            // Only accepted edits are recorded, and a later one in the same cell replaces the
            // earlier, so the dictionary ends up with what each cell should hold.
            if (world.SetBlock(cell, type))
                made[cell] = type;
            game.Step();
            if (frame % 20 == 0)
                game.FinishWork();
        }

        game.WaitsForWorkers = true;
        game.StreamAround(Home);

        Assert.All(made, edit => Assert.Equal(edit.Value, world.TypeAt(edit.Key)));
        // These cells lie in the four chunks that meet at the origin, where RandomEdit builds: its
        // x and z run from -3 to 2.
        foreach (var cell in Cells.Box(new Vector3Int(-1, 0, -1), Vector3Int.Zero))
            new PlainMesher(world.ChunkAt(cell).ChunkData).AssertMatches(world.ChunkAt(cell).MeshData!);
        PlainLight.AssertMatches(world);
    }

    [Fact]
    public void LoggedEditsShowInTheFirstMeshEveryTimeTheirChunkIsGenerated()
    {
        using var game = new GameDriver();
        var cell = new Vector3Int(4, Ground + 3, 4);
        var world = game.OpenBareWorld(Flat());
        foreach (var type in new[] { Stone, Air, Brick })
            world.SetBlock(cell, type);
        game.Await(world.SaveWorld());

        List<bool> drawn = [];
        // The handler is attached before the first chunks appear and looks at the mesh as it is
        // shown, so a mesh corrected afterwards would still record false.
        world = game.OpenBareWorld(Flat(), configure: world => world.ChunkShown += chunk =>
        {
            if (chunk.worldPos == default)
                drawn.Add(world.Draws(cell, Direction.up));
        });
        game.StreamAround(FarAway);
        // Nothing here means that the data was unloaded, so the second entry in drawn comes from
        // generating the chunk again.
        Assert.Equal(Nothing, world.TypeAt(cell));
        game.StreamAround(Home);

        Assert.Equal([true, true], drawn);
        Assert.Equal((Brick, 3), (world.TypeAt(cell), world.cs.Count));
    }

    [Fact]
    public void FeaturesRunOnceAndNeverReplaceAnEdit()
    {
        using var game = new GameDriver();
        var branches = new Branches();
        var world = game.OpenBareWorld(host =>
        {
            var terrain = Terrains.Lawn(host);
            terrain.biomeGeneratorsData[0].biomeTerrainGenerator.featureLayerHandlers.Add(host.Add(branches));
            return terrain;
        });
        // Both cells are in the last row of the chunk at x = 16, where the chunk at x = 32 grows
        // its leaves. One is built on before that chunk's features run, the other is left empty
        // for comparison.
        var (built, free) = (new Vector3Int(31, Branches.Height, 3), new Vector3Int(31, Branches.Height, 4));
        world.SetBlock(built, Glass);

        game.StreamAround(Home with { X = 20 });
        Assert.Equal((Glass, Leaves), (world.TypeAt(built), world.TypeAt(free)));
        AssertUpToDate(world);

        game.StreamAround(Home);
        game.StreamAround(Home with { X = 20 });
        Assert.Equal(branches.Runs.Count, branches.Runs.Distinct().Count());
    }

    [Fact]
    public void TheCellsDoNotDependOnTheNumberOfWorkers()
    {
        using var game = new GameDriver();

        // The first array is copied out before the second world opens, and chunks are sorted by
        // position because dictionary order may differ between runs.
        Assert.Equal(CellsWith(workers: 1), CellsWith(workers: 8));

        ushort[] CellsWith(int workers)
        {
            var world = game.OpenBareWorld(Terrains.Overworld, renderDistance: 2, world => world.maxWorkers = workers);
            return [.. world.worldData.chunkDict.OrderBy(entry => (entry.Key.x, entry.Key.z))
                .SelectMany(entry => entry.Value.ChunkData.Cells[(45 * ChunkData.LayerCells)..].ToArray())];
        }
    }

    [Fact]
    public void AnIdleWorldDoesNoWorkAndAPassEndsWithItsWorld()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat());
        game.WaitsForWorkers = false;
        game.Step(3);
        Assert.Equal(0, Workers.Pending);

        world.GenerateWorld(Vector3Int.Round(FarAway), () => Assert.Fail("The pass outlived its world."));
        Scenes.Register("Elsewhere", () => { });
        Scenes.Load("Elsewhere");
        world.Object.DestroyNow();
        // Waiting is switched back on so that leftover work gets its chance to finish; the
        // callback would fail the test if it were still called.
        game.WaitsForWorkers = true;
        game.Step(3);

        Assert.Contains(game.Logged, entry => entry.Text == "Task cancelled");
        Assert.Null(World.Instance);
    }

    /// <summary>Grows leaves from each chunk into the last row of its neighbour on the minus-x side.</summary>
    sealed class Branches : BlockLayerHandler
    {
        public const int Height = Ground + 4;

        /// <summary>The chunk data of each run: data that stays loaded gets its features once.</summary>
        public readonly ConcurrentBag<ChunkData> Runs = [];

        /// <summary>
        /// Acts on one row of each chunk, x = 0 at Height. For the chunk at x = 32, local x = -1 is
        /// world x = 31, inside the neighbour. The run is noted at z = 0 only, so a chunk counts
        /// once and not once per leaf.
        /// </summary>
        protected override bool TryHandling(in LayerCell cell)
        {
            if (cell.localPos is not { x: 0, y: Height })
                return false;

            if (cell.localPos.z == 0)
                Runs.Add(cell.chunk);
            cell.chunk.Generate(-1, Height, cell.localPos.z, Leaves);
            return true;
        }
    }
}
