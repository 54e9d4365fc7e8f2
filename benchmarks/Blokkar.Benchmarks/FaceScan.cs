namespace Blokkar.Benchmarks;

/// <summary>
/// The least that any mesher of a column must do: visit each cell below its top, and ask each of its six neighbours whether
/// it hides the face between them. What a mesher costs is judged against this.
/// </summary>
static class FaceScan
{
    // Read when first scanned, once the block table is loaded.
    static readonly bool[] hides = Array.ConvertAll(BlockDataManager.Traits, traits => (traits.Flags & CellFlags.HidesFaces) != 0);
    static readonly bool[] empty = Array.ConvertAll(BlockDataManager.Traits, traits => (traits.Flags & CellFlags.Empty) != 0);

    public static int CountVisibleFaces(ChunkData chunk)
    {
        const int Size = ChunkData.Size, Layer = ChunkData.LayerCells;
        ReadOnlySpan<ushort> cells = chunk.Cells;
        var top = cells.LastIndexOfAnyExcept((ushort)BlockType.Air) / Layer;
        var faces = 0;
        for (var y = 0; y <= top; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var row = y * Layer + x * Size;
                for (var z = 0; z < Size; z++)
                {
                    var i = row + z;
                    if (empty[cells[i]])
                        continue;

                    // Beyond the column counts as open: the scan reads no other chunk.
                    faces += x == Size - 1 || !hides[cells[i + Size]] ? 1 : 0;
                    faces += x == 0 || !hides[cells[i - Size]] ? 1 : 0;
                    faces += z == Size - 1 || !hides[cells[i + 1]] ? 1 : 0;
                    faces += z == 0 || !hides[cells[i - 1]] ? 1 : 0;
                    faces += y == top || !hides[cells[i + Layer]] ? 1 : 0;
                    faces += y == 0 || !hides[cells[i - Layer]] ? 1 : 0;
                }
            }
        }
        return faces;
    }
}
