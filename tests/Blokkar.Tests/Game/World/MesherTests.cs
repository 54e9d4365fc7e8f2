/*
 * Tests the meshing of chunks from several sides: random cells against PlainMesher, and small
 * built scenes whose faces, vertices or merged rectangles are known in advance. Most tests open a
 * bare world from a sketch and either ask a chunk for its mesh directly or change something, wait
 * for the chunks and ask the world whether it draws a given face. Meshing also changes cells, as
 * liquids spread and unsupported plants vanish, so several tests check the world's blocks as well
 * as the mesh.
 */
using static Blokkar.BlockType;
using static Blokkar.Tests.TestWorlds;

namespace Blokkar.Tests;

public class MesherTests
{
    /// <summary>
    /// Repeated entries set the odds: of 18 entries three are Air and four are Stone, and the
    /// others appear once each.
    /// </summary>
    static readonly BlockType[] Jumble =
    [
        Air, Air, Air, Stone, Stone, Stone, Stone, Leaves, BirchLeaves, Water, Glass, Window, WoodenSlab, SmallSnow, RedFlower, Cactus,
        GlowStone, Nothing,
    ];

    /// <summary>
    /// The heights pick the branches of the visibility rules: at 90 cave faces and the world's
    /// underside are hidden, 30 is the last height at which cave faces show, and at 2 the underside
    /// shows too.
    /// </summary>
    [Theory]
    [InlineData(1, 90)]
    [InlineData(2, 30)]
    [InlineData(3, 2)]
    public void AJumbleOfCellsGetsTheFacesAndFlowsOfThePlainRules(int seed, float playerHeight)
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat());
        var chunk = world.ChunkAt(default).ChunkData;
        var random = new Random(seed);
        foreach (var (bottom, top) in new[] { (0, 1), (27, 34), (94, 95) })
        {
            foreach (var cell in Cells.Box(new Vector3Int(-1, bottom, -1), new Vector3Int(16, top, 16)))
                chunk.SetBlock(cell, Jumble[random.Next(Jumble.Length)]);
        }

        world.playerPos.Y = playerHeight;
        chunk.UpdateLight();
        // The plain reading has to be made before GetMeshData, which writes its flows and falls
        // into the world. The assertion on Changed below relies on that, comparing what the plain
        // rules predicted with what the world then holds.
        var plain = new PlainMesher(chunk);

        plain.AssertMatches(chunk.GetMeshData());
        Assert.All(plain.Changed, change => Assert.Equal(change.Value, world.TypeAt(change.Key)));
        Assert.Equal(0, world.cs.Count);
    }

    [Theory]
    [InlineData(Water)]
    [InlineData(Lava)]
    public void ALiquidRunsAheadOfTheVisitAndCreepsTheOtherWay(BlockType liquid)
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat(new BlockSketch().Box(Air, 1, Ground, 5, 12, Ground, 5)));
        var chunk = world.ChunkAt(default).ChunkData;
        chunk.SetBlock(new Vector3Int(6, Ground, 5), liquid);

        var mesh = chunk.GetMeshData();

        // The trench covers x 1 to 12 and the liquid starts at 6. Cells are visited with x rising,
        // so each newly filled cell is visited in turn and the liquid reaches 12 in one pass. Cell
        // 5 is filled after its own visit and passes nothing on, which leaves 5 to 12 filled and 1
        // to 4 dry.
        Assert.Equal(Enumerable.Range(5, 8), Enumerable.Range(0, 16).Where(x => chunk.TypeAt(x, Ground, 5) == liquid));
        // Water's faces go to the water list and lava's to the transparent list, so the list of
        // the other liquid must stay empty.
        Assert.Empty(liquid == Water ? mesh.transparentMesh : mesh.waterMesh);
    }

    [Fact]
    public void FacesBecomeVerticesInThreeSubmeshes()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(host => Terrains.Empty(host).With(new BlockSketch()
            .Set(Stone, 3, 50, 5).Set(Stone, 3, 49, 6).Set(Glass, 9, 50, 9).Set(Water, 15, 0, 15)));
        var (data, mesh) = (world.ChunkAt(default).MeshData!, new Mesh());
        Assert.Same(data, world.ChunkAt(default).mesh.Source);
        data.WriteTo(mesh);
        // The glass is kept out of the main list, so the only main face at height 50 that looks
        // forwards belongs to the upper stone. Its index times four is its first vertex.
        var first = 4 * data.mainMesh.FindIndex(face => face is { Cell.y: 50, Direction: Direction.forwards });

        // The lower stone lies under the cell in front of this face, so only the two bottom
        // corners are shaded, each by one side and not by a diagonal.
        Vector3[] corners = [new(4, 50, 6), new(4, 51, 6), new(3, 51, 6), new(3, 50, 6)];
        Assert.Equal(corners.Select(corner => corner + new Vector3(0.0005f)), mesh.Vertices.Slice(first, 4).ToArray());
        // Each corner flags the sides that shade it.
        Assert.Equal([new(1, 0, 0), Vector3.Zero, Vector3.Zero, new(0, 1, 0)], mesh.Uv2.Slice(first, 4).ToArray());
        Assert.Equal((new Vector2(15, 0), Vector3.UnitZ), (mesh.Uv1[first], mesh.Normals[first]));

        Vector2 tile = Stone.Data().textureData.side;
        Vector2[] tileCorners = [tile, tile + Vector2.UnitY, tile + Vector2.One, tile + Vector2.UnitX];
        var tileSize = new Vector2(BlockDataManager.tileSizeX, BlockDataManager.tileSizeY);
        Assert.Equal(tileCorners.Select(corner => corner * tileSize), mesh.Uv.Slice(first, 4).ToArray());
        // Two lone stones make 12 main faces, or 48 vertices, so the transparent part starts at
        // vertex 48. Its first quad is split along the line from its first to its third corner.
        Assert.Equal([48, 49, 50, 48, 50, 51], mesh.Triangles(1)[..6].ToArray());
        // The glass adds 6 faces, or 24 vertices, which puts the first water vertex at 72.
        Assert.Equal(48 + 24, mesh.Triangles(2)[0]);
    }

    /// <summary>
    /// Six faces of two triangles give 36 indices, and a flower has just its four sides, so 24.
    /// </summary>
    [Theory]
    [InlineData(Stone, 36, 1)]
    [InlineData(WoodenSlab, 36, 0.5f)]
    [InlineData(RedFlower, 24, 1)]
    [InlineData(BlockType.Collider, 0, 1)]
    public void ASingleBlockHasItsShapeAndFixedFaceLight(BlockType type, int indices, float height)
    {
        using var game = new GameDriver();
        // No world is opened here, so the test adds the block table itself.
        WorldTemplate.AddBlockTable();

        var mesh = SingleBlockMesh.Of(type);

        Assert.Equal(indices, mesh.Triangles().Length);
        Assert.InRange(Vector3.Distance(mesh.Bounds.Size, new Vector3(1, height, 1)), 0, 0.001f);
        // Six groups of four vertices are expected for every type, so a mesh with fewer or no
        // triangles still carries the vertices of all its faces.
        Assert.Equal([14, 13, 14, 10, 14, 14], mesh.Uv1.ToArray().Chunk(4).Select(face => face[0].X));
    }

    [Fact]
    public void CaveFacesAppearWhenThePlayerComesDownWithoutAnEdit()
    {
        using var game = new GameDriver();
        var floor = new Vector3Int(20, 19, 4);
        var world = game.OpenBareWorld(Flat(new BlockSketch().Box(Air, 0, 20, 0, 24, 22, 8)));
        // The player starts too high for cave faces, since a face under height 30 that looks into
        // air is drawn only while the player is at 30 or lower. Moving to 29.5 must be enough to
        // mesh the chunk again.
        Assert.False(world.Draws(floor, Direction.up));

        game.StreamAround(new Vector3(1, 29.5f, 1));

        Assert.True(world.Draws(floor, Direction.up));
        Assert.False(world.ChunkAt(floor).ModifiedByPlayer);
    }

    [Fact]
    public void AShaftAndTheCaveThatItMeetsHaveWallsSeenFromAbove()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat(new BlockSketch().Box(Air, 0, 20, 0, 40, 22, 8)), renderDistance: 2);

        world.EditBlocks(Cells.Box(new Vector3Int(4, 23, 4), new Vector3Int(4, Ground, 4)).Select(cell => (cell, Air)));
        game.WaitForChunks();

        Assert.True(world.Draws(new Vector3Int(5, 25, 4), Direction.left));
        // The three floor cells lie in the shaft's own chunk, in the next one and two chunks away.
        // Opening the shaft must bring out the cave floor in the first two but not in the third,
        // which the render distance of 2 keeps loaded.
        int[] underTheShaftAndAway = [4, 20, 36];
        Assert.Equal([true, true, false], underTheShaftAndAway.Select(x => world.Draws(new Vector3Int(x, 19, 4), Direction.up)));
    }

    [Fact]
    public void AFlowerVanishesWithTheGroundUnderIt()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat(new BlockSketch().Set(RedFlower, 5, Ground + 1, 5)));
        var (flower, chunk) = (new Vector3Int(5, Ground + 1, 5), world.ChunkAt(default));
        // The flower is the only transparent block of the chunk, so meshing that one cell must
        // give the chunk's whole transparent list.
        Assert.Equal(chunk.MeshData!.transparentMesh, BlockHelper.GetMeshData(chunk.ChunkData, flower, new(), false).transparentMesh);

        world.SetBlock(flower + Vector3Int.Down, Air);
        game.WaitForChunks();

        Assert.Equal(Air, world.TypeAt(flower));
        Assert.Empty(chunk.MeshData.transparentMesh);
    }

    [Fact]
    public void AReshapedCellUncoversItsNeighboursUntilItIsRetyped()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat());
        var (cell, across) = (new Vector3Int(0, Ground, 3), new Vector3Int(-1, Ground, 3));

        // Writing the shape straight to the block object changes no type, so the neighbouring
        // chunk is asked for a new mesh by hand. SetBlock further down needs no such request: it
        // must drop the custom shape and renew the mesh across the border.
        world.GetBlock(cell).blockShape = BlockShapes.Fence;
        world.ChunkAt(across).UpdateChunkAsync();
        game.WaitForChunks();
        Assert.True(world.Draws(across, Direction.right));

        world.SetBlock(cell, Stone);
        game.WaitForChunks();
        Assert.False(world.Draws(across, Direction.right));
    }

    [Fact]
    public void TheSwitchesDrawEverythingOrNothingFarBelow()
    {
        using var game = new GameDriver();
        var chunk = game.OpenBareWorld(Flat()).ChunkAt(default).ChunkData;

        World.noOptimisationStatic = true;
        // All six faces of each cell from layer 0 to Ground are drawn at full sky light, even
        // those buried between others.
        Assert.Equal(6 * 256 * (Ground + 1), chunk.GetMeshData().mainMesh.Count(face => face.SkyLight == 15));

        // With the first switch still on, a player 25 above the ground leaves as many faces as a
        // single layer of 256 cells has.
        WorldUpdateChunks.optimisationUnderground = true;
        game.World.playerPos.Y = Ground + 25;
        Assert.Equal(6 * 256, chunk.GetMeshData().FaceCount);
    }

    [Fact]
    public void TheGreedyMesherMergesFacesOfOneType()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(host => Terrains.Empty(host).With(new BlockSketch()
            .Box(Stone, 2, 40, 2, 5, 42, 9).Box(Dirt, 6, 40, 2, 6, 42, 9).Set(Glass, 3, 43, 3)));

        var rectangles = GreedyMesher.ExecuteGreedyMeshing(world.ChunkAt(default).ChunkData);

        // Stone and dirt touch and hide the faces between them, which leaves five sides each. The
        // glass adds no rectangle and does not split the stone's top, which stays one piece of 4
        // by 8 cells.
        Assert.Equal(10, rectangles.Count);
        Assert.Contains(new GreedyMesher.Rectangle(new(2, 42, 2), new(4, 1, 8), Direction.up, Stone), rectangles);
    }
}
