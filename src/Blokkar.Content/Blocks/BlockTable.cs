/*
 * Turns the block designs into two data lists, split by whether the form is Form.Item. Each list
 * is built when first read and then kept. ListOf makes one row per design through RowOf, which
 * fills in atlas places, shape and light and calls GameplayOf for sounds, sprite, model, prefab
 * and breaking flags. Rows keep the type order of BlockDesigns.All.
 */
namespace Blokkar.Content;

/// <summary>The two lists that <see cref="BlockDataManager"/> builds its table from, made from <see cref="BlockDesigns"/>.</summary>
public static class BlockTable
{
    /// <summary>
    /// The customTime of cloth and slime, which match none of the fragile, stone, wood, dirt or
    /// impossible flags; other stuffs get 0.
    /// </summary>
    const float SoftSeconds = 0.5f;

    public static BlockDataSO Blocks => field ??= ListOf(BlockDesigns.All.Where(design => design.Form != Form.Item));

    public static BlockDataSO Items => field ??= ListOf(BlockDesigns.All.Where(design => design.Form == Form.Item));

    /// <summary>
    /// A tile's size is its share of the atlas: were there 16 columns, it would be 1 / 16 = 0.0625
    /// wide. The 1f keeps whole-number division from making that 0.
    /// </summary>
    static BlockDataSO ListOf(IEnumerable<BlockDesign> designs) => new()
    {
        textureSizeX = 1f / BlockAtlas.Columns,
        textureSizeY = 1f / BlockAtlas.Rows,
        textureDataList = [.. designs.Select(RowOf)],
    };

    /// <summary>
    /// Transparency and opacity are separate here. Foliage is drawn as transparent yet stops light,
    /// while an unlit Layer is not transparent and still has opacity 0.
    /// </summary>
    static BlockTypeData RowOf(BlockDesign design) => new()
    {
        blockType = design.Type,
        textureData = new TextureData
        {
            up = BlockAtlas.PlaceOf(design.Top),
            down = BlockAtlas.PlaceOf(design.Bottom),
            side = BlockAtlas.PlaceOf(design.Side),
            upExtends = design.EndExtent,
            downExtends = design.EndExtent,
            sideExtends = design.SideExtent,
        },
        isTransparent = design.Form is not (Form.Cube or Form.Layer),
        isFoliage = design.Form == Form.Foliage,
        generateCollider = design.Solid,
        rotateFaces = design.Form == Form.Plant,
        liquid = design.Form == Form.Liquid,
        // Whatever shines is opaque to other light.
        opacity = design.Form is Form.Cube or Form.Foliage || design.Light > 0 ? BlockTypeData.Opaque : (byte)0,
        lightEmission = design.Light,
        blockData = GameplayOf(design),
    };

    static blockTypeData GameplayOf(BlockDesign design)
    {
        // An item keeps its companion as complementaryPrefab, but hasPrefab stays false. A fixture
        // with a companion loses its cube faces; one without keeps them and shows its crate tile.
        var companion = BlockCompanions.For(design.Type);
        var isItem = design.Form == Form.Item;
        var sounds = SoundsOf(design);
        // A design without an icon gets no sprite and therefore no model, since the model is made
        // from the sprite.
        var sprite = design.Icon?.ToSprite(design.Type.ToString());
        return new blockTypeData
        {
            breakClip = sounds?.Break,
            standClip = sounds?.Step,
            isItem = isItem,
            sprite = sprite,
            model = sprite is null ? null : ItemModels.For(design.Type, sprite),
            complementaryPrefab = companion,
            hasPrefab = companion is not null && !isItem,
            noFaces = design.Form is Form.Empty or Form.Barrier || (design.Form == Form.Fixture && companion is not null),
            isDurable = design.Durability > 0,
            durability = design.Durability,
            isFragile = design.Stuff is Stuff.Foliage or Stuff.Glass or Stuff.Intangible,
            isStone = design.Stuff is Stuff.Stone or Stuff.Metal,
            isImpossible = design.Stuff is Stuff.Unbreakable,
            isWood = design.Stuff is Stuff.Wood,
            isDirt = design.Stuff is Stuff.Earth or Stuff.Turf or Stuff.Sand or Stuff.Gravel or Stuff.Snow,
            customTime = design.Stuff is Stuff.Cloth or Stuff.Slime ? SoftSeconds : 0,
            stoneTier = design.Tier,
        };
    }

    /// <summary>
    /// Stuffs without an arm, such as Intangible, fall through to the form: a liquid sounds like
    /// water, and the rest get null, which leaves both clips null in GameplayOf.
    /// </summary>
    static MaterialSounds? SoundsOf(BlockDesign design) => design.Stuff switch
    {
        Stuff.Earth => BlockSounds.Dirt,
        Stuff.Turf => BlockSounds.Grass,
        Stuff.Sand => BlockSounds.Sand,
        Stuff.Gravel => BlockSounds.Gravel,
        Stuff.Snow => BlockSounds.Snow,
        Stuff.Stone or Stuff.Unbreakable => BlockSounds.Stone,
        Stuff.Metal => BlockSounds.Metal,
        Stuff.Wood => BlockSounds.Wood,
        Stuff.Foliage => BlockSounds.Leaves,
        Stuff.Glass => BlockSounds.Glass,
        Stuff.Cloth => BlockSounds.Wool,
        Stuff.Slime => BlockSounds.Slime,
        _ => design.Form == Form.Liquid ? BlockSounds.Water : null,
    };
}
