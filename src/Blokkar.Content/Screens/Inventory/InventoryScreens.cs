/*
 * Assembles the hotbar and the item screens, and gives each screen to the mode and the inventory,
 * whose methods open and close them. AddTo makes the shared veil first, then the screens, then the
 * tabs and the close button that sit on the veil. ItemScreen and Title are the common base that
 * the screens build upon. Which tab counts as open is not stored here: ScreenTabs gets a test for
 * each tab that reads the present state.
 */
using static Blokkar.PlayerInventory;

namespace Blokkar.Content;

/// <summary>The hotbar, and the screens of which one shows at a time: the inventory, two recipe books and the palette.</summary>
static class InventoryScreens
{
    public const float Width = 176;
    public const float Height = 166;

    /// <summary>
    /// Half the panel's width and half a tab make 88 + 11 = 99, so the tabs stand half a unit clear
    /// of the panel's left edge. The close button uses the same distance on the right.
    /// </summary>
    const float TabX = -99.5f;
    const float TabSize = 22;

    public static void AddTo(PlayerRig rig, PlayerInventory inventory)
    {
        var mode = rig.Mode;
        // Added before the screens, so the veil lies behind them. Its focus scope turns a cancel
        // into CloseScreens.
        var frame = rig.GameUi.Veil("Item screens").Hidden();
        frame.Add(new FocusScope { Cancel = inventory.CloseScreens });
        Hotbar.AddTo(rig, inventory);

        // The chained assignments give the mode and the inventory the same object, so either may
        // switch it and the other sees the change.
        mode.inventory = inventory.inventoryRect = new InventoryPanel(rig.GameUi, inventory).Object;
        mode.craftingBlockBar = RecipeBookScreen.ByHand(rig.GameUi, inventory);
        mode.craftingBlockBarTable = inventory.contentCraft = RecipeBookScreen.AtTable(rig.GameUi, inventory);
        mode.creativeBlockBar = rig.Player.creativeTab = CreativePalette.AddTo(rig.GameUi, inventory);
        // The inventory panel is left out of this list, as it has its own field, inventoryRect.
        inventory.otherScreens.AddRange(mode.craftingBlockBar, mode.craftingBlockBarTable, mode.creativeBlockBar);

        AddTabs(rig, inventory, frame);
        var close = frame.IconButton("Close", Icons.Close, inventory.CloseScreens);
        // Level with the first tab, at a height of (166 - 22) / 2 = 72.
        close.At(Anchor.Centre, -TabX, (Height - TabSize) / 2, TabSize, TabSize).IsSecondary = true;
        ItemTooltip.AddTo(rig.GameUi, inventory);
        AddTooHardNote(rig);
    }

    /// <summary>A hidden panel in the middle of the screen, whose controls the focus reaches together with the tabs.</summary>
    public static SceneObject ItemScreen(this SceneObject gameUi, string name)
    {
        var panel = gameUi.Panel(name).At(Anchor.Centre, 0, 0, Width, Height).Hidden();
        panel.Add(new FocusScope { IsModal = false });
        return panel;
    }

    /// <summary>The name of a screen, above its panel.</summary>
    public static void Title(this SceneObject panel, Phrase title) => panel.Heading(title).At(Anchor.Top, 0, 15, Width, 14).Outlined();

    /// <summary>Tells why a block that is being broken will yield nothing.</summary>
    static void AddTooHardNote(PlayerRig rig)
    {
        var note = rig.GameUi.Label(InventoryText.TooHard).Outlined().Named("Too hard").At(Anchor.Centre, 0, -24, UiWindow.MaxWidth, 12);
        // The pattern is also false while there is no player, so the note stays hidden then.
        note.Object.ShownWhile(() => rig.Player is { isBreaking: true, noTier: true } && !rig.Mode.creativeMode);
    }

    /// <summary>
    /// The order of the Tab calls is the order on screen from top to bottom, and also that of the
    /// list given to ScreenTabs.
    /// </summary>
    static void AddTabs(PlayerRig rig, PlayerInventory inventory, SceneObject frame)
    {
        var mode = rig.Mode;
        List<ScreenTabs.Tab> tabs = [];
        Tab("Inventory tab", Icons.Bag, () => mode.Creativetab(0), () => Shows(InventoryView));
        Tab("Recipes tab", Icons.Book, () => mode.Creativetab(2), () => mode.craftingBlockBar.Active);
        // The houses tab must stay last, because blocksUI[^1] is passed on below as housesTab.
        mode.blocksUI =
        [
            Tab("Blocks tab", Icons.Cube, () => mode.Creativetab(1), () => mode.creativeBlockBar.Active),
            Tab("Table recipes tab", Icons.Hammer, inventory.openCraftTab, () => inventory.contentCraft.Active),
            Tab("Grid tab", Icons.Cells, () => inventory.OpenInventory(CraftingTableView), () => Shows(CraftingTableView)),
            Tab("Houses tab", Icons.House, () => mode.Creativetab(3), () => mode.houseBar is { Active: true }),
        ];
        mode.selectedUI = frame.Overlay("Chosen tab", Theme.Accent, Theme.Rim).Sized(TabSize, TabSize).Require<UiRect>();
        rig.Object.Add(new ScreenTabs(mode, frame, tabs, housesTab: mode.blocksUI[^1].Object));

        // The view alone is not enough: the inventory must be open as well for its tab to count as
        // chosen.
        bool Shows(int view) => inventory.isOpen && inventory.View == view;

        UiRect Tab(string name, Sprite icon, Action open, Func<bool> isOpen)
        {
            // Count is read before this tab is added, so the first stands at 72 and each next one
            // 24 lower: 48, 24, 0, -24, -48.
            var y = (Height - TabSize) / 2 - tabs.Count * (TabSize + 2);
            var button = frame.IconButton(name, icon, open).At(Anchor.Centre, TabX, y, TabSize, TabSize);
            button.IsSecondary = true;
            tabs.Add(new(button.Require<UiRect>(), isOpen));
            return tabs[^1].Button;
        }
    }
}
