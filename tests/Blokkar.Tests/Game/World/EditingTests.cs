/*
 * Covers changes to blocks in a running world: the edit log, refusals, the identity of cell
 * objects, remeshing and flooding. Each test gets its own game and a flat bare world from the
 * constructor, and Dispose ends the game. Edits go in through SetBlock or EditBlocks, and the
 * tests then look at the log in world.cs, at the chunks marked or remeshed, and at the queues
 * between an edit and its mesh. Meshes follow later, so tests that look at them first wait for the
 * chunks.
 */
using static Blokkar.BlockType;
using static Blokkar.Tests.TestWorlds;

namespace Blokkar.Tests;

public sealed class EditingTests : IDisposable
{
    /// <summary>
    /// A cell in the corner of its chunk with negative coordinates: it belongs to the chunk at
    /// (-16, 0, -16) and is (15, Ground + 1, 0) inside it.
    /// </summary>
    static readonly Vector3Int Cell = new(-1, Ground + 1, -16);

    readonly GameDriver game = new();
    readonly World world;

    public EditingTests() => world = game.OpenBareWorld(Flat());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The flag covers just the next edit: the Stone goes unlogged, and the second edit is logged
    /// as Fire, the block that FlintAndSteel turns into.
    /// </summary>
    [Fact]
    public void AnEditIsLoggedInChunkCoordinatesAndCanBeLeftOutOnce()
    {
        world.dontSaveBlock = true;
        world.SetBlock(Cell, Stone);
        world.SetBlock(Cell, FlintAndSteel);

        Assert.Equal(Fire, world.TypeAt(Cell));
        Assert.Equal([(new(15, Ground + 1, 0), Fire)], world.cs.EditsOf(new(-16, 0, -16)).Select(edit => (edit.Position, edit.Type)));
        Assert.Equal(1, world.cs.Count);
    }

