/*
 * Holds the ten looks of the player as palettes and small character grids, and turns them into
 * models and textures on demand. A texture is read from Textures through Skin.Texture to
 * Skin.Model, which has PlayerModel.Dressed paint the boxes. A skin's place in All is its number,
 * and Textures uses the same numbers. The first skin also gives PlayerModel.Shape and the Hurt
 * texture.
 */
using static Blokkar.Content.Palette;

namespace Blokkar.Content;

/// <summary>
/// One look of the player. In the grids 0-4 are the complexion, a-e the hair or headgear, A-E the trim and u-y the coat.
/// </summary>
/// <param name="Name">In English, also the preference key that says that the skin is owned.</param>
public sealed record Skin(
    Phrase Name, Palette Complexion, Palette Hair, Palette Coat, Palette Trousers, Palette Trim, string Face, string Chest)
{
    /// <summary>
    /// Painted at the first read and kept, so that later reads give the same model.
    /// </summary>
    public BoxModel Model => field ??= PlayerModel.Dressed(this);

    /// <summary>
    /// Reading this builds the whole model if that has not been done yet.
    /// </summary>
    public Texture Texture => Model.Skin;
}

/// <summary>The player's skins, by number.</summary>
public static class Skins
{
    /// <summary>
    /// Must stand above All: static fields are set in the order of the text, and All reads these
    /// three.
    /// </summary>
    static readonly Palette Fair = Of(0xF2C29A, 0.5f), Tan = Of(0xD29A66, 0.5f), Brown = Of(0x96603E, 0.5f);

    /// <summary>
    /// A face has nine rows of ten signs, to match the head's front of 10 by 9 pixels; a chest has
    /// seven rows of eight, for the top of the torso's front of 8 by 10. A letter or digit picks a
    /// shade by its place in its range, so D is Trim[3], which Dressed also bands round the top of
    /// the coat.
    /// </summary>
    public static readonly Skin[] All =
    [
        new(ShopText.Rambler, Fair, Of(0x7A3420), Orange, Of(0x4C6440), Teal,
            "cccdccccdc cdccbccccc cb..cb..bc b........b .*#....#*. .*#....#*. .3..11..3. ...1**1... ..........",
            "DDDDDDDD .CCDDCC. ....CC.. ....CB.. ...#.... ........ ...#...."),
        new(ShopText.Miner, Brown, Yellow, Grey, Blue, Blue,
            "ccc#**#ccc ccc#ee#ccc bbbbbbbbbb .##....##. .*#....#*. .*#....#*. ....11.... ..######.. ..#.**.#..",
            ".C....C. .C....C. .*CCCC*. .CCBBCC. .CCBBCC. CCCCCCCC CCCCCCCC"),
        new(ShopText.Gardener, Fair, Sand, Green, Soil, Pink,
            "cdcdcdcdcd CCCCCC*ECC bcbcbcbcbc .......... .#*....#*. .##....##. DD......DD ....11.... ..........",
            "..*..*.. ..****.. .**DD**. .*DEED*. .**DD**. .**vv**. .******."),
        new(ShopText.Captain, Tan, Black, Red, Black, Gold,
            "cccc**cccc ccc*cc*ccc DDDDDDDDDD ....####.. .*#...###. .*#...###. ....11.... .b.1**D.b. .bbbbbbbb.",
            "DD****DD ..D**D.. ...**... ..D**D.. ...**... ..D**D.. ........"),
        new(ShopText.Knight, Iron, Iron, Iron, Grey, Sapphire,
            "cccdCCdccc cccdCCdccc bbbbddbbbb .########. .#*####*#. ....33.... .0.0330.0. .0.0330.0. ....33....",
            "........ .CCCCCC. .CC**CC. .C****C. .CC**CC. ..CCCC.. ...CC..."),
        new(ShopText.Wizard, Fair, Purple, Purple, Amethyst, Gold,
            "ccEcccccEc cccccEcccc DDDDDDDDDD .**....**. ..#....#.. ..#.11.#.. *.******.* ****11**** **********",
            ".******. ..****.. E.****.. ...**..E ........ .E....E. ....E..."),
        new(ShopText.Stargazer, Brown, White, White, White, Orange,
            "cccccccccc cbbbbbbbbc cb33....bc cb*#..#*bc cb*#..#*bc cb......bc cb..**..bc cbbbbbbbbc cccCccCccc",
            "CCCCCCCC ........ .######. .#D#*##. .######. ..v..v.. ..vvvv.."),
        new(ShopText.Automaton, Copper, Copper, Copper, Black, Gleam,
            "bcccaacccb cccccccccc .########. .#DE##DE#. .#DD##DD#. .########. .......... ..0*0*0*.. 0........0",
            "u......u ..####.. .##DE##. .##CD##. ..####.. ........ u.u..u.u"),
        new(ShopText.Fox, Orange, Orange, Orange, Bark, White,
            "#*cccccc*# cccccccccc .......... .##....##. .#*....*#. DD......DD DDDD##DDDD DDD#DD#DDD .DDD##DDD.",
            ".DDDDDD. .DDDDDD. ..DDDD.. ..DDDD.. ..DDDD.. ...DD... ........"),
        new(ShopText.Frost, Fair, Snow, Ice, Sapphire, Snow,
            "cdccdccdcc dbcdbcdbcd cb......bc d........d c.#*..#*.c d.##..##.d c1......1c db..11..bd cdcdcdcdcd",
            "DDDDDDDD .D.DD.D. ...DD... .*.DD.*. ...DD... .*.DD.*. ...DD..."),
    ];

    /// <summary>Each is painted when it is first asked for.</summary>
    public static IReadOnlyList<Texture> Textures { get; } = new PaintedSkins();

    /// <summary>The first skin, flushed red: the hand wears it after a fall.</summary>
    public static Texture Hurt => field ??= All[0].Model.Recoloured(pixel => pixel.Mix(0xE02C3C, 0.55f));

    /// <summary>
    /// A view over All in place of an array of textures, which would paint the ten skins as soon as
    /// it was filled.
    /// </summary>
    sealed class PaintedSkins : IReadOnlyList<Texture>
    {
        public int Count => All.Length;

        public Texture this[int index] => All[index].Texture;

        /// <summary>
        /// Select is lazy, so a loop that stops early leaves the later skins unpainted.
        /// </summary>
        public IEnumerator<Texture> GetEnumerator() => All.Select(skin => skin.Texture).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
