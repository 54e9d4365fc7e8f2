/*
 * Checks the rules of PlayerInventory by calling it directly, without opening a world or a screen.
 * The constructor builds the block data before each test, and xUnit makes a new instance per test,
 * so each one starts with an inventory of its own. Tests lay out stacks with Put, call one or two
 * operations, then compare slots, counts and wear.
 */
using static Blokkar.BlockType;
using Slot = Blokkar.PlayerInventory.Slot;

namespace Blokkar.Tests;

public sealed class InventoryRulesTests : IDisposable
{
    readonly GameDriver game = new();
    readonly PlayerInventory inventory = new();

    public InventoryRulesTests() => BlockDataManager.Build(BlockTable.Blocks, BlockTable.Items);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a limit of 64, ten stones do not fit on 60 but do fit on 50, giving 60 in slot 5. On 58
    /// they would make 68, so they go to empty slot 0. Four on 60 make exactly 64 and fit. A
    /// hundred fit on no stack and enter slot 0 uncut.
    /// </summary>
    [Theory]
    [InlineData(Stone, 10, 60, 50, 5, 60)]
    [InlineData(Stone, 10, 60, 58, 0, 10)]
    [InlineData(Stone, 4, 60, 50, 3, 64)]
    [InlineData(Stone, 100, 1, 1, 0, 100)]
    [InlineData(IronPickaxe, 1, 1, 1, 0, 1)]
    public void Added_items_go_whole_to_the_first_stack_with_room_or_else_the_first_empty_slot(
        BlockType type, int added, int inSlot3, int inSlot5, int slot, int count)
    {
        Put(3, type, inSlot3);
        Put(5, type, inSlot5);

        Assert.True(inventory.AddItem(type, added));

        Assert.Equal((type, count), (inventory.slots[slot].type, inventory.slots[slot].count));
        Assert.Equal(inSlot3 + inSlot5 + added, inventory.slots.Sum(each => each.count));
        Assert.True(inventory.addedItem);
    }

    [Fact]
    public void A_full_range_takes_nothing()
    {
        for (var slot = 0; slot < SlotIndex.HotbarSize; slot++)
            Put(slot, Dirt, 64);

        Assert.False(inventory.AddItem(Dirt, 1, onlyHotbar: true));
        // With both flags set, the hotbar limit still holds: slot 9 is free, as the last call
        // shows, but is not used.
        Assert.False(inventory.AddItem(Dirt, 1, onlyInventory: true, onlyHotbar: true));
        Assert.False(inventory.addedItem);
        Assert.True(inventory.AddItem(Dirt, 1));
        Assert.Equal(Dirt, inventory.slots[9].type);
    }

    /// <summary>
    /// 40 and 30 make 70, so 64 stay and 6 remain carried. A slot already holding 100 is cut to 64,
    /// and the surplus joins the hand: 10 + 100 - 64 = 46.
    /// </summary>
    [Theory]
    [InlineData(40, 30, 64, 6)]
    [InlineData(10, 30, 40, 0)]
    [InlineData(10, 100, 64, 46)]
    public void Combining_fills_a_slot_to_a_full_stack(int carried, int inSlot, int slotAfter, int carriedAfter)
    {
        inventory.PickUpSlot(Put(0, Sand, carried));

        inventory.CombineSlots(Put(1, Sand, inSlot));

        Assert.Equal((slotAfter, carriedAfter), (inventory.slots[1].count, inventory.pickedUpSlot?.count ?? 0));
    }

    [Fact]
    public void Only_the_top_tool_of_a_stack_wears_and_breaks()
    {
        var full = WoodenAxe.FullDurability();
        inventory.PickUpSlot(Put(1, WoodenAxe, 1));
        Put(0, WoodenAxe, 1);
        inventory.removeDurability(full - 1);
        // The selected axe has one point left and the carried one is new. Stacked, they show the
        // worn axe's single point, and breaking it brings up the new one with full durability.
        inventory.CombineSlots(inventory.Selected);
        Assert.Equal((2, 1f), (inventory.Selected.count, inventory.Selected.durability));

        inventory.removeDurability(1);
        Assert.Equal((1, full), (inventory.Selected.count, inventory.Selected.durability));

        inventory.removeDurability(full);
        Assert.Equal(Nothing, inventory.Selected.type);
    }

    [Fact]
    public void A_save_holds_the_carried_stack_and_restores_every_slot_in_its_place()
    {
        inventory.PlaceChest(new(1, 40, 1));
        inventory.PlaceChest(new(17, 40, 1));
        Put(0, IronAxe, 1);
        inventory.removeDurability(5);
        Put(SlotIndex.OffHand, BlockType.Torch, 3);
        Put(109, Apple, 9);
        // The sand is still carried when the save is made, so it goes to the first free pocket,
        // slot 1, and not back to slot 20.
        inventory.PickUpSlot(Put(20, Sand, 7));

        var restored = new PlayerInventory();
        restored.Restore(inventory.SlotsToSave(), inventory.chestBlocks);

        Assert.Equal(
            [(0, IronAxe, 1, IronAxe.FullDurability() - 5), (1, Sand, 7, 0), (36, BlockType.Torch, 3, 0), (109, Apple, 9, 0)],
            restored.slots.Where(slot => !slot.IsEmpty).Select(slot => (slot.index, slot.type, slot.count, slot.durability)));
    }

    [Fact]
    public void Saved_stacks_without_a_place_go_into_the_pockets_and_tools_without_wear_are_new()
    {
        // Two stacks claim slot 0 and the first keeps it. The others, including those with indexes
        // 70 and -4, fill the next free slots in the order they were saved.
        inventory.Restore([new(IronAxe, 1, index: 0), new(Sand, 5, index: 0), new(Apple, 2, index: 70), new(Dirt, 1, index: -4)], null);

        Assert.Equal([IronAxe, Sand, Apple, Dirt], inventory.slots.Take(4).Select(slot => slot.type));
        Assert.Equal(IronAxe.FullDurability(), inventory.slots[0].durability);
    }

    /// <summary>
    /// Fills a slot past the stacking rules and returns it, so that it can go straight into
    /// PickUpSlot or CombineSlots.
    /// </summary>
    Slot Put(int index, BlockType type, int count)
    {
        inventory.SetSlotBlockType(index, type);
        inventory.slots[index].SetCount(count);
        return inventory.slots[index];
    }
}
