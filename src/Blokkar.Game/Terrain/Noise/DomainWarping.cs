namespace Blokkar;

/// <summary>Displaces sample points by two noises, which bends straight borders and round hills. The same in every world.</summary>
public sealed class DomainWarping : Component
{
    public required NoiseSettings noiseDomainX;

    /// <summary>The noise of the displacement along z, the plane's second axis.</summary>
    public required NoiseSettings noiseDomainY;

    /// <summary>The largest displacement along x and along z, in blocks.</summary>
    public Vector2Int amplitude = new(10, 10);

    public Vector2 GenerateDomainOffset(int x, int z) => Offset(x, z, amplitude);

    public Vector2Int GenerateDomainOffsetInt(int x, int z) => GenerateDomainOffsetInt(x, z, amplitude);

    /// <summary>The rounded displacement for an amplitude other than the component's own.</summary>
    public Vector2Int GenerateDomainOffsetInt(int x, int z, Vector2Int reach)
    {
        var offset = Offset(x, z, reach);
        return new Vector2Int((int)MathF.Round(offset.X), (int)MathF.Round(offset.Y));
    }

    public float GenerateDomainNoise(int x, int z, NoiseSettings defaultNoiseSettings)
    {
        var offset = GenerateDomainOffset(x, z);
        return MyNoise.OctavePerlin(x + offset.X, z + offset.Y, defaultNoiseSettings);
    }

    Vector2 Offset(int x, int z, Vector2Int reach) =>
        new(MyNoise.OctavePerlin(x, z, noiseDomainX) * reach.x, MyNoise.OctavePerlin(x, z, noiseDomainY) * reach.y);
}
