/*
 * Keeps a box as its two corners and derives the rest from them; Min must not exceed Max on any
 * axis.
 */
namespace Blokkar.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>
    /// Strict comparisons, so boxes that merely touch do not overlap, though Contains counts the
    /// faces as inside.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size / 2;
        // Absolute rows add up the farthest any corner reaches: half sizes of 1, turned 45 degrees
        // about y, reach 1.41 along x.
        var reach = Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z;
        return Around(Vector3.Transform(Centre, m), reach.AsVector3() * 2);
    }
}
