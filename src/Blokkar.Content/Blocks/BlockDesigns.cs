/*
 * Builds the designs of blocks and items through short builders that lean on each other: Rock,
 * Metal, Lamp and Boards on Cube, Concrete on Rock, Leafy on Crown, Lawn on Covered. A tile is a
 * function from a TileStyle to a canvas, so a design stores how to draw itself in whichever style
 * is passed in. The finished table is sorted by type into All, which Of then indexes.
 */
namespace Blokkar.Content;

/// <summary>The design of every block and item. This file has the builders; the other parts are the table, a line a type.</summary>
static partial class BlockDesigns
{
    /// <summary>Like beside like, as the table lists them.</summary>
    public static readonly IReadOnlyList<BlockDesign> InTableOrder =
        [.. Ground(), .. Woodland(), .. Building(), .. OtherWorlds(), .. Fixtures(), .. Trophies(), .. Tools(), .. Goods(), .. SpawnEggs()];

    /// <summary>
    /// Reads InTableOrder, so it has to stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly IReadOnlyList<BlockDesign> All = [.. InTableOrder.OrderBy(design => design.Type)];

    /// <summary>
    /// Right only while the types run from 0 without gaps and each has exactly one design. If type
    /// 5 had none, All[5] would be the design of type 6, and those after it would shift too.
    /// </summary>
    public static BlockDesign Of(BlockType type) => All[(int)type];

    static BlockDesign Cube(BlockType type, Stuff stuff, Tile tile) => new(type, Form.Cube, stuff, tile);

    static BlockDesign Rock(BlockType type, Tile tile, int tier = 1) => Cube(type, Stuff.Stone, tile) with { Tier = tier };

    static BlockDesign Metal(BlockType type, Tile tile, int tier) => Cube(type, Stuff.Metal, tile) with { Tier = tier };

    static BlockDesign Lamp(BlockType type, Tile tile, byte light = 15) => Cube(type, Stuff.Glass, tile) with { Light = light };

    static BlockDesign Boards(BlockType type, Palette wood) => Cube(type, Stuff.Wood, s => s.Planks(wood));

    static BlockDesign Concrete(BlockType type, Palette paint) => Rock(type, s => s.Plaster(paint));

    static BlockDesign Leafy(BlockType type, Palette leaf, Palette? petals = null) =>
        Crown(type, s => petals is null ? s.Leaves(leaf) : s.Blossom(s.Leaves(leaf), petals));

    static BlockDesign Crown(BlockType type, Tile tile) => new(type, Form.Foliage, Stuff.Foliage, s => TileStyle.Airy(tile(s)));

    static BlockDesign Lawn(BlockType type, Palette grass, Tile? ground = null) =>
        Covered(type, Stuff.Turf, s => s.Turf(grass), grass, ground ?? Earth);

    /// <summary>
    /// The sides blend ground and cover through Fringed, while the top is pure cover and the bottom
    /// pure ground. A Lawn without a ground of its own thus gets soil below and in its sides.
    /// </summary>
    static BlockDesign Covered(BlockType type, Stuff stuff, Tile cover, Palette tones, Tile ground) =>
        Cube(type, stuff, s => s.Fringed(ground(s), cover(s), tones)) with { Top = cover, Bottom = ground };

    static BlockDesign Trunk(BlockType type, Palette bark, Palette wood, Tile? side = null) =>
        Capped(Cube(type, Stuff.Wood, side ?? (s => s.Bark(bark))), s => s.Rings(bark, wood));

    static BlockDesign Capped(BlockDesign design, Tile ends) => design with { Top = ends, Bottom = ends };

    /// <summary>
    /// Keeps the full width and halves the height; Slim does the reverse. Form.Open also makes
    /// BlockTable mark the block transparent, with no opacity unless it shines.
    /// </summary>
    static BlockDesign Half(BlockDesign design) => design with { Form = Form.Open, SideExtent = new(1, 0.5f) };

    static BlockDesign Slim(BlockDesign design) => design with { Form = Form.Open, SideExtent = new(0.5f, 1) };

    /// <summary>
    /// Hands out a copy for each tile, because the same canvas is captured for later draws and work
    /// on one tile must not reach the next.
    /// </summary>
    static BlockDesign Plant(BlockType type, PixelCanvas picture) =>
        new(type, Form.Plant, Stuff.Foliage, _ => picture.Copy()) { Icon = Icon.Of(picture) };

    static BlockDesign Flower(BlockType type, string bloom, Palette petals) => Plant(type, PlantTiles.Flower(bloom, petals));

    static BlockDesign Unseen(BlockType type, Form form, Stuff stuff) => new(type, form, stuff, Clear);

    /// <summary>Its tile, a crate with its picture on, shows wherever a plain block stands for it.</summary>
    static BlockDesign Fixture(BlockType type, PixelCanvas icon, Stuff stuff = Stuff.Wood, byte light = 0) =>
        new(type, Form.Fixture, stuff, s => s.Planks(Palette.BirchWood).Stamp(icon)) { Icon = icon, Light = light };

    /// <summary>
    /// Zero uses means that the item does not wear, as BlockTable sets isDurable only above 0.
    /// </summary>
    static BlockDesign Item(BlockType type, PixelCanvas icon, int uses = 0) =>
        new(type, Form.Item, Stuff.Intangible, _ => icon.Copy()) { Icon = icon, Durability = uses };

    static PixelCanvas Clear(TileStyle style) => Patterns.Blank();

    static PixelCanvas Earth(TileStyle style) => style.Soil(Palette.Soil);
}
