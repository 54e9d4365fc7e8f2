namespace Blokkar;

/// <summary>The parameters of one noise field. Read-only while workers sample it.</summary>
public sealed class NoiseSettings
{
    /// <summary>The scale from blocks to noise units.</summary>
    public float noiseZoom = 0.01f;
    public int octaves = 4;

    /// <summary>The designer's shift of the sample point, in noise units.</summary>
    public Vector3Int offset;

    /// <summary>The world's shift of the sample point; <see cref="TerrainGenerator"/> stores it before the first chunk.</summary>
    public Vector3Int worldSeedOffset;

    /// <summary>The amplitude of each octave, as a share of the one before.</summary>
    public float persistence;
    public float redistributionModifier;
    public float exponent;

    /// <summary>Both shifts together.</summary>
    public Vector3Int Shift => offset + worldSeedOffset;
}
