/*
 * Describes the terrain of a cave-like dimension as data: three biomes kept in static fields, and
 * a Design method that sets them on the temperature scale and adds water, rock and lodes. The
 * biomes are built once and shared between calls, while the lodes are made anew in each. Static
 * fields are initialised from top to bottom, so the floor, cliffs and gate must stay above the
 * biomes that read them.
 */
using static Blokkar.BlockType;
using static Blokkar.Content.Buildings;
using static Blokkar.Content.Lodes;
using static Blokkar.Content.TreeShapes;

namespace Blokkar.Content;

/// <summary>The deep dimension: a dark floor between sheer pinnacles, lit by giant mushrooms and the gates of a lost city.</summary>
static class DeepLand
{
    /// <summary>
    /// The water stops below this height, so ground at 37 is already dry and the same number serves
    /// as DryHeight.
    /// </summary>
    const int PoolLevel = 37;
    /// <summary>
    /// Both the lowest height of the cliff band and the biomes' tree line, so growth ends at 46,
    /// just where bare stone takes over at 47.
    /// </summary>
    const int CliffFoot = 47;

    static readonly BlocksSurface[] Floor = [new(Skulck), new(BlueSkulck, 14), new(BlueLightMouss, 1)];
    static readonly SurfaceBand[] Cliffs =
        [new(CliffFoot, TerrainBuilder.WorldHeight, AncientStone, new(AncientStone), new(BlueLightMouss, 1))];
    static readonly structureData CityGate = Gate(AncientBrick, AncientTailledBrick, BlueLightBlock).ToTemplate("gate", 4);

    /// <summary>
    /// The middling ground, at 46, lies one block below the cliff foot, so whatever rises above it
    /// soon turns to bare stone.
    /// </summary>
    static readonly BiomeDesign Pinnacles = new(Biome.AncientCliffs, new Relief(39, 46, 5, 34, 0.35f), AncientStone, Floor)
    {
        Bands = Cliffs,
        TreeLine = CliffFoot,
        Structures = [Spire(AncientStone, BlueLightBlock, 14).ToTemplate("stalagmite", 45)],
    };

    /// <summary>
    /// The structure weights add up to 76, so about 24 chunks in 100 are left without one.
    /// </summary>
    static readonly BiomeDesign Flats = new(Biome.SkulckFlats, new Relief(38, 40, 6.5f, 44, 0.3f), AncientStone, Floor)
    {
        Bands = Cliffs,
        TreeLine = CliffFoot,
        Plants = [Plant(SensorSkulck, 100)],
        PlantSpacing = 10,
        Structures =
        [
            Mushroom(EnchantedLog, BlueMouss, BlueLightMouss, 8, 4.3f).ToTemplate("glow cap", 50),
            Spire(AncientStone, BlueLightBlock, 9).ToTemplate("stalagmite", 18),
            Pavilion(AncientTailledBrick, AncientBrick, AncientBrick, BlueLightBlock).ToTemplate("hall", 4),
            CityGate,
        ],
    };

    static readonly BiomeDesign Grove =
        new(Biome.GlowGrove, new Relief(37, 39.5f, 5.5f, 44, 0.3f), AncientStone, new BlocksSurface(FantasyGrass))
        {
            Bands = Cliffs,
            TreeLine = CliffFoot,
            Trees =
            [
                Mushroom(EnchantedLog, BlueMouss, BlueLightMouss, 10, 4.6f).RootedIn(Skulck).ToTemplate("glow cap"),
                Mushroom(EnchantedLog, BlueMouss, BlueLightMouss, 5, 2.9f).RootedIn(Skulck).ToTemplate("small glow cap"),
                Weeping(FantasyLog, FantasyLeave, 6).RootedIn(Skulck).ToTemplate("gloom willow", 50),
                Stalk(BlueLightMouss, 1).RootedIn(Skulck).ToTemplate("bud", 10),
            ],
            TreeSpacing = 13,
            Plants = [Plant(BlueFlower, 100)],
            PlantSpacing = 7,
            Structures = [CityGate, ElderTree().ToTemplate("elder tree", 1)],
        };

    /// <summary>
    /// A temperature of 2 is past 1.55 but not past 2.3, so it falls to Flats.
    /// </summary>
    public static TerrainDesign Design() => new()
    {
        Climate = [(1.55f, Pinnacles), (2.3f, Flats), (4, Grove)],
        DryHeight = PoolLevel,
        Sea = new SeaDesign(PoolLevel, Water, new(BlueSkulck), new(SeaLantern, 4)),
        Rock = [new(AncientStone, 100, TerrainBuilder.WorldHeight), new(Skulck, 6, 34)],
        Lodes =
        [
            .. ToolOres(6, 32),
            Ore(Netherite, 3, 24, 0.67f),
            Ore(Enderite, 3, 18, 0.672f),
            Ore(Wardenite, 3, 26, 0.675f),
            Ore(BlueLightMouss, 12, 29, 0.67f),
            Caves(5, 28, 0.555f),
        ],
    };
}
