using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>
/// Works out the next small thing to do from how things stand. A player who closes a screen too early, or builds with the planks,
/// is led back to the goal rather than left with words that no longer fit.
/// </summary>
sealed partial class Coach
{
    const int PlanksForTable = 4;
    const int PlanksForPickaxe = 3;
    const int SticksForPickaxe = 2;
    const int PlanksForStick = 2;

    /// <summary>Within this angle of the view, a foe counts as in front.</summary>
    const float FacingDegrees = 40;

    readonly WorldRig rig;
    Vector3Int? placedTable;

    public Coach(WorldRig rig)
    {
        this.rig = rig;
        rig.World.BlockEdited += (cell, type) => placedTable = type == CraftingTable ? cell : placedTable;
        rig.World.StartRoutine(FetchStrays());
    }

    Player Player => rig.Player.Player;

    PlayerInventory Inventory => Player.inventory;

    Prompts How => Prompts.For(Player);

    Vector3Int? Table => placedTable is { } cell && rig.World.TypeAt(cell) == CraftingTable ? cell : null;

    public Advice Stroll() => new(TutorialText.Stroll, How.GetAbout);

    public Advice Dig() => InWorld(new(TutorialText.BreakBlock, How.Dig));

    public Advice Build() => (IsBlock(Inventory.Selected) ? Inventory.Selected : Inventory.slots.Find(IsBlock)) is { } stack
        ? Holding(stack.type, new(TutorialText.PlaceBlock, How.Use))
        : Dig();

    public Advice Chop() => Chop(TutorialText.ChopLog);

    public Advice OpenInventory() => OpenInventory(TutorialText.OpenInventory);

    public Advice OpenRecipes() => Inventory is { isOpen: true, View: PlayerInventory.InventoryView }
        ? new(TutorialText.OpenRecipes, How.Press, Shown(InventoryText.Recipes.English))
        : OpenInventory();

    public Advice MakeTable() => WithPlanks(PlanksForTable) ?? ByHand(CraftingTable);

    public Advice UseTable() =>
        IsOtherHandInUse ? FreeOtherHand()
        : Table is { } table ? InWorld(new(
            rig.World.GetBlock(table).hasBeenPlaced ? TutorialText.OpenTableAgain : TutorialText.OpenTable, How.UseBlock,
            Place: table.Centre + Vector3.Up * 0.4f))
        : Count(CraftingTable) > 0 ? Holding(CraftingTable, new(TutorialText.PlaceTable, How.Use))
        : MakeTable();

    public void GivePickaxeParts()
    {
        Inventory.AddItem(WoodenPlank, PlanksForPickaxe);
        Inventory.AddItem(BlockType.Stick, SticksForPickaxe);
    }

    public Advice MakePickaxe() => Count(BlockType.Stick) < SticksForPickaxe
        ? WithPlanks(PlanksForStick) ?? ByHand(BlockType.Stick)
        : WithPlanks(PlanksForPickaxe) ?? FromOpenBook(WoodenPickaxe) ?? UseTable();

    public Advice MakeStone() =>
        Count(Cobblestone) > 0 ? Inventory.AnyScreenOpen ? ByHand(Stone) : OpenInventory(TutorialText.SmoothStone)
        : Count(WoodenPickaxe) > 0 ? Holding(WoodenPickaxe, new(TutorialText.MineRock, How.Dig, Place: Nearest(Garden.Rocks, Stone)))
        : MakePickaxe();

