namespace Blokkar.Content;

/// <summary>Chance for painters: it depends on a place and a seed alone, so a picture is the same on every run.</summary>
public static class Scatter
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float At(int x, int y, int seed)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)(seed + 1) * 0xC2B2AE3D;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>A whole number below <paramref name="count"/>.</summary>
    public static int Pick(int x, int y, int seed, int count) => (int)(At(x, y, seed) * count);
}
