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
    readonly CraftSystem craftSystem;
    readonly UiRect highlight;

    public InventoryPanel(SceneObject gameUi, PlayerInventory inventory)
    {
        this.inventory = inventory;
        Object = gameUi.ItemScreen("Inventory");
        craftSystem = Object.Add(new CraftSystem { inventory = inventory, UIblock = UIBlockPrefab });
        var cells = Object.Child("Slots");
        highlight = Object.Overlay("Highlight", Color.White with { A = 0.3f }).Sized(16, 16).Hidden().Require<UiRect>();

        for (var index = 0; index < PlayerInventory.slotAmount; index++)
        {
            var (row, column) = Math.DivRem(index, SlotIndex.HotbarSize);
            var cell = cells.Cell($"Slot{row}{column}", LeftX + CellSize * column, row == 0 ? -67 : 9 - CellSize * row);
            Bind(cell, new InventorySlot { playerInventory = inventory, slotIndex = index, highlight = highlight });
        }
        inventory.views =
            [PocketView(cells.Child("Inventory view")), TableView(cells.Child("Table view")), ChestView(cells.Child("Chest view"))];
        AddCarriedStack();
    }

    public SceneObject Object { get; }

    static void Bind(SceneObject cell, SlotCell behaviour)
    {
        cell.Add(new Selectable());
        cell.Add(behaviour);
        if (!SlotIndex.IsResult(behaviour.slotIndex))
            cell.Showing(() => behaviour.Slot);
    }

    SceneObject PocketView(SceneObject view)
    {
        view.Title(InventoryText.Inventory);
        for (var row = 0; row < 4; row++)
            CraftCell(view, SlotIndex.OffHand + 1 + row, LeftX, 13 + CellSize * row);
        AddFigure(view.Panel("Figure", Theme.Inset).At(Anchor.Centre, -37, 40, 48, 72));
        var offHand = CraftCell(view, SlotIndex.OffHand, -3, 13);
        offHand.Picture(Icons.Hand).Tinted(Color.White with { A = 0.25f }).Transform.SiblingIndex = 0;

        view.Note(InventoryText.Crafting, Anchor.Left).At(Anchor.Centre, 46, 73, 74, 10);
        AddGrid(view, SlotIndex.SmallGridCells, columns: 2, 18, 57);
        view.Picture(Icons.Right).At(Anchor.Centre, 55, 48);
        var result = CraftCell(view, SlotIndex.SmallResult, 74, 47).Require<CraftSlot>();
        view.Add(new CraftingManager { inventory = inventory, CraftSlot = result, resultBlock = PressableIcon });
        view.Button(InventoryText.Recipes, () => inventory.csm.Creativetab(2)).At(Anchor.Centre, 45, 13, 72, CellSize);
        return view;
    }

    void AddFigure(SceneObject frame)
    {
        var material = new Material(VoxelShaders.Icon);
        var figure = PlayerModel.AddToCanvas(frame.Child("Stand").At(Anchor.Bottom, 0, 6, 0, 0), material, scale: 2, yaw: 155);
        frame.Add(new PlayerSkin { r = material, textuers = Skins.Textures });
        var head = figure.Branch().First(part => part.Name == "Head").Transform;
        inventory.Object.Add(new PlayerInventoryCamera { inventory = inventory, gurdoModel = figure, gurdoHead = head });
    }

    SceneObject TableView(SceneObject view)
    {
        view.Title(InventoryText.CraftingTable);
        AddGrid(view, SlotIndex.LargeGridCells, columns: 3, -50, 58);
        view.Picture(Icons.Right, scale: 2).At(Anchor.Centre, 13, 40);
        CraftCell(view, SlotIndex.LargeResult, 44, 40).Transform.LocalScale = new Vector3(1.5f);
        view.Button(InventoryText.Recipes, inventory.openCraftTab).At(Anchor.Centre, 45, 13, 72, CellSize);
        return view;
    }

    SceneObject ChestView(SceneObject view)
    {
        view.Title(InventoryText.Chest);
        AddGrid(view, [.. Enumerable.Range(SlotIndex.FirstChest, SlotIndex.ChestSize)], SlotIndex.HotbarSize, LeftX, 67);
        view.Note(InventoryText.Inventory, Anchor.Left).At(Anchor.Centre, 0, 7, 162, 10);
        return view;
    }

    /// <summary>Lays out cells in reading order, from the middle of the first.</summary>
    void AddGrid(SceneObject view, ReadOnlySpan<int> slots, int columns, float x, float y)
    {
        for (var place = 0; place < slots.Length; place++)
            CraftCell(view, slots[place], x + place % columns * CellSize, y - place / columns * CellSize);
    }

    SceneObject CraftCell(SceneObject view, int index, float x, float y)
    {
        var cell = view.Cell($"{(index < SlotIndex.FirstChest ? "SlotCraft" : "ChestSlot")} {index}", x, y);
        Bind(cell, new CraftSlot { playerInventory = inventory, slotIndex = index, highlight = highlight, craftSystem = craftSystem });
        return cell;
    }

    void AddCarriedStack()
    {
        Object.IconButton("Delete", Icons.Trash, inventory.DeletePickedUpSlot).At(Anchor.Centre, BesideX, -72, 22, 22);
        var beside = Object.Panel("Carried", Theme.ButtonPrimary).At(Anchor.Centre, BesideX, -48, 22, 22).Hidden();
        beside.Cell("Cell").Showing(() => inventory.pickedUpSlot);
        var onPointer = Object.Child("On pointer", new Vector3(0, 0, CarriedDepth)).Sized(CellSize, CellSize).Hidden();
        Object.Add(new CarriedStackView
        {
            inventory = inventory,
            selectedSlotParentMobile = beside,
            pickedUpItemRect = onPointer.Showing(() => inventory.pickedUpSlot).Require<UiRect>(),
        });
    }
}
