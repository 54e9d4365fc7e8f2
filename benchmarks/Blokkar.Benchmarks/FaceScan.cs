namespace Blokkar.Benchmarks;

/// <summary>The yardstick of the world's figures: a plain count of the faces of a chunk's cells that face an empty cell.</summary>
static class FaceScan
{
    /// <summary>Counts the faces of solid cells whose neighbour, inside the chunk or beyond it, is empty.</summary>
    public static int VisibleFaces(ushort[] cells, int height)
    {
        var faces = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                for (var z = 0; z < 16; z++)
                {
                    if (!IsSolid(cells, x, y, z, height))
                        continue;
                    faces += Empty(cells, x - 1, y, z, height) + Empty(cells, x + 1, y, z, height)
                        + Empty(cells, x, y - 1, z, height) + Empty(cells, x, y + 1, z, height)
                        + Empty(cells, x, y, z - 1, height) + Empty(cells, x, y, z + 1, height);
                }
            }
        }
        return faces;
    }

    static int Empty(ushort[] cells, int x, int y, int z, int height) => IsSolid(cells, x, y, z, height) ? 0 : 1;

    static bool IsSolid(ushort[] cells, int x, int y, int z, int height) =>
        (uint)x < 16 && (uint)z < 16 && (uint)y < (uint)height && cells[y * 256 + x * 16 + z] > (ushort)BlockType.Air;
}
