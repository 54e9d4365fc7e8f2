namespace Blokkar;

/// <summary>Finds and drops the chunks of a world by position.</summary>
public static partial class WorldDataHelper
{
    /// <summary>The origin of the chunk that holds a global position.</summary>
    public static Vector3Int GetChunkPosition(Vector3Int worldSpacePos) =>
        new(worldSpacePos.x & -ChunkData.Size, 0, worldSpacePos.z & -ChunkData.Size);

    public static ChunkRenderer? GetChunk(World world, Vector3Int worldPos) =>
        world.worldData.chunkDict.TryGetValue(worldPos, out var chunk) ? chunk : null;

    public static ChunkData? GetChunkData(World world, Vector3Int blockPos) =>
        world.worldData.chunkDataDict.TryGetValue(GetChunkPosition(blockPos), out var data) ? data : null;

    /// <summary>Writes a cell of the loaded data, with no log entry and no re-mesh.</summary>
    public static void SetBlock(World world, Vector3Int worldBlockPos, BlockType blockType)
    {
        if (GetChunkData(world, worldBlockPos) is { } data)
            data.SetBlock(data.GetLocalBlockCoords(worldBlockPos), blockType);
    }

    public static void RemoveChunk(World world, Vector3Int pos)
    {
        if (!world.worldData.chunkDict.TryRemove(pos, out var chunk))
            return;

        world.worldRenderer.RemoveChunk(chunk);
        world.RaiseChunkHidden(chunk.ChunkData);
    }

    public static void RemoveChunkData(World world, Vector3Int pos) => world.worldData.chunkDataDict.TryRemove(pos, out _);
}
