/*
 * Stores a corner and a size, and builds its overlap test on Intersect, whose result may have a
 * negative size that IsEmpty recognises.
 */
namespace Blokkar.Platform;

/// <summary>A rectangle given by its bottom-left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => Min + Size / 2;
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Does not sort its corners: spans 0..2 and 3..5 intersect as min 3, max 2, so Width is -1 and
    /// the result is empty.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The left and bottom edges count, the right and top do not, so a point on a shared edge
    /// belongs to one neighbour.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The area that both share, which may be empty.</summary>
    public readonly Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;
}
