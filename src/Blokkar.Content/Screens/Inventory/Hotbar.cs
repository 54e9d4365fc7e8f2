/*
 * Builds the row of quick cells, the selection frame, the hidden off-hand cell and the inventory
 * button. The cells read the PlayerInventory each time they show a slot, and clicks go back to it
 * through ChangeSlot and Toggle. The frame and the off-hand panel are handed to other components,
 * which move or show them.
 */
namespace Blokkar.Content;

/// <summary>The nine cells at the foot of the screen, between the off-hand's cell and the button for the inventory.</summary>
static class Hotbar
{
    const float Height = 22;
    const float Width = SlotIndex.HotbarSize * PlayerInventory.HotbarPitch + 2;
    /// <summary>
    /// From the bar's middle to that of a neighbour 22 units wide, with 3 units between them.
    /// </summary>
    const float BesideX = (Width + Height) / 2 + 3;

    public static void AddTo(PlayerRig rig, PlayerInventory inventory)
    {
        var bar = rig.GameUi.Panel("Hotbar", Theme.Plate).At(Anchor.Bottom, 0, 1, Width, Height);
        foreach (var index in Enumerable.Range(0, SlotIndex.HotbarSize))
        {
            // Integer division centres the row: of nine cells, index 0 lies four pitches to the
            // left, 4 in the middle and 8 four to the right. Each pass has its own index, which
            // the lambdas below keep.
            var cell = bar.Cell($"Hotbar {index}", PlayerInventory.HotbarPitch * (index - SlotIndex.HotbarSize / 2));
            cell.Showing(() => inventory.slots[index]).Add(new Button()).Clicked += () => inventory.ChangeSlot(index);
        }

        // The inventory holds the frame one unit below the cells' middle.
        var selection = bar.Box("Selection");
        var frame = selection.Overlay("Frame", Theme.Accent, Theme.Rim).At(Anchor.Centre, 0, 1, Height, Height);
        frame.Overlay("Inner", Theme.Accent, Theme.Rim).Stretched(1);
        inventory.selectedSlotRect = selection.Require<UiRect>();

        var offHand = bar.Panel("Off-hand", Theme.Plate).At(Anchor.Centre, -BesideX, 0, Height, Height).Hidden();
        offHand.Cell("Cell");
        rig.Player.sws.secondSlot = offHand;

        var open = bar.IconButton("Open inventory", Icons.Bag, () => Toggle(inventory)).At(Anchor.Centre, BesideX, 0, 20, 20);
        if (rig.Player.pcInput)
            open.Object.Label("E").At(Anchor.TopRight, 3, 4, 10, 12).Outlined();
    }

    /// <summary>
    /// Closes whichever item screen is open, a recipe book as well as the inventory, and opens the
    /// inventory only if none is.
    /// </summary>
    static void Toggle(PlayerInventory inventory)
    {
        if (inventory.AnyScreenOpen)
            inventory.CloseScreens();
        else
            inventory.ChangeInventoryState();
    }
}
