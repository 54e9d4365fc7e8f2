namespace Blokkar.Platform;

/// <summary>Boxes and rays against the unit cells that <see cref="Physics.SolidCells"/> calls solid.</summary>
static class SolidCells
{
    /// <summary>A box that rests on a cell's face is not inside that cell, whatever rounding says.</summary>
    public const float Skin = 0.002f;

    static readonly int[] SlideOrder = [1, 0, 2];

    public static bool Contains(Vector3 point) => Physics.SolidCells?.Invoke(Vector3Int.Floor(point)) ?? false;

    /// <summary>How much of a move a box can make, an axis at a time. Cells that it is already inside do not hold it.</summary>
    public static Vector3 Slide(Vector3 min, Vector3 max, Vector3 motion)
    {
        if (Physics.SolidCells is not { } isSolid)
            return motion;

        foreach (int axis in SlideOrder)
        {
            if (motion[axis] == 0)
                continue;

            motion[axis] = Clearance(isSolid, min, max, axis, motion[axis]);
            min[axis] += motion[axis];
            max[axis] += motion[axis];
        }

        return motion;
    }

    /// <summary>
    /// Walks the cells along a ray of unit direction. A cell that the ray starts in is never hit; one that it starts on is.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        if (Physics.SolidCells is not { } isSolid)
            return false;

        var cell = Vector3.Round(origin - direction * Skin, MidpointRounding.ToNegativeInfinity);
        var nextFace = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            float face = cell[axis] + (direction[axis] > 0 ? 1 : 0);
            nextFace[axis] = direction[axis] == 0 ? float.PositiveInfinity : (face - origin[axis]) / direction[axis];
        }

        while (true)
        {
            int axis = nextFace.X < nextFace.Y && nextFace.X < nextFace.Z ? 0 : nextFace.Y < nextFace.Z ? 1 : 2;
            distance = nextFace[axis];
            if (!(distance <= length))
                return false;

            int step = MathF.Sign(direction[axis]);
            cell[axis] += step;
            nextFace[axis] += step / direction[axis];
            if (isSolid(Vector3Int.Floor(cell)))
            {
                normal[axis] = -step;
                return true;
            }
        }
    }

    static float Clearance(Func<Vector3Int, bool> isSolid, Vector3 min, Vector3 max, int axis, float distance)
    {
        var (low, high) = (min + new Vector3(Skin), max - new Vector3(Skin));
        int step = MathF.Sign(distance);
        float front = step > 0 ? max[axis] : min[axis];
        float face = step > 0 ? MathF.Ceiling(high[axis]) : MathF.Floor(low[axis]);
        for (; (face - front) * step < distance * step; face += step)
        {
            low[axis] = high[axis] = face + step * 0.5f;
            if (AnySolid(isSolid, Vector3Int.Floor(low), Vector3Int.Floor(high)))
                return face - front;
        }

        return distance;
    }

    static bool AnySolid(Func<Vector3Int, bool> isSolid, Vector3Int first, Vector3Int last)
    {
        for (int y = first.y; y <= last.y; y++)
        {
            for (int z = first.z; z <= last.z; z++)
            {
                for (int x = first.x; x <= last.x; x++)
                {
                    if (isSolid(new Vector3Int(x, y, z)))
                        return true;
                }
            }
        }

        return false;
    }
}
