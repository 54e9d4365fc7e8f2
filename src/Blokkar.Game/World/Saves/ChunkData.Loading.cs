namespace Blokkar;

// A chunk from the record in its file.
public sealed partial class ChunkData
{
    /// <summary>The chunk again, finished but without light. Cells that no run reaches are air.</summary>
    /// <exception cref="InvalidDataException">The record does not fit a chunk of this world.</exception>
    public static ChunkData Deserialize(ChunkSaveData saveData, World world)
    {
        var chunk = new ChunkData(Size, Size, world, saveData.position) { isGenerated = true, modifiedAfterSave = false };
        chunk.Cells.Fill((ushort)BlockType.Air);
        foreach (var record in saveData.sections ?? throw new InvalidDataException("It has no sections."))
            ChunkSection.Deserialize(record, chunk);
        return chunk;
    }
}
