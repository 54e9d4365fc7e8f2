using System.Runtime.Intrinsics;

namespace Blokkar;

// The masks of the rows: what kinds of cell a row holds, a bit each, and what the mesher asks of them.
sealed partial class ChunkSnapshot
{
    const uint WholeRow = (1u << Width) - 1;

    /// <summary>By row, the cells that hide the faces of their neighbours: full, opaque blocks.</summary>
    public uint[] Hiding { get; private set; } = [];

    /// <summary>By row, the cells that are neither air nor nothing.</summary>
    public uint[] Filled { get; private set; } = [];

    /// <summary>By row, the cells of types that are not see-through, whatever their shape.</summary>
    uint[] opaque = [];

    /// <summary>By row, the cells of air, of water and of lava.</summary>
    uint[] air = [], water = [], lava = [];

    /// <summary>What the masks ask of each type, by the block table that the copy was taken under.</summary>
    byte[] kinds = [];

    public bool IsFoliage(int index) => (kinds[Types[index]] & Kinds.Foliage) != 0;
    public bool Occludes(int index) => (kinds[Types[index]] & Kinds.Occludes) != 0;

    /// <summary>
    /// The cells of a row that may show a face: all but still liquids and the opaque cells with a hiding cell on every side.
    /// Where faces towards air are out of sight, air counts as hiding; <paramref name="hidByAir"/> tells whether that left any out.
    /// </summary>
    public uint Exposed(int row, bool airHides, out bool hidByAir)
    {
        var exposed = Filled[row] & ~Covered(row, Hiding) & ~Still(row) & Inner;
        hidByAir = false;
        if (!airHides || exposed == 0)
            return exposed;

        var coveredByAir = Covered(row, Hiding, air);
        hidByAir = (exposed & coveredByAir) != 0;
        return exposed & ~coveredByAir;
    }

    /// <summary>The liquid cells that neither show a face nor flow: the same liquid above, neither air nor nothing around.</summary>
    uint Still(int row)
    {
        var filled = Filled;
        return (water[row] & water[row + Width] | lava[row] & lava[row + Width]) & filled[row] << 1 & filled[row] >> 1
            & filled[row - 1] & filled[row + 1] & filled[row - Width];
    }

    /// <summary>The directions, a bit each, in which a cell's neighbour does not hide the face between them.</summary>
    public int OpenSides(int index)
    {
        var (row, bit, hiding) = (index / Width, index % Width, Hiding);
        var hidden = (hiding[row] >> bit + 1 & 1) | (hiding[row] >> bit - 1 & 1) << 1 | (hiding[row - 1] >> bit & 1) << 2
            | (hiding[row + 1] >> bit & 1) << 3 | (hiding[row + Width] >> bit & 1) << 4 | (hiding[row - Width] >> bit & 1) << 5;
        return (int)~hidden & 0b111111;
    }

    uint Covered(int row, uint[] hiding, uint[]? alsoHiding = null)
    {
        uint At(int r) => hiding[r] | (alsoHiding?[r] ?? 0);
        return opaque[row] & At(row) << 1 & At(row) >> 1 & At(row - 1) & At(row + 1) & At(row - Width) & At(row + Width);
    }

    /// <summary>
    /// Looks up the kinds of a row's cells side by side, then gathers each kind's bit across them at once. The row is taken in two
    /// halves of 128 bits, which every processor has, so that the code compiled ahead of time serves them all.
    /// </summary>
    void MaskRow(int row)
    {
        const int Half = 16;
        Span<byte> rowKinds = stackalloc byte[2 * Half];
        var cells = Types.AsSpan(row * Width, Width);
        for (var z = 0; z < cells.Length; z++)
            rowKinds[z] = kinds[cells[z]];

        var (low, high) = (Vector128.Create<byte>(rowKinds), Vector128.Create<byte>(rowKinds[Half..]));
        (Hiding[row], Filled[row], opaque[row]) = (BitOf(low, high, 0), BitOf(low, high, 1), BitOf(low, high, 2));
        (air[row], water[row], lava[row]) = (BitOf(low, high, 3), BitOf(low, high, 4), BitOf(low, high, 5));
    }

    static uint BitOf(Vector128<byte> low, Vector128<byte> high, int bit) => (BitOf(low, bit) | BitOf(high, bit) << 16) & WholeRow;

    static uint BitOf(Vector128<byte> kinds, int bit) => Vector128.ShiftLeft(kinds, 7 - bit).ExtractMostSignificantBits();

    void SetRow(int row, byte kind, uint bits)
    {
        Hiding[row] = Hiding[row] & ~bits | ((kind & Kinds.Hides) != 0 ? bits : 0);
        Filled[row] = Filled[row] & ~bits | ((kind & Kinds.Fills) != 0 ? bits : 0);
        opaque[row] = opaque[row] & ~bits | ((kind & Kinds.Opaque) != 0 ? bits : 0);
        air[row] = air[row] & ~bits | ((kind & Kinds.Air) != 0 ? bits : 0);
        water[row] = water[row] & ~bits | ((kind & Kinds.Water) != 0 ? bits : 0);
        lava[row] = lava[row] & ~bits | ((kind & Kinds.Lava) != 0 ? bits : 0);
    }

    void Mark(int index, byte kind) => SetRow(index / Width, kind, 1u << index % Width);

    /// <summary>What the masks ask of each type, a bit each, by block table.</summary>
    static class Kinds
    {
        public const byte Hides = 1, Fills = 2, Opaque = 4, Air = 8, Water = 16, Lava = 32, Foliage = 64, Occludes = 128;

        /// <summary>One object, so that a worker never reads the table of one pair with the bits of another.</summary>
        static Tuple<BlockTypeData[], byte[]> known = new([], []);

        public static byte[] Of(BlockTypeData[] table)
        {
            var last = known;
            if (last.Item1 == table)
                return last.Item2;

            var kinds = new byte[table.Length];
            for (var type = 0; type < table.Length; type++)
            {
                var flags = BlockDataManager.Traits[type].Flags;
                kinds[type] = (byte)(((flags & CellFlags.HidesFaces) != 0 ? Hides : 0) | ((flags & CellFlags.Empty) == 0 ? Fills : 0)
                    | (table[type] is { isTransparent: false } ? Opaque : 0) | (type == (int)BlockType.Air ? Air : 0)
                    | (type == (int)BlockType.Water ? Water : 0) | (type == (int)BlockType.Lava ? Lava : 0)
                    | ((flags & CellFlags.Foliage) != 0 ? Foliage : 0) | ((flags & CellFlags.Occludes) != 0 ? Occludes : 0));
            }
            known = new(table, kinds);
            return kinds;
        }
    }
}
