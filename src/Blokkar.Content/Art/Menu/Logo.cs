/*
 * Builds the word once as separate letter pictures, then stamps them onto one canvas for the still
 * and the dancing sprite. Letters is filled when the class is initialised, while each sprite is
 * drawn on first read and kept. Each letter is a grid of 5 by 7 blocks, enlarged, given depth and
 * outlined.
 */
namespace Blokkar.Content;

/// <summary>The game's name, each letter built of toy blocks in a colour of its own.</summary>
public static class Logo
{
    const int Block = 5;
    const int Depth = 3;
    /// <summary>
    /// 5 * 5 + 2 = 27, while a letter's picture is 25 + 3 + 1 = 29 wide, so neighbours overlap by
    /// two columns.
    /// </summary>
    const int Pitch = 5 * Block + 2;

    const string K = "**.** **.** ****. ***.. ****. **.** **.**";

    /// <summary>
    /// Must stand above Letters: static initialisers run in textual order, and Letters reads this
    /// one.
    /// </summary>
    static readonly (string Rows, Palette Colour)[] Design =
    [
        ("****. **.** **.** ****. **.** **.** ****.", Palette.Amber),
        ("**... **... **... **... **... ***** *****", Palette.Grass),
        (".***. ***** **.** **.** **.** ***** .***.", Palette.Diamond),
        (K, Palette.Ruby),
        (K, Palette.Gold),
        (".***. **.** **.** ***** ***** **.** **.**", Palette.Amethyst),
        ("****. **.** **.** ****. ****. **.** **.**", Palette.Emerald),
    ];

    /// <summary>The letters, left to right, each with the x at which it stands in the word.</summary>
    public static IReadOnlyList<(PixelCanvas Picture, int Left)> Letters { get; } =
        [.. Design.Select((letter, index) => (Letter(PixelCanvas.Parse(letter.Rows), letter.Colour), index * Pitch))];

    public static int Width => Letters[^1].Left + Letters[^1].Picture.Width;
    public static int Height => Letters[0].Picture.Height;

    public static Sprite Sprite => field ??= Word(wave: 0).ToSprite("logo");

    /// <summary>The same word with every other letter lifted.</summary>
    public static Sprite Dancing => field ??= Word(wave: 2).ToSprite("logo");

    static PixelCanvas Word(int wave)
    {
        // The extra rows hold the odd letters, which are stamped lower by the wave; without them
        // their feet would be cut off.
        var word = new PixelCanvas(Width, Height + wave);
        foreach (var (index, (picture, left)) in Letters.Index())
            word.Stamp(picture, left, index % 2 * wave);
        return word;
    }

    static PixelCanvas Letter(PixelCanvas shape, Palette colour)
    {
        var face = shape.Enlarged(Block);
        var letter = new PixelCanvas(face.Width + Depth + 1, face.Height + Depth + 2);
        // The side leans right as it goes down: steps 3, 2 and 1 shift by 1, 1 and 0 columns.
        for (var step = Depth; step > 0; step--)
            letter.Stamp(face.Copy().Map(_ => colour[0]), 1 + step / 2, 1 + step);
        return letter.Stamp(face.Copy().Paint((x, y) => face[x, y].IsClear ? Pixel.Clear : colour[ToneAt(x, y)]), 1, 1).Outline(Pixel.Ink);

        // Outside the face counts as clear, so its borders are edges too. Light is tested first
        // and wins at a corner that has both; inside, blocks alternate between tones 3 and 2.
        int ToneAt(int x, int y) =>
            face[x, y - 1].IsClear || face[x - 1, y].IsClear ? 4 :
            face[x, y + 1].IsClear || face[x + 1, y].IsClear ? 1 :
            (x / Block + y / Block) % 2 == 0 ? 3 : 2;
    }
}
