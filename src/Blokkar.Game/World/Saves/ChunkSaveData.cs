namespace Blokkar;

/// <summary>What a chunk file holds: the chunk's origin and its sections, bottom first.</summary>
public sealed class ChunkSaveData
{
    public required Vector3Int position;
    public required ChunkSectionSaveData[] sections;

    public static ChunkSaveData Serialize(ChunkData chunk)
    {
        chunk.modifiedAfterSave = false;
        return new ChunkSaveData { position = chunk.worldPos, sections = Array.ConvertAll(chunk.sections, ChunkSectionSaveData.Of) };
    }
}

/// <summary>The cells of a section as runs of one type: x varies fastest, then y, then z.</summary>
public sealed class ChunkSectionSaveData
{
    public BlockSaveData[] blocks = [];
    public int yOffset;

    public static ChunkSectionSaveData Of(ChunkSection section)
    {
        List<BlockSaveData> runs = [];
        for (var n = 0; n < ChunkSection.CellCount; n++)
        {
            var type = (BlockType)section.Cells[IndexOf(n)];
            if (runs is [.., var last] && last.type == type)
                last.length++;
            else
                runs.Add(new BlockSaveData { type = type, length = 1 });
        }

        return new ChunkSectionSaveData { blocks = [.. runs], yOffset = section.yOffset };
    }

    internal void WriteTo(ChunkSection section)
    {
        var n = 0;
        foreach (var run in blocks ?? [])
        {
            if (run is null || !Enum.IsDefined(run.type))
                throw new InvalidDataException("A run has an unknown block type.");
            if (run.length < 0 || run.length > ChunkSection.CellCount - n)
                throw new InvalidDataException("Its runs do not fit a section.");

            for (var end = n + run.length; n < end; n++)
                section.Cells[IndexOf(n)] = (ushort)run.type;
        }
    }

    static int IndexOf(int n) => ChunkData.Index(MathUtils.To3D(n, ChunkData.Size, ChunkData.Size));
}

/// <summary>A run of cells of one type.</summary>
public sealed class BlockSaveData
{
    public BlockType type;
    public int length;
}
