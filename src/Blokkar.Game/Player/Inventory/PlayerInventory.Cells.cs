namespace Blokkar;

public sealed partial class PlayerInventory
{
    /// <summary>An icon, which carries a <see cref="UiblockVisual"/>.</summary>
    public Template UIBlockPrefab = null!;

    /// <summary>A cell that carries a <see cref="CraftSlot"/>.</summary>
    public Template craftCell = null!;

    /// <summary>The frame that marks the cell under the pointer.</summary>
    public UiRect inventoryHighlightRect = null!;

    /// <summary>The cell beside the panel that shows the carried stack.</summary>
    public SceneObject selectedSlotParentMobile = null!;

    /// <summary>The carried stack's icon under the mouse.</summary>
    public UiRect pickedUpItemRect = null!;

    bool hasCraftCells;

    public UiblockVisual? CreateBlockMesh(BlockType type, Transform parent) => UiblockVisual.Create(UIBlockPrefab, type, parent);

    /// <summary>Fills the three views with their cells, once. One set of chest cells serves every chest.</summary>
    public void createCraftSlot()
    {
        if (hasCraftCells)
            return;
        hasCraftCells = true;
        for (var index = SlotIndex.OffHand; index < SlotIndex.OfChest(1); index++)
        {
            var cell = craftCell.Instantiate(views[ViewOf(index)].Transform);
            cell.Name = $"{(index < SlotIndex.FirstChest ? "SlotCraft" : "ChestSlot")} {index}";
            cell.Require<CraftSlot>().slotIndex = index;
        }
    }

    /// <summary>Shows whether a stack is carried: beside the panel, and under the mouse.</summary>
    public void UpdatePickedUpSlotVisual()
    {
        selectedSlotParentMobile.Active = hasPickSlot;
        pickedUpItemRect.Object.Active = hasPickSlot && player.pcInput;
        if (pickedUpItemRect.Object.Active)
            pickedUpItemRect.MoveTo(Input.MousePosition);
    }

    static int ViewOf(int index) => index switch
    {
        <= SlotIndex.SmallResult => InventoryView,
        <= SlotIndex.LargeResult => CraftingTableView,
        _ => ChestView,
    };
}
