namespace Blokkar.Content;

/// <summary>How a type fills its cell.</summary>
enum Form
{
    Cube,

    /// <summary>A cube of leaves: it casts shade, but sight passes through the holes in its tile.</summary>
    Foliage,

    /// <summary>Solid, but light and sight pass: glass, and shapes smaller than the cell.</summary>
    Open,

    /// <summary>A thin cover on the ground, which hides its own underside.</summary>
    Layer,

    /// <summary>Two crossed planes that bodies pass through.</summary>
    Plant,
    Liquid,

    /// <summary>Drawn, but neither solid nor aimed at.</summary>
    Veil,

    /// <summary>Solid and unseen.</summary>
    Barrier,
    Empty,

    /// <summary>Furniture, shown by its companion object.</summary>
    Fixture,
    Item,
}

/// <summary>What a type is made of, which decides its break time and its sounds.</summary>
enum Stuff { Earth, Turf, Sand, Gravel, Snow, Stone, Metal, Wood, Foliage, Glass, Cloth, Slime, Unbreakable, Intangible }

/// <summary>One line of the block table, from which both the type's data and its pictures are made.</summary>
sealed record BlockDesign(BlockType Type, Form Form, Stuff Stuff, Tile Side)
{
    public Tile Top { get; init; } = Side;
    public Tile Bottom { get; init; } = Side;

    /// <summary>The part of the side tile that a small shape shows, so that its pixels stay square.</summary>
    public Vector2 SideExtent { get; init; } = Vector2.One;
    public Vector2 EndExtent { get; init; } = Vector2.One;

    /// <summary>Shown in slots in place of a little block.</summary>
    public PixelCanvas? Icon { get; init; }
    public bool Solid { get; init; } = Form is Form.Cube or Form.Foliage or Form.Open or Form.Barrier or Form.Fixture;
    public byte Light { get; init; }

    /// <summary>The least tool that harvests it: 0 the hand, 1 wood, 2 stone, 3 iron, 4 diamond, 5 cinderite.</summary>
    public int Tier { get; init; }
    public int Durability { get; init; }
}
