using static Blokkar.Content.Palette;
using static Blokkar.Content.Sides;

namespace Blokkar.Content;

/// <summary>The creatures with wings.</summary>
static class FlierModels
{
    /// <summary>A fluffy collar, a slim waist and a striped tail; goggle eyes and four wings.</summary>
    public static BoxModel Bee() => new BoxModel()
        .Part("Body", 0, 4, 0).Box(0, 2, 0, 5, 5, 3, White).Pair(1.5f, 0, 0, 0.6f, 2, 0.6f, Coal)
        .Head(4.5f, 1.5f).Box(0, 2.5f, 3, 4, 4, 3, Coal).Paint(Front, "22", 3, Yellow).Pair(1.8f, 4, 3.8f, 2, 2, 2, Teal).Paint(Front, "*.")
        .Pair(1, 6.5f, 3.5f, 0.5f, 2, 0.5f, Coal).Pair(1, 8.5f, 3.8f, 1, 1, 1, Yellow)
        .Tail(4, -1.5f, -25).Box(0, 3.5f, -2, 1.5f, 1.5f, 1, Coal).Box(0, 2, -5, 4, 4, 5, Yellow)
        .Paint(Flanks, ".#.#. .#.#. .#.#. .#.#.").Paint(Top | Bottom, ".... #### .... ####").Box(0, 3.6f, -8.5f, 0.7f, 0.7f, 2, Coal)
        .Part("WingR", 1, 7, 0, on: "Body").Tilt(0, 0, -35).Box(4, 7, 0.5f, 6, 0.3f, 3, Ice).Box(3, 6.8f, -2.2f, 4, 0.3f, 2, Ice)
        .Mirror("WingL");

    /// <summary>A round songbird with a rusty breast and a cocked tail.</summary>
    public static BoxModel Bird(Palette back) => BodyPlans.Bird(5, 4, 6, back, back, back[0])
        .Paint(Front, "22222 22222 .222. .***.", 0, Copper)
        .Head(6, 2).Box(0, 5.5f, 2.2f, 4, 4, 4, back).Paint(Front, "#..#", 1).Paint(Flanks, "..*#", 1).Box(0, 6.5f, 5, 1, 1, 2, Gold)
        .Tail(5, -3, 40).Box(0, 4.5f, -5, 3, 0.7f, 5, back).Paint(Top, "***", 4);

    /// <summary>Upright, with a yellow crest, a hooked bill and tail feathers that trail.</summary>
    public static BoxModel Parrot(Palette coat, Palette wings) => BodyPlans.Bird(5, 7, 5, coat, wings, Yellow[2])
        .Paint(Front, ".2. 222 222 .2.", 2, Orange)
        .Head(9, 0).Box(0, 9, 0.7f, 5, 4, 5, coat).Paint(Front, "#*.*# **.**", 1).Paint(Flanks, "...*# ...**", 1)
        .Box(0, 10, 4.2f, 2, 2, 2, Bone).Box(0, 8.6f, 4.7f, 1, 1.4f, 1, Coal)
        .Box(0, 13, 1.8f, 1, 4, 1, Yellow).Box(0, 13, 0.3f, 1, 3, 1, Yellow).Box(0, 13, -1.2f, 1, 2, 1, Yellow)
        .Tail(4, -2, -18).Box(0, 3.5f, -6, 3, 0.7f, 8, wings).Box(0, 3.7f, -7.5f, 1, 0.8f, 11, Yellow);

    /// <summary>Half head, and that mostly eyes.</summary>
    public static BoxModel Owl(Palette feathers) => BodyPlans.Bird(8, 7, 7, feathers, Bark, Sand[1])
        .Paint(Front, "333333 303303 333333 330333 .3330. ..33..", 0, Sand)
        .Head(9, 0).Box(0, 9, 0.3f, 11, 7, 8, feathers)
        .Paint(Front, ".333...333. 3ccc3.3ccc3 3c#c3.3c#c3 3ccc3.3ccc3 .333...333.", 1, Sand, Gold)
        .Box(0, 10, 4.6f, 1, 2, 1, Coal).Pair(4.5f, 16, 2.5f, 2, 2, 2, Bark).Pair(5, 18, 2.5f, 1, 1, 1, Bark)
        .Tail(3, -3, -20).Box(0, 2.5f, -5, 4, 1, 4, Bark);

    /// <summary>A pot-bellied young dragon with gold horns and a spade on its tail.</summary>
    public static BoxModel Dragon(Palette scales) => BodyPlans.Quadruped(9, 9, 13, scales, 4, 3, scales, Bone[2])
        .Band(-2, 2, Amber[3]).Box(0, 13, 1, 1, 2, 2, Teal).Box(0, 13, -3, 1, 3, 2, Teal)
        .Head(11, 5).Box(0, 10, 6.5f, 4, 7, 4, scales).Paint(Front, "33 22 33 22 33 22 33", 0, Amber)
        .Box(0, 16, 8, 8, 6, 7, scales).Paint(Front, "##....## 3#....#3", 1, Gold)
        .Box(0, 16.2f, 13.5f, 6, 3, 4, scales).Paint(Front, ".#..#. ...... *####*").Paint(Flanks, "#*#*", 2)
        .Pair(2.5f, 22, 6, 1.5f, 3, 1.5f, Gold).Pair(2.5f, 24, 4.5f, 1, 1, 3, Gold)
        .Part("WingR", 4, 13, 2, on: "Body").Tilt(0, 15, 25).Box(10, 12.5f, 3, 13, 1.5f, 1.5f, scales)
        .Box(8, 13, -1.5f, 8, 0.5f, 8, Teal).Box(14, 13, 0, 4, 0.5f, 5, Teal).Mirror("WingL")
        .Tail(8, -6, 10).Box(0, 6, -9.5f, 4, 4, 7, scales).Box(0, 7, -15.5f, 2, 2, 5, scales).Box(0, 7.5f, -19.5f, 5, 1, 3, Teal);
}
