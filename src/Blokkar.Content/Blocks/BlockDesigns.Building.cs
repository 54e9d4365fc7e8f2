/*
 * Lists the designs of building blocks, furniture and trophy heads, one line a type. Helpers such
 * as Rock, Metal and Fixture fill in what a family shares, and a with expression then changes
 * single properties of the result. The side, top and bottom tiles are functions that run when
 * BlockAtlas paints a pack, not when the table is built. BlockAtlas numbers distinct tiles in the
 * order of the designs, so adding or moving a line can shift the places of those after it.
 */
namespace Blokkar.Content;

using static BlockType;

// What houses are built and furnished with.
static partial class BlockDesigns
{
    /// <summary>
    /// Top and Bottom default to Side when a design is constructed, so a block that differs at its
    /// ends must set both, as CraftingTable and the fences do. Tiles written with _ ignore the
    /// style and are drawn alike for every pack. The tier is the least tool that harvests the
    /// block: GoldBlock's 3 asks for iron, while the propulsors' 0 lets the hand do. Destruction1
    /// shows the crack stage halfway through Cracks.Stages.
    /// </summary>
    static BlockDesign[] Building() =>
    [
        Boards(WoodenPlank, Palette.Wood),
        Boards(SprucePlanks, Palette.SpruceWood),
        Boards(BirchPlanks, Palette.BirchWood),
        Boards(JunglePlanks, Palette.JungleWood),
        Boards(AcaciaPlanks, Palette.AcaciaWood),
        Boards(AetherPlanks, Palette.SkyWood),
        Half(Boards(WoodenSlab, Palette.Wood)),
        Half(Rock(Stair, s => s.Bricks(Palette.Stone, Palette.Stone[0]))),
        new(Fence, Form.Open, Stuff.Wood, _ => PropTiles.Palings(Palette.Wood)) { Top = Clear, Bottom = Clear },
        new(Fences, Form.Open, Stuff.Wood, _ => PropTiles.Palings(Palette.White)) { Top = Clear, Bottom = Clear },
        new(Glass, Form.Open, Stuff.Glass, s => s.Glass(Palette.Ice)),
        new(Window, Form.Open, Stuff.Glass, s => s.Window(Palette.Wood)),

        Rock(Cobblestone, s => s.Cobbles(Palette.Stone)),
        Rock(BrickStone, s => s.Masonry(Palette.Stone)),
        Rock(MossyStoneBrick, s => s.Mossy(s.Masonry(Palette.Stone), Palette.Grass)),
        Rock(GreyBlock, s => s.Slab(Palette.Stone)),
        Rock(Brick, s => s.Bricks(Palette.Brick, 0xD2BEA0)),
        Rock(SandBrick, s => s.Masonry(Palette.Sandstone)),
        Rock(Quartz, s => s.Slab(Palette.White)),
        Rock(NetherRedBrick, s => s.Bricks(Palette.Of(0x94282C), 0x3A141C)),
        Rock(NetherBlackBrick, s => s.Bricks(Palette.Coal, 0x5E2420)),
        Rock(EnderBrick, s => s.Masonry(Palette.Moonstone)),
        Rock(EndVioletBrick, VioletBricks),
        Half(Rock(EndVioletSlabBrick, VioletBricks)),
        Rock(AncientBrick, s => s.Masonry(Palette.Ancient)),
        Rock(AncientTailledBrick, s => s.Carved(Palette.Ancient, Palette.Of(0x9CB0B0))),

        Concrete(WhiteConcrete, Palette.White),
        Concrete(GreyConcrete, Palette.Grey),
        Concrete(BlackConcrete, Palette.Black),
        Concrete(RedConcrete, Palette.Red),
        Concrete(OrangeConcrete, Palette.Orange),
        Concrete(YellowConcrete, Palette.Yellow),
        Concrete(GreenConcrete, Palette.Green),
        Concrete(BlueConcrete, Palette.Blue),
        Concrete(PurpleConcrete, Palette.Purple),
        Concrete(PinkConcrete, Palette.Pink),
        Cube(Wool, Stuff.Cloth, s => s.Cloth(Palette.Of(0xEEE6D6, 0.7f))),
        Cube(SlimeBlock, Stuff.Slime, s => s.Jelly(Palette.Of(0x74D84C))),

        Metal(IronBlock, s => s.Plate(Palette.Iron), tier: 2),
        Metal(GoldBlock, s => s.Plate(Palette.Gold), tier: 3),
        Metal(DiamondBlock, s => s.Jewel(Palette.Diamond), tier: 3),
        Metal(EmeraldBlock, s => s.Jewel(Palette.Emerald), tier: 3),

        Lamp(SeaLantern, s => s.Lantern(Palette.Gleam, Palette.Copper)),
        Lamp(RedstoneLamp, s => s.Lantern(Palette.Flame, Palette.Bark)),
        Lamp(PinkLightblock, s => s.Glow(Palette.Pink)),
        Lamp(BlueLightBlock, s => s.Glow(Palette.Diamond)),
        Lamp(WhiteLightBlock, s => s.Lantern(Palette.Snow, Palette.Iron)),

        Cube(CraftingTable, Stuff.Wood, PropTiles.WorkbenchSide) with { Top = PropTiles.WorkbenchTop, Bottom = PropTiles.ChestLid },
        Capped(Rock(Furnace, PropTiles.Furnace), s => s.Slab(Palette.Stone)) with { Light = 9 },
        Metal(Cauldron, PropTiles.CauldronSide, tier: 1) with { Top = PropTiles.CauldronTop, Bottom = s => s.Slab(Palette.Coal) },
        Metal(Propulsor, s => PropTiles.Pad(s, Palette.Emerald, PropTiles.UpArrow), tier: 0),
        Metal(SpeedPropulsor, s => PropTiles.Pad(s, Palette.Amber, PropTiles.Chevrons), tier: 0),

        Unseen(Collider, Form.Barrier, Stuff.Unbreakable),
        Unseen(ColliderSolide, Form.Barrier, Stuff.Unbreakable),
        new(Destruction1, Form.Veil, Stuff.Intangible, _ => Cracks.Paint(Cracks.Stages / 2)),
    ];

