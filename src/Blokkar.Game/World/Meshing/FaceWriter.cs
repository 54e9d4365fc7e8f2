namespace Blokkar;

/// <summary>Turns faces into vertices, written straight into a mesh. It keeps what it has worked out for each shape and tile.</summary>
sealed class FaceWriter
{
    [ThreadStatic] static FaceWriter? reused;

    /// <summary>For each shape and direction, the four corners of the face, from the cell's lowest corner.</summary>
    static readonly Vector3[] Corners = CornersOfEveryShape();

    static readonly Vector3[] Normals = Array.ConvertAll(BlockHelper.directions, dir => (Vector3)dir.GetVector());

    /// <summary>For each type and direction, the four atlas coordinates, worked out when first met in a table.</summary>
    Vector2[] tiles = [];
    bool[] tileKnown = [];
    (BlockTypeData[]? Table, float Width, float Height) tiledBy;

    /// <summary>The runs of the last part written by facing: one for each direction, and one for plants, which face all ways.</summary>
    readonly Mesh.Facing[] facings = new Mesh.Facing[Runs];
    int facingCount;

    const int Runs = 7;
    const int Plants = Runs - 1;

    public static FaceWriter Reused => reused ??= new FaceWriter();

    public ReadOnlySpan<Mesh.Facing> Facings => facings.AsSpan(0, facingCount);

    public int CountTriangles(ReadOnlySpan<Face> faces)
    {
        var count = 0;
        foreach (ref readonly var face in faces)
            count += face.HasTriangles ? 6 : 0;
        return count;
    }

    /// <summary>
    /// Writes the faces' vertices from <paramref name="first"/> on, and their triangles: in the faces' order, or
    /// <paramref name="byFacing"/> in runs by the way they face, in the faces' order within each run.
    /// </summary>
    public void Write(ReadOnlySpan<Face> faces, int first, Mesh.Channels channels, Span<int> triangles, bool byFacing = false)
    {
        KeepUpWithTheTable();
        Span<int> counts = stackalloc int[Runs], next = stackalloc int[Runs];
        Span<float> planes = stackalloc float[Runs];
        if (byFacing)
            StartRuns(faces, counts, next, planes);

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
                var run = !byFacing ? -1 : row.rotateFaces ? Plants : (int)face.Direction;
                var at = run < 0 ? index : next[run];
                (triangles[at], triangles[at + 1], triangles[at + 2]) = (vertex, vertex + 1, vertex + 2);
                (triangles[at + 3], triangles[at + 4], triangles[at + 5]) = (vertex, vertex + 2, vertex + 3);
                index += 6;
                if (run >= 0)
                {
                    next[run] += 6;
                    planes[run] = Math.Min(planes[run], Vector3.Dot(normal, corners[0]));
                }
            }
            vertex += 4;
        }

        if (byFacing)
            EndRuns(counts, next, planes);
    }

    /// <summary>Counts the triangles of each run, and sets out where each starts.</summary>
    static void StartRuns(ReadOnlySpan<Face> faces, Span<int> counts, Span<int> next, Span<float> planes)
    {
        foreach (ref readonly var face in faces)
        {
            if (face.HasTriangles)
                counts[face.Type.Data().rotateFaces ? Plants : (int)face.Direction] += 6;
        }

        for (int run = 0, start = 0; run < Runs; start += counts[run], run++)
            (next[run], planes[run]) = (start, float.PositiveInfinity);
    }

    void EndRuns(ReadOnlySpan<int> counts, ReadOnlySpan<int> next, ReadOnlySpan<float> planes)
    {
        facingCount = 0;
        for (var run = 0; run < Runs; run++)
        {
            if (counts[run] == 0)
                continue;
            var (normal, plane) = run == Plants ? (default, float.NegativeInfinity) : (Normals[run], planes[run]);
            facings[facingCount++] = new Mesh.Facing(0, next[run] - counts[run], counts[run], normal, plane);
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