    /// <summary>Says where the foe is, until it is in front of the player.</summary>
    public Advice Fight(SceneObject? foe)
    {
        // The foe turns up once nothing stands between the player and the world.
        if (!foe.IsAlive())
            return Holding(IronSword, new(TutorialText.Rustling));
        var place = foe.Transform.Position + Vector3.Up;
        // The heading of the body, since the eyes may look straight down.
        float bearing = Vectors.SignedAngle(Player.objects.moveDirection.Forward, (place - Player.objects.cam.Position).Flat, Vector3.Up);
        var (text, how) = MathF.Abs(bearing) switch
        {
            < FacingDegrees => (TutorialText.HitGoblin, How.Hit),
            > 180 - FacingDegrees => (TutorialText.GoblinBehind, How.LookAround),
            _ => (bearing < 0 ? TutorialText.GoblinOnLeft : TutorialText.GoblinOnRight, How.LookAround),
        };
        return Holding(IronSword, new(text, how, Place: place));
    }

    /// <summary>Keeps the promise made before the fight.</summary>
    public void PatchUp() => PlayerHealthHunger.health = rig.Player.Stats.MaxHp;

    static bool IsBlock(PlayerInventory.Slot slot) => !slot.IsEmpty && !slot.type.Data().blockData.isItem;

    Advice Chop(Phrase text) => InWorld(new(text, How.Dig, Place: Nearest(Garden.Trunks, BlockType.Log)));

    Advice OpenInventory(Phrase text) => Inventory.AnyScreenOpen
        ? new(text, How.Press, Shown("Inventory tab"))
        : new(text, How.Open, OnTouch("Open inventory"));

    /// <summary>The way to more planks; none when there are enough.</summary>
    Advice? WithPlanks(int needed) =>
        Count(WoodenPlank) >= needed ? null : Count(BlockType.Log) > 0 ? ByHand(WoodenPlank) : Chop(TutorialText.MoreWood);

    Advice ByHand(BlockType result) => FromOpenBook(result) ?? OpenRecipes();

    /// <summary>None unless a book is open that has the recipe.</summary>
    Advice? FromOpenBook(BlockType result)
    {
        var column = Scenes.FindAll<NewCraftResult>()
            .FirstOrDefault(each => each.IsLive && each.blockCraft.Any(entry => entry.type == result));
        return column switch
        {
            null => null,
            _ when column.bMiddle.type != result =>
                Naming(TutorialText.FindRecipe, result, How.Press, column.Object.Parent!.Find("Next recipe")),
            { selected: false } => Naming(TutorialText.PickRecipe, result, How.Press, column.Object),
            _ => Naming(TutorialText.CraftIt, result, How.Press, Shown(InventoryText.Craft.English)),
        };
    }

    /// <summary>The advice, once an item is in the hand. One that the player has thrown away is done without.</summary>
    Advice Holding(BlockType item, Advice then)
    {
        int slot = Inventory.slots.FindIndex(0, PlayerInventory.slotAmount, each => each.type == item);
        if (slot < 0 || Inventory.Selected.type == item)
            return InWorld(then);
        if (slot < SlotIndex.HotbarSize)
            return InWorld(Naming(TutorialText.TakeInHand, item, How.Choose(slot), Shown($"Hotbar {slot}")));
        return Inventory.isOpen ? Naming(TutorialText.MoveToHotbar, item, How.Press, null) : OpenInventory();
    }

    static Advice Naming(Phrase text, BlockType type, Phrase how, SceneObject? control) =>
        new(text.With(BlockText.NameOf(type)), how, control);

    SceneObject? Shown(string name) =>
        rig.Player.GameUi.GetAllInChildren<Selectable>().Find(control => control.IsLive && control.Object.Name == name)?.Object;

    SceneObject? OnTouch(string name) => App.InputScheme == InputScheme.Touch ? Shown(name) : null;

    int Count(BlockType type) => Inventory.slots.Take(PlayerInventory.slotAmount).Where(slot => slot.type == type).Sum(slot => slot.count);

    float DistanceTo(Vector3 point) => Vector3.Distance(point, Player.objects.cam.Position);

    Vector3? Nearest(Vector3Int[] cells, BlockType type) => cells
        .Where(cell => rig.World.TypeAt(cell) == type)
        .Select(cell => (Vector3?)cell.Centre)
        .MinBy(centre => DistanceTo(centre!.Value));
}
