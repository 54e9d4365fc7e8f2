using static Blokkar.Content.BodyPlans;
using static Blokkar.Content.Palette;
using static Blokkar.Content.Sides;

namespace Blokkar.Content;

/// <summary>What walks at night, and in the other worlds.</summary>
static class MonsterModels
{
    public static readonly BoxModel Club = new BoxModel().Box(0, -0.5f, 2, 1, 1, 6, Wood).Box(0, -1.5f, 7, 3, 3, 5, Bark)
        .Box(0, 1.5f, 7.5f, 1, 1.5f, 1, Iron);

    public static readonly BoxModel Dagger = new BoxModel().Box(0, -0.5f, 0.5f, 1, 1, 3, Bark).Box(0, -1.5f, 2.5f, 1.2f, 3, 1, Gold)
        .Box(0, -1, 5.5f, 0.5f, 2, 5, Iron);

    public static readonly BoxModel Arrow = new BoxModel().Box(0, -0.4f, 0, 0.8f, 0.8f, 11, Wood).Box(0, -0.9f, 6, 1.8f, 1.8f, 2, Iron)
        .Box(0, -0.2f, -4.5f, 3, 0.4f, 3, Red).Box(0, -1.5f, -4.5f, 0.4f, 3, 3, Red);

    /// <summary>The part that shines of itself, so that a monster is seen in the dark before it is near.</summary>
    public const string GlowingEyes = "Eyes";

    /// <summary>Knee-high, and mostly ears and grin.</summary>
    public static BoxModel Goblin(Palette skin) => Biped(6, 6, 4, Bark, 4, 2, skin, Bark).Band(-2, 1, Gold[1])
        .Arms(4, 9, 2, 6, skin, skin, reach: 20)
        .Head(10, 0).Box(0, 10, 1, 9, 7, 7, skin).Paint(Front, ".##...##. .2#...#2. ......... #.......# .#*###*#.", 1, Yellow)
        .Box(0, 12.4f, 5.5f, 1, 2, 3, skin).Box(0, 17, 0, 1, 2, 5, Red)
        .Part("EarR", 4.5f, 14, 0, on: "Head").Tilt(0, 10, 20).Box(6.5f, 12.5f, 0, 4, 4, 1, skin).Paint(Front, "22 22", 1, Pink)
        .Box(9.5f, 14.5f, 0, 2, 2, 1, skin).Mirror("EarL");

    /// <summary>A stooping sleepwalker in a striped nightshirt and a nightcap, with one eye far bigger than the other: both glow.</summary>
    public static BoxModel Zombie(Palette skin, Palette shirt) => Biped(10, 13, 6, shirt, 8, 3, skin, Bark).Tilt(12)
        .Paint(Around, side => side.Paint((x, y) => x % 3 == 1 ? shirt[4] : y == side.Height - 1 && x % 2 == 0 ? skin[1] : side[x, y]))
        .Arms(6.5f, 19, 3, 13, shirt, skin, reach: 35)
        .Head(21, 1).Tilt(-10, 0, 9).Box(0, 20, 2, 9, 8, 8, skin)
        .Paint(Front, ".000..... 0ddd0.00. 0d#d0.d#. .000..... ......... ..#*#*#.. ....AA...", 1, skin, Yellow, Red)
        .Box(0, 27.5f, 2, 10, 2, 9, White).Box(1, 29.5f, 2, 7, 2, 6, shirt).Box(5, 29, 2, 4, 2, 3, shirt)
        .Box(7.5f, 26.5f, 2, 2.5f, 3, 2.5f, White)
        .Part(GlowingEyes, 0, 24, 6, on: "Head").Box(2, 24, 6.1f, 3, 2, 0.3f, Yellow).Paint(Front, "333 3#3", 0, Yellow)
        .Box(-2.5f, 24, 6.1f, 2, 1, 0.3f, Yellow).Paint(Front, "3#", 0, Yellow);

