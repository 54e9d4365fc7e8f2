namespace Blokkar.Platform;

/// <summary>Where an agent two cells tall can stand, walk and jump among the world's solid cells.</summary>
public static class NavGrid
{
    /// <summary>How far an agent's feet rise above the straight line of a jump.</summary>
    const float JumpHeight = 1;

    /// <summary>The spot that an agent in a cell stands on.</summary>
    public static Vector3 FloorOf(Vector3Int cell) => new(cell.x + 0.5f, cell.y, cell.z + 0.5f);

    public static bool IsWalkable(Vector3Int cell) => IsSolid(cell - Vector3Int.Up) && HasRoom(cell);

    /// <summary>Finds the nearest point of walkable floor, if there is one within a distance.</summary>
    public static bool TryFindNearest(Vector3 point, float distance, out Vector3 nearest)
    {
        const float Margin = 0.01f;
        var first = Vector3Int.Floor(point - new Vector3(distance));
        var last = Vector3Int.Floor(point + new Vector3(distance));
        var half = new Vector3(0.5f - Margin, 0, 0.5f - Margin);
        bool found = false;
        nearest = point;
        for (int y = first.y; y <= last.y; y++)
        {
            for (int z = first.z; z <= last.z; z++)
            {
                for (int x = first.x; x <= last.x; x++)
                {
                    var cell = new Vector3Int(x, y, z);
                    var spot = Vector3.Clamp(point, FloorOf(cell) - half, FloorOf(cell) + half);
                    if (Vector3.Distance(spot, point) <= distance && IsWalkable(cell))
                        (found, nearest, distance) = (true, spot, Vector3.Distance(spot, point));
                }
            }
        }

        return found;
    }

    internal static bool HasRoom(Vector3Int cell) => !IsSolid(cell) && !IsSolid(cell + Vector3Int.Up);

    /// <summary>A point of the arc from one floor spot to another; it tops out above the higher of the two.</summary>
    internal static Vector3 AlongJump(Vector3 from, Vector3 to, float share)
    {
        float height = JumpHeight + MathF.Abs(to.Y - from.Y) / 2;
        return Vector3.Lerp(from, to, share) + Vector3.Up * (4 * height * share * (1 - share));
    }

    /// <summary>Whether nothing stands between two cells, at the height of the upper one and the cell above.</summary>
    internal static bool CanJump(Vector3Int from, Vector3Int to)
    {
        const int SamplesPerCell = 3;
        var (start, end) = (FloorOf(from), FloorOf(to));
        start.Y = end.Y = Math.Max(from.y, to.y);
        int samples = (int)(Vector3.Distance(start, end) * SamplesPerCell);
        for (int i = 0; i <= samples; i++)
        {
            if (!HasRoom(Vector3Int.Floor(Vector3.Lerp(start, end, i / (float)samples))))
                return false;
        }

        for (var above = to + Vector3Int.Up; above.y < from.y; above += Vector3Int.Up)
        {
            if (IsSolid(above))
                return false;
        }

        return true;
    }

    static bool IsSolid(Vector3Int cell) => Physics.SolidCells?.Invoke(cell) ?? false;
}
