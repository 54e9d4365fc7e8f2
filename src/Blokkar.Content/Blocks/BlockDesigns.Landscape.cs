/*
 * Lists the designs of natural blocks: ground and ores, woodland, and the lands of other worlds. A
 * line names a type and a tile function, and helpers such as Lawn, Trunk and Leafy turn a few
 * palettes into a whole design. The small painters at the end, such as Bedding and Cinders, are
 * shared by a plain rock and the ores or lawns set in it, so that neighbouring blocks match. They
 * receive the style as an argument, so a pack that overrides Rock, Soil or Snow changes every
 * block built on them.
 */
namespace Blokkar.Content;

using static BlockType;

// What the land is made of.
static partial class BlockDesigns
{
    /// <summary>
    /// Harvest tiers climb with the ore: 2 for iron, 3 for gold and gems, 4 for obsidian. Bedrock's
    /// int.MaxValue lies beyond the highest tool tier, 5. SmallSnow shows 3 of its tile's 16 pixel
    /// rows, and the f in 3 / 16f matters, since whole-number division would give 0. LavenderGrass
    /// states its green twice, once for the lawn and once for the flowered top; change both
    /// together, or the fringe on its sides will no longer match.
    /// </summary>
    static BlockDesign[] Ground() =>
    [
        Unseen(Nothing, Form.Empty, Stuff.Intangible),
        Unseen(Air, Form.Empty, Stuff.Intangible),
        new(Water, Form.Liquid, Stuff.Intangible, s => s.Water(Palette.Water)),
        new(Lava, Form.Liquid, Stuff.Intangible, s => s.Lava(Palette.Flame)) { Light = 15 },

        Cube(Dirt, Stuff.Earth, Earth),
        Lawn(Grass, Palette.Grass),
        Lawn(GreenGrass, Palette.Of(0x7CB844)),
        Lawn(JungleGrass, Palette.Of(0x369C44)),
        Lawn(SavanaGrass, Palette.Of(0xB4AC48)),
        Lawn(LavenderGrass, Palette.Of(0x62A86C)) with { Top = s => s.Blossom(s.Turf(Palette.Of(0x62A86C)), Palette.Lavender) },
        Lawn(FantasyGrass, Palette.Of(0x3EB8A4)),
        Lawn(PinkGrass, Palette.Of(0xE890B4)),
        Lawn(OrangeGrass, Palette.Of(0xDE8A34)),
        Covered(GrassSnow, Stuff.Snow, Drift, Palette.Snow, Earth),
        Covered(Path, Stuff.Gravel, s => s.Soil(Palette.Of(0xC0A06A, 0.7f)), Palette.Of(0xC0A06A), Earth),
        Cube(Moss, Stuff.Turf, s => s.Turf(Palette.Of(0x5E8C30)).Strew(".3. 321 .1.", 6, 3, Palette.Of(0x74A238))),
        Cube(Sand, Stuff.Sand, s => s.Sand(Palette.Sand)),
        Cube(Gravier, Stuff.Gravel, s => s.Gravel(Palette.Stone)),
        Cube(Clay, Stuff.Earth, s => s.Clay(Palette.Of(0xB48A78, 0.6f))),
        Cube(Snow, Stuff.Snow, Drift),
        new(SmallSnow, Form.Layer, Stuff.Snow, Drift) { SideExtent = new(1, 3 / 16f) },
        Cube(Ice, Stuff.Glass, s => s.Ice(Palette.Ice)),

        Rock(Stone, Bedding),
        Rock(Andesite, s => s.Granite(Palette.Of(0x7A8480, 0.7f), Palette.Of(0x9EA69C))),
        Rock(Diorite, s => s.Granite(Palette.Of(0xD2CCC4, 0.6f), Palette.Of(0x7C7678))),
        Rock(MossyStone, s => s.Mossy(s.Cobbles(Palette.Stone), Palette.Grass)),
        Rock(Obsidienne, s => s.Facets(Palette.Obsidian), tier: 4),
        Cube(Bedrock, Stuff.Unbreakable, s => s.Facets(Palette.Coal)) with { Tier = int.MaxValue },

        Rock(CoalOre, s => s.Veins(Bedding(s), Palette.Coal)),
        Rock(IronOre, s => s.Veins(Bedding(s), Palette.Copper), tier: 2),
        Rock(GoldOre, s => s.Veins(Bedding(s), Palette.Gold), tier: 3),
        Rock(RedstoneOre, s => s.Crystals(Bedding(s), Palette.Ruby), tier: 3),
        Rock(DiamondOre, s => s.Crystals(Bedding(s), Palette.Diamond), tier: 3),
        Rock(EmeraldOre, s => s.Crystals(Bedding(s), Palette.Emerald), tier: 3),
    ];