    /// <summary>
    /// These lines pass finished drawings, not tile functions, because the object in the cell comes
    /// from BlockCompanions; a new fixture needs a line in both tables. Form.Fixture is solid by
    /// default, which is why the closed doors have to switch Solid off themselves. The Stuff
    /// argument sets break time and sounds and need not match the look: a torch counts as Foliage.
    /// DoorTook is an Item, the door's picture mirrored, and so needs no companion.
    /// </summary>
    static BlockDesign[] Fixtures() =>
    [
        // A closed door is made solid by the barrier that it keeps above itself.
        Fixture(Door, FurnitureArt.Door) with { Solid = false },
        Fixture(DoorOpen, FurnitureArt.OpenDoor),
        Item(DoorTook, FurnitureArt.Door.Mirrored()),
        Fixture(HouseDoor, FurnitureArt.HouseDoor) with { Solid = false },
        Fixture(Chest, FurnitureArt.Chest),
        Fixture(Bed, FurnitureArt.Bed, Stuff.Cloth),
        Fixture(BigBed, FurnitureArt.BigBed, Stuff.Cloth),
        Fixture(WoodenChair, FurnitureArt.Chair),
        Fixture(GamingChair, FurnitureArt.GamingChair, Stuff.Cloth),
        Fixture(SmallSofa, FurnitureArt.Sofa, Stuff.Cloth),
        Fixture(AntiqueSofa, FurnitureArt.AntiqueSofa, Stuff.Cloth),
        Fixture(AntiqueTable, FurnitureArt.AntiqueTable),
        Fixture(PlantPotSmall, HouseholdArt.SmallPot, Stuff.Glass),
        Fixture(PlantPotBig, HouseholdArt.BigPot, Stuff.Glass),
        Fixture(Microwave, HouseholdArt.Microwave, Stuff.Glass),
        Fixture(Laptop, HouseholdArt.Laptop, Stuff.Glass),
        Fixture(TV, HouseholdArt.Television, Stuff.Glass),
        Fixture(Torch, HouseholdArt.Torch, Stuff.Foliage, light: 14),
        Fixture(CampFire, HouseholdArt.CampFire, light: 14),
        Fixture(SmallLamp, HouseholdArt.Lantern, Stuff.Glass, light: 12),
        Fixture(TableLamp, HouseholdArt.TableLamp, Stuff.Glass, light: 12),
        Fixture(StreetLamp, HouseholdArt.StreetLamp, Stuff.Glass, light: 15),
        Fixture(ModernStreetLamp, HouseholdArt.ModernStreetLamp, Stuff.Glass, light: 15),
        Fixture(Egg, EggArt.Plain, Stuff.Glass),
        Fixture(RareEgg, EggArt.Rare, Stuff.Glass),
    ];

    /// <summary>
    /// The palettes are skin, then eyes. Small and big heads share a face drawing, so a change to
    /// HeadTiles.Zombie shows on both. The crown argument alters more than the picture: without it
    /// the form is Open, which lets light and sight pass, and with it the form is Cube. Head's
    /// tiles capture its arguments, so each call makes new delegates, and even the two skeletons
    /// with the same bone skin take separate places in the atlas.
    /// </summary>
    static BlockDesign[] Trophies() =>
    [
        Head(ZombieHead, HeadTiles.Zombie, Palette.Of(0x86A47C), Palette.Yellow),
        Head(SkeletonHead, HeadTiles.Skull, Palette.Bone, Palette.Diamond),
        Head(WitherHead, HeadTiles.Wraith, Palette.Basalt, Palette.Flame),
        Head(EndermanHead, HeadTiles.Shade, Palette.Of(0x3A3470), Palette.Gleam),
        Head(AxololtHead, HeadTiles.Axolotl, Palette.Cherry, Palette.Voidite),
        Head(BigZombieHead, HeadTiles.Zombie, Palette.Of(0x6E9468), Palette.Yellow, crown: Palette.Gold),
        Head(BigSkeletonHead, HeadTiles.Skull, Palette.Bone, Palette.Ruby, crown: Palette.Gold),
        Head(BigWitherHead, HeadTiles.Wraith, Palette.Basalt, Palette.Flame, crown: Palette.Iron),
        Head(WitherBigHead, HeadTiles.Wraith, Palette.Basalt, Palette.Gleam, crown: Palette.Gold),
        Head(BigEndermanHead, HeadTiles.Shade, Palette.Of(0x3A3470), Palette.Amber, crown: Palette.Gold),
        Head(AxololtBigHead, HeadTiles.Axolotl, Palette.Cherry, Palette.Voidite, crown: Palette.Gold),
    ];

    /// <summary>A crowned head fills its cell; the others are small.</summary>
    static BlockDesign Head(BlockType type, string face, Palette skin, Palette eyes, Palette? crown = null) => Capped(
        new(type, crown is null ? Form.Open : Form.Cube, Stuff.Cloth, _ => HeadTiles.Face(face, skin, eyes, crown)),
        _ => HeadTiles.Skin(skin));

    /// <summary>
    /// A named method gives equal delegates wherever it is passed, so BlockAtlas can store one tile
    /// for both the brick and its slab. Two lambdas with the same body would count as two tiles.
    /// </summary>
    static PixelCanvas VioletBricks(TileStyle style) => style.Bricks(Palette.Of(0x9868BC), 0x4A2C6C);
}
