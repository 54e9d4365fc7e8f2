/*
 * Defines the common palettes that the painters pass to text grids or index by tone. They are
 * shared instances, but a palette has no setter and Map answers a new one, so no painter can alter
 * another's colours. Keep five tones, darkest first: the index clamps, so a shorter palette would
 * not fail but silently repeat its last tone for the highlights.
 */
namespace Blokkar.Content;

// The materials that blocks, items, models and screens share.
public sealed partial class Palette
{
    public static readonly Palette Soil = new(0x623C26, 0x825230, 0x986439, 0xAC7744, 0xC8965E);
    public static readonly Palette Grass = new(0x387834, 0x569E3C, 0x6AB242, 0x80C44A, 0xA8DA60);
    public static readonly Palette Foliage = new(0x225A30, 0x317A36, 0x44963A, 0x5EB044, 0x8CCE58);
    public static readonly Palette Stone = new(0x54525F, 0x74727D, 0x89878F, 0x9B999E, 0xB8B5B3);
    public static readonly Palette Sand = new(0xB88F55, 0xD9B772, 0xE8CB87, 0xF2DA9C, 0xFBEDC0);
    public static readonly Palette Snow = new(0xA5BAD6, 0xD0E0F0, 0xE8F1F9, 0xF4F9FC, 0xFFFFFF);
    public static readonly Palette Ice = new(0x5A93CE, 0x7DB8E6, 0x9CD2F2, 0xC0E8FA, 0xF0FCFF);
    public static readonly Palette Water = new(0x1B58B0, 0x2572CA, 0x2E86D8, 0x4CA4E8, 0xA6DDF8);
    /// <summary>
    /// Beyond light and dark, the tones run from deep red through orange to pale yellow, so a grid
    /// shows heat by using higher tones towards the core.
    /// </summary>
    public static readonly Palette Flame = new(0xA32318, 0xE04A18, 0xF9801E, 0xFFBB33, 0xFFF09A);
    public static readonly Palette Wood = new(0x66401F, 0xA06C35, 0xBB8443, 0xCE9A54, 0xE5BB78);
    public static readonly Palette Bark = new(0x462C1C, 0x623E24, 0x7C522E, 0x956639, 0xB0804A);
    public static readonly Palette Brick = new(0x6B2A24, 0x9A3E2E, 0xB55238, 0xC96945, 0xE08C60);

    public static readonly Palette Coal = new(0x14121C, 0x24222E, 0x363442, 0x4E4C5C, 0x7C7C90);
    public static readonly Palette Iron = new(0x5A6274, 0x8E98A8, 0xBAC3CE, 0xDAE0E6, 0xFAFCFF);
    public static readonly Palette Copper = new(0x74361F, 0xAE5C30, 0xD68348, 0xEDAB70, 0xFFDCB0);
    public static readonly Palette Gold = new(0x935412, 0xD38F1A, 0xF5BF2A, 0xFFDF58, 0xFFF8BC);
    public static readonly Palette Diamond = new(0x1F6CA8, 0x35A5DA, 0x6CD5F5, 0xAEEFFF, 0xFFFFFF);
    public static readonly Palette Emerald = new(0x0C5A3C, 0x14904E, 0x27C468, 0x6FE890, 0xD0FFD4);
    public static readonly Palette Ruby = new(0x641026, 0xA81832, 0xE02C3C, 0xFA6A5C, 0xFFC0A8);
    public static readonly Palette Sapphire = new(0x181F70, 0x2238B4, 0x3562EA, 0x6E9CFA, 0xCCE2FF);
    public static readonly Palette Amethyst = new(0x42196E, 0x7030AE, 0xA04EE0, 0xC985F5, 0xF2D4FF);
    public static readonly Palette Amber = new(0x9C4E16, 0xDA8422, 0xF7B23B, 0xFFD970, 0xFFF8CE);

    /// <summary>
    /// Only the last tone equals the white that '*' gives in a grid; tone 2 is slightly grey, which
    /// leaves room for highlights on white things.
    /// </summary>
    public static readonly Palette White = new(0x9C9CAE, 0xCDCDD6, 0xE9E8E8, 0xF6F5F0, 0xFFFFFF);
    public static readonly Palette Grey = Of(0x7F838C);
    /// <summary>
    /// The low contrast keeps the highlights dark: before saturation, red rises from 46 to 106 in
    /// the lightest tone, where full contrast would take it to 146.
    /// </summary>
    public static readonly Palette Black = Of(0x2E2D38, 0.6f);
    public static readonly Palette Red = Of(0xD23C34);
    public static readonly Palette Orange = Of(0xF08426);
    public static readonly Palette Yellow = new(0xB0801C, 0xE0B028, 0xF7D038, 0xFCE468, 0xFFF6B4);
    public static readonly Palette Green = Of(0x4BAA3E);
    public static readonly Palette Teal = Of(0x25A8A0);
    public static readonly Palette Blue = Of(0x3A72D8);
    public static readonly Palette Purple = Of(0x8B4BC8);
    public static readonly Palette Pink = Of(0xF288B4);
    public static readonly Palette Bone = Of(0xE2D8BC);
}
