namespace Blokkar;

/// <summary>An alternative to the grid's recipes: a table keyed by the name of the type last dropped into a cell.</summary>
public sealed class CraftingManager : Component
{
    /// <summary>The key; every press on a craft cell clears it.</summary>
    public static string? currentRecipes;

    public required PlayerInventory inventory;

    /// <summary>The cell in which results appear.</summary>
    public required CraftSlot CraftSlot;

    /// <summary>The picture of a result: an icon that takes the pointer.</summary>
    public required Template resultBlock;

    public string[] recipes = [];

    /// <summary>What each of <see cref="recipes"/> makes.</summary>
    public BlockType[] blockType = [];

    public SceneObject? blockItem;

    public bool canCraft => blockItem.IsAlive();

    public void checkRecipes()
    {
        PlayerInventory.Discard(ref blockItem);
        var entry = Array.IndexOf(recipes, currentRecipes);
        if (entry < 0)
            return;
        blockItem = resultBlock.Instantiate(CraftSlot.Transform);
        blockItem.Require<UiblockVisual>().Show(blockType[entry]);
        blockItem.Add(new CraftedObject { inventory = inventory, type = blockType[entry] });
    }

    protected override void Start() => currentRecipes = "";

    protected override void Update()
    {
        if (Input.WasReleased(MouseButton.Left) || Input.WasReleased(MouseButton.Right))
            checkRecipes();
    }
}
