namespace Blokkar;

/// <summary>The noise fields behind heights, temperatures, lodes and feature points. Pure, so any thread may sample.</summary>
public static class MyNoise
{
    /// <summary>Fractal noise in 0 to 1 over the ground plane.</summary>
    public static float OctavePerlin(float x, float z, NoiseSettings settings)
    {
        var zoom = settings.noiseZoom;
        var shift = settings.Shift;
        var u = zoom * x + zoom + shift.x;
        var v = zoom * z + zoom + shift.y;

        float sum = 0, amplitudeSum = 0, frequency = 1, amplitude = 1;
        for (var octave = 0; octave < settings.octaves; octave++)
        {
            sum += amplitude * GradientNoise.Sample(frequency * u, frequency * v);
            amplitudeSum += amplitude;
            frequency *= 2;
            amplitude *= settings.persistence;
        }
        return amplitudeSum > 0 ? Math.Clamp(sum / amplitudeSum, 0, 1) : 0;
    }

    /// <summary>Whether the mean of six plane samples around <paramref name="pos"/> exceeds the threshold.</summary>
    /// <remarks><see cref="LodeField"/> gives the same answers for a whole chunk at a fraction of the cost.</remarks>
    public static bool OctavePerlin3D(Vector3 pos, NoiseSettings settings, float threshold)
    {
        var shift = settings.Shift;
        var x = pos.X * settings.noiseZoom + shift.x;
        var y = pos.Y * settings.noiseZoom + shift.y;
        var z = pos.Z * settings.noiseZoom + shift.z;
        var (xy, yz, xz) = (GradientNoise.Sample(x, y), GradientNoise.Sample(y, z), GradientNoise.Sample(x, z));
        var (yx, zy, zx) = (GradientNoise.Sample(y, x), GradientNoise.Sample(z, y), GradientNoise.Sample(z, x));
        return Mean(xy + yx, yz + zy, xz + zx) > threshold;
    }

    /// <summary>The mean of the six samples, summed in pairs in this order, so that <see cref="LodeField"/> rounds the same.</summary>
    internal static float Mean(float xPairs, float zPairs, float plane) => (xPairs + zPairs + plane) / 6;

    /// <summary>Reshapes a sample: an exponent above 1 flattens the lows and sharpens the peaks.</summary>
    public static float Redistribution(float noise, NoiseSettings settings) =>
        MathF.Pow(noise * settings.redistributionModifier, settings.exponent);

    public static float RemapValue(float value, float initialMin, float initialMax, float outputMin, float outputMax) =>
        (value - initialMin) * (outputMax - outputMin) / (initialMax - initialMin) + outputMin;
}
