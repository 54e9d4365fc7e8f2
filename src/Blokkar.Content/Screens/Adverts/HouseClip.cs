/*
 * Paints the clip frame by frame from its time alone, so a frame depends on none before it. Blocks
 * turns the plan into a falling order, Paint works out how far each block has come, and Jingle
 * plays a tune over the same five seconds.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The rewarded video: blocks drop from the sky, one after another, and make a cottage.</summary>
static class HouseClip
{
    const int Cell = 8;
    const float BetweenBlocks = 0.085f;
    const float FallSeconds = 0.4f;

    /// <summary>From the top down.</summary>
    static readonly string[] Plan =
    [
        "....BBB......LL..",
        "...BBBBB....LLLL.",
        "..BBBBBBB...LLLL.",
        "...WPGPW..*..W...",
        "...WPPPW..W..W...",
    ];

    static readonly Dictionary<char, BlockType> Legend = new()
    {
        ['B'] = Brick,
        ['L'] = Leaves,
        ['W'] = BlockType.Log,
        ['P'] = WoodenPlank,
        ['G'] = Glass,
        ['*'] = GlowStone,
    };

    static readonly int[] Tune = [60, 64, 67, 64, 69, 67, 72, 76, 74, 79];

    /// <summary>
    /// The first note sounds at 0.4 s, as the first block lands; the tenth and loudest at 0.4 + 9 *
    /// 0.38 = 3.82 s, just after the last of the 39 blocks lands at 3.63 s.
    /// </summary>
    static readonly AudioClip Jingle = new("house clip", HouseAdverts.ClipSeconds, synth =>
    {
        foreach (var (index, note) in Tune.Index())
            synth.Chime(Synth.Note(note), FallSeconds + index * 0.38f, index == Tune.Length - 1 ? 1 : 0.4f);
    }, peak: 0.4f);

    static readonly PixelCanvas Turf = Small(Grass);

    /// <summary>In the order in which they fall: the lowest first.</summary>
    static readonly (PixelCanvas Tile, int Column, int Row)[] Blocks =
    [
        .. from row in Enumerable.Range(0, Plan.Length).Reverse()
           from column in Enumerable.Range(0, Plan[row].Length)
           where Plan[row][column] != '.'
           select (Small(Legend[Plan[row][column]]), column, row + 1),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so this stays below Jingle, and Blocks below Plan
    /// and Legend.
    /// </summary>
    public static readonly VideoClip Clip = new(HouseAdverts.ClipSeconds, Paint, Jingle);

    static void Paint(Texture texture, float time)
    {
        // The whole-number division makes bands eight pixels high, each 8% whiter than the one
        // above.
        var frame = new PixelCanvas(texture.Width, texture.Height).Paint((_, y) => ((Pixel)0x7FBEF2).Mix(Pixel.White, y / 8 * 0.08f));
        var drift = (int)(time * 5);
        frame.Fill(84, 4, 7, 7, Palette.Gold[4]).Fill(4 + drift, 8, 16, 4, Pixel.White).Fill(60 + drift, 17, 20, 4, Pixel.White);
        for (var left = 0; left < frame.Width; left += Cell)
            frame.Stamp(Turf, left, frame.Height - Cell);
        foreach (var (index, (tile, column, row)) in Blocks.Index())
        {
            var fallen = Maths.Clamp01((time - index * BetweenBlocks) / FallSeconds);
            // Squaring the share makes the fall speed up. A block starts at -8, just above the
            // frame; one of the lowest row, 5, ends at 6 * 8 - 8 = 40, right on the turf at 48.
            frame.Stamp(tile, column * Cell, (int)((row + 1) * Cell * fallen * fallen) - Cell);
        }
        frame.ToTexture().Pixels.CopyTo(texture.Pixels, 0);
    }

    static PixelCanvas Small(BlockType type)
    {
        // Halves a tile of 16 by 16 by taking the even columns and the odd rows.
        var tile = TexturePack.Default.Sample(type);
        return new PixelCanvas(Cell, Cell).Paint((x, y) => tile[2 * x, 2 * y + 1]);
    }
}
