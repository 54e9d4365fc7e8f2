namespace Blokkar;

/// <summary>Keeps track of whether a column's middle entry can be crafted, and marks it while it cannot.</summary>
public sealed class ResultCraftChecker : Component
{
    public required PlayerInventory inventory;
    public required BlockMakerCraft bMiddle;
    public required SceneObject redImage;

    /// <summary>One for each ingredient, in the recipe's order.</summary>
    public required CheckCraftRecipes[] checks;

    /// <summary>For each ingredient, the slot that will give it, or -1.</summary>
    public readonly List<int> slotIndexes = [];

    public bool canCraft;

    public bool Check()
    {
        slotIndexes.Clear();
        canCraft = true;
        foreach (var check in checks)
            canCraft &= check.canCraft(bMiddle.craftData, inventory, slotIndexes);
        redImage.Active = !canCraft;
        return canCraft;
    }

    protected override void Wake() => Check();

    protected override void Update() => Check();
}
