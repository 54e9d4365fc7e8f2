namespace Blokkar;

/// <summary>What light, meshing and collision ask of every cell, packed so that the whole table stays in the cache.</summary>
readonly struct CellTraits(BlockTypeData row)
{
    public readonly byte Opacity = row.opacity;
    public readonly byte Emission = row.lightEmission;
    public readonly bool IsSolid = row.generateCollider;
    public readonly CellFlags Flags = FlagsOf(row, BlockMapping.ShapeOf(row.blockType));

    public bool StopsLight => Opacity >= BlockTypeData.Opaque;

    public static CellFlags FlagsOf(BlockTypeData row, BlockShapes shape)
    {
        var flags = row.opacity > 0 ? CellFlags.Occludes : 0;
        if (row.blockType is BlockType.Nothing or BlockType.Air)
            return flags | CellFlags.Empty;
        if (row.isFoliage)
            return flags | CellFlags.Foliage;
        return !row.isTransparent && shape.GetShape()?.isFullBlock() == true ? flags | CellFlags.HidesFaces : flags;
    }
}

/// <summary>What a cell means to the faces around it.</summary>
[Flags]
enum CellFlags : byte
{
    Empty = 1,
    HidesFaces = 2,
    Occludes = 4,
    Foliage = 8,
}
