namespace Blokkar.Content;

/// <summary>Names the item under the mouse or the focus, and tells what it is for or how stacks are split and moved.</summary>
sealed class ItemTooltip(PlayerInventory inventory, SceneObject tip, Label name, Label hint) : Component
{
    static readonly Vector2 AboveCell = new(0.5f, -0.55f);

    public static void AddTo(SceneObject gameUi, PlayerInventory inventory)
    {
        var hint = gameUi.Note("").Outlined().Named("Item hint").Hidden();
        hint.At(Anchor.Centre, 0, -InventoryScreens.Height / 2 - 7, UiWindow.MaxWidth, 12);
        var tip = gameUi.Overlay("Item name", Color.White, Theme.Inset).AsRow(padding: 3).Fitted(Fit.Both).Hidden();
        tip.Require<UiRect>().Pivot = AboveCell;
        inventory.Object.Add(new ItemTooltip(inventory, tip, tip.Label("").Fitted(Fit.Both), hint));
    }

    protected override void LateUpdate()
    {
        var byMouse = inventory.player.pcInput;
        var byFocus = Ui.ShowsFocus;
        var cell = !inventory.AnyScreenOpen ? null : byFocus || !byMouse ? Ui.Focused?.Object : Ui.ObjectAt(Input.MousePosition);
        var type = inventory.hasPickSlot ? BlockType.Nothing : IconOf(cell)?.type ?? BlockType.Nothing;

        var handling = byMouse ? MouseHintFor(cell) : byFocus ? InventoryText.PadHint : InventoryText.TouchHint;
        var use = cell?.Get<CraftSlot>() == null ? ItemUseText.Of(type) : null;
        hint.Object.Active = inventory.isOpen || use != null;
        hint.Phrase = use ?? handling;

        // A selected recipe is named on its page.
        tip.Active = type != BlockType.Nothing && cell!.Get<NewCraftResult>() is not { selected: true };
        if (!tip.Active)
            return;
        name.Phrase = BlockText.NameOf(type);
        tip.Require<UiRect>().MoveOnto(cell!);
    }

    /// <summary>The topmost icon of a cell: in a result cell, the offer lies over the empty slot's.</summary>
    static UiblockVisual? IconOf(SceneObject? cell)
    {
        for (var child = (cell?.Transform.Children.Count ?? 0) - 1; child >= 0; child--)
        {
            if (cell!.Transform.Children[child].Object.Get<UiblockVisual>() is { } icon)
                return icon;
        }
        return null;
    }

    /// <summary>The cells above the pockets deal in single items, which nobody would guess.</summary>
    Phrase MouseHintFor(SceneObject? cell) => cell?.Get<CraftSlot>() switch
    {
        { slotIndex: SlotIndex.OffHand } => InventoryText.OffHandHint,
        null or { slotIndex: SlotIndex.SmallResult or SlotIndex.LargeResult } => InventoryText.MouseHint,
        { Slot.IsEmpty: false } when !inventory.hasPickSlot => InventoryText.TakeHint,
        _ => InventoryText.LayHint,
    };
}
