namespace Blokkar;

// What a streaming pass has to add and drop.
public sealed partial class World
{
    /// <summary>The first pass makes its whole ring at once, so that ring is kept modest.</summary>
    const int FirstRingLimit = 8;

    /// <summary>Data runs ahead of the objects, so that a new chunk finds its neighbours loaded.</summary>
    const int DataAnObject = 3, SpareData = 9;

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

    internal int RingRadius => IsWorldCreated ? DrawnRings : Math.Min(DrawnRings, FirstRingLimit);

    /// <summary>How many chunk objects, and how much chunk data, one pass may add.</summary>
    internal int ObjectsAPass => IsWorldCreated ? chunksGenerationPerFrame : int.MaxValue;

    internal int DataAPass => IsWorldCreated ? DataAnObject * chunksGenerationPerFrame + SpareData : int.MaxValue;

    public WorldGenerationData GetPositionsInRenderDistance(Vector3Int playerPos)
    {
        var chunkRing = WorldDataHelper.GetChunkPositionsInRenderDistance(this, playerPos);
        var dataRing = WorldDataHelper.GetDataPositionsInRenderDistance(this, playerPos);
        return new WorldGenerationData(
            WorldDataHelper.GetPositionsToCreate(this, chunkRing, playerPos),
            WorldDataHelper.GetDataPositionsToCreate(this, dataRing, playerPos),
            WorldDataHelper.GetPositionsToLoad(this, chunkRing, playerPos),
            WorldDataHelper.GetDataPositionsToLoad(this, dataRing, playerPos),
            WorldDataHelper.GetUnneededChunkPositions(worldData, chunkRing),
            WorldDataHelper.GetUnneededDataPositions(worldData, dataRing));
    }

    internal bool HasOrAwaitsObject(Vector3Int origin) => worldData.chunkDict.ContainsKey(origin) || awaitingObjects.ContainsKey(origin);
}
