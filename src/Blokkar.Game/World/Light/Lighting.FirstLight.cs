using System.Diagnostics;
using static Blokkar.ChunkData;

namespace Blokkar;

// The first light of a chunk. Its result does not depend on the order in which chunks arrive.
public static partial class Lighting
{
    /// <summary>Casts the sun columns and lights the emitters of a new chunk, and lets light cross to its lit neighbours.</summary>
    public static void RecastSunLightFirstTime(ChunkData chunkData)
    {
        LightAlone(chunkData);
        JoinNeighbours(chunkData);
    }

    /// <summary>
    /// Casts the sun columns of a new chunk, lights its emitters and spreads both inside it. No other light pass enters a chunk
    /// that is not lit yet, so new chunks may be lit alone on many workers at once.
    /// </summary>
    internal static void LightAlone(ChunkData chunkData)
    {
        Debug.Assert(!chunkData.IsLit);
        Span<int> sunFloor = stackalloc int[LayerCells];
        for (var column = 0; column < LayerCells; column++)
            sunFloor[column] = RecastSunLight(chunkData, column);
        var work = LightWork.Alone(chunkData);
        SeedEmitters(chunkData, work);
        SeedShadows(chunkData, work, sunFloor);

        chunkData.isApart = true;
        try
        {
            CalculateLight(work);
        }
        finally
        {
            work.Release();
            chunkData.isApart = false;
        }
    }

    /// <summary>Marks a chunk lit alone as lit, and lets light cross its borders with lit neighbours, either way, in its next pass.</summary>
    internal static void JoinNeighbours(ChunkData chunkData)
    {
        lock (chunkData.worldRef.LightLock)
        {
            chunkData.IsLit = true;
            foreach (var (dx, _, dz) in Steps.AsSpan(0, 4))
            {
                if (chunkData.Neighbour(dx, dz) is { IsLit: true } neighbour)
                    SeedBorder(chunkData, neighbour, dx, dz);
            }
        }
    }

    internal static void SeedEmitter(ChunkData chunk, int index)
    {
        lock (chunk.worldRef.LightLock)
        {
            if (chunk.TraitsAt(index).Emission is > 0 and var emission)
                Raise<BlockChannel>(chunk.LightWork, chunk, index, emission);
        }
    }

    /// <summary>Lights a column down to the first cell with any opacity, and returns the lowest height that the sun reaches.</summary>
    static int RecastSunLight(ChunkData chunk, int column)
    {
        var traits = BlockDataManager.Traits;
        var cells = chunk.Cells;
        var index = cells.Length - LayerCells + column;
        for (; index >= 0 && traits[cells[index]].Opacity == 0 && cells[index] != (ushort)BlockType.Nothing; index -= LayerCells)
            chunk.SetSkyLight(index, Full);
        return (index + LayerCells) / LayerCells;
    }

    /// <summary>
    /// A plain scan of the types. The framework's vector search for a set of values is not compiled ahead of time, and a new
    /// world's first light would run it unoptimised on every worker.
    /// </summary>
    static void SeedEmitters(ChunkData chunk, LightWork work)
    {
        var traits = BlockDataManager.Traits;
        var cells = chunk.Cells;
        for (var index = 0; index < cells.Length; index++)
        {
            if (traits[cells[index]].Emission is > 0 and var emission)
                Raise<BlockChannel>(work, chunk, index, emission);
        }
    }

    /// <summary>Only sunlit cells that touch shade have anything to spread: the foot of a column, and what a neighbour overhangs.</summary>
    static void SeedShadows(ChunkData chunk, LightWork work, ReadOnlySpan<int> sunFloor)
    {
        for (var x = 0; x < Size; x++)
        {
            for (var z = 0; z < Size; z++)
            {
                var floor = sunFloor[Index(x, 0, z)];
                var top = Math.Min(floor + 1, chunk.Height);
                foreach (var (dx, _, dz) in Steps)
                {
                    if (IsInColumn(x + dx, z + dz))
                        top = Math.Max(top, sunFloor[Index(x + dx, 0, z + dz)]);
                }

                for (var y = floor; y < top; y++)
                    work.skyLightUpdateQueue.Enqueue(new BlockLightNode(chunk, Index(x, y, z)));
            }
        }
    }

    /// <summary>Lets light cross, either way, the border with a neighbour that was lit before.</summary>
    static void SeedBorder(ChunkData chunk, ChunkData neighbour, int dx, int dz)
    {
        for (var along = 0; along < Size; along++)
        {
            var (x, z) = dx == 0 ? (along, dz < 0 ? 0 : Size - 1) : (dx < 0 ? 0 : Size - 1, along);
            var (inner, outer) = (Index(x, 0, z), Index(x + dx & 15, 0, z + dz & 15));
            for (; inner < chunk.Light.Length; inner += LayerCells, outer += LayerCells)
            {
                if (chunk.Light[inner] == neighbour.Light[outer])
                    continue;

                SeedBrighter<SkyChannel>(chunk.LightWork, new(chunk, inner), new(neighbour, outer));
                SeedBrighter<BlockChannel>(chunk.LightWork, new(chunk, inner), new(neighbour, outer));
            }
        }
    }

    static void SeedBrighter<T>(LightWork work, BlockLightNode a, BlockLightNode b) where T : ILightChannel
    {
        var difference = T.Get(a.Chunk, a.Index) - T.Get(b.Chunk, b.Index);
        if (Math.Abs(difference) > 1)
            T.Updates(work).Enqueue(difference > 0 ? a : b);
    }
}
