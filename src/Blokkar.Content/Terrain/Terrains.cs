using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The terrains that a world scene may have. Each adds its generator to the given object.</summary>
public static class Terrains
{
    /// <summary>The height of the grass in <see cref="Superflat"/> and <see cref="Lawn"/>.</summary>
    public const int FlatGround = 40;

    internal const int FlatPercentage = 42;

    public static TerrainGenerator Overworld(SceneObject host) => TerrainBuilder.Build(host, OverworldLand.Design());

    public static TerrainGenerator Fiery(SceneObject host) => TerrainBuilder.Build(host, FieryLand.Design());

    public static TerrainGenerator Void(SceneObject host) => TerrainBuilder.Build(host, VoidLand.Design());

    public static TerrainGenerator Sky(SceneObject host) => TerrainBuilder.Build(host, SkyLand.Design());

    public static TerrainGenerator Deep(SceneObject host) => TerrainBuilder.Build(host, DeepLand.Design());

    public static TerrainGenerator Superflat(SceneObject host) => TerrainBuilder.Build(host, SuperflatLand.Design());

    /// <summary>Bare level grass over plain stone: a stage for levels that bring their own scenery.</summary>
    public static TerrainGenerator Lawn(SceneObject host) => Flat(host, Grass, Dirt);

    /// <summary>Level ground of any surface, at <see cref="FlatGround"/>.</summary>
    public static TerrainGenerator Flat(SceneObject host, BlockType surface, BlockType soil) => TerrainBuilder.BuildLevel(
        host, FlatPercentage, FlatGround,
        new AirLayerHandler(),
        new SuperFlatLayerHandler { SurfaceBlockType = surface, subSurfaceBlockType = soil },
        new UndergroundLayerHandler { _blocksUnderground = [new(Stone, minDepth: FlatGround)] });

    /// <summary>Nothing but air, and no spawn.</summary>
    public static TerrainGenerator Empty(SceneObject host) =>
        TerrainBuilder.BuildLevel(host, FlatPercentage, null, new IslandLayerHandler { rimHeight = TerrainBuilder.WorldHeight });

    /// <summary>A designed landscape, given column by column.</summary>
    public static TerrainGenerator Sculpted(SceneObject host, Func<int, int, LandColumn> reliefAt) =>
        TerrainBuilder.BuildLevel(host, FlatPercentage, null, new ReliefLayerHandler(reliefAt));

    /// <summary>Stamps a level, drawn in global positions, over a terrain: <c>Terrains.Empty(host).With(course)</c>.</summary>
    public static TerrainGenerator With(this TerrainGenerator terrain, BlockSketch level) =>
        terrain.With(new LevelLayerHandler(level.Blocks));

    /// <summary>Gives every biome one more feature, after its own.</summary>
    public static TerrainGenerator With(this TerrainGenerator terrain, BlockLayerHandler feature)
    {
        var stamp = TerrainBuilder.Chain(terrain.Object, feature);
        foreach (var biome in terrain.biomeGeneratorsData)
            biome.biomeTerrainGenerator.featureLayerHandlers.Add(stamp);
        return terrain;
    }
}
