using static Blokkar.Content.ItemWidgets;

namespace Blokkar.Content;

/// <summary>One column of a recipe book: a wheel of entries, of which three show, and the details of the middle one.</summary>
sealed class RecipeColumn
{
    public const float DetailsY = -47;

    const float MiddleY = 32;
    const float NeighbourHeight = 34;

    static readonly Color Missing = Color.Hex(0xD83830);

    readonly PlayerInventory inventory;
    readonly Selectable middleCell;

    /// <param name="first">The entry that starts in the middle.</param>
    public RecipeColumn(SceneObject content, PlayerInventory inventory, BookEntry[] entries, int first, int place, float x)
    {
        this.inventory = inventory;
        var column = content.Child("Column").At(Anchor.Centre, x, MiddleY, CellSize, 2 * NeighbourHeight + CellSize + 4);
        var details = content.Child("Details").Hidden();
        var page = details.Panel("Page", Theme.Inset).At(Anchor.Centre, 0, DetailsY, 164, 60);
        details.Overlay("Chosen", Theme.Accent, Theme.Rim).At(Anchor.Centre, x, MiddleY, CellSize + 2, CellSize + 2);

        // The wheel runs from the middle entry downwards, and ends with the one above it.
        var wheel = entries[first..].Concat(entries[..first]).Select(entry => Entry(column, entry)).ToArray();
        var middle = wheel[0];
        var cell = column.Cell($"Recipe {place}");
        middleCell = cell.Add(new Selectable { HoverImage = cell.Require<Image>(), HoverSprite = Theme.CardHover });
        var marker = Marker(cell);
        middle.image = cell.Icon();

        var checks = Enumerable.Range(0, RecipeBook.IngredientCells).Select(index => Ingredient(page, index)).ToArray();
        middle.blockCraftSlot = Array.ConvertAll(checks, check => check.Require<BlockMakerCraft>());
        var checker = cell.Add(new ResultCraftChecker { next = checks[0], redImage = marker });
        var result = page.Cell("Result", -1, -14, 22);
        middle.cpb = checker.ncr = Controller = cell.Add(new NewCraftResult
        {
            inventory = inventory,
            blockCraft = wheel,
            bMiddle = middle,
            bResult = result.Add(new BlockMakerCraft { image = result.Icon() }),
            richLabel = page.Label("").At(Anchor.Centre, 28, 14, 102, 26),
            selectDisplay = details,
            checker = checker,
        });
        foreach (var check in checks)
            (check.newCraftResult, check.next) = (Controller, checks.ElementAtOrDefault(check.index + 1));

        page.Picture(Icons.Right).At(Anchor.Centre, -18, -14);
        var craft = page.Button(InventoryText.Craft, Controller.Craft).At(Anchor.Centre, 46, -14, 66, 22).WithLook(Theme.ButtonPrimary);
        column.Add(new Behaviour(Controller, craft));

        if (wheel.Length > 1)
            Neighbour(column, "Next recipe", wheel[1], -1, Controller.scrollDown);
        if (wheel.Length > 2)
            Neighbour(column, "Previous recipe", wheel[^1], 1, Controller.scrollUp);
    }

    public NewCraftResult Controller { get; }

    /// <summary>Carries on where the column that this one replaces has just crafted.</summary>
    public void Resume()
    {
        Controller.selected = true;
        Ui.Focused = middleCell;
    }

    /// <summary>An entry starts with a way to make it that the player has the ingredients for, if there is one.</summary>
    BlockMakerCraft Entry(SceneObject column, BookEntry entry) => column.Add(new BlockMakerCraft
    {
        type = entry.Result,
        count = entry.Count,
        craftData = Array.Find(entry.Recipe.cd, variant => variant.IsMetBy(inventory.slots)) ?? entry.Recipe,
    });

    /// <summary>A red ground, with a rim that shows around icons which fill their cell.</summary>
    static SceneObject Marker(SceneObject cell)
    {
        var marker = cell.Overlay("Missing", Missing with { A = 0.45f });
        marker.Overlay("Rim", Missing, Theme.Rim);
        return marker;
    }

    static CheckCraftRecipes Ingredient(SceneObject page, int index)
    {
        var cell = page.Cell("Ingredient", -70 + index % 3 * CellSize, CellSize - index / 3 * CellSize);
        var marker = Marker(cell);
        cell.Add(new BlockMakerCraft { image = cell.Icon(), indexSlot = index });
        return cell.Add(new CheckCraftRecipes { index = index, redImage = marker });
    }

    /// <summary>The entry above (side 1) or below the middle, as a button that brings it there.</summary>
    void Neighbour(SceneObject column, string name, BlockMakerCraft entry, int side, Action scroll)
    {
        var button = column.Card(name, scroll).At(Anchor.Centre, 0, side * (NeighbourHeight + CellSize + 4) / 2, CellSize, NeighbourHeight);
        button.Clicked += Controller.Select;
        button.Object.Picture(side > 0 ? Icons.Up : Icons.Down).At(Anchor.Centre, 0, side * 10).Tinted(Theme.Muted);
        entry.image = button.Object.Icon().At(Anchor.Centre, 0, -side * 6, CellSize, CellSize);
    }

    /// <summary>Turns the column with the mouse wheel, and stops its variants at one that can be crafted.</summary>
    sealed class Behaviour(NewCraftResult controller, Button craft) : Component, IWheelHandler
    {
        public void OnWheel(float notches)
        {
            if (notches > 0)
                controller.scrollUp();
            else
                controller.scrollDown();
            controller.Select();
        }

        protected override void LateUpdate()
        {
            var middle = controller.bMiddle;
            var hasRoom = controller.inventory.HasRoomFor(middle.type, middle.count);
            middle.oneCraft = controller.canCraft;
            craft.Interactable = controller.canCraft && hasRoom;
            craft.Caption().Phrase = hasRoom ? InventoryText.Craft : InventoryText.Full;
        }
    }
}
