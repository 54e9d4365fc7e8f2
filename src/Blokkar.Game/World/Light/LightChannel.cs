namespace Blokkar;

/// <summary>Sky light or block light, so that the steps which treat both alike are written once and compiled twice.</summary>
interface ILightChannel
{
    static abstract int Get(ChunkData chunk, int index);
    static abstract void Set(ChunkData chunk, int index, int level);

    /// <summary>The level that a cell gives off by itself.</summary>
    static abstract int Emission(CellTraits traits);
    static abstract Queue<BlockLightNode> Removals(LightWork work);
    static abstract Queue<BlockLightNode> Updates(LightWork work);
}

readonly struct SkyChannel : ILightChannel
{
    public static int Get(ChunkData chunk, int index) => chunk.SkyLight(index);
    public static void Set(ChunkData chunk, int index, int level) => chunk.SetSkyLight(index, level);
    public static int Emission(CellTraits traits) => 0;
    public static Queue<BlockLightNode> Removals(LightWork work) => work.skyLightRemoveQueue;
    public static Queue<BlockLightNode> Updates(LightWork work) => work.skyLightUpdateQueue;
}

readonly struct BlockChannel : ILightChannel
{
    public static int Get(ChunkData chunk, int index) => chunk.BlockLight(index);
    public static void Set(ChunkData chunk, int index, int level) => chunk.SetBlockLight(index, level);
    public static int Emission(CellTraits traits) => traits.Emission;
    public static Queue<BlockLightNode> Removals(LightWork work) => work.blockLightRemoveQueue;
    public static Queue<BlockLightNode> Updates(LightWork work) => work.blockLightUpdateQueue;
}
