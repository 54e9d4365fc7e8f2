using static Blokkar.BlockType;

namespace Blokkar.Tests;

/// <summary>Small terrains and random edits for the tests of the voxel world.</summary>
static class TestWorlds
{
    public const int Ground = Terrains.FlatGround;

    static readonly BlockType[] Dry = [Stone, Stone, Stone, GlowStone, BlockType.Torch, Furnace, Glass, WoodenSlab, Window, Leaves];

    public static Func<SceneObject, TerrainGenerator> Flat(BlockSketch? sketch = null) =>
        host => Terrains.Lawn(host).With(sketch ?? new BlockSketch());

    /// <summary>Flat ground with a roofed hall and a lit cellar, both across the chunk borders at the origin.</summary>
    public static TerrainGenerator Hall(SceneObject host) => Flat(new BlockSketch()
        .Box(Stone, -12, Ground + 5, -12, 20, Ground + 5, 12)
        .Box(Air, -6, Ground - 5, -6, 18, Ground - 2, 6)
        .Set(GlowStone, 15, Ground - 2, 0))(host);

    /// <summary>Builds in a random cell in and around the hall; a filled one is mostly broken, and otherwise built over.</summary>
    public static (Vector3Int Position, BlockType Type) RandomEdit(World world, Random random)
    {
        var cell = new Vector3Int(random.Next(-3, 3), Ground + random.Next(-3, 8), random.Next(-3, 3));
        return (cell, world.TypeAt(cell) == Air || random.Next(3) == 0 ? Dry[random.Next(Dry.Length)] : Air);
    }

    /// <summary>The light is that of a fresh start, and every chunk shows the faces of a fresh build.</summary>
    public static void AssertUpToDate(World world)
    {
        PlainLight.AssertMatches(world);
        foreach (var chunk in world.worldData.chunkDict.Values)
            new PlainMesher(chunk.ChunkData).AssertMatches(chunk.MeshData!);
    }

    public static ChunkRenderer ChunkAt(this World world, Vector3Int cell) =>
        world.worldData.chunkDict[WorldDataHelper.GetChunkPosition(cell)];

    public static bool Draws(this World world, Vector3Int cell, Direction direction) => world.ChunkAt(cell).MeshData!.mainMesh
        .Any(face => face.Cell == cell - WorldDataHelper.GetChunkPosition(cell) && face.Direction == direction);
}
