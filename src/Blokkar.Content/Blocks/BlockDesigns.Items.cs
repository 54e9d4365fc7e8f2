/*
 * Lists tools, weapons, food, treasure and spawn eggs. Unlike the blocks, whose tiles are
 * functions painted for each pack, these designs receive a finished canvas, drawn while the table
 * is built. Tool and Hatching combine a shared shape with colours, so a new material or creature
 * needs data and no new painter. ToolStock holds the looks and the wear of a material for all its
 * tools. Turret is the exception among the goods: it is a Fixture, and its model comes from
 * BlockCompanions.
 */
namespace Blokkar.Content;

using static BlockType;

// What is carried and never placed.
static partial class BlockDesigns
{
    /// <summary>
    /// ToolSet takes its types in the order sword, pickaxe, axe, shovel. All four are BlockType
    /// values, so swapped arguments would compile and give a tool the wrong picture. Falchions
    /// stand apart because just five of the materials have one; they wear like the other tools of
    /// their stock, 900 uses for diamond. The remaining weapons have drawings of their own and
    /// state their uses directly.
    /// </summary>
    static BlockDesign[] Tools() =>
    [
        .. ToolSet(WoodenSword, WoodenPickaxe, WoodenAxe, WoodenShovel, ToolStock.Wood),
        .. ToolSet(StoneSword, StonePickaxe, StoneAxe, StoneShovel, ToolStock.Stone),
        .. ToolSet(IronSword, IronPickaxe, IronAxe, IronShovel, ToolStock.Iron),
        .. ToolSet(GoldSword, GoldPickaxe, GoldAxe, GoldShovel, ToolStock.Gold),
        .. ToolSet(DiamondSword, DiamondPickaxe, DiamondAxe, DiamondShovel, ToolStock.Diamond),
        .. ToolSet(EmeraldSword, EmeraldPickaxe, EmeraldAxe, EmeraldShovel, ToolStock.Emerald),
        .. ToolSet(NetheriteSword, NetheritePickaxe, NetheriteAxe, NetherieShovel, ToolStock.Cinderite),
        .. ToolSet(EnderiteSword, EnderitePickaxe, EnderiteAxe, EnderiteShovel, ToolStock.Voidite),
        Tool(GoldFauchon, ToolArt.Falchion, ToolStock.Gold),
        Tool(DiamondFauchon, ToolArt.Falchion, ToolStock.Diamond),
        Tool(EmeraldFauchon, ToolArt.Falchion, ToolStock.Emerald),
        Tool(NetheriteFauchon, ToolArt.Falchion, ToolStock.Cinderite),
        Tool(EnderiteFauchon, ToolArt.Falchion, ToolStock.Voidite),
        Item(IronSpear, GearArt.Spear, uses: 280),
        Item(Trident, GearArt.Trident, uses: 600),
        Item(Bow, GearArt.Bow, uses: 300),
        Item(HammerTool, GearArt.Hammer, uses: 1200),
        Item(BossZombieSword, GearArt.BoneCleaver, uses: 2000),
        Item(AxeIce, GearArt.IceAxe, uses: 900),
        Item(MagicWand, GearArt.Wand, uses: 500),
    ];

    /// <summary>
    /// Among the items here, only the glider states a number of uses. The four bombs share one
    /// drawing and differ in casing, emblem and emblem colour, so a change to ArsenalArt.Bomb
    /// reaches them all.
    /// </summary>
    static BlockDesign[] Goods() =>
    [
        Item(Stick, GearArt.Stick),
        Item(FlintAndSteel, GearArt.FireStriker),
        Item(Glider, GearArt.Glider, uses: 300),

        Item(Apple, FoodArt.Apple),
        Item(HoneyApple, FoodArt.HoneyApple),
        Item(Meat, FoodArt.Meat),
        Item(Bread, FoodArt.Bread),
        Item(Carrot, FoodArt.Carrot),
        Item(Potato, FoodArt.Potato),
        Item(Cake, FoodArt.Cake),

        Item(WorldStar, TreasureArt.WorldStar),
        Item(NetherStar, TreasureArt.NetherStar),
        Item(EnderStar, TreasureArt.EnderStar),
        Item(WardenStar, TreasureArt.WardenStar),
        Item(AetherStar, TreasureArt.AetherStar),

        Item(SnowBall, ArsenalArt.Snowball),
        Item(Tnt, ArsenalArt.Dynamite),
        Item(TNTBlue, ArsenalArt.Bomb(Palette.Sapphire, ArsenalArt.Bolt, Palette.Yellow)),
        Item(LavaTNT, ArsenalArt.Bomb(Palette.Of(0xB42820), ArsenalArt.Blaze, Palette.Flame)),
        Item(IceTNT, ArsenalArt.Bomb(Palette.Diamond, ArsenalArt.Flake, Palette.Snow)),
        Item(NuclearTNT, ArsenalArt.Bomb(Palette.Yellow, ArsenalArt.Trefoil, Palette.Coal)),
        Item(MiniGun, ArsenalArt.MiniGun),
        Fixture(Turret, ArsenalArt.Turret, Stuff.Metal),
        Item(Helicopter, ArsenalArt.Helicopter),
    ];

