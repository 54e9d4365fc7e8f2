using static Blokkar.BlockType;
using static Blokkar.Content.TreeShapes;

namespace Blokkar.Content;

/// <summary>Open, level grass to build on, with just enough on it and under it to survive from empty hands.</summary>
static class SuperflatLand
{
    // The highest swell is twice as far above the floor as the typical one, and still within the same block.
    static readonly Relief Level = new(Terrains.FlatPercentage, Terrains.FlatGround + 0.4f, 1, 100);

    static readonly BiomeDesign Field = new(Biome.Plains, Level, Dirt, new BlocksSurface(Grass))
    {
        // As trees they would stand in every chunk; as structures, in one of two.
        Structures = [Round(BlockType.Log, Leaves, 5).ToTemplate("oak", 40), Slender(BirchLog, BirchLeaves, 6).ToTemplate("birch", 10)],
        // Wool and bread are made of grass.
        Plants = [Plant(ShortGrass, 100), Plant(YellowFlower, 8), Plant(WhiteFlower, 8)],
        PlantSpacing = 6.3f,
    };

    public static TerrainDesign Design() => new()
    {
        Climate = [(4, Field)],
        DryHeight = Terrains.FlatGround - 1,
        Rock = [new(Stone, 100, Terrains.FlatGround)],
        Lodes = OverworldLand.Ores(coalTop: Terrains.FlatGround - 4),
    };
}
