/*
 * Builds a recipe book for hand or table, with pages that are made anew whenever Fill runs. ByHand
 * and AtTable choose the recipes and the hint, and AddTo hands Fill to a CraftInventory as a
 * template. Fill lays out one RecipeColumn per page and keeps their controllers in columns, where
 * the next Fill finds which recipe stood in the middle and whether to resume it.
 */
namespace Blokkar.Content;

/// <summary>A recipe book: columns of recipes side by side, and below them the ingredients of the selected one.</summary>
sealed class RecipeBookScreen(PlayerInventory inventory, BookEntry[][] pages, Phrase hint)
{
    /// <summary>The columns of the content that was made last, whose places the next one takes up.</summary>
    readonly NewCraftResult?[] columns = new NewCraftResult?[pages.Length];

    public static SceneObject ByHand(SceneObject gameUi, PlayerInventory inventory) =>
        new RecipeBookScreen(inventory, RecipeBook.ByHand, InventoryText.MoreAtTable).AddTo(gameUi, "Recipe book", InventoryText.Recipes);

    public static SceneObject AtTable(SceneObject gameUi, PlayerInventory inventory)
    {
        var book = new RecipeBookScreen(inventory, RecipeBook.AtTable, InventoryText.RedIsMissing)
            .AddTo(gameUi, "Table recipe book", InventoryText.CraftingTable);
        var toGrid = book.IconButton("Crafting grid", Icons.Cells, () => inventory.OpenInventory(PlayerInventory.CraftingTableView));
        toGrid.At(Anchor.Centre, 99.5f, 48, 22, 22).IsSecondary = true;
        return book;
    }

    SceneObject AddTo(SceneObject gameUi, string name, Phrase title)
    {
        var book = gameUi.ItemScreen(name);
        book.Title(title);
        book.Add(new CraftInventory { parent = book.Transform, slot = new Template("Pages", Fill) });
        return book;
    }

    void Fill(SceneObject content)
    {
        var blank = content.Panel("Blank", Theme.Inset).At(Anchor.Centre, 0, RecipeColumn.DetailsY, 164, 60);
        blank.AsColumn(align: Anchor.Centre, padding: 4);
        blank.Paragraph(InventoryText.PickRecipe);
        blank.Paragraph(hint).Tinted(Theme.Muted);
        // Prompt shares the array while its places still hold null or the old columns. The loop
        // below fills each place, so none is null by LateUpdate.
        content.Add(new Prompt(blank, columns));

        var pitch = MathF.Floor(SlotIndex.HotbarSize * ItemWidgets.CellSize / pages.Length);
        foreach (var (place, entries) in pages.Index())
        {
            var before = columns[place];
            // FindIndex gives -1 when there was no column before, or its recipe is not on this
            // page; Max turns that into entry 0.
            var first = Math.Max(0, Array.FindIndex(entries, entry => entry.Result == before?.bMiddle.type));
            // Columns lie evenly about the centre: three pages at -1, 0 and 1 times the pitch, two
            // at -0.5 and 0.5.
            var column = new RecipeColumn(content, inventory, entries, first, place, pitch * (place - (pages.Length - 1) / 2f));
            if (CraftInventory.craftInventoryUpdate && before is { selected: true })
                column.Resume();
            columns[place] = column.Controller;
        }
    }

    /// <summary>Takes the blank page away once a recipe is selected.</summary>
    sealed class Prompt(SceneObject blank, NewCraftResult?[] columns) : Component
    {
        protected override void LateUpdate() => blank.Active = !Array.Exists(columns, static column => column!.selected);
    }
}
