namespace Blokkar.Content;

/// <summary>The little landscapes on the tiles of the main menu's screens.</summary>
public static class MenuPictures
{
    const int Size = 40;
    const string Hand = "3.3.3.. 3.3.2.. 33322.3 3332232 332222. .3222.. .abbb.. .abab..";
    const string Wing = "......3d3 ....333d333 ..33d33d33d33 222c222c222c222 .....#...# ......#A# .......u .......u";

    public static Sprite Hills => field ??= Land(0x8CCBF5, Palette.Grass, Palette.Soil, relief: 7).Fill(29, 5, 6, 6, Palette.Gold[4])
        .Fill(10, 16, 2, 9, Palette.Bark[2]).Fill(6, 10, 10, 7, Palette.Foliage[2]).Fill(8, 7, 6, 4, Palette.Foliage[3]).ToSprite();

    public static Sprite Flat => field ??= Land(0x8CCBF5, Palette.Grass, Palette.Soil, relief: 0)
        .Fill(5, 8, 12, 3, Pixel.White).Fill(8, 6, 6, 2, Pixel.White).Fill(24, 15, 10, 3, Pixel.White).ToSprite();

    public static Sprite Fiery =>
        field ??= Land(0x6A1A14, Palette.Flame, Palette.Brick, relief: 10).Fill(18, 0, 3, 30, Palette.Flame[3]).ToSprite();

    public static Sprite Void => field ??= Starry(0x2A1A50).Stamp(Isle(Palette.Amethyst, Palette.Bone), 6, 20).ToSprite();

    public static Sprite Sky =>
        field ??= Air(0xFFD9C0).Fill(0, 34, Size, 6, Pixel.White).Stamp(Isle(Palette.Gold, Palette.Snow), 6, 13).ToSprite();

    public static Sprite Deep =>
        field ??= Land(0x0A262E, Palette.Teal, Palette.Coal, relief: 9).Speckle(Palette.Teal[4], 0.015f, 4).ToSprite();

    public static Sprite Snowball => field ??= Land(0x7FB4E8, Palette.Snow, Palette.Ice, relief: 2).Speckle(Pixel.White, 0.02f, 2)
        .Line(3, 20, 14, 16, Pixel.White).Line(4, 14, 14, 11, Pixel.White)
        .Stamp(new PixelCanvas(18, 18).Oval(1, 1, 16, 16, Palette.Snow[0]).Oval(1, 1, 14, 14, Palette.Snow[3]).Outline(), 16, 4).ToSprite();

    public static Sprite Zombies => field ??= Starry(0x232A58).Oval(28, 3, 8, 8, Palette.Bone[4]).Fill(0, 32, Size, 8, Palette.Foliage[0])
        .Stamp(PixelCanvas.Parse(Hand, Palette.Teal, Palette.Purple).Enlarged(3), 7, 10).ToSprite();

    public static Sprite Obstacles => field ??= Air(0x8CCBF5).Fill(0, 36, Size, 4, Palette.Flame[2])
        .Stamp(Step(Palette.Red), 1, 27).Stamp(Step(Palette.Yellow), 14, 22).Stamp(Step(Palette.Green), 28, 17)
        .Fill(31, 4, 1, 13, Pixel.Ink).Stamp("**##** **##** ##**## ##**##", 32, 4).ToSprite();

    public static Sprite Glider => field ??= Land(0xFFC48C, Palette.Foliage, Palette.Stone, relief: 4, level: 35)
        .Stamp(PixelCanvas.Parse(Wing, Palette.Red, Palette.White, Palette.Sand, Palette.Blue).Enlarged(2), 5, 7).ToSprite();

    static PixelCanvas Air(Pixel colour) => new PixelCanvas(Size, Size).Paint((_, y) => colour.Lighter(y / 8 * 0.07f));

    static PixelCanvas Starry(Pixel colour) => Air(colour).Speckle(Pixel.White, 0.02f, 9);

    static PixelCanvas Land(Pixel sky, Palette turf, Palette soil, int relief, int level = 28)
    {
        var air = Air(sky);
        return air.Copy().Paint((x, y) => (y - level + (int)(relief * MathF.Sin(x / 4 * 0.7f) / 4) * 3) switch
        {
            < 0 => air[x, y],
            0 => turf[4],
            < 4 => turf[2],
            _ => soil[1 + Scatter.Pick(x / 2, y / 2, 1, 2)],
        });
    }

    static PixelCanvas Isle(Palette turf, Palette rock) =>
        PixelCanvas.Parse("44444444444444 22222222222222 .cdccdccdccbc. ..ccbccdcbcb.. ....cbccbb.... ......bb......", turf, rock)
            .Enlarged(2);

    static PixelCanvas Step(Palette colour) => new PixelCanvas(11, 5).Fill(colour[2]).Bevel(0, 0, 11, 5, colour[4], colour[0]);
}
