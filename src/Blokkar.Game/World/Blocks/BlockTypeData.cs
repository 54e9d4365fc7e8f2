namespace Blokkar;

/// <summary>One row of the block data table: how a type is drawn, lit and collided with.</summary>
public sealed class BlockTypeData
{
    /// <summary>The opacity that stops spreading light. Any opacity above 0 stops the first sun column.</summary>
    public const byte Opaque = 15;

    public BlockType blockType;
    public TextureData textureData = new();

    /// <summary>See-through: hides no face of its neighbours.</summary>
    public bool isTransparent;

    /// <summary>Leaves: a see-through cube with holes, which draws no face towards other leaves or into solid blocks.</summary>
    public bool isFoliage;

    /// <summary>Solid for bodies and rays.</summary>
    public bool generateCollider = true;

    /// <summary>Drawn as two crossed planes, like a plant.</summary>
    public bool rotateFaces;
    public bool liquid;
    public byte opacity = Opaque;
    public byte lightEmission;
    public blockTypeData blockData = new();
}

/// <summary>The atlas tiles (column, row) of a type's faces, and the size of each picture in tiles.</summary>
public sealed class TextureData
{
    public Vector2Int up;
    public Vector2Int down;
    public Vector2Int side;
    public Vector2 upExtends = Vector2.One;
    public Vector2 downExtends = Vector2.One;
    public Vector2 sideExtends = Vector2.One;
}

/// <summary>The gameplay side of a type: its sounds, its looks as an item, and what it takes to break it.</summary>
public sealed class blockTypeData
{
    public AudioClip? breakClip;
    public AudioClip? standClip;

    /// <summary>An item is never written into the world.</summary>
    public bool isItem;
    public Sprite? sprite;

    /// <summary>Shown in the hand.</summary>
    public Template? model;

    /// <summary>The companion object that stands in a placed cell.</summary>
    public Template? complementaryPrefab;
    public bool isDurable;
    public int durability;

    /// <summary>The cell is not drawn; its companion object usually stands for it.</summary>
    public bool noFaces;

    /// <summary>Generated and reloaded cells get their companion object too.</summary>
    public bool hasPrefab;
    public bool isFragile;
    public bool isStone;
    public bool isImpossible;
    public bool isWood;
    public bool isDirt;

    /// <summary>The break time of a block of none of the kinds above; 0 for none.</summary>
    public float customTime;

    /// <summary>The mining tier that a held item needs for the block to yield anything.</summary>
    public int stoneTier;
}