    /// <summary>
    /// Trunk's optional last argument replaces the drawing of the bark, while the palettes before
    /// it still go to the helper. JungleLog therefore repeats 0x76562C inside its lambda, and the
    /// two must change together; the same holds for the green of Cactus and its crown. GrassLeave
    /// is half a cell in size and shows half of its tile each way, 8 of 16 pixels, so that its
    /// pixels stay as large as those of full blocks.
    /// </summary>
    static BlockDesign[] Woodland() =>
    [
        Trunk(Log, Palette.Bark, Palette.Wood),
        Trunk(SpruceLog, Palette.Of(0x523628, 0.8f), Palette.SpruceWood),
        Trunk(BirchLog, Palette.White, Palette.BirchWood, s => s.PaperBark(Palette.Of(0xF2EAD8, 0.6f), Palette.Bark)),
        Trunk(JungleLog, Palette.Of(0x76562C), Palette.JungleWood, s => s.Mossy(s.Bark(Palette.Of(0x76562C)), Palette.Foliage)),
        Trunk(AcaciaLog, Palette.Of(0x7C6C60), Palette.AcaciaWood),
        Trunk(FantasyLog, Palette.Of(0x5E4C8C), Palette.Lavender),
        Trunk(PinkLog, Palette.Of(0x7A3E50), Palette.Cherry),
        Trunk(OrangeLog, Palette.Of(0xB45E28), Palette.Amber),

        Leafy(Leaves, Palette.Foliage),
        Crown(SpruceLeaves, s => s.Needles(Palette.Spruce)),
        Leafy(BirchLeaves, Palette.Of(0x8CBE40)),
        Leafy(JungleLeaves, Palette.Of(0x238C40), petals: Palette.Orange),
        Leafy(AcaciaLeaves, Palette.Of(0x84962E)),
        Leafy(LavenderLeaves, Palette.Lavender),
        Leafy(FantasyLeave, Palette.Teal, petals: Palette.Pink),
        Leafy(PinkLeaves, Palette.Cherry, petals: Palette.White),
        new(GrassLeave, Form.Open, Stuff.Foliage, s => s.Bush(Palette.Grass, Palette.Ruby))
        {
            SideExtent = new(0.5f),
            EndExtent = new(0.5f),
        },
        Capped(Cube(Cactus, Stuff.Cloth, s => s.Cactus(Palette.Of(0x4A9A4A))), s => s.CactusCrown(Palette.Of(0x4A9A4A))),

        Plant(ShortGrass, PlantTiles.Tuft(Palette.Of(0x86C450))),
        Flower(RedFlower, PlantTiles.Poppy, Palette.Ruby),
        Flower(BlueFlower, PlantTiles.Bells, Palette.Sapphire),
        Flower(YellowFlower, PlantTiles.Sunburst, Palette.Yellow),
        Flower(WhiteFlower, PlantTiles.Daisy, Palette.White),
        Flower(BlackFlower, PlantTiles.Tulip, Palette.Obsidian),
    ];

