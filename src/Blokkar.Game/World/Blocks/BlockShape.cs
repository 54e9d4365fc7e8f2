namespace Blokkar;

/// <summary>A box in sixteenths of a cell, measured from the cell's lowest corner. It may reach past the cell.</summary>
public sealed record BlockShape(int xMin, int yMin, int zMin, int xMax, int yMax, int zMax)
{
    const int Full = 16;
    const float Unit = 1f / Full;

    /// <summary>Keeps faces off the whole-number planes that outlines and props stand on.</summary>
    const float Nudge = 0.0005f;

    public bool isFullBlock() => (xMin, yMin, zMin, xMax, yMax, zMax) == (0, 0, 0, Full, Full, Full);

    /// <summary>Whether the box reaches that side at full height. Its width along the side is not looked at.</summary>
    public bool isSideFull(Direction dir) => dir switch
    {
        Direction.up => yMax == Full,
        Direction.down => yMin == 0,
        _ when yMin != 0 || yMax != Full => false,
        Direction.forwards => zMax == Full,
        Direction.backwards => zMin == 0,
        Direction.left => xMin == 0,
        Direction.right => xMax == Full,
        _ => false,
    };

    /// <summary>Writes the four corners of one face of the box in cell <paramref name="pos"/>, clockwise from outside.</summary>
    public void SetFaceVertices(Direction direction, Vector3Int pos, Span<Vector3> corners)
    {
        SetFaceCorners(direction, corners);
        for (var i = 0; i < 4; i++)
            corners[i] = Place(pos, corners[i]);
    }

    /// <summary>The four corners of one face, clockwise from outside, as offsets from the cell's lowest corner.</summary>
    public void SetFaceCorners(Direction direction, Span<Vector3> corners)
    {
        var (x0, y0, z0) = (xMin * Unit, yMin * Unit, zMin * Unit);
        var (x1, y1, z1) = (xMax * Unit, yMax * Unit, zMax * Unit);
        (corners[0], corners[1], corners[2], corners[3]) = direction switch
        {
            Direction.forwards => (new Vector3(x1, y0, z1), new Vector3(x1, y1, z1), new Vector3(x0, y1, z1), new Vector3(x0, y0, z1)),
            Direction.backwards => (new(x0, y0, z0), new(x0, y1, z0), new(x1, y1, z0), new(x1, y0, z0)),
            Direction.left => (new(x0, y0, z1), new(x0, y1, z1), new(x0, y1, z0), new(x0, y0, z0)),
            Direction.right => (new(x1, y0, z0), new(x1, y1, z0), new(x1, y1, z1), new(x1, y0, z1)),
            Direction.up => (new(x0, y1, z1), new(x1, y1, z1), new(x1, y1, z0), new(x0, y1, z0)),
            _ => (new(x0, y0, z0), new(x1, y0, z0), new(x1, y0, z1), new(x0, y0, z1)),
        };
    }

    /// <summary>A corner offset placed in a cell: the same sums, in the same order, whichever way the corner was found.</summary>
    public static Vector3 Place(Vector3Int pos, Vector3 offset) => new Vector3(pos.x, pos.y, pos.z) + offset + new Vector3(Nudge);
}
