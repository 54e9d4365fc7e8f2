namespace Blokkar;

/// <summary>Turns one thing into another in the small grid, by a table keyed by the name of the type last laid in a cell.</summary>
public sealed class CraftingManager : Component
{
    /// <summary>The key; every press on a craft cell clears it.</summary>
    public static string? currentRecipes;

    public required PlayerInventory inventory;

    /// <summary>The cell in which results appear.</summary>
    public required CraftSlot CraftSlot;

    /// <summary>The picture of a result: an icon.</summary>
    public required Template resultBlock;

    public string[] recipes = [];

    /// <summary>What each of <see cref="recipes"/> makes.</summary>
    public BlockType[] blockType = [];

    public SceneObject? blockItem;

    /// <summary>The key, and the slot of the small grid that holds the type it names, as they were last looked at.</summary>
    string? currentRecipesNotStat;
    PlayerInventory.Slot? source;

    public bool canCraft => blockItem.IsAlive();

    /// <summary>Offers the key's result, if the small grid can pay for it and makes nothing else.</summary>
    public void checkRecipes()
    {
        PlayerInventory.Discard(ref blockItem);
        currentRecipesNotStat = currentRecipes;
        source = inventory.slots[SlotIndex.SmallGrid..SlotIndex.SmallResult].Find(slot => slot.type.ToString() == currentRecipes);
        var entry = Array.IndexOf(recipes, currentRecipes);
        if (entry >= 0 && source != null && GridRecipes.FirstMatch(inventory.slots) == null)
            CreateBlockMesh(blockType[entry], CraftSlot.Transform);
    }

    public void CreateBlockMesh(BlockType type, Transform parent)
    {
        if (source == null)
            return;
        blockItem = UiblockVisual.Create(resultBlock, type, parent)?.Object;
        blockItem?.Add(new CraftedObject { inventory = inventory, type = type, slotIndex = source.index, ingredient = source.type });
    }

    protected override void Start() => currentRecipes = "";

    protected override void Update()
    {
        var released = Input.WasReleased(MouseButton.Left) || Input.WasReleased(MouseButton.Right);
        if (released || currentRecipes != currentRecipesNotStat || source is { IsEmpty: true })
            checkRecipes();
    }
}
