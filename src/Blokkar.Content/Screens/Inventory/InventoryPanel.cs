/*
 * Lays out one hidden item screen and fills in the PlayerInventory fields that work it. The
 * constructor makes the player's cells, then the three view containers and the crafting cell
 * template, lets createCraftSlot fill in the crafting cells, and only then dresses each view
 * around them. Cells are bound to slots through Bind, which reads the slot anew rather than
 * copying it. The order of the constructor's steps matters, since later ones look up what earlier
 * ones made.
 */
using static Blokkar.Content.ItemWidgets;

namespace Blokkar.Content;

/// <summary>The inventory screen: the player's 36 cells below, and above them one of three views.</summary>
sealed class InventoryPanel
{
    const float LeftX = -72;
    const float BesideX = 99.5f;

    /// <summary>Puts the carried stack's block in front of those in the cells.</summary>
    const float CarriedDepth = -60;

    readonly PlayerInventory inventory;

    public InventoryPanel(SceneObject gameUi, PlayerInventory inventory)
    {
        this.inventory = inventory;
        Object = gameUi.ItemScreen("Inventory");
        // Made before the cells, because the crafting cell template below hands this one system to
        // each CraftSlot.
        var craftSystem = Object.Add(new CraftSystem { inventory = inventory, UIblock = UIBlockPrefab });
        var cells = Object.Child("Slots");
        var highlight = Object.Overlay("Highlight", Color.White with { A = 0.3f }).Sized(16, 16).Hidden();
        inventory.inventoryHighlightRect = highlight.Require<UiRect>();

        for (var index = 0; index < PlayerInventory.slotAmount; index++)
        {
            // Row 0 is the hotbar's, set apart at the bottom; rows 1 to 3 stack downwards above
            // it. Index 20, for example, is row 2, column 2, and is named "Slot22".
            var (row, column) = Math.DivRem(index, SlotIndex.HotbarSize);
            var cell = cells.Cell($"Slot{row}{column}", LeftX + CellSize * column, row == 0 ? -67 : 9 - CellSize * row);
            Bind(cell, new InventorySlot { playerInventory = inventory, slotIndex = index });
        }

        // The positions must match InventoryView, CraftingTableView and ChestView, which index
        // this array below.
        inventory.views = [cells.Child("Inventory view"), cells.Child("Table view"), cells.Child("Chest view")];
        inventory.craftCell = new Template("Craft cell", cell =>
        {
            cell.Sized(CellSize, CellSize).Add(new Image { Sprite = Theme.Slot });
            Bind(cell, new CraftSlot { playerInventory = inventory, craftSystem = craftSystem });
        });
        // Needs views and craftCell to be set. It must run before the views are dressed, as
        // DressPocketView looks for crafting cells and fails if they are missing.
        inventory.createCraftSlot();
        DressPocketView(inventory.views[PlayerInventory.InventoryView]);
        DressTableView(inventory.views[PlayerInventory.CraftingTableView]);
        DressChestView(inventory.views[PlayerInventory.ChestView]);
        AddCarriedStack();
    }

    public SceneObject Object { get; }

    /// <summary>
    /// The lambda asks the behaviour for its slot whenever the cell is shown, so a cell follows a
    /// slot that is replaced.
    /// </summary>
    static void Bind(SceneObject cell, SlotCell behaviour)
    {
        cell.Add(new Selectable());
        cell.Add(behaviour);
        cell.Showing(() => behaviour.Slot);
    }

    /// <summary>
    /// Searches the whole panel by slot index. Single throws if no cell has the index or if two
    /// share it, so indices must be unique across the views.
    /// </summary>
    CraftSlot CellOf(int index) => Object.GetAllInChildren<CraftSlot>().Single(cell => cell.slotIndex == index);

    void DressPocketView(SceneObject view)
    {
        view.Title(InventoryText.Inventory);
        AddFigure(view.Panel("Figure", Theme.Inset).At(Anchor.Centre, -37, 40, 48, 72));
        // The faint hand becomes the cell's first child, so that it lies behind the stack shown
        // there.
        CellOf(SlotIndex.OffHand).Object.Picture(Icons.Hand).Tinted(Color.White with { A = 0.25f }).Transform.SiblingIndex = 0;

        view.Note(InventoryText.Crafting, Anchor.Left).At(Anchor.Centre, 46, 73, 74, 10);
        view.Picture(Icons.Right).At(Anchor.Centre, 55, 48);
        // The recipes and blockType arrays run in parallel: both come from Refinements in the same
        // order, so entry i of one belongs to entry i of the other. Sort or filter the source, not
        // one array.
        view.Add(new CraftingManager
        {
            inventory = inventory,
            CraftSlot = CellOf(SlotIndex.SmallResult),
            resultBlock = UIBlockPrefab,
            recipes = [.. RecipeBook.Refinements.Select(recipe => recipe.From.ToString())],
            blockType = [.. RecipeBook.Refinements.Select(recipe => recipe.To)],
        });
        // Opens the same tab number as the "Recipes tab" button of InventoryScreens.
        view.Button(InventoryText.Recipes, () => inventory.csm.Creativetab(2)).At(Anchor.Centre, 45, 13, 72, CellSize);
    }

    void AddFigure(SceneObject frame)
    {
        // The figure and PlayerSkin share this one material, so a skin set on it appears on the
        // figure.
        var material = new Material(VoxelShaders.Icon);
        var figure = PlayerModel.AddToCanvas(frame.Child("Stand").At(Anchor.Bottom, 0, 6, 0, 0), material, scale: 2, yaw: 155);
        frame.Add(new PlayerSkin { r = material, textuers = Skins.Textures });
        // Found by name: First throws if the model has no part called "Head".
        var head = figure.Branch().First(part => part.Name == "Head").Transform;
        inventory.Object.Add(new PlayerInventoryCamera { inventory = inventory, gurdoModel = figure, gurdoHead = head });
    }

    /// <summary>
    /// The arrow and button only decorate this view; its crafting cells are already there from
    /// createCraftSlot.
    /// </summary>
    void DressTableView(SceneObject view)
    {
        view.Title(InventoryText.CraftingTable);
        view.Picture(Icons.Right, scale: 2).At(Anchor.Centre, 13, 40);
        view.Button(InventoryText.Recipes, inventory.openCraftTab).At(Anchor.Centre, 45, 13, 72, CellSize);
    }

    static void DressChestView(SceneObject view)
    {
        view.Title(InventoryText.Chest);
        // This note stands between the chest's part of the view and the player's own cells below.
        view.Note(InventoryText.Inventory, Anchor.Left).At(Anchor.Centre, 0, 7, 162, 10);
    }

    /// <summary>
    /// Two hidden displays read the same pickedUpSlot: a fixed one beside the panel and one for the
    /// pointer. The inventory receives both and decides which is seen.
    /// </summary>
    void AddCarriedStack()
    {
        Object.IconButton("Delete", Icons.Trash, inventory.DeletePickedUpSlot).At(Anchor.Centre, BesideX, -72, 22, 22);
        var beside = Object.Panel("Carried", Theme.ButtonPrimary).At(Anchor.Centre, BesideX, -48, 22, 22).Hidden();
        beside.Cell("Cell").Showing(() => inventory.pickedUpSlot);
        var onPointer = Object.Child("On pointer", new Vector3(0, 0, CarriedDepth)).Sized(CellSize, CellSize).Hidden();
        inventory.selectedSlotParentMobile = beside;
        inventory.pickedUpItemRect = onPointer.Showing(() => inventory.pickedUpSlot).Require<UiRect>();
    }
}
