/*
 * Pairs two integers with component-wise arithmetic, and turns into a float vector wherever one is
 * expected.
 */
namespace Blokkar.Platform;

/// <summary>An integer 2-vector.</summary>
public record struct Vector2Int
{
    public int x, y;

    public Vector2Int(int x, int y) => (this.x, this.y) = (x, y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);
    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.x * factor, a.y * factor);
    /// <summary>
    /// Implicit although it can round: a float holds every integer exactly only up to 16,777,216.
    /// </summary>
    public static implicit operator Vector2(Vector2Int v) => new(v.x, v.y);

    public readonly override string ToString() => FormattableString.Invariant($"({x}, {y})");
}
