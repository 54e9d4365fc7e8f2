namespace Blokkar;

/// <summary>Turns faces into vertices, written straight into a mesh. It keeps what it has worked out for each shape and tile.</summary>
sealed class FaceWriter
{
    [ThreadStatic] static Scratch<FaceWriter> reused;

    /// <summary>For each shape and direction, the four corners of the face, from the cell's lowest corner.</summary>
    static readonly Vector3[] Corners = CornersOfEveryShape();

    static readonly Vector3[] Normals = Array.ConvertAll(BlockHelper.directions, dir => (Vector3)dir.GetVector());

    /// <summary>For each type and direction, the four atlas coordinates, worked out when first met in a table.</summary>
    Vector2[] tiles = [];
    bool[] tileKnown = [];
    (BlockTypeData[]? Table, float Width, float Height) tiledBy;

    public static FaceWriter Reused => reused.Take();

    public int CountTriangles(ReadOnlySpan<Face> faces)
    {
        var count = 0;
        foreach (ref readonly var face in faces)
            count += face.HasTriangles ? 6 : 0;
        return count;
    }

    /// <summary>Writes the faces' vertices from <paramref name="first"/> on, and their triangles.</summary>
    public void Write(ReadOnlySpan<Face> faces, int first, Mesh.Channels channels, Span<int> triangles)
    {
        KeepUpWithTheTable();
        var (vertex, index) = (first, 0);
        foreach (ref readonly var face in faces)
        {
            var row = face.Type.Data();
            var corners = channels.Vertices.Slice(vertex, 4);
            if (row.rotateFaces)
                face.GetVertices(corners);
            else
                PlaceCorners(face, corners);

            var normal = row.rotateFaces ? Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]))
                : Normals[(int)face.Direction];
            var light = new Vector2(face.SkyLight, face.BlockLight);
            TileOf(face, row).CopyTo(channels.Uv.Slice(vertex, 4));
            for (var i = 0; i < 4; i++)
            {
                channels.Normals[vertex + i] = normal;
                channels.Uv1[vertex + i] = light;
                channels.Uv2[vertex + i] = face.Sides(i);
            }

            if (face.HasTriangles)
            {
                (triangles[index], triangles[index + 1], triangles[index + 2]) = (vertex, vertex + 1, vertex + 2);
                (triangles[index + 3], triangles[index + 4], triangles[index + 5]) = (vertex, vertex + 2, vertex + 3);
                index += 6;
            }
            vertex += 4;
        }
    }

    static void PlaceCorners(in Face face, Span<Vector3> corners)
    {
        var shape = (int)(face.Shape.GetShape() is null ? BlockShapes.FullBlock : face.Shape);
        var offsets = Corners.AsSpan((shape * 6 + (int)face.Direction) * 4, 4);
        for (var i = 0; i < 4; i++)
            corners[i] = BlockShape.Place(face.Cell, offsets[i]);
    }

    ReadOnlySpan<Vector2> TileOf(in Face face, BlockTypeData row)
    {
        var slot = (int)face.Type * 6 + (int)face.Direction;
        var uv = tiles.AsSpan(slot * 4, 4);
        if (!tileKnown[slot])
        {
            BlockHelper.FaceUVs(face.Direction, row, uv);
            tileKnown[slot] = true;
        }
        return uv;
    }

    /// <summary>A block table that is built again may have other tiles, or another size of tile.</summary>
    void KeepUpWithTheTable()
    {
        var table = BlockDataManager.blockTypeDataDictionary;
        if (tiledBy == (table, BlockDataManager.tileSizeX, BlockDataManager.tileSizeY))
            return;
        tiledBy = (table, BlockDataManager.tileSizeX, BlockDataManager.tileSizeY);
        (tiles, tileKnown) = (new Vector2[table.Length * 6 * 4], new bool[table.Length * 6]);
    }

    static Vector3[] CornersOfEveryShape()
    {
        var shapes = Enum.GetValues<BlockShapes>();
        var corners = new Vector3[(shapes.Max(shape => (int)shape) + 1) * 6 * 4];
        foreach (var shape in shapes)
        {
            foreach (var direction in BlockHelper.directions)
            {
                var slot = corners.AsSpan(((int)shape * 6 + (int)direction) * 4, 4);
                (shape.GetShape() ?? BlockShapesList.FullBlock).SetFaceCorners(direction, slot);
            }
        }
        return corners;
    }
}
