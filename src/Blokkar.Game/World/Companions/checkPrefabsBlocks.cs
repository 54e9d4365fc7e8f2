namespace Blokkar;

/// <summary>The companion object of a placed block, which lasts as long as the block does.</summary>
public sealed class checkPrefabsBlocks : Component
{
    public Block block = null!;
    public BlockType type;

    /// <summary>Makes the companion, if it has one, of the block that was just put in a cell.</summary>
    public static void CreateFor(Vector3Int cell, BlockType type)
    {
        if (type.Data().blockData.complementaryPrefab?.Instantiate(cell.Centre).Get<checkPrefabsBlocks>() is { } companion)
            (companion.block, companion.type) = (World.Instance!.GetBlock(cell), type);
    }

    protected override void Update()
    {
        if (block.type != type)
            Object.Destroy();
    }
}
