namespace Blokkar;

// The two square rings of chunks around a centre (the shown ones, and one more on every side that only has data), and how the
// world differs from them.
public static partial class WorldDataHelper
{
    public static List<Vector3Int> GetChunkPositionsInRenderDistance(World world, Vector3Int centre) => Ring(centre, world.RingRadius);

    public static List<Vector3Int> GetDataPositionsInRenderDistance(World world, Vector3Int centre) => Ring(centre, world.RingRadius + 1);

    /// <summary>The chunk origins of a rectangle of global positions, both ends included; x outermost.</summary>
    public static List<Vector3Int> GetPositionsInRenderDistance(int startX, int startZ, int endX, int endZ)
    {
        List<Vector3Int> origins = [];
        for (var x = startX; x <= endX; x += ChunkData.Size)
        {
            for (var z = startZ; z <= endZ; z += ChunkData.Size)
                origins.Add(GetChunkPosition(new Vector3Int(x, 0, z)));
        }

        return origins;
    }

    public static Vector3Int[] GetPositionsToCreate(World world, List<Vector3Int> ring, Vector3Int centre) =>
        Nearest(MissingObjects(world, ring).Where(origin => !DoesChunkFileExist(world, origin)), centre, world.ObjectsAPass);

    public static Vector3Int[] GetDataPositionsToCreate(World world, List<Vector3Int> ring, Vector3Int centre) =>
        Nearest(MissingData(world, ring).Where(origin => !DoesChunkFileExist(world, origin)), centre, world.DataAPass);

    public static Vector3Int[] GetPositionsToLoad(World world, List<Vector3Int> ring, Vector3Int centre) =>
        Nearest(MissingObjects(world, ring).Where(origin => DoesChunkFileExist(world, origin)), centre, world.ObjectsAPass);

    public static Vector3Int[] GetDataPositionsToLoad(World world, List<Vector3Int> ring, Vector3Int centre) =>
        Nearest(MissingData(world, ring).Where(origin => DoesChunkFileExist(world, origin)), centre, world.DataAPass);

    public static Vector3Int[] GetUnneededChunkPositions(WorldData worldData, List<Vector3Int> ring) =>
        [.. worldData.chunkDict.Keys.Except(ring)];

    /// <summary>Data that an edit has touched is always needed.</summary>
    public static Vector3Int[] GetUnneededDataPositions(WorldData worldData, List<Vector3Int> ring) =>
        [.. worldData.chunkDataDict.Keys.Except(ring).Where(origin => !worldData.chunkDataDict[origin].modifiedByPlayer)];

    /// <summary>Chunk files count only outside play; in play every chunk is generated.</summary>
    public static bool DoesChunkFileExist(World world, Vector3Int origin) =>
        !world.isInPlayMode && World.GetChunkPath(world.worldName, origin) is { } path && Files.Exists(path);

    internal static bool IsInRing(Vector3Int origin, Vector3Int centre, int radius)
    {
        var offset = origin - GetChunkPosition(centre);
        return Math.Max(Math.Abs(offset.x), Math.Abs(offset.z)) <= radius * ChunkData.Size;
    }

    static List<Vector3Int> Ring(Vector3Int centre, int radius)
    {
        var reach = radius * ChunkData.Size;
        return GetPositionsInRenderDistance(centre.x - reach, centre.z - reach, centre.x + reach, centre.z + reach);
    }

    static IEnumerable<Vector3Int> MissingObjects(World world, List<Vector3Int> ring) =>
        ring.Where(origin => !world.HasOrAwaitsObject(origin));

    static IEnumerable<Vector3Int> MissingData(World world, List<Vector3Int> ring) =>
        ring.Where(origin => !world.worldData.chunkDataDict.ContainsKey(origin));

    static Vector3Int[] Nearest(IEnumerable<Vector3Int> origins, Vector3Int centre, int limit) =>
        [.. origins.OrderBy(origin => Vector3.Distance(centre, origin)).Take(limit)];
}