    /// <summary>A hooded bowman with a quiver, and blue sparks for eyes.</summary>
    public static BoxModel Skeleton(Palette hood) => Biped(7, 9, 4, Bone, 11, 2, Bone, Bark)
        .Paint(Front | Back, "###.### ....... ###.### ....... .##.##. 0000000", 3, Bark)
        .Box(0, 17.5f, 0, 11, 3, 6, hood).Box(0, 8, -2.6f, 8, 10, 1, hood).Box(2, 12, -4.3f, 3, 9, 2.5f, Bark)
        .Box(2, 21, -4.3f, 2, 3, 1, White)
        .Arms(5, 18, 1, 10, Bone, Bone)
        .Part("Bow", -5, 9, 0, on: "ArmL").Box(-5, 7, 0, 1, 1, 8, Wood).Box(-5, 8, 5.5f, 1, 1, 3, Wood).Box(-5, 8, -5.5f, 1, 1, 3, Wood)
        .Box(-5, 9.2f, 0, 0.3f, 0.3f, 14, White)
        .Head(20, 0).Box(0, 20.5f, 1, 7, 7, 6, Bone).Paint(Front, "###.### #3#.#3# ...#... 0.....0 0#4#4#0", 2, Diamond)
        .Box(0, 27, 0.5f, 9, 2, 9, hood).Pair(4, 20.5f, 0, 1, 6.5f, 8, hood).Box(0, 20.5f, -3, 7, 6.5f, 2, hood)
        .Box(0, 29, -2, 4, 2, 6, hood);

    /// <summary>A starry cloak on stilts, with one great eye under a pair of moth feelers.</summary>
    public static BoxModel Shade(Palette cloak) => Biped(13, 7, 10, cloak, 15, 1, Bone, cloak).Patches(All, Gleam[3], 1, 0.06f)
        .Band(-1, 1, Gleam[1]).Box(0, 22, 0, 10, 4, 8, cloak).Patches(All, Gleam[3], 1, 0.06f)
        .Arms(7.5f, 23, 1, 9, Bone, Gleam, reach: 15)
        .Head(26, 0).Box(0, 26, 0.5f, 9, 8, 8, cloak).Paint(Front, "..#####.. .#23332#. #23*#332# #233#332# .#23332#. ..#####..", 1, Gleam)
        .Part("EarR", 2, 34, 2, on: "Head").Tilt(0, 0, -25).Box(2, 33.5f, 2, 0.6f, 3, 0.6f, Bone).Box(2, 36.5f, 2, 2.5f, 4, 0.6f, Gleam)
        .Mirror("EarL");

    /// <summary>A barrel of a boar in a dented pauldron, with a mossy mane and upturned tusks.</summary>
    public static BoxModel BoarBrute(Palette skin) => Biped(14, 13, 10, skin, 6, 4, Bark, Coal).Tilt(8)
        .Patches(All, Green[1], 3, 0.15f).Band(-3, 3, Bark[1]).Paint(Front, "222 2#2 222", 10, Iron).Box(0, 15, -3, 3, 7, 6, Foliage)
        .Arms(9, 16, 4, 11, skin, Coal, reach: 15).Part("Pauldron", 9, 16, 0, on: "ArmR").Box(9, 14.5f, 0, 6, 4, 6, Iron)
        .Box(10, 18.5f, 0, 1.5f, 3, 1.5f, Bone)
        .Head(17, 3).Box(0, 15, 5.5f, 9, 8, 7, skin).Paint(Front, "###...### .3#...#3.", 1, Yellow).Box(0, 23, 4, 2, 3, 8, Foliage)
        .Box(0, 15.4f, 10.5f, 5, 4, 3, Of(0x9A5868)).Paint(Front, "#.#", 1).Pair(3.5f, 16, 11, 1.2f, 5, 1.2f, Bone)
        .Pair(5.5f, 20, 4, 2, 3, 1, skin);

