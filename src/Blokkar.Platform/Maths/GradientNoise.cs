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

    public static float Sample(float u, float v)
    {
        var cellU = MathF.Floor(u);
        var cellV = MathF.Floor(v);
        var x = u - cellU;
        var y = v - cellV;
        var left = (uint)float.ConvertToIntegerNative<int>(cellU) * ColumnStep;
        var bottom = (uint)float.ConvertToIntegerNative<int>(cellV) * RowStep;

        var bottomLeft = Ramp(left, bottom, x, y);
        var bottomRight = Ramp(left + ColumnStep, bottom, x - 1, y);
        var topLeft = Ramp(left, bottom + RowStep, x, y - 1);
        var topRight = Ramp(left + ColumnStep, bottom + RowStep, x - 1, y - 1);

        var across = Fade(x);
        var low = bottomLeft + (bottomRight - bottomLeft) * across;
        var high = topLeft + (topRight - topLeft) * across;
        return Math.Clamp(0.5f + (low + (high - low) * Fade(y)) * HalfRange, 0, 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Ramp(uint column, uint row, float x, float y)
    {
        var hash = column ^ row;
        var slope = (int)((hash ^ (hash >> 15)) * Mixer >> 28);
        return Slopes[slope] * x + Slopes[slope + 4] * y;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
