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
        NearestFirst(Lacking(world, ring, world.HasOrAwaitsObject, onDisk: false), centre, world.ObjectsAPass);

    public static Vector3Int[] GetDataPositionsToCreate(World world, List<Vector3Int> ring, Vector3Int centre) =>
        NearestFirst(Lacking(world, ring, world.worldData.chunkDataDict.ContainsKey, onDisk: false), centre, world.DataAPass);

    public static Vector3Int[] GetPositionsToLoad(World world, List<Vector3Int> ring, Vector3Int centre) =>
        NearestFirst(Lacking(world, ring, world.HasOrAwaitsObject, onDisk: true), centre, world.ObjectsAPass);

    public static Vector3Int[] GetDataPositionsToLoad(World world, List<Vector3Int> ring, Vector3Int centre) =>
        NearestFirst(Lacking(world, ring, world.worldData.chunkDataDict.ContainsKey, onDisk: true), centre, world.DataAPass);

    public static Vector3Int[] GetUnneededChunkPositions(WorldData worldData, List<Vector3Int> ring) =>
        Outside(worldData.chunkDict.Keys, ring, _ => true);

    /// <summary>Data that an edit has touched is always needed.</summary>
    public static Vector3Int[] GetUnneededDataPositions(WorldData worldData, List<Vector3Int> ring) =>
        Outside(worldData.chunkDataDict.Keys, ring, origin => !worldData.chunkDataDict[origin].modifiedByPlayer);

    /// <summary>The origins nearest the centre first, at most so many; equally near ones keep their order, as in a stable sort.</summary>
    /// <remarks>
    /// Plain loops and a sort of numbers, here and below: the framework's queries over our own position type are compiled only at
    /// run time, and a new world's first pass would wait for that on the main thread.
    /// </remarks>
    internal static Vector3Int[] NearestFirst(List<Vector3Int> origins, Vector3Int centre, int limit)
    {
        // A distance is never negative, so its bits order as it does; the index in the low half keeps equal ones in order.
        var keys = new long[origins.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (long)BitConverter.SingleToInt32Bits(Vector3.Distance(centre, origins[i])) << 32 | (uint)i;
        NumberSort.Sort(keys);

        var nearest = new Vector3Int[Math.Min(limit, keys.Length)];
        for (var i = 0; i < nearest.Length; i++)
            nearest[i] = origins[(int)keys[i]];
        return nearest;
    }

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

    /// <summary>The origins of a ring that lack what is asked, and whose chunk file is on disk or not, in the ring's order.</summary>
    static List<Vector3Int> Lacking(World world, List<Vector3Int> ring, Func<Vector3Int, bool> has, bool onDisk)
    {
        List<Vector3Int> lacking = [];
        foreach (var origin in ring)
        {
            if (!has(origin) && DoesChunkFileExist(world, origin) == onDisk)
                lacking.Add(origin);
        }
        return lacking;
    }

    /// <summary>The loaded origins outside a ring that may go, in the order of the map's keys.</summary>
    static Vector3Int[] Outside(ICollection<Vector3Int> loaded, List<Vector3Int> ring, Func<Vector3Int, bool> mayGo)
    {
        var inRing = new HashSet<Vector3Int>(ring);
        List<Vector3Int> outside = [];
        foreach (var origin in loaded)
        {
            if (!inRing.Contains(origin) && mayGo(origin))
                outside.Add(origin);
        }
        return [.. outside];
    }
}
