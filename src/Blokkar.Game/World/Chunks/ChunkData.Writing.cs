using System.Diagnostics;
using System.Collections;
using System.Runtime.CompilerServices;

namespace Blokkar;

// Writing cells, and the cell objects that follow them.
public sealed partial class ChunkData
{
    /// <summary>Held for one cell at a time, so the main thread may take it.</summary>
    readonly Lock cellLock = new();
    Dictionary<int, Block>? objects;

    /// <summary>The cells that the edit log has written.</summary>
    BitArray? edited;

    /// <summary>An edit has let sight into the depths whose faces the mesher otherwise leaves out.</summary>
    internal bool IsDugDeep { get; private set; }

    /// <summary>The cell object at a chunk-local position, which may lie in a neighbour.</summary>
    public Block GetBlock(Vector3Int localPos) =>
        Locate(localPos.x, localPos.y, localPos.z, out var index)?.ObjectAt(index) ?? BlockHelper.NOTHING;

    /// <summary>Writes a cell, here or in a loaded neighbour, and records the light work. It is neither logged nor re-meshed.</summary>
    public void SetBlock(Vector3Int localPos, BlockType type) =>
        Locate(localPos.x, localPos.y, localPos.z, out var index)?.Write(index, type, WriteKind.Plain);

    /// <summary>The same as <see cref="SetBlock"/>: the cell is written at once, whatever the time.</summary>
    public void SetBlockTick(Vector3Int localPos, BlockType type, float time) => SetBlock(localPos, type);

    /// <summary>
    /// Writes a cell for the terrain generator: it never replaces a logged edit, and a shown neighbour gets re-meshed. While the
    /// chunk is shaped, a cell beyond its border is kept for that neighbour instead.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Generate(int x, int y, int z, BlockType type)
    {
        if (Locate(x, y, z, out var index) is not { } chunk)
        {
            if (shaping != null)
                Keep(x, y, z, type);
            return;
        }

        if (shaping is { IsBuilding: true })
            MarkBuilt(index);

        // Nobody else writes to a chunk before it has its features, and its first light finds the emitters by itself.
        if (chunk.isGenerated || chunk.IsLit)
            chunk.Write(index, type, WriteKind.Generated);
        else
            chunk.cells[index] = (ushort)type;
    }

    /// <summary>Writes a column of generated cells, from a height up to below another, as <see cref="Generate"/> would one by one.</summary>
    public void GenerateColumn(int x, int z, int from, int to, BlockType type)
    {
        Debug.Assert(IsInColumn(x, z));
        (from, to) = (Math.Max(from, 0), Math.Min(to, Height));
        if (isGenerated || IsLit || shaping is { IsBuilding: true })
        {
            for (var y = from; y < to; y++)
                Generate(x, y, z, type);
            return;
        }
        for (var index = Index(x, from, z); index < to * LayerCells; index += LayerCells)
            cells[index] = (ushort)type;
    }

    /// <summary>Writes a cell only if it still holds <paramref name="expected"/>, so that a worker cannot undo a fresh edit.</summary>
    internal bool Replace(Vector3Int localPos, BlockType expected, BlockType type) =>
        Locate(localPos.x, localPos.y, localPos.z, out var index)?.Write(index, type, WriteKind.Plain, expected) ?? false;

    /// <summary>Writes an entry of the edit log, which generation then leaves alone.</summary>
    internal void WriteEdit(Vector3Int localPos, BlockType type) =>
        Locate(localPos.x, localPos.y, localPos.z, out var index)?.Write(index, type, WriteKind.Logged);

    /// <summary>The cells whose object has been given another shape than its type's.</summary>
    internal List<(int Index, BlockShapes Shape)>? ReshapedCells()
    {
        if (objects is null)
            return null;

        List<(int, BlockShapes)>? reshaped = null;
        lock (cellLock)
        {
            foreach (var (index, block) in objects)
            {
                if (block.type == (BlockType)cells[index] && block.blockShape != BlockMapping.ShapeOf(block.type))
                    (reshaped ??= []).Add((index, block.blockShape));
            }
        }

        return reshaped;
    }

    bool Write(int index, BlockType type, WriteKind kind, BlockType? expected = null)
    {
        lock (cellLock)
        {
            var old = (BlockType)cells[index];
            if ((expected ?? old) != old || (kind == WriteKind.Generated && (old == type || edited?[index] == true)))
                return false;

            cells[index] = (ushort)type;
            modifiedAfterSave = true;
            if (kind == WriteKind.Logged)
                (edited ??= new BitArray(cells.Length))[index] = true;
            if (objects is not null && objects.TryGetValue(index, out var block))
                Retype(index, block);
            if (IsLit)
                LightWork.Changes.Enqueue(new CellChange(index, old, type, kind == WriteKind.Generated));
        }

        if (kind == WriteKind.Logged && !IsDugDeep && PositionOf(index).y <= ChunkMesher.DeepCaveHeight && type.Data().isTransparent)
            OpenDepths();
        if (kind == WriteKind.Generated && IsLit)
            RequestMesh(urgent: false);
        else if (kind == WriteKind.Plain)
            Lighting.TryRecordChanges(this);
        return true;
    }

    void OpenDepths()
    {
        IsDugDeep = true;
        foreach (var neighbour in Surroundings())
            neighbour.RequestMesh(urgent: false);
    }

    Block ObjectAt(int index)
    {
        lock (cellLock)
        {
            objects ??= [];
            if (objects.TryGetValue(index, out var block))
                return block.type == (BlockType)cells[index] ? block : Retype(index, block);

            var position = PositionOf(index);
            return Retype(index, new Block(default, new Vector3Int(position.x, position.y % Size, position.z), GetSection(position.y)));
        }
    }

    /// <summary>The old object takes the new type too, even when it is replaced: whoever holds it sees that its block is gone.</summary>
    Block Retype(int index, Block block)
    {
        block.type = (BlockType)cells[index];
        return objects![index] = BlockMapping.MapTypeToBlock(block.type, block);
    }

    enum WriteKind
    {
        Plain,
        Generated,
        Logged,
    }
}
