/*
 * Flattens cells with x running fastest, then y, then z, and rounds positions to whole cells.
 */
namespace Blokkar;

/// <summary>Conversions between positions, cells and flat indices.</summary>
public static class MathUtils
{
    public static int To1D(int x, int y, int z, int xMax, int yMax) => x + xMax * (y + z * yMax);
    public static int To1D(int x, int y, int width) => x + y * width;
    /// <summary>
    /// Undoes To1D for coordinates below the maxima, none negative: 21 with 4 and 3 gives (1, 2,
    /// 1).
    /// </summary>
    public static Vector3Int To3D(int index, int xMax, int yMax) => new(index % xMax, index / xMax % yMax, index / (xMax * yMax));

    public static Vector3Int FloorToInt3D(Vector3 v) => Vector3Int.Floor(v);
    public static Vector3Int FloorToInt3D(float x, float y, float z) => FloorToInt3D(new Vector3(x, y, z));
    public static Vector3Int CeilToInt3D(Vector3 v) => CeilToInt3D(v.X, v.Y, v.Z);

    /// <summary>
    /// Rounds towards positive infinity, so -1.5 becomes -1.
    /// </summary>
    public static Vector3Int CeilToInt3D(float x, float y, float z) =>
        new((int)MathF.Ceiling(x), (int)MathF.Ceiling(y), (int)MathF.Ceiling(z));
}
