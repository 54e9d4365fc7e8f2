namespace Blokkar;

// What a streaming pass has to add and drop.
public sealed partial class World
{
    /// <summary>The first pass makes its whole ring at once, so that ring is kept modest.</summary>
    const int FirstRingLimit = 8;

    /// <summary>The chunk origins that a pass creates, loads from chunk files and drops. The first four are nearest first.</summary>
    public sealed record WorldGenerationData(
        Vector3Int[] chunkPositionsToCreate,
        Vector3Int[] chunkDataPositionsToCreate,
        Vector3Int[] chunkPositionsToLoad,
        Vector3Int[] chunkDataPositionsToLoad,
        Vector3Int[] chunkPositionsToRemove,
        Vector3Int[] chunkDataToRemove)
    {
        public bool AddsChunks => chunkPositionsToCreate.Length + chunkPositionsToLoad.Length + chunkDataPositionsToLoad.Length > 0;
    }

    internal int RingRadius => IsWorldCreated ? renderDistance : Math.Min(renderDistance, FirstRingLimit);

    public WorldGenerationData GetPositionsInRenderDistance(Vector3Int playerPos)
    {
        var (shown, loaded) = (worldData.chunkDict, worldData.chunkDataDict);
        var objects = Missing(WorldDataHelper.GetChunkPositionsInRenderDistance(this, playerPos), HasOrAwaitsObject);
        var data = Missing(WorldDataHelper.GetDataPositionsInRenderDistance(this, playerPos), loaded.ContainsKey);
        var objectLimit = IsWorldCreated ? chunksGenerationPerFrame : int.MaxValue;
        var dataLimit = IsWorldCreated ? 3 * chunksGenerationPerFrame + 9 : int.MaxValue;

        return new WorldGenerationData(
            Nearest(objects[false], objectLimit),
            Nearest(data[false], dataLimit),
            Nearest(objects[true], objectLimit),
            Nearest(data[true], dataLimit),
            [.. shown.Keys.Where(origin => IsBeyond(origin, RingRadius))],
            [.. loaded.Keys.Where(origin => IsBeyond(origin, RingRadius + 1) && !loaded[origin].modifiedByPlayer)]);

        bool IsBeyond(Vector3Int origin, int radius) => !WorldDataHelper.IsInRing(origin, playerPos, radius);

        ILookup<bool, Vector3Int> Missing(List<Vector3Int> ring, Func<Vector3Int, bool> isThere) =>
            ring.Where(origin => !isThere(origin)).ToLookup(origin => WorldDataHelper.DoesChunkFileExist(this, origin));

        Vector3Int[] Nearest(IEnumerable<Vector3Int> origins, int limit) =>
            [.. origins.OrderBy(origin => Vector3.Distance(playerPos, origin)).Take(limit)];
    }

    bool HasOrAwaitsObject(Vector3Int origin) => worldData.chunkDict.ContainsKey(origin) || awaitingObjects.ContainsKey(origin);
}