    /// <summary>A diver who never came up: brass helmet, lead boots, and weed.</summary>
    public static BoxModel Drowned(Palette suit) => Biped(10, 10, 7, suit, 9, 4, suit, Stone).Band(-2, 1, Bark[1])
        .Paint(Around, "2..1...2 2..1...2 1......1 2.......", 0, Foliage).Box(0, 11, -5, 5, 8, 3, Copper)
        .Arms(6.5f, 17, 3, 10, suit, Foliage, reach: 25)
        .Head(19, 0).Box(0, 19, 0, 12, 2, 10, Copper).Box(0, 21, 0, 10, 8, 9, Copper).Patches(All, Teal[2], 2, 0.15f)
        .Paint(Flanks, ".2. 2#2 .2.", 2, Gold).Box(0, 29, 0, 6, 1, 6, Copper).Box(-3, 29, 1, 1, 4, 1, Foliage)
        .Box(0, 21.5f, 5, 7, 7, 1, Gold).Paint(Front, "##### 4###4 3###3 ##### #000#", 1, Ice);

    /// <summary>A fire that lives in an iron brazier, and has two coals for hands.</summary>
    public static BoxModel Brazier() => new BoxModel()
        .Part("Body", 0, 4, 0).Box(0, 3, 0, 9, 5, 9, Coal).Paint(Around, "3.3.3.3 2.2.2.2", 1, Flame).Box(0, 8, 0, 12, 2, 12, Copper)
        .Pair(3, 0, 3, 1.5f, 3, 1.5f, Coal).Box(0, 0, -3, 1.5f, 3, 1.5f, Coal)
        .Head(10, 0).Box(0, 10, 0, 9, 7, 8, Flame).Band(-2, 2, Flame[3])
        .Paint(Front, "##.....## .#4...4#. ......... ..#.#.#.. ..#####..", 1, Flame)
        .Part("Tail", 0, 17, 0, on: "Head").Box(0, 17, 0, 6, 3, 6, Flame).Box(1, 20, 0, 3, 4, 3, Red).Box(-3.3f, 17, 1, 1.5f, 5, 2, Red)
        .Part("ArmR", 9, 14, 1, on: "Body").Box(9, 7, 1, 3, 3, 3, Coal).Patches(All, Flame[2], 1, 0.3f).Box(9, 10, 1, 1.5f, 2, 1.5f, Flame)
        .Mirror("ArmL");

    /// <summary>A scuttling pod with three eyes on stalks.</summary>
    public static BoxModel SmallInvader(Palette skin) => Quadruped(8, 6, 8, skin, 3, 1, Foliage, Pink[2])
        .Paint(Front, "#*#*#* ###### #*##*#", 2).Patches(Flanks | Back | Top, Pink[2], 1, 0.12f)
        .Head(9, 0).Box(0, 9, 1, 1, 4, 1, Foliage).Box(0, 13, 1, 3, 3, 3, White).Paint(Front, "2#2", 1, Pink)
        .Pair(3.2f, 9, 1, 1, 2, 1, Foliage).Pair(3.6f, 11, 1, 3, 3, 3, White).Paint(Front, "2#2", 1, Pink)
        .Tail(6, -4, 35).Box(0, 5.5f, -6, 1, 1, 5, Foliage).Box(0, 5, -9, 2, 2, 2, Pink);

    /// <summary>A saucer that walks on two legs and has pincers; its pilot looks out of the top.</summary>
    public static BoxModel BigInvader(Palette hull) => Biped(12, 5, 12, Amethyst, 14, 3, Iron, hull)
        .Box(0, 19, 0, 20, 4, 20, hull).Paint(Around, "33..33..33..33..33", 1, Yellow).Box(0, 23, 0, 14, 2, 14, Iron)
        .Arms(11.5f, 20, 2, 11, Iron, hull, reach: 30)
        .Part("ClawR", 11.5f, 9, 0, on: "ArmR").Box(11.5f, 5, 1.5f, 2, 4, 1, Bone)
        .Box(11.5f, 5, -1.5f, 2, 4, 1, Bone).Mirror("ClawL", on: "ArmL")
        .Head(25, 0).Box(0, 25, 0, 7, 4, 7, Emerald).Paint(Front, "#*#*#", 1)
        .Box(0, 29, 0, 11, 6, 9, Emerald).Paint(Front, ".##.....##. .#*#...#*#. ..##...##..", 2)
        .Pair(3, 35, 0, 0.6f, 3, 0.6f, Iron).Pair(3, 38, 0, 1.5f, 1.5f, 1.5f, Pink);
}
