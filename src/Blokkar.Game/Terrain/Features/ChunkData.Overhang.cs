namespace Blokkar;

// What generation writes beyond a chunk's border. A chunk's own terrain and features follow from its position alone; what its
// features write into a neighbour is kept here, and settled there by a fixed rule, whichever of the two is made first: a
// chunk's own buildings stay whole; a neighbour's building takes every other cell; other features take only cells of air.
// Where two neighbours' overhangs meet, buildings win over the rest, and then the neighbour that lies farther along x, then z.
public sealed partial class ChunkData
{
    /// <summary>How far beyond its chunk a feature may reach. The overhang of a chunk goes to its eight neighbours only.</summary>
    public const int FeatureReach = Size;

    internal ChunkShaping? shaping;

    // By the neighbour's place around this chunk (see Around); the middle place is never used.
    List<Spill>?[]? overhang;

    // The cells that neighbours' features have written here, with the rank of what wrote them.
    Dictionary<int, byte>? spilledFrom;

    // The cells that this chunk's own buildings have written, air included.
    ulong[]? built;

    /// <summary>Whether features of a neighbour have reached into this chunk.</summary>
    internal bool TookOverhang => spilledFrom is { Count: > 0 };

    /// <summary>Writes a generated block at a chunk-local position, which may lie in one of the eight neighbours.</summary>
    public void Place(Vector3Int localPos, BlockType type) => Generate(localPos.x, localPos.y, localPos.z, type);

    /// <summary>
    /// The type that a feature finds at a chunk-local position. While the chunk is shaped, a neighbour reads as its bare ground:
    /// air above the surface of each column, stone at and below it.
    /// </summary>
    public BlockType TypeForFeatures(Vector3Int localPos) => IsInColumn(localPos.x, localPos.z) || shaping is null
        ? TypeAt(localPos)
        : shaping.IsOpen(localPos + worldPos) ? BlockType.Air : BlockType.Stone;

    /// <summary>Takes in what the features of loaded neighbours have kept for this chunk. Its own features must be in place.</summary>
    internal void TakeOverhangs()
    {
        foreach (var step in DataProcessing.directions)
        {
            if (Neighbour(step.x, step.y)?.overhang?[Around(-step.x, -step.y)] is { } spills)
                Settle(spills, Around(step.x, step.y));
        }
    }

    /// <summary>Hands what this chunk's features have kept to the neighbours that already have theirs.</summary>
    internal void GiveOverhangs()
    {
        foreach (var step in DataProcessing.directions)
        {
            if (overhang?[Around(step.x, step.y)] is { } spills && Neighbour(step.x, step.y) is { isGenerated: true } neighbour)
                neighbour.Settle(spills, Around(-step.x, -step.y));
        }
    }

    static int Around(int dx, int dz) => (dx + 1) * 3 + dz + 1;

    /// <summary>Writes a building of this chunk's own, which no neighbour's overhang will break into.</summary>
    internal void Build(structureData template, Vector3Int anchor, int signX, int signZ)
    {
        shaping?.IsBuilding = true;
        try
        {
            template.Write(this, anchor, signX, signZ);
        }
        finally
        {
            shaping?.IsBuilding = false;
        }
    }

    void MarkBuilt(int index) => (built ??= new ulong[Height * LayerCells / 64])[index >> 6] |= 1UL << index;

    bool IsBuilt(int index) => built != null && (built[index >> 6] >> index & 1) != 0;

    /// <summary>Keeps a cell that the chunk's shaping writes beyond its border.</summary>
    void Keep(int x, int y, int z, BlockType type)
    {
        if (IsInColumn(x, z) || (uint)y >= (uint)Height)
            return;
        var (dx, dz) = (x >> 4, z >> 4);
        if (Math.Max(Math.Abs(dx), Math.Abs(dz)) > 1)
        {
            throw new InvalidOperationException(
                $"A feature of the chunk at {worldPos} reaches {new Vector3Int(x, y, z)}, more than {FeatureReach} cells beyond it.");
        }
        overhang ??= new List<Spill>?[9];
        (overhang[Around(dx, dz)] ??= []).Add(new Spill(Index(x & 15, y, z & 15), type, shaping!.IsBuilding));
    }

    /// <summary>Writes a neighbour's overhang, in its order, into the cells that the rule above gives it.</summary>
    void Settle(List<Spill> spills, int from)
    {
        spilledFrom ??= [];
        foreach (var (index, type, building) in spills)
        {
            if (IsBuilt(index))
                continue;
            var rank = (byte)(building ? 9 + from : from);
            if (spilledFrom.TryGetValue(index, out var other) ? other > rank : !building && cells[index] != (ushort)BlockType.Air)
                continue;
            spilledFrom[index] = rank;
            if (isGenerated || IsLit)
                Write(index, type, WriteKind.Generated);
            else
                cells[index] = (ushort)type;
        }
    }

    /// <param name="Building">Whether a building wrote it, rather than a tree, a plant or the terrain.</param>
    readonly record struct Spill(int Index, BlockType Type, bool Building);
}
