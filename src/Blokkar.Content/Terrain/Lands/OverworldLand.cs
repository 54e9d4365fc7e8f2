/*
 * Describes the main world's terrain as data: twelve biomes in static fields, which Design places
 * along the temperature scale and completes with sea, rock and lodes. The biomes hold no lodes of
 * their own; where hills need some, Design takes a copy of the biome with fresh ones and leaves
 * the shared field unchanged. Shore bands, dry height and hill caves are all reckoned from the sea
 * level. Shared bands and plants stand above the biomes because static fields are initialised from
 * top to bottom.
 */
using static Blokkar.BlockType;
using static Blokkar.Content.Buildings;
using static Blokkar.Content.Lodes;
using static Blokkar.Content.TreeShapes;

namespace Blokkar.Content;

/// <summary>The land in which every world begins. The origin always has a mild temperature, so players start among oaks.</summary>
static class OverworldLand
{
    /// <summary>
    /// Water stops below 44, but the shore bands include 44 itself, so DryHeight is 45 and growth
    /// starts just behind the beach. The reliefs are plain numbers and don't follow this constant:
    /// after a change here, check their floors and middling heights too.
    /// </summary>
    const int SeaLevel = 44;
    const int Top = TerrainBuilder.WorldHeight;

    /// <summary>
    /// An array, so that a biome can take it whole as its Bands. Forest, BirchWood, LavenderWood,
    /// Jungle and Savanna hold this very array, so a change reaches all of them. It must be
    /// initialised before Plains, which reads its first element while the class is being set up and
    /// would fail on null.
    /// </summary>
    static readonly SurfaceBand[] Beach = [new(0, SeaLevel, Sand, new BlocksSurface(Sand))];
    /// <summary>
    /// The shore of the cold biomes. The lone surface spells out its type because a bare new(...)
    /// as the only argument would be taken for the params array itself and not compile; with two or
    /// more surfaces the short form works.
    /// </summary>
    static readonly SurfaceBand Shingle = new(0, SeaLevel, Gravier, new BlocksSurface(Gravier));

    /// <summary>
    /// Shared by Plains, Highlands and ColdSea, so a change here shows in all three.
    /// </summary>
    static readonly structureData[] Meadow =
        [Plant(ShortGrass, 100), Plant(RedFlower, 24), Plant(YellowFlower, 22), Plant(WhiteFlower, 16), Plant(BlueFlower, 12)];

    /// <summary>
    /// Covers the temperatures from 1.84 to 2.13, around the commonest value of 2. Its beach ends
    /// at 43, so ground at 44 keeps its grass, though nothing grows there because DryHeight is 45.
    /// The structure weights add up to 49, trees and bushes included, so about half the chunks get
    /// one on top of the widely spaced trees.
    /// </summary>
    static readonly BiomeDesign Plains = new(Biome.Plains, new Relief(41, 48, 1.6f, 90), Dirt, new BlocksSurface(Grass))
    {
        // On such gentle slopes a full beach would be a desert.
        Bands = [Beach[0] with { Highest = SeaLevel - 1 }],
        Trees =
        [
            Round(BlockType.Log, Leaves, 4).ToTemplate("young oak", 40),
            Spreading(PinkLog, PinkLeaves, 5).ToTemplate("blossom tree", 14),
            Slender(BirchLog, BirchLeaves, 7).ToTemplate("birch", 20),
            Bush(BlockType.Log, Leaves).ToTemplate("bush", 40),
        ],
        TreeSpacing = 36,
        Plants = Meadow,
        PlantSpacing = 2.7f,
        Structures =
        [
            Slender(BirchLog, BirchLeaves, 6).ToTemplate("birch", 5),
            Round(BlockType.Log, Leaves, 5).ToTemplate("oak", 12),
            Spreading(BlockType.Log, Leaves, 6).ToTemplate("old oak", 10),
            Bush(BlockType.Log, Leaves).ToTemplate("bush", 7),
            Garden().ToTemplate("garden", 3),
            Boulder(Stone, MossyStone).ToTemplate("boulder", 4),
            Cottage(WoodenPlank, BlockType.Log, Brick).ToTemplate("cottage", 4),
            Well(Cobblestone, BlockType.Log, Brick).ToTemplate("well", 3),
            Tower(BrickStone, MossyStoneBrick, GlowStone).ToTemplate("tower", 1),
        ],
    };

