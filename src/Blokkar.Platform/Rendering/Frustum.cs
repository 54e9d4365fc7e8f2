using System.Runtime.CompilerServices;

namespace Blokkar.Platform;

/// <summary>The six planes around what a camera sees.</summary>
public readonly struct Frustum
{
    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }

    readonly Planes planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> inward = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        inward.CopyTo(planes);
    }

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool Touches(Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }
        return true;
    }
}