    /// <summary>
    /// These lines decide only how an egg looks. The creature that hatches comes from
    /// Bestiary.ByEgg through BlockCompanions, so a new egg needs an entry there too.
    /// </summary>
    static BlockDesign[] SpawnEggs() =>
    [
        Hatching(PigEgg, AnimalFaces.Pig, 0xF4A8B0, Palette.Of(0xDC6C88)),
        Hatching(CowEgg, AnimalFaces.Cow, 0xEEE8DC, Palette.Bark, Palette.Cherry),
        Hatching(SheepEgg, AnimalFaces.Sheep, 0xE4E0E8, Palette.Basalt),
        Hatching(BeeEgg, AnimalFaces.Bee, 0xF7C830, Palette.Coal, Palette.Ice),
        Hatching(GoblinEgg, FolkFaces.Goblin, 0x84B83C, Palette.Pink, Palette.Yellow),
        Hatching(ZombieEgg, FolkFaces.Zombie, 0x86A47C, Palette.Purple, Palette.Yellow),
        Hatching(SkeletonEgg, FolkFaces.Skeleton, 0xE2D8BC, Palette.Diamond),
        Hatching(EndermanEgg, FolkFaces.Shade, 0x3A3470, Palette.Gleam),
        Hatching(BirdEgg, AnimalFaces.Bird, 0x5AA4E8, Palette.Copper, Palette.Gold),
        Hatching(ParrotEgg, AnimalFaces.Parrot, 0xE03C38, Palette.Blue, Palette.Yellow),
        Hatching(OwlEgg, AnimalFaces.Owl, 0x8E6844, Palette.Sand, Palette.Gold),
        Hatching(VillagerEgg, FolkFaces.Villager, 0xE8B088, Palette.Sandstone, Palette.Red),
        Hatching(PigZombieEgg, FolkFaces.PigZombie, 0xC48890, Palette.Green, Palette.Yellow),
        Hatching(BlazeEgg, FolkFaces.Blaze, 0xE8601C, Palette.Flame),
        Hatching(DragonEgg, FolkFaces.Dragon, 0x7C3CB0, Palette.Voidite, Palette.Gold),
        Hatching(BullEgg, AnimalFaces.Bull, 0x66402E, Palette.Bone, Palette.Gold),
        Hatching(CrabEgg, AnimalFaces.Crab, 0xEC6440, Palette.Sand),
        Hatching(JackalEgg, AnimalFaces.Jackal, 0xD09848, Palette.Bone),
        Hatching(DearEgg, AnimalFaces.Deer, 0xB87440, Palette.Sandstone, Palette.White),
        Hatching(MooseEgg, AnimalFaces.Moose, 0x5C4A40, Palette.Sandstone),
        Hatching(MushRoomEgg, FolkFaces.Mushroom, 0xF0DEC0, Palette.Ruby),
        Hatching(InvaderSmallEgg, FolkFaces.SmallInvader, 0x58DC8C, Palette.Foliage, Palette.Pink),
        Hatching(InvaderBigEgg, FolkFaces.BigInvader, 0xC050C0, Palette.Amethyst, Palette.Emerald),
        Hatching(DrownedZombieEgg, FolkFaces.Drowned, 0x4C98A8, Palette.Foliage, Palette.Ice),
    ];

    static BlockDesign[] ToolSet(BlockType sword, BlockType pickaxe, BlockType axe, BlockType shovel, ToolStock stock) =>
    [
        Tool(sword, ToolArt.Sword, stock),
        Tool(pickaxe, ToolArt.Pickaxe, stock),
        Tool(axe, ToolArt.Axe, stock),
        Tool(shovel, ToolArt.Shovel, stock),
    ];

    /// <summary>
    /// The stock supplies head colour, trim colour and uses, so tools of one material stay alike:
    /// an iron axe and an iron shovel both get 280 uses.
    /// </summary>
    static BlockDesign Tool(BlockType type, string shape, ToolStock stock) =>
        Item(type, ToolArt.Paint(shape, stock.Head, stock.Trim), stock.Uses);

    /// <summary>
    /// Without a second palette the first serves twice: PigEgg has one accent colour, while CowEgg
    /// passes Bark and Cherry.
    /// </summary>
    static BlockDesign Hatching(BlockType type, string face, Pixel shell, Palette first, Palette? second = null) =>
        Item(type, EggArt.Paint(face, Palette.Of(shell), first, second ?? first));

    /// <summary>A material for tools: its looks, and how many blocks a tool of it breaks.</summary>
    sealed record ToolStock(Palette Head, Palette Trim, int Uses)
    {
        /// <summary>
        /// The stocks are fields of a nested type, so they are ready when the table methods first
        /// use them, whatever the order of BlockDesigns' own fields. Uses rise from each stock to
        /// the next, from 60 here to 2400 for Voidite.
        /// </summary>
        public static readonly ToolStock Wood = new(Palette.Wood, Palette.Foliage, 60);
        /// <summary>
        /// The tones are darkened, so a stone tool looks a little deeper than the stone block,
        /// which uses the plain palette.
        /// </summary>
        public static readonly ToolStock Stone = new(Palette.Stone.Map(tone => tone.Darker(0.1f)), Palette.Sandstone, 140);
        public static readonly ToolStock Iron = new(Palette.Iron, Palette.Copper, 280);
        public static readonly ToolStock Gold = new(Palette.Gold, Palette.Ruby, 360);
        public static readonly ToolStock Diamond = new(Palette.Diamond, Palette.Gold, 900);
        public static readonly ToolStock Emerald = new(Palette.Emerald, Palette.Iron, 1100);
        /// <summary>
        /// Worn by the types named Netherite; those named Enderite use Voidite.
        /// </summary>
        public static readonly ToolStock Cinderite = new(Palette.Cinderite, Palette.Flame, 1600);
        public static readonly ToolStock Voidite = new(Palette.Voidite, Palette.Gleam, 2400);
    }
}