    /// <summary>
    /// Each world's ores are drawn on that world's rock: Cinders under quartz and gold, Moonrock
    /// under sapphire, SkyStone under ambrosium. Tiers are set for each type and not for each
    /// metal, so NetherGoldOre asks for 2 where GoldOre asks for 3. Where a log passes its own
    /// bark, as RedLog and EnchantedLog do, the lambda's palette may differ from the one given
    /// first. AetherSnow borrows the leaf drawing in near-white tones.
    /// </summary>
    static BlockDesign[] OtherWorlds() =>
    [
        Rock(Netherrack, Cinders),
        Lawn(RedGrass, Palette.Of(0xD0402C), Cinders),
        Trunk(RedLog, Palette.Of(0x5E2228), Palette.Flame, s => TileStyle.Glimmering(s.Bark(Palette.Of(0x5E2228, 0.6f)), Palette.Flame)),
        Capped(Rock(Basalte, s => s.Columns(Palette.Basalt)), s => s.Cobbles(Palette.Basalt)),
        Capped(Rock(DarkBasalte, s => s.Columns(Palette.Coal)), s => s.Cobbles(Palette.Coal)),
        Cube(SoulSand, Stuff.Sand, s => s.Sand(Palette.Of(0x625058)).Strew("3", 3, 2, Palette.Gleam)),
        Rock(QuartzOre, s => s.Crystals(Cinders(s), Palette.White)),
        Rock(NetherGoldOre, s => s.Veins(Cinders(s), Palette.Gold), tier: 2),
        Rock(Netherite, s => s.Veins(s.Rock(Palette.Cinderite.Map(tone => tone.Darker(0.4f))), Palette.Flame), tier: 4),
        Lamp(GlowStone, s => s.Glow(Palette.Amber)),
        Plant(Fire, PlantTiles.Flames()) with { Light = 14 },
        new(NetherPortalBlock, Form.Veil, Stuff.Glass, PropTiles.Portal) { Light = 11 },

        Rock(EndBlock, Moonrock),
        Lawn(EndBlueGrass, Palette.Of(0x4690DC), Moonrock),
        Lawn(EndVioletGrass, Palette.Of(0x9456D0), Moonrock),
        Lawn(EnderRedGrass, Palette.Of(0xCC4468), Moonrock),
        Trunk(EndBlueLog, Palette.Of(0x2E4486), Palette.Ice),
        Trunk(EndVioletLog, Palette.Of(0x52307C), Palette.Amethyst),
        Trunk(EnderRedLog, Palette.Of(0x7C2444), Palette.Pink),
        Slim(Trunk(YellowEndLog, Palette.Yellow, Palette.Sand)),
        Slim(Trunk(BlackEndLog, Palette.Coal, Palette.Amethyst)),
        Leafy(EndBlueLeaves, Palette.Of(0x3E8CE6), petals: Palette.Ice),
        Leafy(EndVioletLeaves, Palette.Purple, petals: Palette.Pink),
        Leafy(EnderRedLeaves, Palette.Of(0xC8304C)),
        Rock(SaphireOre, s => s.Crystals(Moonrock(s), Palette.Sapphire), tier: 4),
        Rock(Enderite, s => s.Crystals(s.Rock(Palette.Obsidian), Palette.Voidite), tier: 5),

        Rock(AncientStone, s => s.Rock(Palette.Ancient)),
        Cube(Skulck, Stuff.Slime, s => TileStyle.Glimmering(s.Turf(Palette.Gloom), Palette.Amethyst)),
        Cube(BlueSkulck, Stuff.Slime, s => TileStyle.Glimmering(s.Turf(Palette.Of(0x204C94, 0.6f)), Palette.Diamond)),
        Cube(SensorSkulck, Stuff.Slime, s => s.Carved(Palette.Gloom, Palette.Gleam)) with { Light = 8 },
        Cube(BlueMouss, Stuff.Turf, s => s.Turf(Palette.Of(0x2C68A8))),
        Cube(BlueLightMouss, Stuff.Turf, s => TileStyle.Glimmering(s.Turf(Palette.Of(0x38A8D0)), Palette.Gleam)) with { Light = 10 },
        Trunk(EnchantedLog, Palette.Gloom, Palette.Gleam, s => TileStyle.Glimmering(s.Bark(Palette.Of(0x38446C)), Palette.Gleam)),
        Rock(Wardenite, s => s.Veins(s.Rock(Palette.Gloom), Palette.Gleam), tier: 5),

        Cube(AetherDirt, Stuff.Earth, SkyEarth),
        Lawn(AetherGrass, Palette.SkyGrass, SkyEarth),
        Lawn(AetherGoldGrass, Palette.Of(0xE8C454), SkyEarth),
        Cube(AetherSnow, Stuff.Snow, s => s.Leaves(Palette.Of(0xF0EAFC, 0.35f))),
        Rock(AetherStone, s => s.Rock(Palette.SkyStone)),
        Rock(AmbrosiumOre, s => s.Crystals(s.Rock(Palette.SkyStone), Palette.Amber), tier: 2),
        Trunk(AetherLog, Palette.Of(0x8C8C86), Palette.SkyWood),
        Trunk(AetherGoldenLog, Palette.Of(0xB08A44), Palette.Gold),
        Leafy(AetherLeaves, Palette.Of(0x8CD0A0), petals: Palette.White),
        Leafy(AetherGoldLeaves, Palette.Gold),
    ];

    /// <summary>
    /// Passed by name to GrassSnow, Snow and SmallSnow, so the three can share one tile in the
    /// atlas.
    /// </summary>
    static PixelCanvas Drift(TileStyle style) => style.Snow(Palette.Snow);

    /// <summary>
    /// Plain stone and the ores of Ground all start from this canvas, so an ore's background
    /// continues the stone around it.
    /// </summary>
    static PixelCanvas Bedding(TileStyle style) => style.Rock(Palette.Stone);

    /// <summary>
    /// The sparks belong to the rock itself, so they also show in QuartzOre and NetherGoldOre,
    /// wherever the crystals or veins do not cover them.
    /// </summary>
    static PixelCanvas Cinders(TileStyle style) => style.Rock(Palette.Cinder).Strew("2", 2, 3, Palette.Flame);

    /// <summary>
    /// The strewn shape has dark 0s along its top and bright 4s along its bottom, the reverse of a
    /// raised pebble, so under light from above it looks like a pit.
    /// </summary>
    static PixelCanvas Moonrock(TileStyle style) => style.Rock(Palette.Moonstone).Strew(".00. 0114 .44.", 2, 5, Palette.Moonstone);

    /// <summary>
    /// AetherDirt and the two sky lawns all use this, so the soil under the grass matches the bare
    /// dirt.
    /// </summary>
    static PixelCanvas SkyEarth(TileStyle style) => style.Soil(Palette.SkySoil);
}