    /// <summary>
    /// Trees stand about 7 blocks apart here, against 36 on the plains, so the wood comes from
    /// Trees alone. The structure weights add up to 8, which leaves about 92 chunks in 100 without
    /// a ruin or boulder.
    /// </summary>
    static readonly BiomeDesign Forest = new(Biome.Forest, new Relief(40, 51, 1.8f, 75), Dirt, new BlocksSurface(Grass))
    {
        Bands = Beach,
        Trees =
        [
            Round(BlockType.Log, Leaves, 5).ToTemplate("oak"),
            Round(BlockType.Log, Leaves, 6).ToTemplate("tall oak", 60),
            Spreading(BlockType.Log, Leaves, 7).ToTemplate("old oak", 60),
            Slender(BirchLog, BirchLeaves, 6).ToTemplate("birch", 20),
            Bush(BlockType.Log, Leaves).ToTemplate("bush", 4),
        ],
        TreeSpacing = 7,
        Plants = [Plant(ShortGrass, 100), Plant(RedFlower, 10), Plant(WhiteFlower, 8), Plant(GrassLeave, 5)],
        Structures = [Ruin(1).ToTemplate("ruin", 2), Boulder(MossyStone, Stone).ToTemplate("boulder", 6)],
    };

    static readonly BiomeDesign BirchWood = new(Biome.BirchWood, new Relief(41, 50, 1.7f, 80), Dirt, new BlocksSurface(Grass))
    {
        Bands = Beach,
        Trees =
        [
            Slender(BirchLog, BirchLeaves, 6).ToTemplate("birch"),
            Slender(BirchLog, BirchLeaves, 8).ToTemplate("tall birch", 70),
            Round(BlockType.Log, Leaves, 5).ToTemplate("oak", 45),
        ],
        TreeSpacing = 8,
        Plants = [Plant(ShortGrass, 100), Plant(WhiteFlower, 25), Plant(YellowFlower, 25)],
        Structures =
        [
            Cottage(BirchPlanks, SpruceLog, SprucePlanks).ToTemplate("cottage", 2),
            Well(MossyStone, BirchLog, SprucePlanks).ToTemplate("well", 2),
        ],
    };

    /// <summary>
    /// The lavender turf starts at 45, since the beach takes all ground up to 44. PlantSpacing
    /// isn't set, so the default of 4.3 blocks holds.
    /// </summary>
    static readonly BiomeDesign LavenderWood = new(Biome.LavenderWood, new Relief(42, 50, 1.7f, 70), Dirt, new BlocksSurface(LavenderGrass))
    {
        Bands = Beach,
        Trees =
        [
            Weeping(BlockType.Log, LavenderLeaves, 6).ToTemplate("lavender tree"),
            Spreading(PinkLog, PinkLeaves, 6).ToTemplate("blossom tree", 45),
        ],
        TreeSpacing = 10,
        Plants = [Plant(BlueFlower, 60), Plant(WhiteFlower, 40), Plant(ShortGrass, 30)],
        Structures = [Pavilion(Diorite, Quartz, PinkLog, PinkLightblock).ToTemplate("pavilion", 2)],
    };

