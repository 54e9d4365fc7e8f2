using static Blokkar.ChunkData;

namespace Blokkar;

/// <summary>
/// A copy of a chunk with a rim of the cells around it, so that the mesher steps to any neighbour by adding. Each row of 18
/// cells along z also has bit masks, one bit a cell, from which the mesher finds the cells that show a face a row at a time.
/// </summary>
sealed partial class ChunkSnapshot
{
    public const int Width = Size + 2;
    public const int StepX = Width;
    public const int StepY = Width * Width;

    /// <summary>The bits of a row's cells that lie inside the chunk.</summary>
    public const uint Inner = ((1u << Size) - 1) << 1;

    /// <summary>A row of a chunk that is not loaded.</summary>
    static readonly ushort[] NoCells = new ushort[Size];
    static readonly byte[] NoLight = new byte[Size];

    public ushort[] Types { get; private set; } = [];
    public byte[] Light { get; private set; } = [];

    /// <summary>The cells that have another shape than their type's, by index.</summary>
    public Dictionary<int, BlockShapes> Reshaped { get; } = [];

    /// <summary>The highest layer that holds anything but air; -1 for an empty chunk.</summary>
    public int Top { get; private set; }

    /// <summary>Rises with every cell that the build changes, which tells the mesher to read a row's masks again.</summary>
    public int Changes { get; private set; }

    public static int IndexOf(int x, int y, int z) => (y + 1) * StepY + (x + 1) * StepX + z + 1;
    public static int RowOf(int x, int y) => (y + 1) * Width + x + 1;
    public static int StepOf(Vector3Int step) => step.y * StepY + step.x * StepX + step.z;

    public void Take(ChunkData chunk)
    {
        Top = chunk.Cells.LastIndexOfAnyExcept((ushort)BlockType.Air) >> 8;
        var length = (Top + 3) * StepY;
        if (Types.Length < length)
        {
            (Types, Light) = (new ushort[length], new byte[length]);
            (Hiding, Filled, opaque) = (new uint[length / Width], new uint[length / Width], new uint[length / Width]);
            (air, water, lava) = (new uint[length / Width], new uint[length / Width], new uint[length / Width]);
        }

        // What no chunk covers is nothing: the layer under the world, one over its top, and chunks that are not loaded.
        Array.Clear(Types, 0, StepY);
        Array.Clear(Light, 0, StepY);
        if (Top + 2 > chunk.Height)
        {
            Array.Clear(Types, length - StepY, StepY);
            Array.Clear(Light, length - StepY, StepY);
        }

        Reshaped.Clear();
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dz = -1; dz <= 1; dz++)
                Copy(chunk.Neighbour(dx, dz), dx, dz, Math.Min(Top + 2, chunk.Height));
        }

        kinds = Kinds.Of(BlockDataManager.blockTypeDataDictionary);
        for (var row = 0; row < length / Width; row++)
            MaskRow(row);

        foreach (var (index, shape) in Reshaped)
        {
            var hides = (CellTraits.FlagsOf(((BlockType)Types[index]).Data(), shape) & CellFlags.HidesFaces) != 0;
            Mark(index, (byte)(kinds[Types[index]] & ~Kinds.Hides | (hides ? Kinds.Hides : 0)));
        }
    }

    public void Set(int index, BlockType type)
    {
        Types[index] = (ushort)type;
        Mark(index, kinds[(int)type]);
        Changes++;
    }

    /// <summary>Copies the part of a chunk, so many chunks away from the middle one, that the snapshot covers; or nothing.</summary>
    void Copy(ChunkData? source, int dx, int dz, int layers)
    {
        var (firstX, countX) = Reach(dx);
        var (firstZ, countZ) = Reach(dz);
        ReadOnlySpan<ushort> cells = source is null ? NoCells : source.Cells;
        ReadOnlySpan<byte> light = source is null ? NoLight : source.Light;
        for (var y = 0; y < layers; y++)
        {
            for (var x = firstX; x < firstX + countX; x++)
            {
                var (from, to) = (source is null ? 0 : Index(x, y, firstZ), IndexOf(x + dx * Size, y, firstZ + dz * Size));
                if (countZ == 1)
                    (Types[to], Light[to]) = (cells[from], light[from]);
                else
                {
                    cells.Slice(from, Size).CopyTo(Types.AsSpan(to, Size));
                    light.Slice(from, Size).CopyTo(Light.AsSpan(to, Size));
                }
            }
        }

        foreach (var (index, shape) in source?.ReshapedCells() ?? [])
        {
            var cell = PositionOf(index);
            if (cell.y < layers && (uint)(cell.x - firstX) < countX && (uint)(cell.z - firstZ) < countZ)
                Reshaped[IndexOf(cell.x + dx * Size, cell.y, cell.z + dz * Size)] = shape;
        }
    }

    /// <summary>The columns of a neighbour, along one axis, that the rim holds.</summary>
    static (int First, int Count) Reach(int side) => side == 0 ? (0, Size) : (side < 0 ? Size - 1 : 0, 1);
}
