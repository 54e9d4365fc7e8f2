namespace Blokkar;

/// <summary>
/// One face of one cell, in few bytes; it becomes four vertices when a mesh is written. <paramref name="Occlusion"/> holds three
/// bits a corner (side 1, side 2, corner), the first corner lowest.
/// </summary>
public readonly record struct Face(
    Vector3Int Cell, Direction Direction, BlockType Type, BlockShapes Shape, byte SkyLight, byte BlockLight, ushort Occlusion)
{
    public bool HasTriangles => Type.Data() is var row && (row.rotateFaces ? Direction < Direction.up : !row.blockData.noFaces);

    public void GetVertices(Span<Vector3> corners)
    {
        (Shape.GetShape() ?? BlockShapesList.FullBlock).SetFaceVertices(Direction, Cell, corners);
        if (!Type.Data().rotateFaces)
            return;

        // The four sides of a plant are bent into the two diagonal planes of its cell, one face for each way of each plane.
        var (first, second) = Direction switch
        {
            Direction.forwards => (new Vector3(-1, 0, -1), Vector3.UnitX),
            Direction.backwards => (Vector3.UnitZ, Vector3.Zero),
            Direction.left => (Vector3.UnitX, Vector3.Zero),
            Direction.right => (Vector3.Zero, -Vector3.UnitX),
            _ => default,
        };
        for (var i = 0; i < 4; i++)
            corners[i] += i < 2 ? first : second;
    }

    /// <summary>The occlusion flags of a corner: side 1, side 2 and the cell between them.</summary>
    public Vector3 Sides(int corner) => new(Occlusion >> 3 * corner & 1, Occlusion >> 3 * corner + 1 & 1, Occlusion >> 3 * corner + 2 & 1);
}
