/*
 * Derives a chunk's expected faces directly from the meshing rules, so that tests can compare the
 * real mesher with it. The constructor does all the work: it visits the cells in the chunk's own
 * loop order, adds faces to Expected and records flowing liquids and falling plants in Changed.
 * Later visits read through Changed first, so the visiting order is part of the result. The world
 * is only read, never written, and must not be meshed or edited between construction and the real
 * mesher's run.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

/// <summary>The mesher's rules read plainly, a cell and a face at a time. What flows or falls is kept apart from the world.</summary>
sealed class PlainMesher
{
    readonly World world;
    readonly ChunkData home;
    readonly Vector3Int origin;
    readonly int top;

    public PlainMesher(ChunkData chunk)
    {
        (world, home, origin) = (chunk.worldRef, chunk, chunk.worldPos);
        // The highest layer that holds anything but air, taken before the visits. FaceOf uses it
        // to end its climb through foliage.
        top = ChunkData.PositionOf(chunk.Cells.LastIndexOfAnyExcept((ushort)Air)).y;
        ChunkData.LoopThroughTheBlocks(chunk, (x, y, z, _) => Visit(origin + new Vector3Int(x, y, z)));
    }

    public MeshData Expected { get; } = new();
    public Dictionary<Vector3Int, BlockType> Changed { get; } = [];

    public void AssertMatches(MeshData actual)
    {
        Assert.Equal(Expected.mainMesh, actual.mainMesh.Select(WithSidesInOrder));
        Assert.Equal(Expected.transparentMesh, actual.transparentMesh.Select(WithSidesInOrder));
        Assert.Equal(Expected.waterMesh, actual.waterMesh.Select(WithSidesInOrder));
    }

    /// <summary>Geometry does not say which of a corner's two sides comes first, so a lone side always counts as the first.</summary>
    static Face WithSidesInOrder(Face face) => face with
    {
        Occlusion = (ushort)Enumerable.Range(0, 4).Sum(i => Bits((int)(face.Sides(i).X + face.Sides(i).Y), (int)face.Sides(i).Z) << 3 * i),
    };

    /// <summary>
    /// Packs one corner into three bits: the low two are 0, 1 or 3 for no, one or two shading
    /// sides, and the third is the diagonal. Two sides and the diagonal give 3 | 4 = 7.
    /// </summary>
    static int Bits(int sides, int corner) => (1 << sides) - 1 | corner << 2;

    BlockType TypeAt(Vector3Int cell) => Changed.GetValueOrDefault(cell, world.TypeAt(cell));

    /// <summary>
    /// The first matching kind decides: opaque, foliage, liquid, then other transparent blocks. The
    /// last kind goes to the transparent list, and also to the main list unless it is glass or a
    /// plant. A plant has four side faces and turns to air when air lies below it.
    /// </summary>
    void Visit(Vector3Int cell)
    {
        var type = TypeAt(cell);
        if (type is Nothing or Air)
            return;

        foreach (var direction in BlockHelper.directions)
        {
            var next = cell + direction.GetVector();
            if (!type.Data().isTransparent)
            {
                if (ShowsOpaqueFace(cell, next))
                    Expected.mainMesh.Add(FaceOf(cell, direction));
            }
            else if (type.Data().isFoliage)
            {
                if (!TypeAt(next).Data().isFoliage && !IsFullAndOpaque(next))
                    Expected.mainMesh.Add(FaceOf(cell, direction));
            }
            else if (type.Data().liquid)
            {
                VisitLiquid(cell, direction, type == Water ? Expected.waterMesh : Expected.transparentMesh);
            }
            else if (!type.Data().rotateFaces || direction < Direction.up)
            {
                Expected.transparentMesh.Add(FaceOf(cell, direction));
                if (!type.Data().rotateFaces && type != Glass)
                    Expected.mainMesh.Add(FaceOf(cell, direction));
            }
            else if (direction == Direction.down && TypeAt(next) == Air)
            {
                Changed[cell] = Air;
            }
        }
    }

    /// <summary>
    /// Faces on the world's underside need a player at height 4 or lower, and faces below height 30
    /// that look into air need one at 30 or lower.
    /// </summary>
    bool ShowsOpaqueFace(Vector3Int cell, Vector3Int next) => TypeAt(next) switch
    {
        Nothing => next.y >= 0 || world.playerPos.Y <= 4,
        Air => cell.y >= 30 || world.playerPos.Y <= 30,
        _ => !IsFullAndOpaque(next),
    };

    bool IsFullAndOpaque(Vector3Int cell) => !TypeAt(cell).Data().isTransparent && ShapeAt(cell).GetShape()?.isFullBlock() == true;

    /// <summary>A cell's shape: its type's, unless its block object was given another.</summary>
    BlockShapes ShapeAt(Vector3Int cell)
    {
        // Cells just across the border are found in the neighbour: a local x of -1 gives chunk
        // offset -1 and index 15, and 16 gives offset 1 and index 0. A changed cell has lost its
        // custom shape, so its new type decides.
        var local = cell - origin;
        var index = ChunkData.Index(local.x & 15, local.y, local.z & 15);
        var reshaped = home.Neighbour(local.x >> 4, local.z >> 4)?.ReshapedCells() ?? [];
        var at = Changed.ContainsKey(cell) ? -1 : reshaped.FindIndex(entry => entry.Index == index);
        return at < 0 ? BlockMapping.ShapeOf(TypeAt(cell)) : reshaped[at].Shape;
    }

    void VisitLiquid(Vector3Int cell, Direction direction, List<Face> part)
    {
        var next = cell + direction.GetVector();
        // A liquid's surface is drawn from both sides, unless the same liquid lies above.
        if (direction == Direction.up)
        {
            if (TypeAt(next) != TypeAt(cell))
                part.AddRange(FaceOf(cell, Direction.up), FaceOf(cell, Direction.down));
            return;
        }

        if (TypeAt(next) is Nothing or Air)
            part.Add(FaceOf(cell, direction));
        // The face is added before the neighbour fills. The filled cell flows on in this pass only
        // if its own visit is still to come.
        if (TypeAt(next) == Air)
            Changed[next] = TypeAt(cell);
    }

    Face FaceOf(Vector3Int cell, Direction direction)
    {
        var (type, front) = (TypeAt(cell), cell + direction.GetVector());
        var corners = new Vector3[4];
        BlockShapesList.FullBlock.SetFaceVertices(direction, default, corners);
        var occlusion = 0;
        foreach (var (i, corner) in corners.Index())
        {
            // Corner coordinates of 0 or 1 become -1 or 1, and the face's own axis cancels out.
            // For the up face, corner (1, 1, 0) gives (1, 0, -1), with the sides (1, 0, 0) and (0,
            // 0, -1).
            var diagonal = Vector3Int.Round(corner) * 2 - Vector3Int.One - direction.GetVector();
            Vector3Int[] sides = [new(diagonal.x, 0, 0), new(0, diagonal.y, 0), new(0, 0, diagonal.z)];
            occlusion |= Bits(sides.Where(side => side != default).Sum(Shades), Shades(diagonal)) << 3 * i;
        }

        // Light is read in front of the face, or above any foliage there, so that leaves do not
        // darken what they cover.
        var lit = front;
        while (TypeAt(lit).Data().isFoliage && lit.y <= top)
            lit += Vector3Int.Up;

        var (sky, block) = world.LightAt(lit);
        sky = type.Data().rotateFaces ? 15 : sky;
        return new Face(cell - origin, direction, type, ShapeAt(cell), (byte)sky, (byte)block, (ushort)occlusion);

        int Shades(Vector3Int step) => TypeAt(front + step).Data().opacity > 0 ? 1 : 0;
    }
}
