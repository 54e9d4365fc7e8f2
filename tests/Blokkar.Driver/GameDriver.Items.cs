namespace Blokkar.Driver;

// The inventory and the recipe book, worked with the mouse.
public sealed partial class GameDriver
{
    public PlayerInventory Inventory => Player.inventory;

    /// <summary>Every item that lies in the world.</summary>
    public List<blockHeldType> DroppedItems => [.. Scenes.FindAll<blockHeldType>().Where(item => item.fallBlock)];

    /// <summary>Fills a slot with new items, as a test's starting point.</summary>
    public void Put(int slot, BlockType type, int count = 1)
    {
        Inventory.SetSlotBlockType(slot, type);
        Inventory.slots[slot].SetCount(count);
    }

    /// <summary>The cell that shows a slot on the open screen.</summary>
    public SceneObject CellOf(int slot) => Scenes.FindAll<SlotCell>().Single(cell => cell.IsLive && cell.Slot.index == slot).Object;

    public void ClickSlot(int slot, MouseButton button = MouseButton.Left) => Click(CellOf(slot), button);

    /// <summary>Turns the open recipe book to a result, and selects it.</summary>
    public NewCraftResult TurnToRecipe(BlockType result)
    {
        var column = Scenes.FindAll<NewCraftResult>().First(each => each.IsLive && each.blockCraft.Any(entry => entry.type == result));
        MoveMouseTo(Canvas.Locate(column.Object).ScreenRect.Centre);
        for (var turns = 0; column.bMiddle.type != result && turns < column.blockCraft.Length; turns++)
            Scroll(-1);
        if (!column.selected)
            Click(column.Object);
        return column;
    }

    public void CraftFromBook(BlockType result, int times = 1)
    {
        for (var craft = 0; craft < times; craft++)
            Click(TurnToRecipe(result).Object);
    }

    /// <summary>Chooses a blueprint in the inventory's houses tab and confirms it where it stands.</summary>
    public void ConfirmBlueprint(string house)
    {
        Press(Key.E);
        Click("Houses tab");
        Click(house);
        Step(2);
        Press(Key.F);
        Step(2);
    }
}
