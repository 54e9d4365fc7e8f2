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
        var bottomLeft = Ramp(left, bottom, u.Offset, v.Offset);
        var bottomRight = Ramp(left + ColumnStep, bottom, u.Offset - 1, v.Offset);
        var topLeft = Ramp(left, bottom + RowStep, u.Offset, v.Offset - 1);
        var topRight = Ramp(left + ColumnStep, bottom + RowStep, u.Offset - 1, v.Offset - 1);

        var low = bottomLeft + (bottomRight - bottomLeft) * u.Fade;
        var high = topLeft + (topRight - topLeft) * u.Fade;
        return Math.Clamp(0.5f + (low + (high - low) * v.Fade) * HalfRange, 0, 1);
    }

    /// <summary>What a sample needs of one of its two coordinates: its cell, where in the cell it lies, and the eased offset.</summary>
    public readonly struct Axis
    {
        public readonly uint Cell;
        public readonly float Offset;
        public readonly float Fade;

        public Axis(float coordinate)
        {
            var cell = MathF.Floor(coordinate);
            Cell = (uint)float.ConvertToIntegerNative<int>(cell);
            Offset = coordinate - cell;
            Fade = Ease(Offset);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Ramp(uint column, uint row, float x, float y)
    {
        var hash = column ^ row;
        var slope = (int)((hash ^ (hash >> 15)) * Mixer >> 28);
        return Slopes[slope] * x + Slopes[slope + 4] * y;
    }

    static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
