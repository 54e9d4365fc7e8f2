using System.Buffers;

namespace Blokkar;

/// <summary>
/// One lode's noise over one chunk. Each of the six samples of <see cref="MyNoise.OctavePerlin3D"/> depends on two coordinates,
/// so the four that involve the height are tabled once, and a cell then costs five additions.
/// </summary>
public sealed class LodeField : IDisposable
{
    readonly ChunkData chunk;
    readonly int lowest;
    readonly int layers;

    // Per local x, the runs P(x, y) and P(y, x) over the lode's heights; then the same per local z.
    readonly float[] table;

    public LodeField(ChunkData chunk, Lode lode)
    {
        this.chunk = chunk;
        Lode = lode;
        lowest = Math.Max(lode.minHeight, 0);
        layers = Math.Max(0, Math.Min(lode.maxHeight, chunk.Height) - lowest);
        table = ArrayPool<float>.Shared.Rent(4 * chunk.chunkSize * layers);
        for (var i = 0; i < chunk.chunkSize; i++)
        {
            Tabulate(i, NoiseX(i));
            Tabulate(chunk.chunkSize + i, NoiseZ(i));
        }
    }

    public Lode Lode { get; }

    /// <summary>Writes the lode into one column, top down, over everything but air and water.</summary>
    public void Place(int x, int z)
    {
        var xz = GradientNoise.Sample(NoiseX(x), NoiseZ(z));
        var zx = GradientNoise.Sample(NoiseZ(z), NoiseX(x));
        var xy = Run(2 * x);
        var yx = Run(2 * x + 1);
        var zy = Run(2 * (chunk.chunkSize + z));
        var yz = Run(2 * (chunk.chunkSize + z) + 1);
        var threshold = Lode.threshold;
        for (var layer = layers - 1; layer >= 0; layer--)
        {
            // Summed in the order of the untabled noise, so that rounding agrees too.
            if ((xy[layer] + yz[layer] + xz + yx[layer] + zy[layer] + zx) / 6 > threshold)
                Replace(new Vector3Int(x, lowest + layer, z));
        }
    }

    public void Dispose() => ArrayPool<float>.Shared.Return(table);

    void Replace(Vector3Int cell)
    {
        var type = chunk.TypeAt(cell);
        if (type is BlockType.Air or BlockType.Water)
            return;
        var below = new Vector3Int(cell.x, cell.y - 1, cell.z);
        if (type == BlockType.Grass && chunk.TypeAt(below) == BlockType.Dirt)
            chunk.Place(below, BlockType.Grass);
        chunk.Place(cell, Lode.blockType);
    }

    void Tabulate(int row, float across)
    {
        var settings = Lode.noiseSettings;
        var heightSecond = Run(2 * row);
        var heightFirst = Run(2 * row + 1);
        for (var layer = 0; layer < layers; layer++)
        {
            var y = (lowest + layer) * settings.noiseZoom + settings.Shift.y;
            heightSecond[layer] = GradientNoise.Sample(across, y);
            heightFirst[layer] = GradientNoise.Sample(y, across);
        }
    }

    Span<float> Run(int index) => table.AsSpan(index * layers, layers);

    float NoiseX(int x) => (chunk.worldPos.x + x) * Lode.noiseSettings.noiseZoom + Lode.noiseSettings.Shift.x;

    float NoiseZ(int z) => (chunk.worldPos.z + z) * Lode.noiseSettings.noiseZoom + Lode.noiseSettings.Shift.z;
}
