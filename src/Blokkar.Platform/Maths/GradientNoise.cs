using System.Runtime.CompilerServices;

namespace Blokkar.Platform;

/// <summary>Smooth 2D gradient noise in 0 to 1, with features about one unit wide. It is 0.5 at whole coordinates.</summary>
public static class GradientNoise
{
    // Saved worlds are regenerated from these values: changing a constant moves the ground under every building.
    const uint ColumnStep = 0x9E3779B1;
    const uint RowStep = 0x85EBCA77;
    const uint Mixer = 0x2C1B3C6D;
    const float HalfRange = 0.70710678f;

    // Sixteen unit vectors, none along an axis, which would show as straight streaks. The y part lies four entries on.
    static ReadOnlySpan<float> Slopes =>
    [
        0.980785f, 0.831470f, 0.555570f, 0.195090f, -0.195090f, -0.555570f, -0.831470f, -0.980785f,
        -0.980785f, -0.831470f, -0.555570f, -0.195090f, 0.195090f, 0.555570f, 0.831470f, 0.980785f,
        0.980785f, 0.831470f, 0.555570f, 0.195090f,
    ];

    public static float Sample(float u, float v) => Sample(new Axis(u), new Axis(v));

    /// <summary>The same as <see cref="Sample(float, float)"/>, for coordinates whose own part is worked out once for many samples.</summary>
    public static float Sample(in Axis u, in Axis v)
    {
        var left = u.Cell * ColumnStep;
        var bottom = v.Cell * RowStep;
        var bottomLeft = new Slope(left ^ bottom).Ramp(u.Offset, v.Offset);
        var bottomRight = new Slope((left + ColumnStep) ^ bottom).Ramp(u.Offset - 1, v.Offset);
        var topLeft = new Slope(left ^ (bottom + RowStep)).Ramp(u.Offset, v.Offset - 1);
        var topRight = new Slope((left + ColumnStep) ^ (bottom + RowStep)).Ramp(u.Offset - 1, v.Offset - 1);
        return Blend(bottomLeft, bottomRight, topLeft, topRight, u.Fade, v.Fade);
    }

    /// <summary>The same again, for samples that share their cell: its corners are worked out once.</summary>
    public static float Sample(in Corners corners, in Axis u, in Axis v)
    {
        var bottomLeft = corners.BottomLeft.Ramp(u.Offset, v.Offset);
        var bottomRight = corners.BottomRight.Ramp(u.Offset - 1, v.Offset);
        var topLeft = corners.TopLeft.Ramp(u.Offset, v.Offset - 1);
        var topRight = corners.TopRight.Ramp(u.Offset - 1, v.Offset - 1);
        return Blend(bottomLeft, bottomRight, topLeft, topRight, u.Fade, v.Fade);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Blend(float bottomLeft, float bottomRight, float topLeft, float topRight, float fadeU, float fadeV)
    {
        var low = bottomLeft + (bottomRight - bottomLeft) * fadeU;
        var high = topLeft + (topRight - topLeft) * fadeU;
        return Math.Clamp(0.5f + (low + (high - low) * fadeV) * HalfRange, 0, 1);
    }

    /// <summary>The slopes at the four corners of a cell.</summary>
    public readonly struct Corners
    {
        public readonly Slope BottomLeft, BottomRight, TopLeft, TopRight;

        public Corners(uint cellU, uint cellV)
        {
            var (left, bottom) = (cellU * ColumnStep, cellV * RowStep);
            (BottomLeft, BottomRight) = (new(left ^ bottom), new((left + ColumnStep) ^ bottom));
            (TopLeft, TopRight) = (new(left ^ (bottom + RowStep)), new((left + ColumnStep) ^ (bottom + RowStep)));
        }
    }

    /// <summary>The slope of the noise at one corner, picked by a hash of the corner.</summary>
    public readonly struct Slope
    {
        readonly float x, y;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Slope(uint hash)
        {
            var slope = (int)((hash ^ (hash >> 15)) * Mixer >> 28);
            (x, y) = (Slopes[slope], Slopes[slope + 4]);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Ramp(float offsetX, float offsetY) => x * offsetX + y * offsetY;
    }

    /// <summary>What a sample needs of one of its two coordinates: its cell, where in the cell it lies, and the eased offset.</summary>
    public readonly struct Axis
    {
        public readonly uint Cell;
        public readonly float Offset;
        public readonly float Fade;

        public Axis(float coordinate)
        {
            // A plain conversion: the framework's generic one is compiled only at run time, and a new world's terrain would call
            // it unoptimised. Both give the same for every cell that a world can reach.
            var cell = MathF.Floor(coordinate);
            Cell = (uint)(int)cell;
            Offset = coordinate - cell;
            Fade = Ease(Offset);
        }
    }

    static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
