/*
 * Adds tones for particular landscapes to the shared palettes. Most grow from one colour through
 * Of, which keeps that colour as tone 2; those written out as five tones change hue in ways that
 * Of cannot reach.
 */
namespace Blokkar.Content;

// The woods, soils and minerals of single biomes and of the other worlds.
public sealed partial class Palette
{
    public static readonly Palette Spruce = Of(0x34785A, 1.15f);
    public static readonly Palette SpruceWood = Of(0x7E5638);
    public static readonly Palette BirchWood = Of(0xE0C690);
    public static readonly Palette JungleWood = Of(0xB87656);
    public static readonly Palette AcaciaWood = Of(0xCE6E36);
    public static readonly Palette Lavender = Of(0xA688DA);
    public static readonly Palette Cherry = Of(0xF4A2C2);
    public static readonly Palette Sandstone = Of(0xDDB672);

    public static readonly Palette Cinder = Of(0x8A3A34);
    /// <summary>
    /// A contrast below 1 pulls the tones together: at 0.8 the darkest is mixed 0.42 * 0.8 = 0.336
    /// of the way to shadow.
    /// </summary>
    public static readonly Palette Basalt = Of(0x5A5662, 0.8f);
    /// <summary>
    /// The last tone jumps to bright orange, so highlights glow instead of merely being paler.
    /// </summary>
    public static readonly Palette Cinderite = new(0x221826, 0x342636, 0x4A3848, 0x6A4454, 0xFF6A34);

    public static readonly Palette Moonstone = Of(0xCFC8D8, 0.8f);
    public static readonly Palette Obsidian = new(0x120C22, 0x1E1636, 0x2C2048, 0x463070, 0x8462C0);
    public static readonly Palette Voidite = new(0x4A1060, 0x8A1C94, 0xD034BE, 0xF57CDC, 0xC8FFF4);

    public static readonly Palette Gloom = Of(0x1E3048, 0.55f);
    public static readonly Palette Ancient = Of(0x4C5A64, 0.8f);
    public static readonly Palette Gleam = new(0x0E5A64, 0x16949A, 0x2CD2C4, 0x84F5DC, 0xE4FFF6);

    public static readonly Palette SkyGrass = Of(0x7CD6AE);
    public static readonly Palette SkySoil = Of(0x9A8E9E);
    public static readonly Palette SkyStone = Of(0xB4C2D2, 0.8f);
    public static readonly Palette SkyWood = Of(0xC9C2A6);
}
