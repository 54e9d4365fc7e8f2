namespace Blokkar;

/// <summary>The cell that a chain of layer handlers is asked about, with what they need to know of its column.</summary>
public readonly struct LayerCell(
    ChunkData chunk, Vector3Int worldPos, Vector3Int localPos, int surfaceHeightNoise, Vector3Int mapSeedOffset)
{
    public readonly ChunkData chunk = chunk;
    public readonly Vector3Int worldPos = worldPos;
    public readonly Vector3Int localPos = localPos;

    /// <summary>The height of the column's topmost ground cell.</summary>
    public readonly int surfaceHeightNoise = surfaceHeightNoise;
    public readonly Vector3Int mapSeedOffset = mapSeedOffset;

    /// <summary>The cell's height over the surface: 0 on it, negative under it.</summary>
    public int Altitude => localPos.y - surfaceHeightNoise;

    /// <summary>The chunk-local position of the column's surface cell.</summary>
    public Vector3Int Ground => new(localPos.x, surfaceHeightNoise, localPos.z);

    /// <summary>Writes this cell.</summary>
    public void Become(BlockType type) => chunk.Place(localPos, type);

    /// <summary>Writes this cell and those above it, up to below <paramref name="top"/>.</summary>
    public void FillUpTo(int top, BlockType type) => chunk.GenerateColumn(localPos.x, localPos.z, localPos.y, top, type);

    /// <summary>Writes the <paramref name="count"/> cells under this one.</summary>
    public void FillBelow(int count, BlockType type)
    {
        for (var depth = 1; depth <= count; depth++)
            chunk.Place(new Vector3Int(localPos.x, localPos.y - depth, localPos.z), type);
    }

    /// <inheritdoc cref="SeededDraw.At"/>
    public double Draw(SeededDraw.Purpose purpose, int turn = 0) => SeededDraw.At(mapSeedOffset, worldPos, purpose, turn);
}
