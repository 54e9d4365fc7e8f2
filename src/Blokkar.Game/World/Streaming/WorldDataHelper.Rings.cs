namespace Blokkar;

// The two square rings of chunks around a centre: the shown ones, and one more on every side that only has data.
public static partial class WorldDataHelper
{
    public static List<Vector3Int> GetChunkPositionsInRenderDistance(World world, Vector3Int centre) => Ring(centre, world.RingRadius);

    public static List<Vector3Int> GetDataPositionsInRenderDistance(World world, Vector3Int centre) => Ring(centre, world.RingRadius + 1);

    internal static bool IsInRing(Vector3Int origin, Vector3Int centre, int radius)
    {
        var offset = origin - GetChunkPosition(centre);
        return Math.Max(Math.Abs(offset.x), Math.Abs(offset.z)) <= radius * ChunkData.Size;
    }

    /// <summary>Chunk files count only outside play; in play every chunk is generated.</summary>
    public static bool DoesChunkFileExist(World world, Vector3Int origin) =>
        !world.isInPlayMode && World.GetChunkPath(world.worldName, origin) is { } path && Files.Exists(path);

    static List<Vector3Int> Ring(Vector3Int centre, int radius)
    {
        var middle = GetChunkPosition(centre);
        List<Vector3Int> origins = [];
        for (var x = -radius; x <= radius; x++)
        {
            for (var z = -radius; z <= radius; z++)
                origins.Add(middle + new Vector3Int(x, 0, z) * ChunkData.Size);
        }

        return origins;
    }
}
