using static Blokkar.ChunkData;

namespace Blokkar;

/// <summary>A copy of a chunk with a rim of the cells around it, so that the mesher steps to any neighbour by adding.</summary>
sealed class ChunkSnapshot
{
    const int Width = Size + 2;
    public const int StepX = Width;
    public const int StepY = Width * Width;

    public ushort[] Types { get; private set; } = [];
    public byte[] Light { get; private set; } = [];
    public CellFlags[] Flags { get; private set; } = [];

    /// <summary>The cells that have another shape than their type's, by index.</summary>
    public Dictionary<int, BlockShapes> Reshaped { get; } = [];

    /// <summary>The highest layer that holds anything but air; -1 for an empty chunk.</summary>
    public int Top { get; private set; }

    public static int IndexOf(int x, int y, int z) => (y + 1) * StepY + (x + 1) * StepX + z + 1;
    public static int StepOf(Vector3Int step) => step.y * StepY + step.x * StepX + step.z;

    public void Take(ChunkData chunk)
    {
        Top = chunk.Cells.LastIndexOfAnyExcept((ushort)BlockType.Air) >> 8;
        var length = (Top + 3) * StepY;
        if (Types.Length < length)
            (Types, Light, Flags) = (new ushort[length], new byte[length], new CellFlags[length]);

        Array.Clear(Types, 0, length);
        Array.Clear(Light, 0, length);
        Reshaped.Clear();
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dz = -1; dz <= 1; dz++)
            {
                if (chunk.Neighbour(dx, dz) is { } source)
                    Copy(source, dx, dz);
            }
        }

        var traits = BlockDataManager.Traits;
        var types = Types.AsSpan(0, length);
        var flags = Flags.AsSpan(0, length);
        for (var i = 0; i < types.Length; i++)
            flags[i] = traits[types[i]].Flags;
        foreach (var (index, shape) in Reshaped)
            flags[index] = CellTraits.FlagsOf(((BlockType)types[index]).Data(), shape);
    }

    public void Set(int index, BlockType type) => (Types[index], Flags[index]) = ((ushort)type, BlockDataManager.Traits[(int)type].Flags);

    /// <summary>Copies the part of a chunk, so many chunks away from the middle one, that the snapshot covers.</summary>
    void Copy(ChunkData source, int dx, int dz)
    {
        var (firstX, countX) = Covered(dx);
        var (firstZ, countZ) = Covered(dz);
        var layers = Math.Min(Top + 2, source.Height);
        var cells = source.Cells;
        for (var y = 0; y < layers; y++)
        {
            for (var x = firstX; x < firstX + countX; x++)
            {
                var (from, to) = (Index(x, y, firstZ), IndexOf(x + dx * Size, y, firstZ + dz * Size));
                cells.Slice(from, countZ).CopyTo(Types.AsSpan(to));
                source.Light.AsSpan(from, countZ).CopyTo(Light.AsSpan(to));
            }
        }

        foreach (var (index, shape) in source.ReshapedCells() ?? [])
        {
            var cell = PositionOf(index);
            if (cell.y < layers && (uint)(cell.x - firstX) < countX && (uint)(cell.z - firstZ) < countZ)
                Reshaped[IndexOf(cell.x + dx * Size, cell.y, cell.z + dz * Size)] = shape;
        }
    }

    static (int First, int Count) Covered(int side) => side == 0 ? (0, Size) : (side < 0 ? Size - 1 : 0, 1);
}
