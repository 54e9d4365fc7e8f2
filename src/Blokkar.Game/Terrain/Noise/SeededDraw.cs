namespace Blokkar;

/// <summary>Random draws that follow from the world's seed and a cell alone, so that a chunk comes out the same every time.</summary>
public static class SeededDraw
{
    /// <summary>What a draw decides. Draws for different purposes at one cell are independent; saved worlds rely on the numbers.</summary>
    public enum Purpose
    {
        Surface = 1,
        Underground = 2,
        Shore = 3,
        OneChunk = 4,
        Couche = 5,
        Plant = 6,
        Tree = 7,
        Structure = 8,
        Mirror = 9,
    }

    /// <summary>A uniform number in [0, 1). <paramref name="turn"/> tells several draws of one purpose at one cell apart.</summary>
    public static double At(Vector3Int seed, Vector3Int cell, Purpose purpose, int turn = 0)
    {
        var world = Fold(seed) + (ulong)purpose * 0xD6E8FEB86659FD93 + (ulong)turn * 0xA0761D6478BD642F;
        return (long)(Mix(Mix(world) ^ Fold(cell)) >> 11) * (1.0 / (1L << 53));
    }

    /// <summary>The draws of one purpose up a column: the numbers of <see cref="At"/>, without working out the seed's part each time.</summary>
    public readonly struct Column(Vector3Int seed, int x, int z, Purpose purpose, int turn = 0)
    {
        readonly ulong world = Mix(Fold(seed) + (ulong)purpose * 0xD6E8FEB86659FD93 + (ulong)turn * 0xA0761D6478BD642F);
        readonly ulong column = Fold(new Vector3Int(x, 0, z));

        public double At(int y) => (long)(Mix(world ^ (column + (ulong)y * YStep)) >> 11) * (1.0 / (1L << 53));
    }

    const ulong YStep = 0xC2B2AE3D27D4EB4F;

    static ulong Fold(Vector3Int v) => (ulong)v.x * 0x9E3779B97F4A7C15 + (ulong)v.y * YStep + (ulong)v.z * 0x165667B19E3779F9;

    static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