    /// <summary>
    /// The snow band must come before the stone band, because both reach the top of the world and
    /// the first that fits wins: ground at 80 fits both and gets snow, ground at 72 fits only the
    /// stone. The other way round, no snow would ever lie. TreeLine repeats the 69 at which the
    /// stone begins, so change the two together.
    /// </summary>
    static readonly BiomeDesign Highlands = new(Biome.Highlands, new Relief(46, 61, 2.2f, 70), Dirt, new BlocksSurface(Grass))
    {
        Bands = [.. Beach, new(78, Top, Stone, new BlocksSurface(Snow)), new(69, Top, Stone, new(Stone), new(Andesite, 25))],
        Trees =
        [
            Conifer(SpruceLog, SpruceLeaves, 3).ToTemplate("spruce"),
            Conifer(SpruceLog, SpruceLeaves, 4).ToTemplate("tall spruce", 50),
            Conifer(SpruceLog, SpruceLeaves, 2).ToTemplate("young spruce", 30),
        ],
        TreeSpacing = 12,
        Plants = Meadow,
        TreeLine = 69,
        Structures =
        [
            Conifer(SpruceLog, SpruceLeaves, 3).ToTemplate("spruce", 35),
            Round(BlockType.Log, Leaves, 4).ToTemplate("oak", 15),
            Boulder(Stone, Andesite).ToTemplate("boulder", 12),
            Ruin(2).ToTemplate("ruin", 2),
            Tower(BrickStone, Cobblestone, GlowStone).ToTemplate("tower", 2),
        ],
    };

    /// <summary>
    /// Plants is left empty, so nothing but trees and the occasional structure breaks the snow.
    /// </summary>
    static readonly BiomeDesign SnowySpruce = new(Biome.SnowySpruce, new Relief(42, 52, 1.9f, 80), Dirt, new BlocksSurface(Snow))
    {
        Bands = [Shingle],
        Trees =
        [
            Conifer(SpruceLog, SpruceLeaves, 3).ToTemplate("spruce"),
            Conifer(SpruceLog, SpruceLeaves, 4).ToTemplate("tall spruce", 70),
        ],
        TreeSpacing = 10,
        Structures =
        [
            Cottage(SprucePlanks, SpruceLog, Snow).ToTemplate("cabin", 2),
            Boulder(Ice, Snow).ToTemplate("ice boulder", 4),
            AncientPine().ToTemplate("ancient pine", 2),
            IceCastle().ToTemplate("ice castle", 1),
        ],
    };

    /// <summary>
    /// There are no Trees here: the spruces are structures, so a chunk gets at most one, and 60
    /// chunks in 100 get neither spruce nor ice spire.
    /// </summary>
    static readonly BiomeDesign SnowPeaks = new(Biome.SnowPeaks, new Relief(49, 67, 2.1f, 75, 0.5f), Stone, new BlocksSurface(Snow))
    {
        Bands = [Shingle],
        TreeLine = 72,
        Structures = [Conifer(SpruceLog, SpruceLeaves, 3).ToTemplate("spruce", 30), Spire(Ice, Ice, 9).ToTemplate("ice spire", 10)],
    };

    /// <summary>
    /// A weight may be a fraction: 1.5 picks the temple for about three chunks in 200.
    /// </summary>
    static readonly BiomeDesign Jungle = new(Biome.Jungle, new Relief(41, 52, 2, 55), Dirt, new(JungleGrass), new(Moss, 8))
    {
        Bands = Beach,
        Trees =
        [
            Giant(JungleLog, JungleLeaves, 13).ToTemplate("jungle giant", 50),
            Giant(JungleLog, JungleLeaves, 10).ToTemplate("jungle tree", 50),
            Palm(6).ToTemplate("palm", 30),
            Bush(JungleLog, JungleLeaves).ToTemplate("bush", 25),
        ],
        Plants = [Plant(ShortGrass, 100), Plant(RedFlower, 12)],
        TreeLine = 78,
        Structures = [Temple().ToTemplate("temple", 1.5f)],
    };

    /// <summary>
    /// The acacias are structures rather than trees, which keeps the land open: at most one a
    /// chunk, in about 45 chunks of 100.
    /// </summary>
    static readonly BiomeDesign Savanna = new(Biome.Savanna, new Relief(45, 49, 2.2f, 95), Dirt, new BlocksSurface(SavanaGrass))
    {
        Bands = Beach,
        Plants = [Plant(ShortGrass, 100), Plant(YellowFlower, 8)],
        Structures =
        [
            Parasol(AcaciaLog, AcaciaLeaves, 4).ToTemplate("acacia", 45),
            Bush(AcaciaLog, AcaciaLeaves).ToTemplate("bush", 12),
            Hut().ToTemplate("hut", 3),
        ],
    };

