/*
 * Ties each cell shape to a box in sixteenths of a cell. A block carries only the enum value;
 * GetShape turns it into one of the shared, immutable boxes, whose numbers then decide which sides
 * count as full and where face corners lie. A new shape needs an enum value, a box and a case in
 * GetShape, or it yields null.
 */
namespace Blokkar;

/// <summary>The shapes that a cell can have. <see cref="BlockShapesList"/> holds their boxes.</summary>
public enum BlockShapes
{
    /// <summary>
    /// As the zero value, this is the shape of a Block until something assigns another.
    /// </summary>
    FullBlock,
    Slab,
    SmallBlock,
    DoorBlock,
    TorchBlock,
    SmallSnowBlock,
    Head,
    Grass,
    SmallTree,
    BedBlock,
    Fence,
    WaterBlock,
    netherPortalBlock,
    Custom,
    None,
}

/// <summary>The box of each shape.</summary>
public static class BlockShapesList
{
    public static readonly BlockShape FullBlock = new(0, 0, 0, 16, 16, 16);
    public static readonly BlockShape Slab = new(0, 0, 0, 16, 8, 16);
    /// <summary>
    /// Equal by value to FullBlock, so isFullBlock holds for it too; only the enum tells the two
    /// apart.
    /// </summary>
    public static readonly BlockShape SmallBlock = new(0, 0, 0, 16, 16, 16);
    /// <summary>
    /// Two cells high. Since yMax is 32 and not 16, isSideFull accepts only its underside.
    /// </summary>
    public static readonly BlockShape DoorBlock = new(0, 0, 0, 16, 32, 5);
    public static readonly BlockShape TorchBlock = new(0, 0, 0, 2, 10, 2);
    public static readonly BlockShape SmallSnowBlock = new(0, 0, 0, 16, 3, 16);
    public static readonly BlockShape Head = new(0, 0, 0, 8, 8, 8);
    public static readonly BlockShape Grass = new(8, 8, 8, 16, 16, 16);
    public static readonly BlockShape SmallTree = new(0, 0, 0, 8, 16, 8);
    public static readonly BlockShape BedBlock = new(0, 0, 0, 16, 8, 32);
    /// <summary>
    /// Half a cell deep, yet isSideFull accepts left and right, because it checks height and reach
    /// but not width.
    /// </summary>
    public static readonly BlockShape Fence = new(0, 0, 0, 16, 16, 8);
    public static readonly BlockShape WaterBlock = new(0, 0, 0, 16, 14, 16);
    public static readonly BlockShape NetherPortalBlock = new(0, 0, 0, 3, 16, 16);
    /// <summary>
    /// A tiny box rather than null, so a null test does not detect this shape.
    /// </summary>
    public static readonly BlockShape None = new(0, 0, 0, 1, 1, 1);
}

/// <summary>From a shape to its box.</summary>
public static class BlockShapesExtensions
{
    /// <summary>The shape's box; <see cref="BlockShapes.Custom"/> has none.</summary>
    public static BlockShape? GetShape(this BlockShapes shape) => shape switch
    {
        BlockShapes.FullBlock => BlockShapesList.FullBlock,
        BlockShapes.Slab => BlockShapesList.Slab,
        BlockShapes.SmallBlock => BlockShapesList.SmallBlock,
        BlockShapes.DoorBlock => BlockShapesList.DoorBlock,
        BlockShapes.TorchBlock => BlockShapesList.TorchBlock,
        BlockShapes.SmallSnowBlock => BlockShapesList.SmallSnowBlock,
        BlockShapes.Head => BlockShapesList.Head,
        BlockShapes.Grass => BlockShapesList.Grass,
        BlockShapes.SmallTree => BlockShapesList.SmallTree,
        BlockShapes.BedBlock => BlockShapesList.BedBlock,
        BlockShapes.Fence => BlockShapesList.Fence,
        BlockShapes.WaterBlock => BlockShapesList.WaterBlock,
        BlockShapes.netherPortalBlock => BlockShapesList.NetherPortalBlock,
        BlockShapes.None => BlockShapesList.None,
        _ => null,
    };

    /// <summary>The box of a shape that brings its own.</summary>
    public static BlockShape GetShapeCustom(this BlockShapes shape, BlockShape box) => box;
}
