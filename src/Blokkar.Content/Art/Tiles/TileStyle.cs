using static Blokkar.Content.Patterns;

namespace Blokkar.Content;

/// <summary>Paints the picture of one block face in the manner of a texture pack.</summary>
public delegate PixelCanvas Tile(TileStyle style);

/// <summary>The painters of the default texture pack, one a material. The other packs override them with drawings of their own.</summary>
public partial class TileStyle
{
    /// <summary>The pack's last word on every colour.</summary>
    public virtual Pixel Grade(Pixel colour) => colour;

    /// <summary>Lays pieces in mortar, each in a tone of its own and lit from the top left.</summary>
    protected virtual PixelCanvas Lay(Bond bond, Palette tones, Pixel mortar) => Blank().Paint((x, y) =>
    {
        var piece = bond(x, y);
        if (piece == Joint)
            return mortar;
        var (above, left) = (bond(x, y - 1) == Joint, bond(x - 1, y) == Joint);
        var (below, right) = (bond(x, y + 1) == Joint, bond(x + 1, y) == Joint);
        var tone = Scatter.At(piece, 0, 5) < 0.35f ? 3 : 2;
        if (above && !right)
            return left || tone == 2 ? tones[tone + 1] : tones[3].Mix(tones[4], 0.5f);
        return below || right ? tones[tone - 1] : tones[tone];
    });
}
