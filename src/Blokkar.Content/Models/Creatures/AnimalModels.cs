/*
 * Builds box models of animals, a walking toadstool and a villager, each as one chain of calls.
 * Most start from the Quadruped or Biped body plan and add coat, head and tail; Crab starts from
 * an empty BoxModel and lays out its own parts. Nothing is cached, so each call builds afresh.
 * Order matters: Paint, Patches and Band dress what was just added, boxes join the part opened
 * before them, and a part hung on another by name, as the pig's ear on "Head", follows it. Boxes
 * are centred in x and z and stand on their y; faces look towards positive z.
 */
using static Blokkar.Content.BodyPlans;
using static Blokkar.Content.Palette;
using static Blokkar.Content.Sides;

namespace Blokkar.Content;

/// <summary>The beasts of farm and forest.</summary>
static class AnimalModels
{
    /// <summary>
    /// Shared by Pig and Cow, so a new tint changes both. The pig takes it for its face markings,
    /// its nose and the three small boxes of its tail; the cow only for the marks on the front of
    /// its muzzle, whose own colour is made in place. The pig's nose box is centred on z 12 and 2
    /// deep, so it starts at 11, just where the head box (centred on 8.5, 5 deep) ends. Moving one
    /// without the other leaves a gap or buries the nose.
    /// </summary>
    static readonly Palette Snout = Of(0xDC6C88);
    /// <summary>
    /// The dark tone of Pig, Sheep, Bull and Jackal. Passed whole, it coats a box or legs, as with
    /// the sheep's head and legs, the bull's muzzle and the jackal's back and tail tip. Indexed, as
    /// in Soot[1], it gives a single colour, which the pig and jackal pass to Quadruped and the
    /// jackal's ears take as a band. The jackal's back box is 6.5 wide over a body of 6, so it
    /// stands out 0.25 on each side and its faces don't coincide with the coat beneath.
    /// </summary>
    static readonly Palette Soot = Of(0x4A4452);
    /// <summary>
    /// The pale tone of several creatures, so a change here reaches far. It is the cow's whole
    /// ground coat, over which the copper patches are laid, and the body, feet and arms of
    /// Mushroom. Elsewhere it is an accent: the deer's dapples, belly band and chin, the jackal's
    /// muzzle, and painted marks on the bull's face and the villager's front. The jackal's muzzle
    /// box, centred on z 13 and 4 deep, starts at 11, flush with the front of its head.
    /// </summary>
    static readonly Palette Cream = Of(0xF3E6CC);

    /// <summary>A saddleback, with ears that flop over its eyes and a corkscrew tail.</summary>
    public static BoxModel Pig(Palette skin, Palette saddle) => Quadruped(11, 9, 13, skin, 3, 3, skin, Soot[1])
        .Box(0, 2.6f, -1, 11.6f, 10, 5, saddle)
        .Head(8, 6).Box(0, 4, 8.5f, 9, 7, 5, skin).Paint(Front, ".#*...*#. .##...##. b.......b", 2, skin, Snout)
        .Box(0, 4.5f, 12, 5, 3, 2, Snout).Paint(Front, "0.0", 1, Snout)
        .Part("EarR", 3, 11, 9, on: "Head").Tilt(30, 0, -20).Box(3.5f, 10.8f, 10.5f, 3, 1, 4, saddle).Mirror("EarL")
        .Tail(10, -6.5f).Box(0, 9.5f, -7.5f, 1, 1, 2, Snout).Box(0, 10.5f, -8, 1, 2, 1, Snout).Box(0, 11.5f, -7, 1, 1, 1, Snout);

    /// <summary>A shaggy hill cow with a ginger fringe, wide horns and a bell.</summary>
    public static BoxModel Cow() => Quadruped(13, 11, 19, Cream, 6, 4, Cream, Bark[1])
        .Patches(All, Copper[1], 4, 0.35f).Pair(6.5f, 5, 0, 1, 4, 17, Copper).Paint(Flanks, "2.22.2.22.2.22.2.", 3, Cream)
        .Box(0, 6.2f, 11, 3, 3, 2, Gold)
        .Head(15, 9).Box(0, 10, 12.5f, 9, 9, 6, Cream).Paint(Front, ".#*...*#. .##...##.", 3)
        .Box(0, 9.6f, 16, 7, 4, 3, Of(0xE8A8A0)).Paint(Front, "0...0", 1, Snout)
        .Box(0, 16.5f, 13, 10, 3.5f, 6.5f, Copper).Pair(5.5f, 14, 11.5f, 3, 2, 1, Copper)
        .Pair(7.5f, 17, 12, 6, 2, 2, Bone).Pair(10, 19, 12, 1, 3, 1, Bone)
        .Tail(16, -9.5f, 12).Box(0, 9, -10, 1, 7, 1, Cream).Box(0, 6, -10, 2, 3, 2, Copper);