    /// <summary>
    /// Needs no beach band, as its soil and surface are sand at every height. The cacti are
    /// structures too, and with weights of 89 in all, about 11 chunks in 100 stay bare.
    /// </summary>
    static readonly BiomeDesign Desert = new(Biome.Desert, new Relief(45, 50, 1.8f, 45, 0.2f), Sand, new BlocksSurface(Sand))
    {
        Structures =
        [
            Stalk(Cactus, 2).ToTemplate("cactus", 25),
            Stalk(Cactus, 3).ToTemplate("tall cactus", 35),
            BranchedCactus().ToTemplate("old cactus", 25),
            Shrine().ToTemplate("shrine", 2),
            Well(SandBrick, SandBrick, OrangeConcrete).ToTemplate("well", 2),
        ],
    };

    /// <summary>
    /// The middling ground, at 37.5, lies well below the sea level of 44, so most of this biome is
    /// sea bed. The grass and plants are for the islands that reach 45 or more.
    /// </summary>
    static readonly BiomeDesign ColdSea = new(Biome.ColdSea, new Relief(36, 37.5f, 2.6f, 60), Dirt, new BlocksSurface(Grass))
    {
        Bands = [Shingle],
        Plants = Meadow,
    };

    /// <summary>
    /// Sand at every height, so it needs no shore band.
    /// </summary>
    static readonly BiomeDesign WarmSea = new(Biome.WarmSea, new Relief(36, 38, 3.2f, 55), Sand, new BlocksSurface(Sand))
    {
        Structures = [Palm(6).ToTemplate("palm", 70)],
    };

    // Lodes hold the world's seed, so every scene gets its own.
    public static TerrainDesign Design() => new()
    {
        Climate =
        [
            (1.02f, SnowPeaks with { Lodes = HillLodes() }),
            (1.28f, SnowySpruce),
            (1.42f, ColdSea),
            (1.66f, Highlands with { Lodes = HillLodes() }),
            (1.84f, BirchWood),
            (2.13f, Plains),
            (2.3f, Forest),
            (2.42f, LavenderWood),
            (2.6f, WarmSea),
            (2.74f, Jungle),
            (2.9f, Savanna),
            (4, Desert),
        ],
        DryHeight = SeaLevel + 1,
        Sea = new SeaDesign(SeaLevel, Water, new(Sand), new(Clay, 1)),
        Rock = [new(Stone, 100, Top), new(Gravier, 1.5f, 36), new(DarkBasalte, 6, 9)],
        // Caves stay well under the lowest sea bed, or the sea would pour in.
        Lodes =
        [
            Patches(Andesite, 3, 32),
            Patches(Diorite, 12, 32),
            .. Ores(coalTop: 40),
            Ore(BlueLightBlock, 14, 29, 0.68f),
            CavesOf(Lava, 4, 6),
            Caves(7, 28),
        ],
    };

    /// <summary>The ores of every tier of tool, the better the deeper.</summary>
    public static Lode[] Ores(int coalTop) =>
    [
        Ore(CoalOre, 14, coalTop, 0.635f),
        Ore(IronOre, 6, 36, 0.645f),
        Ore(GoldOre, 4, 22, 0.668f),
        Ore(RedstoneOre, 4, 18, 0.675f),
        Ore(EmeraldOre, 4, 20, 0.68f),
        Ore(DiamondOre, 3, 14, 0.675f),
        Ore(Netherite, 3, 10, 0.685f),
        Ore(Enderite, 2, 6, 0.685f),
    ];

    /// <summary>
    /// Extra lodes for the two hilly biomes, in the ground above the common ones: coal starts at
    /// 41, right over the usual top of 40. The caves start at 47, three blocks above the sea level,
    /// so that the sea can't run into them. Each call makes new lodes, so the two biomes share
    /// none.
    /// </summary>
    static Lode[] HillLodes() => [Ore(CoalOre, 41, 58, 0.665f), Ore(IronOre, 41, 54, 0.68f), Caves(SeaLevel + 3, 58, 0.6f)];
}
