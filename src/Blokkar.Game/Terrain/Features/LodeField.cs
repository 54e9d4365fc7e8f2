using System.Buffers;
using System.Runtime.Intrinsics;

namespace Blokkar;

/// <summary>
/// One lode's noise over one chunk. Each of the six samples of <see cref="MyNoise.OctavePerlin3D"/> depends on two coordinates,
/// so the pairs that involve the height are tabled once, and a whole column is then tested a few layers at a time.
/// </summary>
public sealed class LodeField : IDisposable
{
    readonly ChunkData chunk;
    readonly int lowest;
    readonly int layers;

    // Per local x, P(x, y) + P(y, x) over the lode's heights; then per local z, P(y, z) + P(z, y).
    readonly float[] table;

    public LodeField(ChunkData chunk, Lode lode)
    {
        this.chunk = chunk;
        Lode = lode;
        lowest = Math.Max(lode.minHeight, 0);
        layers = Math.Max(0, Math.Min(lode.maxHeight, chunk.Height) - lowest);
        table = ArrayPool<float>.Shared.Rent(2 * chunk.chunkSize * layers);
        acrossX = ArrayPool<GradientNoise.Axis>.Shared.Rent(chunk.chunkSize);
        acrossZ = ArrayPool<GradientNoise.Axis>.Shared.Rent(chunk.chunkSize);
        var settings = lode.noiseSettings;
        Span<GradientNoise.Axis> heights = stackalloc GradientNoise.Axis[layers];
        for (var layer = 0; layer < layers; layer++)
            heights[layer] = new((lowest + layer) * settings.noiseZoom + settings.Shift.y);
        for (var i = 0; i < chunk.chunkSize; i++)
        {
            acrossX[i] = new((chunk.worldPos.x + i) * settings.noiseZoom + settings.Shift.x);
            acrossZ[i] = new((chunk.worldPos.z + i) * settings.noiseZoom + settings.Shift.z);
            Tabulate(Run(i), acrossX[i], heights);
            Tabulate(Run(chunk.chunkSize + i), acrossZ[i], heights);
        }
    }

    readonly GradientNoise.Axis[] acrossX, acrossZ;

    public Lode Lode { get; }

    /// <summary>Writes the lode into one column, top down, over everything but air and water.</summary>
    public void Place(int x, int z)
    {
        var plane = GradientNoise.Sample(acrossX[x], acrossZ[z]) + GradientNoise.Sample(acrossZ[z], acrossX[x]);
        var alongX = Run(x);
        var alongZ = Run(chunk.chunkSize + z);
        var threshold = Lode.threshold;

        // Most columns hold no vein: whole blocks of layers are passed over at once.
        var width = Vector128<float>.Count;
        var blocks = 0UL;
        for (var start = 0; start < layers; start += width)
        {
            var hit = start + width <= layers
                ? Vector128.GreaterThanAny((Vector128.Create(alongX[start..]) + Vector128.Create(alongZ[start..]) + Vector128.Create(plane)) / 6,
                    Vector128.Create(threshold))
                : Scan(alongX, alongZ, plane, threshold, start, layers);
            if (hit)
                blocks |= 1UL << (start / width);
        }

        for (var layer = layers - 1; blocks != 0 && layer >= 0; layer--)
        {
            if ((blocks >> (layer / width) & 1) != 0 && MyNoise.Mean(alongX[layer], alongZ[layer], plane) > threshold)
                Replace(new Vector3Int(x, lowest + layer, z));
        }

        static bool Scan(Span<float> alongX, Span<float> alongZ, float plane, float threshold, int from, int to)
        {
            for (var layer = from; layer < to; layer++)
            {
                if (MyNoise.Mean(alongX[layer], alongZ[layer], plane) > threshold)
                    return true;
            }
            return false;
        }
    }

    public void Dispose()
    {
        ArrayPool<float>.Shared.Return(table);
        ArrayPool<GradientNoise.Axis>.Shared.Return(acrossX);
        ArrayPool<GradientNoise.Axis>.Shared.Return(acrossZ);
    }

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

    static void Tabulate(Span<float> pairs, in GradientNoise.Axis across, ReadOnlySpan<GradientNoise.Axis> heights)
    {
        // Several layers lie in one cell of the noise, and share its corners.
        var (cell, first, second) = (uint.MaxValue, default(GradientNoise.Corners), default(GradientNoise.Corners));
        for (var layer = 0; layer < pairs.Length; layer++)
        {
            ref readonly var height = ref heights[layer];
            if (height.Cell != cell || layer == 0)
            {
                cell = height.Cell;
                (first, second) = (new(across.Cell, cell), new(cell, across.Cell));
            }
            pairs[layer] = GradientNoise.Sample(first, across, height) + GradientNoise.Sample(second, height, across);
        }
    }

    Span<float> Run(int row) => table.AsSpan(row * layers, layers);
}
