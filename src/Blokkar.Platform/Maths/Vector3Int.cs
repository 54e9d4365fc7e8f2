namespace Blokkar.Platform;

/// <summary>An integer 3-vector. The fields are lower case because files store them under these names.</summary>
public record struct Vector3Int
{
    public int x, y, z;

    public Vector3Int(int x, int y, int z) => (this.x, this.y, this.z) = (x, y, z);

    public static Vector3Int Zero => default;
    public static Vector3Int One => new(1, 1, 1);
    public static Vector3Int Up => new(0, 1, 0);
    public static Vector3Int Down => new(0, -1, 0);
    public static Vector3Int Right => new(1, 0, 0);
    public static Vector3Int Left => new(-1, 0, 0);
    public static Vector3Int Forward => new(0, 0, 1);
    public static Vector3Int Back => new(0, 0, -1);

    /// <summary>The middle of the unit cell whose lowest corner this is.</summary>
    public readonly Vector3 Centre => new(x + 0.5f, y + 0.5f, z + 0.5f);

    public static Vector3Int Floor(Vector3 v) => new(Maths.FloorToInt(v.X), Maths.FloorToInt(v.Y), Maths.FloorToInt(v.Z));

    /// <summary>The nearest integer vector, ties to even.</summary>
    public static Vector3Int Round(Vector3 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3Int operator -(Vector3Int a) => new(-a.x, -a.y, -a.z);
    public static Vector3Int operator *(Vector3Int a, int factor) => new(a.x * factor, a.y * factor, a.z * factor);
    public static implicit operator Vector3(Vector3Int v) => new(v.x, v.y, v.z);

    public readonly override string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
