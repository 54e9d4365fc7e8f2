/*
 * Plays crafting, chests, tool wear and the creative palette through clicks and keys, then checks
 * the inventory's slots and the blocks in the world. Cells are addressed by slot index, with the
 * grids, the off hand and the chests each at their own indices. Lay moves items between cells of
 * an open screen, and StoreInNewChest uses it to fill a chest that it has just placed and opened.
 * The left button lays one item in an empty cell, and a second click there lays the rest of the
 * stack.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

public sealed class ItemPlaythroughs
{
    [Fact]
    public void From_empty_hands_to_a_stone_pickaxe()
    {
        using var game = GameDriver.Playing();
        var trunk = game.FeetCell + new Vector3Int(-2, 0, 1);
        var rock = game.FeetCell + new Vector3Int(2, 0, 1);
        var table = game.FeetCell + new Vector3Int(0, 0, 2);
        game.Fill(BlockType.Log, trunk, trunk + Vector3Int.Up * 3);
        game.Fill(Stone, rock, rock + Vector3Int.Up * 2);

        // Four logs, each of which gives four planks, make the 16 counted below.
        for (var height = 0; height < 4; height++)
            game.Break(trunk + Vector3Int.Up * height);
        game.Press(Key.E);
        game.ClickSlot(0);
        // The first click lays one log and the second the other three, so that the result can be
        // taken four times.
        game.ClickSlot(SlotIndex.SmallGrid);
        game.ClickSlot(SlotIndex.SmallGrid);
        for (var craft = 0; craft < 4; craft++)
            game.ClickSlot(SlotIndex.SmallResult);
        Assert.Equal(16, game.Carried(WoodenPlank));

        game.Click("Recipes");
        game.CraftFromBook(CraftingTable);
        game.CraftFromBook(BlockType.Stick, times: 4);
        game.Press(Key.E);
        game.TakeInHand(CraftingTable);
        game.Place(table);

        // The first use of a new table only readies it.
        game.Press(MouseButton.Right);
        Assert.False(game.Inventory.AnyScreenOpen);
        game.Press(MouseButton.Right);

        game.Click("Crafting grid");
        // The wooden pickaxe is laid out by hand; the stone one further down comes from the recipe
        // book.
        Lay(game, WoodenPlank, 52, 51, 50);
        Lay(game, BlockType.Stick, 46, 47);
        game.Picture("crafting-table");
        game.ClickSlot(SlotIndex.LargeResult);
        game.Press(Key.E);

        game.TakeInHand(WoodenPickaxe);
        for (var height = 0; height < 3; height++)
            game.Break(rock + Vector3Int.Up * height);
        Assert.Equal(3, game.Carried(Cobblestone));
        // The table was readied by its first use, so one press opens it now.
        game.LookAt(table);
        game.Press(MouseButton.Right);
        game.TurnToRecipe(StonePickaxe);
        game.Wait(0.2);
        game.Picture("recipe-book");
        Assert.Empty(game.LayoutFaultsEverywhere());
        game.Click("Craft");
        game.Press(Key.Escape);

        // The pickaxe takes all three cobblestones that the rock gave.
        Assert.Equal((1, 0), (game.Carried(StonePickaxe), game.Carried(Cobblestone)));
        game.TakeInHand(StonePickaxe);
        game.Wait(0.3);
        game.Picture("held-pickaxe");
    }

    [Fact]
    public void A_home_with_two_chests_and_a_worn_tool_is_found_again_as_it_was()
    {
        using var game = GameDriver.Playing();
        var wall = game.PlaceBlockAhead(Brick);

        // The two chests lie at the same place in neighbouring chunks.
        game.Teleport(game.FeetCell + new Vector3Int(2, 0, 0));
        // The two chests differ in item, count and slot, so a mix-up between them would show in
        // Contents.
        var near = StoreInNewChest(game, Apple, 12, chestSlot: 4);
        game.Teleport(game.FeetCell + new Vector3Int(16, 0, 0));
        var far = StoreInNewChest(game, DiamondOre, 30, chestSlot: 26);

        game.Give(IronShovel);
        // Digging up one block of ground costs the shovel one point of durability and yields the
        // one Grass checked after the restart.
        game.Break(game.FeetCell + new Vector3Int(2, -1, 0));
        game.Press(Key.E);
        game.ClickSlot(0);
        game.ClickSlot(22);
        // What slot 1 held is picked up and not laid down again, so the game ends with the
        // inventory open and a stack on the cursor. It must not be lost.
        game.ClickSlot(1);
        game.Restart();
        game.OpenFlatWorld();
        game.Land();

        Assert.Equal(Brick, game.World.TypeAt(wall));
        Assert.Equal((IronShovel, IronShovel.FullDurability() - 1), (game.Inventory.slots[22].type, game.Inventory.slots[22].durability));
        Assert.Equal(1, game.Carried(Grass));
        Assert.Equal([(26, DiamondOre, 30)], Contents(far));
        game.Teleport(near + new Vector3Int(0, 0, -2));
        Assert.Equal([(4, Apple, 12)], Contents(near));

        // Breaking one chest gives back its apples and must leave the other chest's contents
        // alone.
        game.Break(near);
        game.WaitUntil(() => game.Carried(Apple) == 12);
        game.Teleport(far + new Vector3Int(0, 0, -2));
        Assert.Equal([(26, DiamondOre, 30)], Contents(far));

        List<(int, BlockType, int)> Contents(Vector3Int chest)
        {
            // Key 9 selects slot 8, which StoreInNewChest emptied into the chest, so the right
            // button has no block in hand to place.
            game.Press(Key.Digit9);
            game.LookAt(chest);
            game.Press(MouseButton.Right);
            game.Press(MouseButton.Right);
            // ToList settles which cells are live before the next key press closes the screen; a
            // lazy query would look only afterwards.
            var cells = Scenes.FindAll<CraftSlot>().Where(cell => cell.IsLive && !cell.Slot.IsEmpty).ToList();
            game.Press(Key.E);
            // Subtracting FirstChest turns the index into a place within the chest, counted from
            // 0, which matches the chestSlot given when it was filled.
            return [.. cells.Select(cell => (cell.slotIndex - SlotIndex.FirstChest, cell.Slot.type, cell.Slot.count))];
        }
    }

    [Fact]
    public void A_chest_broken_by_hand_hands_over_what_it_held_at_once_so_that_no_save_misses_it()
    {
        using var game = GameDriver.Playing();
        var chest = StoreInNewChest(game, Apple, 12, chestSlot: 3);
        game.Give(IronAxe);

        game.Break(chest);
        // Checked straight after the break, with no wait: the apples go to the player directly and
        // none lie on the ground.
        Assert.Equal((12, 0), (game.Carried(Apple), game.DroppedItems.Count));
        Assert.Empty(game.Inventory.chestBlocks);
    }

    [Fact]
    public void A_builder_shops_in_the_palette_and_looks_through_every_screen()
    {
        using var game = GameDriver.Playing(creative: true);
        game.Press(Key.T);
        foreach (var type in (BlockType[])[DiamondPickaxe, IronSword, Bread, BlockType.Torch, Chest, Glass])
            game.Click(type.ToString());
        game.Hold(Key.LeftShift);
        BlockType[] stacks = [Brick, WoodenPlank, Grass, ZombieHead, WoodenSlab, GoldOre, RedFlower, Apple, Sand, BlockType.Log];
        foreach (var type in stacks)
            game.Click(type.ToString());
        game.Release(Key.LeftShift);
        // A plain click in the palette gives one item, and a click with Shift held gives a full
        // stack of 64.
        Assert.Equal((1, 64), (game.Carried(Bread), game.Carried(Brick)));
        game.Scroll(30);
        game.Step(2);
        game.Picture("creative-palette");

        game.Inventory.removeDurability(600);
        game.Click("Inventory tab");
        Lay(game, BlockType.Log, SlotIndex.SmallGrid);
        Lay(game, GoldOre, SlotIndex.OffHand);
        game.MoveMouseTo(Canvas.Locate(game.CellOf(1)).ScreenRect.Centre);
        game.Step(2);
        game.Picture("inventory");
        Assert.Empty(game.LayoutFaultsEverywhere());

        game.ClickSlot(SlotIndex.OffHand, MouseButton.Right);
        game.Click("Delete");
        game.Click("Close");
        game.TakeInHand(Chest);
        var chest = game.FeetCell + new Vector3Int(0, 0, 2);
        game.Place(chest);
        game.Press(MouseButton.Right);
        game.Press(MouseButton.Right);
        Lay(game, Apple, 56, 57, 57);
        Lay(game, Sand, 66, 66);
        Lay(game, IronSword, 60);
        // Picks up a stack and leaves it on the cursor for the picture.
        game.ClickSlot(6);
        game.MoveMouseBy(new Vector2(30, 250));
        game.Step(2);
        game.Picture("chest");
        // Both clicks on 66 lay the whole stack, 1 + 63 = 64. Cell 56 took one apple first, so 57
        // gets 1 + 62 = 63.
        Assert.Equal((64, 63), (game.Inventory.slots[66].count, game.Inventory.slots[57].count));
    }

    /// <summary>Picks a stack up, presses cells with it, and puts back what is left.</summary>
    static void Lay(GameDriver game, BlockType type, params int[] cells)
    {
        // Takes the first slot that holds the type. The player must carry it, since FindIndex
        // gives -1 otherwise.
        var from = game.Inventory.slots.FindIndex(slot => slot.type == type);
        game.ClickSlot(from);
        foreach (var cell in cells)
            game.ClickSlot(cell);
        game.ClickSlot(from);
    }

    static Vector3Int StoreInNewChest(GameDriver game, BlockType type, int count, int chestSlot)
    {
        var cell = game.PlaceBlockAhead(Chest);
        // The first press on a new chest only readies it, as with a crafting table, and the second
        // opens it.
        game.Press(MouseButton.Right);
        game.Press(MouseButton.Right);
        game.Put(8, type, count);
        // OpenChestIndex tells which chest's cells to use, so the chest must be open by now.
        var slot = SlotIndex.OfChest(game.Inventory.OpenChestIndex) + chestSlot;
        // The same cell twice: one item, then all the rest, which leaves slot 8 empty.
        Lay(game, type, slot, slot);
        game.Press(Key.E);
        return cell;
    }
}
