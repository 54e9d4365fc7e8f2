namespace Blokkar;

/// <summary>Builds the block data table from the designer's two lists.</summary>
public sealed class BlockDataManager : Component
{
    public static BlockTypeData[] blockTypeDataDictionary = [];
    public static float tileSizeX;
    public static float tileSizeY;

    public required BlockDataSO textureData;
    public required BlockDataSO itemData;

    /// <summary>The table's hot columns, by type.</summary>
    internal static CellTraits[] Traits { get; private set; } = [];

    /// <summary>A later row replaces an earlier one of the same type, so an item wins over a block.</summary>
    public static void Build(BlockDataSO blocks, BlockDataSO items)
    {
        var table = new BlockTypeData[Enum.GetValues<BlockType>().Length];
        foreach (var row in blocks.textureDataList.Concat(items.textureDataList))
            table[(int)row.blockType] = row;

        tileSizeX = blocks.textureSizeX;
        tileSizeY = blocks.textureSizeY;
        Traits = Array.ConvertAll(table, row => row is null ? default : new CellTraits(row));
        blockTypeDataDictionary = table;
    }

    protected override void Wake() => Build(textureData, itemData);
}

/// <summary>The short way into the block data table.</summary>
public static class BlockTypeExtensions
{
    /// <summary>The type's row of the block data table.</summary>
    public static BlockTypeData Data(this BlockType type) => BlockDataManager.blockTypeDataDictionary[(int)type];
}
