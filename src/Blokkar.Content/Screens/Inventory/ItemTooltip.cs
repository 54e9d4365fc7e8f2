namespace Blokkar.Content;

/// <summary>Names the item under the mouse or the focus, and tells how the device in use splits and moves stacks.</summary>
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
        hint.Object.Active = inventory.isOpen;
        hint.Phrase = byMouse ? InventoryText.MouseHint : byFocus ? InventoryText.PadHint : InventoryText.TouchHint;

        var naming = inventory.AnyScreenOpen && !inventory.hasPickSlot;
        var cell = !naming ? null : byFocus || !byMouse ? Ui.Focused?.Object : Ui.ObjectAt(Input.MousePosition);
        var type = IconOf(cell)?.type ?? BlockType.Nothing;

        // A selected recipe is named on its page.
        tip.Active = type != BlockType.Nothing && cell!.Get<NewCraftResult>() is not { selected: true };
        if (!tip.Active)
            return;
        name.Phrase = BlockText.NameOf(type);
        tip.Require<UiRect>().MoveOnto(cell!);
    }

    static UiblockVisual? IconOf(SceneObject? cell) => cell?.Find(ItemWidgets.UIBlockPrefab.Name)?.Get<UiblockVisual>();
}
