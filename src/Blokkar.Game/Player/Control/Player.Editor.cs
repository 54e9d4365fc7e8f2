namespace Blokkar;

// Building from the free camera, which does the targeting itself.
public sealed partial class Player
{
    /// <summary>Breaking acts on <see cref="editorBlock"/> and placing on <see cref="editorblockPos"/>, at once and for free.</summary>
    public bool editor2;
    public Block? editorBlock;
    public Vector3Int editorblockPos;

    /// <summary>Follows the mouse buttons; the free camera calls it in every frame.</summary>
    public void editor()
    {
        if (Input.WasReleased(MouseButton.Left))
            CancelBreaking();
        if (Input.WasPressed(MouseButton.Left))
            StartBreakLoop();
        FollowPlaceButton();
    }

    bool BreakInEditor()
    {
        (placedBlockTypr, placedBlock) = (BlockType.Air, true);
        if (editorBlock is not { section: not null, type: not BlockType.Air and var type }
            || !world.SetBlock(editorBlock.globalWorldPosition, BlockType.Air))
            return false;
        inventory.AddItem(type, 1, false, false);
        if (type == BlockType.Chest)
            inventory.BreakChest(editorBlock.globalWorldPosition);
        return true;
    }

    bool PlaceInEditor(BlockType type)
    {
        (placedBlockTypr, placedBlock, placedBlockPositions) = (type, true, editorblockPos);
        if (!world.SetBlock(editorblockPos, type))
            return false;
        if (type == BlockType.Chest)
            inventory.PlaceChest(editorblockPos);
        return true;
    }
}
