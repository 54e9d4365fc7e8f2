namespace Blokkar;

// Reading cells by global position, from any thread. Outside the loaded world every cell is Nothing, and dark.
public sealed partial class World
{
    /// <summary>The cell as an object, which the chunk then keeps. Where the type or the light will do, ask for just that.</summary>
    public Block GetBlock(Vector3Int globalPos) =>
        WorldDataHelper.GetChunkData(this, globalPos) is { } chunk ? chunk.GetBlock(globalPos - chunk.worldPos) : BlockHelper.NOTHING;

    public Block GetBlock(Vector3 globalPos) => GetBlock(Vector3Int.Floor(globalPos));

    public BlockType TypeAt(Vector3Int globalPos) =>
        Locate(globalPos, out var index) is { } chunk ? (BlockType)chunk.Cells[index] : BlockType.Nothing;

    public BlockType TypeAt(Vector3 globalPos) => TypeAt(Vector3Int.Floor(globalPos));

    /// <summary>Whether the cell stops bodies and rays.</summary>
    public bool IsSolid(Vector3Int globalPos) => BlockDataManager.Traits[(int)TypeAt(globalPos)].IsSolid;

    public bool IsSolid(Vector3 globalPos) => IsSolid(Vector3Int.Floor(globalPos));

    public (int Sky, int Block) LightAt(Vector3Int globalPos) =>
        Locate(globalPos, out var index) is { } chunk ? (chunk.SkyLight(index), chunk.BlockLight(index)) : default;

    public (int Sky, int Block) LightAt(Vector3 globalPos) => LightAt(Vector3Int.Floor(globalPos));

    /// <summary>Whether the position's chunk has its object: only then is it finished, and only then can it be edited.</summary>
    public bool IsShown(Vector3Int globalPos) => worldData.chunkDict.ContainsKey(WorldDataHelper.GetChunkPosition(globalPos));

    public bool IsShown(Vector3 globalPos) => IsShown(Vector3Int.Floor(globalPos));

    /// <summary>The nearest whole position to a ray's hit; a hit exactly between two goes to the one behind the surface.</summary>
    public static Vector3Int GetBlockPos(Vector3 point, Vector3 normal) =>
        Vector3Int.Round(new Vector3(GetBlockPosIn(point.X, normal.X), GetBlockPosIn(point.Y, normal.Y), GetBlockPosIn(point.Z, normal.Z)));

    public static float GetBlockPosIn(float pos, float normal) => MathF.Abs(pos % 1) == 0.5f ? pos - normal * 0.5f : pos;

    /// <summary>Models above the world or beyond its lit chunks stand in daylight, not in the dark of Nothing.</summary>
    public (int Sky, int Block) ModelLightAt(Vector3 position) => Locate(Vector3Int.Floor(position), out var index) is { IsLit: true } chunk
        ? (chunk.SkyLight(index), chunk.BlockLight(index))
        : (Lighting.Full, 0);

    Vector2 LightOnModelsAt(Vector3 position)
    {
        var (sky, block) = ModelLightAt(position);
        return new Vector2(sky, block);
    }

    ChunkData? Locate(Vector3Int globalPos, out int index)
    {
        index = 0;
        return WorldDataHelper.GetChunkData(this, globalPos)?.Locate(globalPos.x & 15, globalPos.y, globalPos.z & 15, out index);
    }
}
