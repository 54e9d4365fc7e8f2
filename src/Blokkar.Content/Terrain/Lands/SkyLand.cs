/*
 * Describes a dimension of floating islands as data: three biomes over one shared relief, which
 * Design orders by temperature. There is no sea; the island keel turns all ground below the rim
 * into void. The relief, flowers and temple must stay above the biomes, which read them as the
 * static fields are initialised in order.
 */
using static Blokkar.BlockType;
using static Blokkar.Content.Buildings;
using static Blokkar.Content.Lodes;
using static Blokkar.Content.TreeShapes;

namespace Blokkar.Content;

/// <summary>The sky dimension: round, hilly islands with golden trees and white temples.</summary>
static class SkyLand
{
    /// <summary>
    /// Becomes DryHeight, so ground at 52 is void and ground at 53 is an island's edge.
    /// </summary>
    const int Rim = 53;

    /// <summary>
    /// The middling height of 51.5 lies below the rim, so only the hills stand out as islands.
    /// Raising it, or lowering the rim, makes the islands grow together.
    /// </summary>
    static readonly Relief Isles = new(28, 51.5f, 1.15f, 41, 0.3f);
    static readonly structureData[] Flowers = [Plant(WhiteFlower, 50), Plant(YellowFlower, 30), Plant(BlueFlower, 30)];
    static readonly structureData Temple = Pavilion(Quartz, Quartz, AetherGoldenLog, WhiteLightBlock).ToTemplate("temple", 6);

    static readonly BiomeDesign Frost = new(Biome.FrostIsles, Isles, AetherDirt, new BlocksSurface(AetherSnow))
    {
        Structures =
        [
            Conifer(AetherLog, AetherLeaves, 3).ToTemplate("sky pine", 55),
            Spire(Ice, WhiteLightBlock, 8).ToTemplate("ice spire", 12),
        ],
    };

    static readonly BiomeDesign Meadow = new(Biome.SkyMeadow, Isles, AetherDirt, new BlocksSurface(AetherGrass))
    {
        Trees =
        [
            Round(AetherLog, AetherLeaves, 5).RootedIn(AetherDirt).ToTemplate("sky tree"),
            Spreading(AetherGoldenLog, AetherGoldLeaves, 6).RootedIn(AetherDirt).ToTemplate("golden tree", 50),
            Bush(AetherLog, AetherLeaves).RootedIn(AetherDirt).ToTemplate("bush", 30),
        ],
        TreeSpacing = 16,
        Plants = Flowers,
        Structures = [Temple, Well(Quartz, AetherLog, AetherPlanks).ToTemplate("well", 3)],
    };

    /// <summary>
    /// Has no tree templates, so its trees are plain ones made of these two blocks.
    /// </summary>
    static readonly BiomeDesign Golden = new(Biome.GoldenGrove, Isles, AetherDirt, new BlocksSurface(AetherGoldGrass))
    {
        PlainTrees = (AetherGoldenLog, AetherGoldLeaves),
        TreeSpacing = 13,
        Plants = Flowers,
        Structures = [Temple],
    };

    public static TerrainDesign Design() => new()
    {
        Climate = [(1.2f, Frost), (2.4f, Meadow), (4, Golden)],
        DryHeight = Rim,
        IslandKeel = 1.7f,
        Rock = [new BlocksUnderground(AetherStone)],
        Lodes = [.. ToolOres(40, 49), Ore(AmbrosiumOre, 32, 52, 0.645f)],
    };
}
