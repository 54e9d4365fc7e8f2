/*
 * Describes a lava-filled dimension as data: four biomes in static fields, which Design orders
 * from cold to hot and joins with the lava sea, the rock and the lodes. All four take their shore
 * from one band, and its upper end, the sea's level and the dry height hang on a single constant,
 * so they move together. The shared band and plants must stay above the biomes, because static
 * fields are initialised in the order they are written.
 */
using static Blokkar.BlockType;
using static Blokkar.Content.Buildings;
using static Blokkar.Content.Lodes;
using static Blokkar.Content.TreeShapes;

namespace Blokkar.Content;

/// <summary>The fiery dimension: jagged red ground and black crags, between lakes of lava.</summary>
static class FieryLand
{
    /// <summary>
    /// Lava stops below 42, yet the scorched band still covers ground at 42. DryHeight is therefore
    /// one higher, at 43, which keeps plants and trees off the scorched shore.
    /// </summary>
    const int LavaLevel = 42;

    static readonly SurfaceBand[] Scorched = [new(0, LavaLevel, Basalte, new(Basalte), new(Obsidienne, 20))];
    /// <summary>
    /// Crimson and Amber hold this same array, so a change here alters the plants of both.
    /// </summary>
    static readonly structureData[] Flames = [Plant(Fire, 30), Plant(BlackFlower, 40), Plant(RedFlower, 30)];

    static readonly BiomeDesign Crags =
        new(Biome.BasaltCrags, new Relief(35, 46, 3.2f, 30, 0.55f), DarkBasalte, new(Basalte), new(DarkBasalte, 40))
        {
            Bands = Scorched,
            Trees =
            [
                Stalk(DarkBasalte, 3).RootedIn(DarkBasalte).ToTemplate("column"),
                Stalk(Basalte, 6).RootedIn(DarkBasalte).ToTemplate("tall column"),
            ],
            Structures = [Spire(DarkBasalte, GlowStone, 13).ToTemplate("spire", 20)],
        };

    /// <summary>
    /// The order of the bands matters, since the first that fits wins: ground at 42 becomes basalt,
    /// ground at 43 or 44 misses the scorched band and becomes soul sand, and from 45 up the usual
    /// netherrack shows. With the soul sand first, the scorched band would never be reached. The
    /// structure weights add up to 51, so about 49 chunks in 100 stay empty.
    /// </summary>
    static readonly BiomeDesign Wastes =
        new(Biome.EmberWastes, new Relief(35, 43.5f, 2.6f, 42, 0.5f), Netherrack, new BlocksSurface(Netherrack))
        {
            Bands = [.. Scorched, new(0, LavaLevel + 2, SoulSand, new BlocksSurface(SoulSand))],
            Plants = [Plant(Fire, 100)],
            PlantSpacing = 13,
            Structures =
            [
                Spire(Basalte, GlowStone, 10).ToTemplate("spire", 14),
                Mushroom(RedLog, EnderRedLeaves, GlowStone, 5, 3.2f).ToTemplate("ember cap", 30),
                Tower(NetherBlackBrick, NetherRedBrick, GlowStone).ToTemplate("tower", 3),
                Gate(NetherRedBrick, NetherBlackBrick, GlowStone).ToTemplate("gate", 4),
            ],
        };

    static readonly BiomeDesign Crimson = new(Biome.CrimsonWood, new Relief(35, 45, 2.4f, 45), Netherrack, new BlocksSurface(RedGrass))
    {
        Bands = Scorched,
        Trees =
        [
            Mushroom(RedLog, EnderRedLeaves, GlowStone, 7, 3.6f).RootedIn(Netherrack).ToTemplate("ember cap"),
            Weeping(RedLog, EnderRedLeaves, 6).RootedIn(Netherrack).ToTemplate("crimson tree"),
            Stalk(RedLog, 2).RootedIn(Netherrack).ToTemplate("stump", 15),
        ],
        TreeSpacing = 11,
        Plants = Flames,
        PlantSpacing = 7,
        Structures = [Tower(NetherRedBrick, NetherBlackBrick, GlowStone).ToTemplate("tower", 3)],
    };

    /// <summary>
    /// Structures is left at its empty default, so nothing is built here besides the trees and
    /// plants.
    /// </summary>
    static readonly BiomeDesign Amber = new(Biome.AmberWood, new Relief(35, 46, 2.2f, 50), Netherrack, new BlocksSurface(OrangeGrass))
    {
        Bands = Scorched,
        Trees =
        [
            Parasol(OrangeLog, EnderRedLeaves, 4).Speckle(EnderRedLeaves, GlowStone, 0.06f).RootedIn(Netherrack).ToTemplate("amber tree"),
            Stalk(OrangeLog, 3).RootedIn(Netherrack).ToTemplate("stump", 15),
        ],
        TreeSpacing = 12,
        Plants = Flames,
        PlantSpacing = 7,
    };

    /// <summary>
    /// The lava caves end at 9 and the empty ones begin at 10, so the two ranges meet without
    /// overlapping; move both numbers together.
    /// </summary>
    public static TerrainDesign Design() => new()
    {
        Climate = [(1.35f, Crags), (2.15f, Wastes), (2.7f, Crimson), (4, Amber)],
        DryHeight = LavaLevel + 1,
        Sea = new SeaDesign(LavaLevel, Lava, new BlocksUnderground(Basalte)),
        Rock = [new(Netherrack, 100, TerrainBuilder.WorldHeight), new(DarkBasalte, 8, 20)],
        Lodes =
        [
            Patches(Basalte, 3, 32),
            .. ToolOres(6, 36),
            Ore(QuartzOre, 10, 46, 0.655f),
            Ore(NetherGoldOre, 8, 44, 0.675f),
            Ore(GlowStone, 14, 29, 0.675f),
            Ore(Netherite, 3, 24, 0.668f),
            CavesOf(Lava, 4, 9),
            Caves(10, 28),
        ],
    };
}