    /// <summary>
    /// The rows are an item that is no block, the cells just below and above the 96-high world, and
    /// two columns beyond the shown chunks. Both ways of editing must refuse them and leave the log
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, 41, 0, Bread)]
    [InlineData(0, -1, 0, Stone)]
    [InlineData(0, 96, 0, Stone)]
    [InlineData(40, 41, 0, Stone)]
    [InlineData(400, 41, 0, Stone)]
    public void ItemsAndCellsOutsideTheShownWorldAreRefused(int x, int y, int z, BlockType type)
    {
        var cell = new Vector3Int(x, y, z);

        Assert.False(world.SetBlock(cell, type));
        Assert.Equal(0, world.EditBlocks([(cell, type)]));
        Assert.NotEqual(type, world.GetBlock(cell).type);
        Assert.Equal(0, world.cs.Count);
    }

    /// <summary>
    /// A plain edit keeps the object and its state. Door brings in a new object of another class,
    /// yet the old one still reports the cell's current type. Going back to Air keeps the door
    /// object and resets its shape to a full block.
    /// </summary>
    [Fact]
    public void ACellObjectKeepsItsIdentityUntilAShapedTypeReplacesIt()
    {
        var block = world.GetBlock(Cell);
        block.state = 2;
        world.SetBlock(Cell, Stone);
        Assert.Same(block, world.GetBlock(Cell.Centre));
        Assert.Equal((Stone, 2, Cell, new Vector3Int(15, 9, 0)), (block.type, block.state, block.globalWorldPosition, block.position));

        world.SetBlock(Cell, Door);
        var door = Assert.IsType<None>(world.GetBlock(Cell));
        Assert.Equal((Door, 1, BlockShapes.SmallSnowBlock), (block.type, door.state, door.blockShape));

        world.SetBlock(Cell, Air);
        Assert.Equal((Air, BlockShapes.FullBlock), (door.type, door.blockShape));
    }

    /// <summary>
    /// The cell is at local x 0 and z 15, so the chunks to the west and at higher z are marked
    /// along with its own. The diagonal neighbour is not.
    /// </summary>
    [Fact]
    public void AnEditInACornerPinsThreeChunks()
    {
        world.SetBlock(new Vector3Int(0, Ground, 15), Air);

        Assert.Equal([new(-16, 0, 0), new(0, 0, 0), new(0, 0, 16)], world.worldData.chunkDataDict.Values
            .Where(chunk => chunk.modifiedByPlayer).Select(chunk => chunk.worldPos).OrderBy(origin => (origin.x, origin.z)));
    }

    [Fact]
    public void OfTwoRemeshesTheNewerWins()
    {
        var chunk = world.ChunkAt(Cell);
        // This mesh is built while the cell is still Air. Applied after the newer one, it must be
        // ignored, or the Stone's top face would vanish.
        var older = chunk.ChunkData.GetMeshData();
        world.SetBlock(Cell, Stone);
        game.WaitForChunks();

        chunk.UpdateChunk(older);

        Assert.True(world.Draws(Cell, Direction.up));
    }

    /// <summary>
    /// Urgent chunks go to the front, so 2 and then 3 end up before 0 and 1. Chunk 1 is queued
    /// already, and asking again with urgency does not move it.
    /// </summary>
    [Fact]
    public void TheRemeshQueueHoldsEachChunkOnceWithTheLatestUrgentOneFirst()
    {
        var chunks = world.worldData.chunkDict.Values.ToArray();
        foreach (var (index, urgent) in new[] { (0, false), (1, false), (2, true), (3, true), (1, true) })
            world.AddChunkToUpdate(chunks[index], urgent);

        Assert.Equal([chunks[3], chunks[2], chunks[0], chunks[1]], world.chunksToUpdate);
    }

    [Fact]
    public void PendingMeshesAreAppliedOneInATenthOfASecond()
    {
        var chunk = World.Instance.ChunkAt(default);
        MeshData[] meshes = [.. Enumerable.Range(0, 9).Select(_ => new MeshData())];
        foreach (var mesh in meshes)
            World.Instance.chunksToUpdateMesh.Enqueue(new(chunk, mesh));

        game.Wait(0.35f);

        // After 0.35 seconds three or four meshes have been applied, so the chunk holds the one at
        // index 2 or 3.
        Assert.InRange(Array.IndexOf(meshes, chunk.MeshData), 2, 3);
    }

    [Fact]
    public void ABatchLogsEveryChangeAndBuildsEachChunkOnce()
    {
        List<ChunkData> remeshed = [];
        world.ChunkRemeshed += remeshed.Add;
        var crater = Cells.Box(new Vector3Int(-20, Ground - 3, -4), new Vector3Int(4, Ground + 3, 4));

        var changed = world.EditBlocks(crater.Select(cell => (cell, Air)));
        game.WaitForChunks();

        // The box starts at x -20, but cells beyond the shown world at -16 are refused, which
        // leaves 21 in x. In y only Ground - 3 to Ground held blocks, and z gives 9. The hole
        // touches four chunks, each remeshed once.
        Assert.Equal((21 * 4 * 9, changed), (changed, world.cs.Count));
        Assert.Equal([1, 1, 1, 1], remeshed.CountBy(chunk => chunk).Select(entry => entry.Value));
        AssertUpToDate(world);
    }

    /// <summary>
    /// Both listed cells leave the list, but only the near one becomes Water, with its index raised
    /// from 2 to 3. The far cell is emptied first, so that solid ground is not what keeps the water
    /// out.
    /// </summary>
    [Fact]
    public void ListedCellsNearThePlayerAreFlooded()
    {
        var (near, far) = (new Vector3Int(3, 60, 3), new Vector3Int(3, 10, 3));
        world.SetBlock(far, Air);
        world.GetBlock(near).indexWater = 2;
        world.wuc!.posBlock.AddRange(world.GetBlock(near), world.GetBlock(far));

        game.WaitUntil(() => world.wuc.posBlock.Count == 0);

        Assert.Equal((Water, 3, Air), (world.TypeAt(near), world.GetBlock(near).indexWater, world.TypeAt(far)));
    }
}
