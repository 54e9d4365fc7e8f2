using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Blokkar;

/// <summary>
/// A column of cells, 16 by 16 and as high as the world. Types and light lie in two flat arrays, layer by layer, which any
/// thread may read.
/// </summary>
public sealed partial class ChunkData
{
    /// <summary>The edge of a chunk's footprint, and of a section.</summary>
    public const int Size = 16;
    public const int LayerCells = Size * Size;

    public readonly int chunkSize;
    public readonly int chunkHeight;
    public readonly World worldRef;

    /// <summary>The chunk's origin: its lowest corner, and its key in the world's maps.</summary>
    public readonly Vector3Int worldPos;
    public readonly ChunkSection[] sections;

    /// <summary>An edit touched this chunk or its border; such data stays loaded.</summary>
    public bool modifiedByPlayer;

    /// <summary>The chunk has taken in its neighbours' overhang, and what they make later is written into it at once.</summary>
    public bool isGenerated;
    public bool modifiedAfterSave = true;
    public TreeData treeData = new();
    public GrassData grassData = new();
    public StructureData structureData = new();
    public MobData mobData = new();

    readonly ushort[] cells;

    public ChunkData(int chunkSize, int chunkHeight, World worldRef, Vector3Int worldPos)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(chunkSize, Size);
        ArgumentOutOfRangeException.ThrowIfNotEqual(chunkHeight, Size);
        (this.chunkSize, this.chunkHeight, this.worldRef, this.worldPos) = (chunkSize, chunkHeight, worldRef, worldPos);

        sections = new ChunkSection[worldRef.worldHeight / Size];
        for (var i = 0; i < sections.Length; i++)
            sections[i] = new ChunkSection(this, i * Size);

        Height = sections.Length * Size;

        // Long-lived and the bulk of a pass's allocations: on the pinned heap, which only full collections sweep and none compacts,
        // they are never copied from one generation to the next.
        cells = GC.AllocateArray<ushort>(Height * LayerCells, pinned: true);
        Light = GC.AllocateArray<byte>(cells.Length, pinned: true);
        LightWork = new LightWork(this);
    }

    public int Height { get; }

    /// <summary>Every cell's type, by <see cref="Index"/>. Write through it only until the chunk has its features.</summary>
    public Span<ushort> Cells => cells;

    /// <summary>The chunk object that shows this chunk, if there is one.</summary>
    public ChunkRenderer? renderer => WorldDataHelper.GetChunk(worldRef, worldPos);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Index(int x, int y, int z)
    {
        Debug.Assert(IsInColumn(x, z));
        return y * LayerCells + x * Size + z;
    }

    public static int Index(Vector3Int localPos) => Index(localPos.x, localPos.y, localPos.z);
    public static Vector3Int PositionOf(int index) => new(index >> 4 & 15, index >> 8, index & 15);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsInColumn(int x, int z) => (uint)(x | z) < Size;

    public static bool IsInRange(ChunkData chunkData, int axisCoord) => (uint)axisCoord < chunkData.chunkSize;
    public static bool IsInRange(Vector3Int pos) => IsInColumn(pos.x, pos.z) && IsInRangeHeight(pos.y);
    public static bool IsInRangeHeight(int axisCoord) => (uint)axisCoord < World.Instance.worldHeight;

    public ChunkSection GetSection(int y) => sections[y / Size];
    public Vector3Int GetLocalBlockCoords(Vector3Int globalPos) => globalPos - worldPos;
    public Vector3Int GetGlobalBlockCoords(Vector3Int localPos) => localPos + worldPos;

    /// <summary>The type at a chunk-local position, which may lie in a neighbour; <c>Nothing</c> outside the loaded world.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BlockType TypeAt(int x, int y, int z) =>
        Locate(x, y, z, out var index) is { } chunk ? (BlockType)chunk.cells[index] : BlockType.Nothing;

    public BlockType TypeAt(Vector3Int localPos) => TypeAt(localPos.x, localPos.y, localPos.z);

    public bool IsOnEdge(Vector3Int blockWorldPos) => GetLocalBlockCoords(blockWorldPos) is { x: 0 or Size - 1 } or { z: 0 or Size - 1 };

    /// <summary>The loaded chunks across the borders that a global position lies on.</summary>
    public List<ChunkData> GetNeighbourChunk(Vector3Int blockWorldPos)
    {
        var local = GetLocalBlockCoords(blockWorldPos);
        var (dx, dz) = (BorderStep(local.x), BorderStep(local.z));
        List<ChunkData> neighbours = [];
        if (dx != 0 && Neighbour(dx, 0) is { } acrossX)
            neighbours.Add(acrossX);
        if (dz != 0 && Neighbour(0, dz) is { } acrossZ)
            neighbours.Add(acrossZ);
        return neighbours;
    }

    /// <summary>The loaded chunk so many chunks away.</summary>
    public ChunkData? Neighbour(int dx, int dz) =>
        (dx | dz) == 0 ? this : WorldDataHelper.GetChunkData(worldRef, worldPos + new Vector3Int(dx * Size, 0, dz * Size));

    /// <summary>The loaded ones of the eight chunks around this one.</summary>
    public IEnumerable<ChunkData> Surroundings()
    {
        for (var n = 0; n < 9; n++)
        {
            if (n != 4 && Neighbour(n / 3 - 1, n % 3 - 1) is { } chunk)
                yield return chunk;
        }
    }

    /// <summary>The step that leaves the chunk from a cell on its border: -1 or 1, and 0 from an inner cell.</summary>
    internal static int BorderStep(int axisCoord) => axisCoord == 0 ? -1 : axisCoord == Size - 1 ? 1 : 0;

    /// <summary>While set, the chunk's cells are read and written as if it had no neighbours: while it is shaped or lit alone.</summary>
    internal bool isApart;

    /// <summary>The loaded chunk that holds a chunk-local position, and the cell's index in it. None beyond a chunk kept apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal ChunkData? Locate(int x, int y, int z, out int index)
    {
        index = y * LayerCells + (x & 15) * Size + (z & 15);
        if ((uint)y >= (uint)Height)
            return null;

        return IsInColumn(x, z) ? this : isApart ? null : Neighbour(x >> 4, z >> 4);
    }
}
