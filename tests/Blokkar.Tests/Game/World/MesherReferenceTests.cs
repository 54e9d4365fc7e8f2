/*
 * Checks the mesher on randomly filled chunks against two separate readings of the rules:
 * PlainMesher for which faces are drawn, and PlainCorners for where their vertices lie. Each
 * sample opens a bare world, lets Fill overwrite cells, shapes and light, sets the player's
 * height, and works out the plain answer before it asks the chunk for its mesh. That order
 * matters, because meshing itself moves liquids and drops plants in the world, and both readings
 * must start from the same cells.
 */
using CsCheck;
using static Blokkar.BlockType;
using static Blokkar.Tests.TestWorlds;

namespace Blokkar.Tests;

/// <summary>The mesher against the plain rules, on columns of random cells: every type and shape, liquids, and any light.</summary>
public class MesherReferenceTests
{
    /// <summary>Bands of layers at the bottom, around the cave heights, and at the top of the world.</summary>
    static readonly (int Bottom, int Top)[] Bands = [(0, 2), (26, 34), (93, 95)];

    [Fact]
    public void RandomColumnsGetTheFacesAndCornersOfThePlainRules()
    {
        // The height decides which faces are drawn, as the rules switch at 4 (under the world) and
        // at 30 (caves), so the range 0 to 96 crosses both. The samples run on one thread, one
        // game at a time.
        Gen.Select(Gen.Int, Gen.Int[0, 96], Gen.Int[1, 4]).Sample((seed, playerHeight, airShare) =>
        {
            using var game = new GameDriver();
            var world = game.OpenBareWorld(Flat());
            var chunk = world.ChunkAt(default).ChunkData;
            Fill(world, chunk, new Random(seed), airShare);
            world.playerPos.Y = playerHeight;
            var plain = new PlainMesher(chunk);

            var data = chunk.GetMeshData();

            plain.AssertMatches(data);
            AssertCornersWritten(data);
        }, iter: 12, threads: 1);
    }

    /// <summary>Random cells in the bands, across the borders, some reshaped; then random light wherever the mesher may look.</summary>
    static void Fill(World world, ChunkData chunk, Random random, int airShare)
    {
        BlockType[] types = [.. BlockDataManager.blockTypeDataDictionary.OfType<BlockTypeData>()
            .Where(row => !row.blockData.isItem).Select(row => row.blockType)];
        var shapes = Enum.GetValues<BlockShapes>();
        foreach (var (bottom, top) in Bands)
        {
            foreach (var cell in Cells.Box(new Vector3Int(-1, bottom, -1), new Vector3Int(16, top, 16)))
            {
                // A cell gets a random type with a chance of 1 in airShare + 1, so a share of 1
                // fills about half of the cells and 4 about a fifth. The box reaches one cell past
                // the chunk on each side, since faces on the border depend on the neighbours'
                // cells.
                chunk.SetBlock(cell, random.Next(airShare + 1) == 0 ? types[random.Next(types.Length)] : Air);
                if (random.Next(10) == 0 && world.TypeAt(cell) is not (Air or Nothing))
                    world.GetBlock(cell).blockShape = shapes[random.Next(shapes.Length)];
            }
        }

        // The numbers 0 to 8 become the offsets (-1, -1) to (1, 1), with 4 as the chunk itself,
        // and OfType drops a neighbour that is null. Light is computed first and then overwritten
        // in the bands; the other way round the random bytes would be lost.
        var around = Enumerable.Range(0, 9).Select(n => chunk.Neighbour(n / 3 - 1, n % 3 - 1)).OfType<ChunkData>().ToList();
        around.ForEach(neighbour => neighbour.UpdateLight());
        foreach (var (neighbour, (bottom, top)) in around.SelectMany(neighbour => Bands.Select(band => (neighbour, band))))
        {
            // One layer above the band is randomised too, because an upward face takes its light
            // from the cell over it. The top is clipped to the last layer, so that the span stays
            // inside the light array.
            var above = Math.Min(top + 1, neighbour.Height - 1);
            random.NextBytes(neighbour.Light.AsSpan(bottom * ChunkData.LayerCells, (above - bottom + 1) * ChunkData.LayerCells));
        }
    }

