/*
 * Describes a dimension of flat floating shards as data: four biomes over one relief, three of
 * them woods made by the Wood helper. Design orders them by temperature and sets rim, keel, rock
 * and lodes. The relief must stay above every biome, including those made by Wood, because static
 * fields are initialised in the order they are written and Wood reads it.
 */
using static Blokkar.BlockType;
using static Blokkar.Content.Buildings;
using static Blokkar.Content.Lodes;
using static Blokkar.Content.TreeShapes;

namespace Blokkar.Content;

/// <summary>The void dimension: pale, flat shards on long keels, with black spires and woods of three colours.</summary>
static class VoidLand
{
    /// <summary>
    /// Ground below 50 is void. The relief's middling height is only 0.6 above this, so a small
    /// change to either number gains or loses much land.
    /// </summary>
    const int Rim = 50;

    // One relief for all, so that the shards run on across the biomes' borders.
    static readonly Relief Shards = new(44, 50.6f, 1, 38, 0.4f);

    /// <summary>
    /// The structure weights add up to 47, so about 53 chunks in 100 get none.
    /// </summary>
    static readonly BiomeDesign Barrens = new(Biome.VoidBarrens, Shards, EndBlock, new BlocksSurface(EndBlock))
    {
        Trees =
        [
            Stalk(YellowEndLog, 3).RootedIn(Obsidienne).ToTemplate("reed"),
            Stalk(BlackEndLog, 4).RootedIn(Obsidienne).ToTemplate("black reed"),
        ],
        TreeSpacing = 14,
        Structures =
        [
            Spire(Obsidienne, PinkLightblock, 16).ToTemplate("spire", 22),
            Weeping(EndVioletLog, EndVioletLeaves, 7).ToTemplate("violet tree", 20),
            Tower(EndVioletBrick, EnderBrick, PinkLightblock).ToTemplate("tower", 5),
        ],
    };

    /// <summary>
    /// The steep keel of 5, against a rim of 50, leaves depth for the ores, which lie from 32 to
    /// 47. A temperature of 2 is just past 1.98 and so gives Violet, not Barrens.
    /// </summary>
    public static TerrainDesign Design() => new()
    {
        Climate = [(1.5f, Blue), (1.98f, Barrens), (2.6f, Violet), (4, Red)],
        DryHeight = Rim,
        IslandKeel = 5,
        Rock = [new(EndBlock), new(Obsidienne, 5, 42)],
        Lodes = [.. ToolOres(36, 47), Ore(Netherite, 32, 47, 0.655f), Ore(Enderite, 32, 47, 0.645f), Ore(SaphireOre, 32, 47, 0.65f)],
    };

    static readonly BiomeDesign Blue =
        Wood(Biome.BlueWood, EndBlueGrass, BlueFlower, Mushroom(EndBlueLog, EndBlueLeaves, BlueLightBlock, 7, 3.3f));
    static readonly BiomeDesign Violet = Wood(Biome.VioletWood, EndVioletGrass, BlackFlower, Weeping(EndVioletLog, EndVioletLeaves, 8));
    static readonly BiomeDesign Red = Wood(Biome.RedWood, EnderRedGrass, BlackFlower, Conifer(EnderRedLog, EnderRedLeaves, 3));

    /// <summary>
    /// Builds a wood from what sets it apart: its id, turf, flower and main tree. The band covers
    /// the single height 50, so each shard has a bare edge and the turf begins at 51. The tree
    /// comes as a sketch because rooting and naming it are done here, alike for all woods.
    /// </summary>
    static BiomeDesign Wood(Biome id, BlockType turf, BlockType flower, BlockSketch tree) =>
        new(id, Shards, EndBlock, new BlocksSurface(turf))
        {
            Bands = [new(Rim, Rim, EndBlock, new BlocksSurface(EndBlock))],
            Trees = [tree.RootedIn(Obsidienne).ToTemplate("void tree"), Stalk(YellowEndLog, 2).RootedIn(Obsidienne).ToTemplate("reed", 40)],
            TreeSpacing = 12,
            Plants = [Plant(flower, 100)],
            PlantSpacing = 8,
            Structures =
            [
                Spire(Obsidienne, PinkLightblock, 14).ToTemplate("spire", 8),
                Pavilion(EnderBrick, Obsidienne, EndVioletBrick, PinkLightblock).ToTemplate("pavilion", 3),
            ],
        };
}
