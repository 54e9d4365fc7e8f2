namespace Blokkar;

/// <summary>Sixteen layers of a chunk: a view of its arrays. Cells go by chunk-local position, light by section-local.</summary>
public sealed class ChunkSection(ChunkData dataRef, int yOffset)
{
    public const int CellCount = ChunkData.Size * ChunkData.LayerCells;

    /// <summary>The height of the lowest layer.</summary>
    public readonly int yOffset = yOffset;
    public readonly ChunkData dataRef = dataRef;

    /// <summary>The types of this section, by <see cref="ChunkData.Index(Vector3Int)"/> of a section-local position.</summary>
    public Span<ushort> Cells => dataRef.Cells.Slice(yOffset * ChunkData.LayerCells, CellCount);

    public bool IsAllAir => !Cells.ContainsAnyExcept((ushort)BlockType.Air);

    /// <summary>Fills the section of a chunk that a record names. Cells that no run reaches stay as they are.</summary>
    public static ChunkSection Deserialize(ChunkSectionSaveData? saveData, ChunkData dataRef)
    {
        var section = Array.Find(dataRef.sections, section => section.yOffset == saveData?.yOffset)
            ?? throw new InvalidDataException("A section lies outside the world.");
        saveData!.WriteTo(section);
        return section;
    }

    public void Populate(BlockType type) => Cells.Fill((ushort)type);
    public Block GetBlock(Vector3Int pos) => dataRef.GetBlock(pos);
    public void SetBlock(Vector3Int pos, BlockType type) => dataRef.SetBlock(pos, type);

    public int GetSkylight(Vector3Int pos) => dataRef.SkyLight(IndexOf(pos));
    public int GetBlockLight(Vector3Int pos) => dataRef.BlockLight(IndexOf(pos));
    public int GetLight(Vector3Int pos) => Math.Max(GetSkylight(pos), GetBlockLight(pos));
    public void SetSunlight(Vector3Int pos, int value) => dataRef.SetSkyLight(IndexOf(pos), value);
    public void SetBlockLight(Vector3Int pos, int value) => dataRef.SetBlockLight(IndexOf(pos), value);

    public Vector3Int GetGlobalBlockCoords(Vector3Int localPos) => dataRef.worldPos + localPos + new Vector3Int(0, yOffset, 0);

    int IndexOf(Vector3Int pos) => ChunkData.Index(pos.x, pos.y + yOffset, pos.z);
}