    /// <summary>Each face's four vertices, as the geometry table places them, with the face's tile, light and flags.</summary>
    static void AssertCornersWritten(MeshData data)
    {
        var mesh = new Mesh();
        data.WriteTo(mesh);
        Face[] faces = [.. data.mainMesh, .. data.transparentMesh, .. data.waterMesh];
        Assert.Equal(faces.Length * 4, mesh.VertexCount);
        var uv = new Vector2[4];
        foreach (var (i, face) in faces.Index())
        {
            // Faces are numbered across the three lists in the order main, transparent, water, so
            // face i owns the vertices 4i to 4i + 3.
            var corners = 4 * i;
            Assert.Equal(PlainCorners(face), mesh.Vertices.Slice(corners, 4).ToArray());
            BlockHelper.FaceUVs(face.Direction, face.Type.Data(), uv);
            Assert.Equal(uv, mesh.Uv.Slice(corners, 4).ToArray());
            Assert.All(mesh.Uv1.Slice(corners, 4).ToArray(), light => Assert.Equal(new Vector2(face.SkyLight, face.BlockLight), light));
            Assert.Equal(Enumerable.Range(0, 4).Select(face.Sides), mesh.Uv2.Slice(corners, 4).ToArray());
        }
    }

    static Vector3[] PlainCorners(Face face)
    {
        var box = face.Shape.GetShape() ?? BlockShapesList.FullBlock;
        var cell = face.Cell;
        // Shapes are measured in sixteenths of a cell: cell 3 with a bound of 8 gives 3 + 0.5 +
        // 0.0005 = 3.5005.
        float At(int coordinate, int sixteenths) => coordinate + sixteenths / 16f + 0.0005f;
        var (x0, y0, z0) = (At(cell.x, box.xMin), At(cell.y, box.yMin), At(cell.z, box.zMin));
        var (x1, y1, z1) = (At(cell.x, box.xMax), At(cell.y, box.yMax), At(cell.z, box.zMax));
        Vector3[] corners = face.Direction switch
        {
            Direction.forwards => [new(x1, y0, z1), new(x1, y1, z1), new(x0, y1, z1), new(x0, y0, z1)],
            Direction.backwards => [new(x0, y0, z0), new(x0, y1, z0), new(x1, y1, z0), new(x1, y0, z0)],
            Direction.left => [new(x0, y0, z1), new(x0, y1, z1), new(x0, y1, z0), new(x0, y0, z0)],
            Direction.right => [new(x1, y0, z0), new(x1, y1, z0), new(x1, y1, z1), new(x1, y0, z1)],
            Direction.up => [new(x0, y1, z1), new(x1, y1, z1), new(x1, y1, z0), new(x0, y1, z0)],
            _ => [new(x0, y0, z0), new(x1, y0, z0), new(x1, y0, z1), new(x0, y0, z1)],
        };
        if (!face.Type.Data().rotateFaces)
            return corners;

        // A plant's sides are bent into the two diagonals of its cell.
        Vector3[] bends = face.Direction switch
        {
            Direction.forwards => [new(-1, 0, -1), new(-1, 0, -1), Vector3.UnitX, Vector3.UnitX],
            Direction.backwards => [Vector3.UnitZ, Vector3.UnitZ, default, default],
            Direction.left => [Vector3.UnitX, Vector3.UnitX, default, default],
            Direction.right => [default, default, -Vector3.UnitX, -Vector3.UnitX],
            _ => [default, default, default, default],
        };
        // In a full cell the forwards and left faces both land on the diagonal from (x0, z0) to
        // (x1, z1), running opposite ways, and backwards and right share the other diagonal.
        return [.. corners.Zip(bends, (corner, bend) => corner + bend)];
    }
}
