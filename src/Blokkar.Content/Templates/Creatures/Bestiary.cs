/*
 * Defines each creature as a Species, with its looks, voice and loot, and turns it into a Template
 * with one call that picks the behaviour: Animal or Wanderer for those that leave the player
 * alone, Monster, Archer or Hunter for those that attack, which also enters them in the set behind
 * Species.IsHunter. Looks are passed as functions, so no model is built until a Species first
 * needs one. ByEgg reads the template fields while the class initialises, in textual order, so a
 * template declared below it would be stored as null.
 */
using static Blokkar.BlockType;
using static Blokkar.Content.CreatureMotions;
using static Blokkar.Content.CreatureSounds;
using Coat = Blokkar.Content.Palette;

namespace Blokkar.Content;

/// <summary>
/// Every creature that has a spawn egg. A player has 20 health, walks 4.3 blocks a second, and hits for 1 by hand or 3
/// with wood.
/// </summary>
public static partial class Bestiary
{
    /// <summary>
    /// The order of the looks matters: the first supplies the mesh, and its skin has weight 100;
    /// the second lends only its skin, at weight 35. Both must therefore have the same box layout.
    /// </summary>
    public static readonly Template Pig =
        new Species("Pig", () => [AnimalModels.Pig(Of(0xF4A8B0), Of(0x5A4652)), AnimalModels.Pig(Of(0xD8905C), Coat.Bone)], Grunt,
            new(Meat, 70, count: 2), new(Meat, 30, count: 3)).Animal(health: 6, speed: 1.1f, Grazer);

    /// <summary>
    /// A sole loot entry needs its type written out, since a bare new(...) would be taken for the
    /// whole Items[] of the params parameter.
    /// </summary>
    public static readonly Template Cow =
        new Species("Cow", () => [AnimalModels.Cow()], Moo, new Items(Meat, count: 3)).Animal(health: 8, speed: 0.9f, Grazer);

    /// <summary>
    /// Three colours make three skins, weighted 100, 35 and 35 in the order given, so moving a
    /// colour to the front makes it the common one.
    /// </summary>
    public static readonly Template Sheep =
        new Species("Sheep", Coats(AnimalModels.Sheep, 0xECE8EC, 0xC8A884, 0x8C8898), Bleat,
            new(Wool, 75, count: 3), new(Meat, 25, count: 2)).Animal(health: 6, speed: 1, Grazer);

    /// <summary>
    /// With a single colour there is only one look, so AddLook adds no random skin component.
    /// </summary>
    public static readonly Template Deer =
        new Species("Deer", Coats(AnimalModels.Deer, 0xB87440), Bark, new(Meat, 80, count: 2), new(Apple, 20))
            .Animal(health: 6, speed: 1.6f, Grazer);

    /// <summary>
    /// Skin and smock are fixed pairs, one for each look, so a villager has one of these three
    /// combinations and never a mix of them.
    /// </summary>
    public static readonly Template Villager =
        new Species("Villager", () => [Gardener(0xE8B088, Coat.Teal), Gardener(0x9C6844, Coat.Orange), Gardener(0xC88C5C, Coat.Blue)], Hum,
            new(Bread), new(Carrot, count: 2), new(Potato, count: 2)).Animal(health: 12, speed: 1, Walker);

    public static readonly Template Toadstool =
        new Species("Toadstool", Coats(AnimalModels.Mushroom, 0xE02C3C, 0x8B4BC8, 0x25A8A0), Squeak, new(Potato), new(GlowStone, 40))
            .Animal(health: 4, speed: 0.9f, Walker);

    /// <summary>
    /// Egg is qualified because CreatureMotions has a member of that name too, and both classes are
    /// imported statically. Staring runs last, on a creature that already has its body and
    /// animator.
    /// </summary>
    public static readonly Template Owl =
        new Species("Owl", Coats(FlierModels.Owl, 0x8E6844, 0xD8D8E0), Hoot, new(BlockType.Egg, 85), new(RareEgg, 15))
            .Animal(health: 4, speed: 0.8f, Watcher, Staring);