    /// <summary>A cloud of wool on thin dark legs, with curled horns.</summary>
    public static BoxModel Sheep(Palette wool) => Quadruped(11, 9, 14, wool, 5, 2, Soot, Coal[1])
        .Box(0, 6.5f, 3, 14, 6, 5, wool).Box(0, 7, -3.5f, 14, 6, 6, wool).Box(0, 13, 2.5f, 8, 3, 5, wool).Box(0, 13, -3.5f, 7, 2, 5, wool)
        .Head(12, 7).Box(0, 8.5f, 9.5f, 6, 7, 6, Soot).Paint(Front, "**..** *#..#* ...... ..22..", 2, Pink)
        .Box(0, 14.5f, 9, 7, 3, 6, wool)
        .Pair(4.5f, 13, 9, 2, 2, 4, Amber).Pair(4.5f, 10, 7.5f, 2, 3, 2, Amber).Pair(5, 9, 9.5f, 1.5f, 1.5f, 3, Amber)
        .Tail(11, -7).Box(0, 9, -8, 3, 3, 3, wool);

    /// <summary>All shoulders, with horns that point forwards and a ring in its nose.</summary>
    public static BoxModel Bull(Palette hide) => Quadruped(13, 11, 21, hide, 7, 4, hide, Coal[1])
        .Box(0, 6, 5, 15, 16, 10, hide).Box(0, 22, 4, 9, 2, 7, Coal)
        .Head(15, 10).Box(0, 9, 13.5f, 9, 10, 7, hide).Paint(Front, "#...3...# .##.3.##. .*#.3.#*. ....3....", 2, Cream)
        .Box(0, 8.6f, 17.5f, 7, 4, 3, Soot).Paint(Front, "#...#", 1).Box(0, 6.6f, 19.2f, 3, 3, 0.6f, Gold).Paint(Front, "#", 1)
        .Pair(6.5f, 16, 13, 4, 2, 2, Bone).Pair(8, 16.2f, 16.5f, 1.6f, 1.6f, 6, Bone).Pair(8, 17.8f, 19, 1, 2, 1, Bone)
        .Tail(17, -10.5f, 20).Box(0, 10, -11, 1, 7, 1, hide).Box(0, 7, -11, 2, 3, 2, Coal);

    /// <summary>Slender and dappled, with forked antlers.</summary>
    public static BoxModel Deer(Palette hide) => Quadruped(7, 7, 14, hide, 10, 2, hide, Coal[1])
        .Patches(Flanks | Top, Cream[3], 1, 0.12f).Band(-1, 1, Cream[2])
        .Head(15, 6).Box(0, 14, 7, 3, 7, 3, hide).Paint(Front, "2 2 2 2 2", 2, Cream)
        .Box(0, 20, 8, 6, 5, 5, hide).Paint(Front, "*#..#* ##..##", 1).Box(0, 20, 12, 3, 2, 3, Cream).Paint(Front, "###")
        .Pair(4.5f, 23, 7, 3, 2, 1, hide).Pair(2, 25, 7.5f, 1, 5, 1, Bone).Pair(3.5f, 27, 7.5f, 2, 1, 1, Bone)
        .Pair(5, 27, 7.5f, 1, 5, 1, Bone).Pair(2, 28, 9, 1, 1, 2, Bone)
        .Tail(16, -7, 30).Box(0, 15, -8.5f, 2, 2, 3, White);

    /// <summary>Tall and humped, with a long nose, a beard and antlers like shovels.</summary>
    public static BoxModel Moose(Palette hide) => Quadruped(11, 11, 19, hide, 13, 3, Of(0x9A8874), Coal[1])
        .Box(0, 14, 4.5f, 12, 13, 9, hide)
        .Head(23, 9).Box(0, 20, 12, 7, 7.4f, 7, Of(0x94765A)).Paint(Front, "*#...#*", 1)
        .Box(0, 18.5f, 18, 6, 6, 6, Of(0xB8987A)).Paint(Front, "#..#", 2).Box(0, 15, 13, 2, 5, 3, Coal)
        .Pair(5, 26.5f, 11, 4, 1, 1, Sand).Pair(10, 27, 11, 7, 1.5f, 7, Sand)
        .Pair(13, 28.5f, 13.5f, 1, 3, 2, Sand).Pair(13, 28.5f, 9, 1, 4, 2, Sand).Pair(9, 28.5f, 8, 2, 3, 1, Sand)
        .Tail(22, -9.5f).Box(0, 20, -10, 2, 3, 2, hide);

