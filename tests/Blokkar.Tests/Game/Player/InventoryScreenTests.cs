/*
 * Works the inventory screen as a player would, by mouse, touch and gamepad, to check moving
 * stacks, crafting in the grids and crafting from the recipe book. Tests put items into numbered
 * slots, open the screen, click cells and compare counts, mostly through the Counts helper. The
 * random test instead presses cells directly and compares totals before and after. FillPockets
 * also serves HeldItemTests.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

public sealed class InventoryScreenTests
{
    /// <summary>
    /// Shared by OpenChest and Restore, so that a restore in the random test keeps the same chest.
    /// </summary>
    static readonly Vector3Int ChestCell = new(3, Terrains.FlatGround + 1, 3);

    [Fact]
    public void The_mouse_moves_splits_and_sends_stacks_only_by_pressing()
    {
        using var game = GameDriver.Playing();
        game.Put(0, Sand, 7);
        game.Press(Key.E);
        Assert.False(Input.CursorLocked);

        // Only hovers: the name must appear, but no stack may be picked up.
        game.MoveMouseTo(Canvas.Locate(game.CellOf(0)).ScreenRect.Centre);
        game.Step(2);
        Assert.False(game.Inventory.hasPickSlot);
        Assert.True(game.Sees(BlockText.NameOf(Sand).Text));

        // A right click on seven takes four and leaves three. The next one lays down a single
        // item, and the left click lays down the remaining three.
        game.ClickSlot(0, MouseButton.Right);
        game.ClickSlot(1, MouseButton.Right);
        game.ClickSlot(2);
        Assert.Equal([3, 1, 3], Counts(game, 0, 1, 2));

        game.Hold(Key.LeftShift);
        game.ClickSlot(2);
        game.Release(Key.LeftShift);
        // The three picked up here are still carried when Escape closes the screen. They return to
        // slot 0 and do not join the single sand in slot 1.
        game.ClickSlot(0);
        game.Press(Key.Escape);
        Assert.Equal([3, 1, 0, 3], Counts(game, 0, 1, 2, 9));
        Assert.True(Input.CursorLocked);
    }

    [Fact]
    public void A_finger_moves_a_stack_by_entering_cells_and_empties_a_grid_cell_by_resting_on_it()
    {
        using var game = GameDriver.Playing(scheme: InputScheme.Touch);
        game.Put(0, BlockType.Log, 2);
        game.Tap("Open inventory");

        game.Tap("Slot00");
        game.Tap("SlotCraft 41");
        game.Tap("SlotCraft 41");
        game.Tap("SlotCraft 45");
        Assert.Equal(4, game.Carried(WoodenPlank));

        // One of the two logs became four planks and the other still lies in cell 41. Resting on
        // the cell for 0.6 seconds takes it out. It ends at index 14 although the tapped cell is
        // called Slot15, so cell names and slot indexes need not agree.
        game.Tap("SlotCraft 41", seconds: 0.6);
        game.Tap("Slot15");
        game.Tap("Close");
        game.Tap("Hotbar 4");
        Assert.Equal([0, 1], Counts(game, 41, 14));
        Assert.Equal((false, 4), (game.Inventory.AnyScreenOpen, game.Inventory.selectedSlotIndex));
    }

    [Fact]
    public void A_gamepad_reaches_the_cells_and_the_recipe_book()
    {
        using var game = GameDriver.Playing(scheme: InputScheme.Gamepad);
        game.Put(0, BlockType.Log, 4);
        game.Press(PadButton.Back);
        game.Choose("Slot00");
        game.Choose("Slot23");
        game.Press(PadButton.LeftTrigger);
        game.Choose("SlotCraft 42");
        game.Choose("SlotCraft 45");
        Assert.Equal(4, game.Carried(WoodenPlank));

        game.Choose("Recipes tab");
        game.Choose("Recipe 0");
        game.Press(PadButton.South);
        game.Press(PadButton.South);
        // One craft in the grid and two from the book give 3 x 4 = 12 planks and use three of the
        // four logs.
        Assert.Equal((12, 1), (game.Carried(WoodenPlank), game.Carried(BlockType.Log)));

        game.Press(PadButton.East);
        // Stepping back from hotbar slot 0 wraps round to slot 8.
        game.Press(PadButton.LeftShoulder);
        Assert.Equal((false, 8), (game.Inventory.AnyScreenOpen, game.Inventory.selectedSlotIndex));
    }

    [Fact]
    public void Random_presses_never_create_destroy_or_mend_an_item()
    {
        using var game = GameDriver.Playing();
        var inventory = game.Inventory;
        // Result cells are left out, because taking a result crafts and would rightly change the
        // totals.
        var cells = Scenes.FindAll<SlotCell>().Where(cell => !SlotIndex.IsResult(cell.slotIndex)).ToArray();
        inventory.OpenChest(ChestCell);

        for (var round = 0; round < 40; round++)
        {
            Array.ForEach(cells, FillAtRandom);
            var before = Totals();
            for (var press = 0; press < 200; press++)
            {
                Rng.Pick(cells).OnPointerDown(new PointerEvent { Button = Rng.Pick([MouseButton.Left, MouseButton.Right]) });
                Interfere();
            }
            Assert.Equal(before, Totals());
        }

        // Counts may exceed the stack limit of 64, so overfull stacks are tried too. Wear is
        // random but durability never drops below 0, where types without durability stay.
        void FillAtRandom(SlotCell cell)
        {
            var type = Rng.Pick([Nothing, Dirt, Sand, IronAxe]);
            game.Put(cell.slotIndex, type, type == Nothing ? 0 : Rng.Range(1, 70));
            cell.Slot.durability = Math.Max(0, cell.Slot.durability - Rng.Range(0, 3));
        }

        // Mixes rare events in between the presses: closing the screen, restoring from its own
        // save, dropping the held item and sending a stack to the hotbar. None of them may change
        // the totals either.
        void Interfere()
        {
            if (Rng.Chance(0.03f))
                inventory.CloseInventory();
            if (Rng.Chance(0.03f))
                inventory.Restore(inventory.SlotsToSave(), [ChestCell]);
            if (Rng.Chance(0.03f))
                inventory.DropHeldItem(default);
            if (Rng.Chance(0.1f))
                inventory.AddStack(Rng.Pick(cells[SlotIndex.HotbarSize..]).Slot, onlyHotbar: true);
        }

        // Adds up count and wear per type over all saved slots, the carried stack and the drops,
        // sorted by type so that two lists compare directly. Wear is taken once per stack, since
        // only its top tool is worn: two axe stacks lacking 2 and 1 points give 3, and a merge
        // that lowered this sum would have mended a tool.
        List<(BlockType, int Count, float Wear)> Totals() =>
        [
            .. inventory.SlotsToSave()
                .Concat(game.DroppedItems.Select(item => new PlayerInventory.Slot(item.blockType, item.count, 0, item.durability)))
                .Where(slot => slot.type != Nothing).GroupBy(slot => slot.type).OrderBy(group => group.Key)
                .Select(all => (all.Key, all.Sum(slot => slot.count), all.Sum(slot => all.Key.FullDurability() - slot.durability))),
        ];
    }

    [Fact]
    public void A_grid_craft_takes_one_of_every_cell_and_is_refused_when_nothing_has_room()
    {
        using var game = GameDriver.Playing();
        game.Put(41, WoodenPlank, 3);
        game.Put(44, WoodenPlank, 3);
        game.Put(42, Dirt, 1);
        game.Press(Key.E);
        game.ClickSlot(SlotIndex.SmallResult);
        // One item leaves each filled cell, the dirt included, and the product goes straight to
        // slot 0.
        Assert.Equal([1, 2, 2, 0], Counts(game, 0, 41, 44, 42));

        FillPockets(game);
        game.ClickSlot(SlotIndex.SmallResult);
        Assert.Equal([2, 2], Counts(game, 41, 44));
    }

    [Fact]
    public void The_book_needs_the_sum_of_its_ingredients_and_room_for_the_result()
    {
        using var game = GameDriver.Playing();
        game.Put(0, WoodenPlank, 3);
        game.Press(Key.E);
        game.Click("Recipes tab");
        // The table costs four planks, so three are refused. Two more in slot 20 make five across
        // two slots, which leaves one.
        game.CraftFromBook(CraftingTable);
        Assert.Equal((3, 0), (game.Carried(WoodenPlank), game.Carried(CraftingTable)));

        game.Put(20, WoodenPlank, 2);
        game.CraftFromBook(CraftingTable);
        Assert.Equal((1, 1), (game.Carried(WoodenPlank), game.Carried(CraftingTable)));

        FillPockets(game);
        // Taking four of 64 planks would not empty slot 0, so the table would still have no place,
        // and no plank may be spent.
        game.Put(0, WoodenPlank, 64);
        game.CraftFromBook(CraftingTable);
        Assert.Equal(64, game.Carried(WoodenPlank));
        Assert.True(game.Sees("Inventory full"));
    }

    [Fact]
    public void A_selected_recipe_shows_its_variants_in_turn_until_one_can_be_made()
    {
        using var game = GameDriver.Playing();
        game.Press(Key.E);
        game.Click("Recipes tab");
        var planks = game.TurnToRecipe(WoodenPlank);
        // The variants change by themselves, and after 1.1 seconds the spruce log is shown.
        game.Wait(1.1);
        Assert.Contains(SpruceLog, planks.bMiddle.craftData.type);
        Assert.Contains("Wooden Plank", game.Texts);

        game.Put(0, JungleLog);
        // Five seconds give the display time to reach the jungle log and stop there, so that Craft
        // uses the variant that can be made.
        game.Wait(5);
        game.Click("Craft");
        Assert.Equal((4, 0), (game.Carried(WoodenPlank), game.Carried(JungleLog)));
    }

    [Fact]
    public void The_wheel_turns_the_hotbar_on_the_panel_and_in_a_book_the_column_under_a_mouse_that_lies_still()
    {
        using var game = GameDriver.Playing();
        game.Press(Key.E);
        game.Scroll(-1);
        game.Inventory.openCraftTab();
        game.TurnToRecipe(WoodenPickaxe);
        game.Press(Key.E);

        game.Inventory.openCraftTab();
        game.Step();

        // The hotbar was turned to slot 1 on the panel and must still be there after the turns
        // made in the book.
        Assert.Equal((StonePickaxe, 1), (game.TurnToRecipe(StonePickaxe).bMiddle.type, game.Inventory.selectedSlotIndex));
    }

    [Fact]
    public void The_text_key_trades_one_for_one_and_only_for_what_lies_in_the_small_grid()
    {
        using var game = GameDriver.Playing();
        game.Put(0, Cobblestone, 4);
        game.Press(Key.E);
        game.ClickSlot(0);
        game.ClickSlot(SlotIndex.OffHand);
        game.ClickSlot(SlotIndex.SmallResult);
        // The cobblestone has been taken to the off hand but not to the small grid, so the result
        // gives nothing.
        Assert.Equal(0, game.Carried(Stone));

        game.ClickSlot(43);
        game.ClickSlot(43);
        game.ClickSlot(SlotIndex.SmallResult);
        Assert.Equal([1, 2], Counts(game, 0, 43));
        Assert.True(game.Sees(BlockText.NameOf(Stone).Text));

        // Two cobblestones remain, so the first two presses trade them and the third adds nothing:
        // 1 + 2 = 3 stones.
        for (var press = 0; press < 3; press++)
            game.ClickSlot(SlotIndex.SmallResult);
        Assert.Equal([3, 0], Counts(game, 0, 43));
    }

    [Fact]
    public void The_grids_can_be_asked_what_fills_them()
    {
        using var game = GameDriver.Playing();
        game.Press(Key.E);
        var grids = game.Find<CraftSystem>();
        foreach (var slot in SlotIndex.GridCells)
            game.Put(slot, slot < SlotIndex.LargeGrid ? Dirt : Sand);
        Assert.Equal([true, true, false], [grids.allSlots(Sand), grids.allFourSlots(Dirt), grids.allSlotsOr(Clay)]);

        // A single clay cell makes the question for sand alone fail and both questions that name
        // clay succeed.
        game.Put(SlotIndex.LargeGrid, Clay);
        Assert.Equal([false, true, true], [grids.allSlots(Sand), grids.allSlotsMiddle(Sand, Clay), grids.allSlotsOr(Clay)]);
    }

    /// <summary>
    /// Overwrites every pocket slot with a full stack of one type, so that nothing more fits. Items
    /// a test needs in the pockets have to be put there afterwards.
    /// </summary>
    internal static void FillPockets(GameDriver game)
    {
        for (var slot = 0; slot < PlayerInventory.slotAmount; slot++)
            game.Put(slot, Gravier, PlayerInventory.maxStackSize);
    }

    /// <summary>
    /// The query is lazy and reads the counts when enumerated, so use it at once and do not keep it
    /// across further clicks.
    /// </summary>
    static IEnumerable<int> Counts(GameDriver game, params int[] slots) => slots.Select(slot => game.Inventory.slots[slot].count);
}