    /// <summary>
    /// Wanderer takes no health or speed; the SafeMobType preset is what tells NeutralEntityAI the
    /// kind of mob.
    /// </summary>
    public static readonly Template Bull =
        new Species("Bull", Coats(AnimalModels.Bull, 0x66402E), Bellow, new Items(Meat, count: 6)).Wanderer(SafeMobType.Big, Grazer);

    public static readonly Template Moose =
        new Species("Moose", Coats(AnimalModels.Moose, 0x6A5446), Bugle, new Items(Meat, count: 4)).Wanderer(SafeMobType.Medium, Grazer);

    public static readonly Template Crab =
        new Species("Crab", Coats(AnimalModels.Crab, 0xEC6440, 0x4C84D8), Clack, new(Meat, 90), new(AxololtHead, 10))
            .Wanderer(SafeMobType.Small, Watcher);

    /// <summary>
    /// Hovering is run after the rigid body, the AI and the animator are added, so it can rely on
    /// finding them.
    /// </summary>
    public static readonly Template Bee =
        new Species("Bee", () => [FlierModels.Bee()], Buzz, new(HoneyApple, 30), new(YellowFlower, 70))
            .Wanderer(SafeMobType.Fly, Flier, Hovering(0.7f, 1.2f));

    public static readonly Template Bird =
        new Species("Bird", Coats(FlierModels.Bird, 0x5AA4E8, 0x8C7458), Tweet, new(BlockType.Egg, 60), new(Nothing, 40))
            .Wanderer(SafeMobType.Fly, Flier, Hovering(1.2f, 2));

    public static readonly Template Parrot =
        new Species("Parrot", () => [FlierModels.Parrot(Coat.Red, Coat.Teal), FlierModels.Parrot(Coat.Green, Coat.Purple)], Squawk,
            new(BlockType.Egg, 70), new(RareEgg, 10), new(Apple, 20)).Wanderer(SafeMobType.Fly, Flier, Hovering(1, 1.7f));

    /// <summary>
    /// A speed of 2.4 is not above ShamblingSpeed, which is 3, so Monster gives it ZombieScript; it
    /// patrols at half speed, 1.2. Its 9 health lasts three hits with wood.
    /// </summary>
    public static readonly Template Zombie =
        new Species("Zombie", () => [Sleepwalker(0xB08AE8), Sleepwalker(0xEC7A6E), Sleepwalker(0x78A8F0)], Groan,
            new(ZombieHead, 20), new(Meat, 35), new(Carrot, 25), new(Potato, 20)).Monster(health: 9, speed: 2.4f, damage: 2);

    /// <summary>
    /// A speed of 3.3 is above ShamblingSpeed, so it gets GoblinScript instead of ZombieScript.
    /// Lowering it to 3 or less would switch the script as well as the pace.
    /// </summary>
    public static readonly Template Goblin =
        new Species("Goblin", Coats(MonsterModels.Goblin, 0x84B83C, 0xC8A040, 0x58A8A0), Cackle,
            new(Bread, 40), new(CoalOre, 40, count: 2), new(GoldOre, 20)).Monster(health: 5, speed: 3.3f, damage: 1, Armed);

    /// <summary>
    /// No damage is passed, because the harm is set on Missiles.Arrow. Archer stops it at a
    /// distance of 7, where a Monster closes in to 1.5.
    /// </summary>
    public static readonly Template Skeleton =
        new Species("Skeleton", Coats(MonsterModels.Skeleton, 0xB03838, 0x3C7850), Rattle,
            new(SkeletonHead, 20), new(Bow, 10), new(BlockType.Stick, 70, count: 3)).Archer(health: 6, speed: 2.2f, shootDelay: 2.4f);

    public static readonly Template Shade =
        new Species("Shade", Coats(MonsterModels.Shade, 0x4A4290), Whisper, new(EndermanHead, 40), new(SaphireOre, 30), new(Obsidienne, 30))
            .Monster(health: 14, speed: 2.6f, damage: 3, Teleporting);

    /// <summary>
    /// Nimble, at 3.8, yet still slower than the player's walk of 4.3, so walking straight away
    /// gains half a block each second.
    /// </summary>
    public static readonly Template Jackal =
        new Species("Jackal", Coats(AnimalModels.Jackal, 0xD09848), Yip, new Items(Meat)).Monster(health: 5, speed: 3.8f, damage: 1);