    /// <summary>Lean, with a black back, tall ears and a brush of a tail.</summary>
    public static BoxModel Jackal(Palette fur) => Quadruped(6, 6, 13, fur, 7, 2, fur, Soot[1])
        .Box(0, 11, -1, 6.5f, 2.5f, 9, Soot).Patches(All, Grey[3], 1, 0.2f)
        .Head(12, 6).Box(0, 10.5f, 8.5f, 7, 6, 5, fur).Paint(Front, "#.....# .2#.#2.", 1, Yellow)
        .Box(0, 10.7f, 13, 3, 3, 4, Cream).Paint(Front, "### ... *#*").Paint(Flanks, "*#*#", 2)
        .Pair(2.5f, 16.5f, 7.5f, 2, 5, 1, fur).Band(0, 1, Soot[1])
        .Tail(12, -6.5f, -35).Box(0, 10.5f, -9.5f, 3, 3, 6, fur).Box(0, 11, -13.5f, 2, 2, 2, Soot);

    /// <summary>Eyes on stalks, and one claw much bigger than the other.</summary>
    public static BoxModel Crab(Palette shell) => new BoxModel()
        .Part("LegFR", 5, 3, 1).Box(6.5f, 2.5f, 1, 4, 1, 1, shell).Box(8.5f, 0, 1, 1, 3, 1.2f, shell).Mirror("LegFL")
        .Part("LegBR", 5, 3, -2).Box(6.5f, 2.5f, -2, 4, 1, 1, shell).Box(8.5f, 0, -2, 1, 3, 1.2f, shell).Mirror("LegBL")
        .Part("Body", 0, 2, 0).Box(0, 2, 0, 11, 4, 8, shell).Band(-1, 1, Sand[2]).Paint(Front, "#...# .###.", 1)
        .Box(0, 6, -0.5f, 8, 1, 6, shell).Patches(Top, Sand[3], 1, 0.2f)
        .Pair(2, 6, 3, 1, 2, 1, shell).Pair(2, 8, 3, 2, 2, 2, White).Paint(Front, "#* ##")
        .Part("ArmR", 5, 3.5f, 4, on: "Body").Box(6, 2, 6.5f, 5, 5, 6, shell).Paint(Flanks, "...### ....##", 2).Paint(Front, "#####", 2)
        .Part("ArmL", -5, 3.5f, 4, on: "Body").Box(-5, 2.5f, 5.5f, 2, 3, 4, shell).Paint(Flanks, "..##", 1).Paint(Front, "##", 1);

    /// <summary>A toadstool that has pulled up its feet.</summary>
    public static BoxModel Mushroom(Palette cap) => Biped(7, 8, 6, Cream, 2, 2, Cream, Bark)
        .Paint(Front, ".#...#. .#...#. 2.....2 ...#...", 2, Pink)
        .Arms(4, 6, 1, 3, Cream, Cream)
        .Head(10, 0).Box(0, 10, 0, 15, 3, 15, cap).Patches(Around | Top, White[3], 2, 0.2f).Paint(Bottom, side => side.Fill(Sand[1]))
        .Box(0, 13, 0, 11, 3, 11, cap).Patches(All, White[3], 2, 0.25f).Box(0, 16, 0, 6, 1, 6, cap);

    /// <summary>A stout gardener: straw hat, white moustache, red neckerchief and a basket on his back.</summary>
    public static BoxModel Villager(Palette skin, Palette smock) => Biped(11, 11, 8, smock, 6, 3, Bark, Coal)
        .Paint(Front, "2222222 .22222. ...2...", 0, Red).Paint(Front, "2222222 2111112 2122212 2111112 2222222", 6, Cream)
        .Box(0, 9, -6, 8, 8, 4, Wood).Patches(Around, Wood[0], 1, 0.3f).Pair(2, 17, -6, 2, 2, 2, Orange).Pair(2, 19, -6, 1, 3, 1, Green)
        .Arms(7, 15.5f, 3, 8, smock, skin)
        .Head(17, 0).Box(0, 17, 0.5f, 8, 7, 7, skin).Paint(Front, ".**..**. ..#..#.. 3......3", 1, Pink)
        .Paint(Flanks | Back, side => side.Fill(0, 0, side.Width == 8 ? 8 : 4, 4, White[1]))
        .Box(0, 18, 4.3f, 7, 2, 1, White).Box(0, 23.6f, 0.5f, 15, 1, 14, Sand).Box(0, 24.6f, 0.5f, 7, 4, 7, Sand).Band(-1, 1, Red[2]);
}
