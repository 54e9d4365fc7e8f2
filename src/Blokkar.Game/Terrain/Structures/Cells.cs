namespace Blokkar;

/// <summary>Lists the cells of simple shapes.</summary>
public static class Cells
{
    /// <summary>Every cell between two corners, both included; x outermost, z innermost.</summary>
    public static IEnumerable<Vector3Int> Box(Vector3Int min, Vector3Int max)
    {
        for (var x = min.x; x <= max.x; x++)
        {
            for (var y = min.y; y <= max.y; y++)
            {
                for (var z = min.z; z <= max.z; z++)
                    yield return new Vector3Int(x, y, z);
            }
        }
    }

    /// <summary>The four sides of a box, without floor or roof.</summary>
    public static IEnumerable<Vector3Int> Walls(Vector3Int min, Vector3Int max) =>
        Box(min, max).Where(cell => cell.x == min.x || cell.x == max.x || cell.z == min.z || cell.z == max.z);
}