    /// <summary>
    /// At 3 damage it needs seven hits to use up the player's 20 health, and its own 18 lasts six
    /// hits with wood.
    /// </summary>
    public static readonly Template UndeadBoar =
        new Species("Undead boar", Coats(MonsterModels.BoarBrute, 0xC48890), Snort, new(Meat, 60, count: 2), new(GoldOre, 40))
            .Monster(health: 18, speed: 2.2f, damage: 3);

    public static readonly Template Drowned =
        new Species("Drowned diver", Coats(MonsterModels.Drowned, 0x4C98A8), Gurgle,
            new(AxololtHead, 25), new(Trident, 10), new(IronOre, 65)).Monster(health: 12, speed: 2, damage: 2);

    /// <summary>
    /// The Distance preset is what makes Hunter add a muzzle, the Spitter motions and the component
    /// that shoots fireballs.
    /// </summary>
    public static readonly Template FireSpirit =
        new Species("Fire spirit", () => [MonsterModels.Brazier()], Crackle, new(WitherHead, 30), new(CoalOre, 70, count: 3))
            .Hunter(EnemyType.Distance, Walker, Burning);

    /// <summary>
    /// Being Medium and not Distance, it gets the melee motions and no muzzle, so it does not spit
    /// fireballs.
    /// </summary>
    public static readonly Template Dragon =
        new Species("Dragon", Coats(FlierModels.Dragon, 0x7C3CB0, 0xC8403C), Snarl,
            new(RareEgg, 35), new(DiamondOre, 15), new(Meat, 50, count: 3))
            .Hunter(EnemyType.Medium, Walker);

    public static readonly Template SmallInvader =
        new Species("Small invader", Coats(MonsterModels.SmallInvader, 0x58DC8C), Bleep,
            new(SlimeBlock, 60), new(EmeraldOre, 15), new(Nothing, 25))
            .Hunter(EnemyType.Small, Watcher);

    public static readonly Template BigInvader =
        new Species("Big invader", Coats(MonsterModels.BigInvader, 0xC050C0), Drone, new(EmeraldOre, 60, count: 2), new(Enderite, 40))
            .Hunter(EnemyType.Big, Giant);

    /// <summary>The creature that each spawn egg releases.</summary>
    public static readonly IReadOnlyDictionary<BlockType, Template> ByEgg = new Dictionary<BlockType, Template>
    {
        [PigEgg] = Pig,
        [CowEgg] = Cow,
        [SheepEgg] = Sheep,
        [BeeEgg] = Bee,
        [GoblinEgg] = Goblin,
        [ZombieEgg] = Zombie,
        [SkeletonEgg] = Skeleton,
        [EndermanEgg] = Shade,
        [BirdEgg] = Bird,
        [ParrotEgg] = Parrot,
        [OwlEgg] = Owl,
        [VillagerEgg] = Villager,
        [PigZombieEgg] = UndeadBoar,
        [BlazeEgg] = FireSpirit,
        [DragonEgg] = Dragon,
        [BullEgg] = Bull,
        [CrabEgg] = Crab,
        [JackalEgg] = Jackal,
        [DearEgg] = Deer,
        [MooseEgg] = Moose,
        [MushRoomEgg] = Toadstool,
        [InvaderSmallEgg] = SmallInvader,
        [InvaderBigEgg] = BigInvader,
        [DrownedZombieEgg] = Drowned,
    };

    /// <summary>
    /// Gives Coats a function from int that can be handed straight to Select.
    /// </summary>
    static Coat Of(int colour) => Coat.Of(colour);

    /// <summary>
    /// Returns a function that makes one model for each colour, in the order given. Nothing is
    /// built here; Species calls it once, on first need, and keeps the array.
    /// </summary>
    static Func<BoxModel[]> Coats(Func<Coat, BoxModel> model, params int[] colours) => () => [.. colours.Select(Of).Select(model)];

    static BoxModel Gardener(int skin, Coat smock) => AnimalModels.Villager(Of(skin), smock);

    /// <summary>Nightshirts paler than the coats of the day, so that a zombie stands out from dark grass, in rain too.</summary>
    static BoxModel Sleepwalker(int shirt) => MonsterModels.Zombie(Of(0xA4C494), Of(shirt));
}
