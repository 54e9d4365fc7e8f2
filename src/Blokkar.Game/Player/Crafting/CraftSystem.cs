namespace Blokkar;

/// <summary>Shows what the crafting grids would make in the result cell of the current view.</summary>
public sealed class CraftSystem : Component
{
    public required PlayerInventory inventory;

    /// <summary>The picture of a result: an icon.</summary>
    public required Template UIblock;

    /// <summary>The result cell of the view that is shown.</summary>
    public CraftSlot? CraftSlot;

    /// <summary>The grids have changed since they were last looked at.</summary>
    public bool canCheckRecipes;

    SceneObject? shown;

    /// <summary>What is on offer, if anything.</summary>
    public ResultCraft? Result => shown?.Get<ResultCraft>();

    public void CheckRecipes()
    {
        PlayerInventory.Discard(ref shown);
        if (CraftSlot == null || GridRecipes.FirstMatch(inventory.slots) is not { } recipe)
            return;
        shown = UIblock.Instantiate(CraftSlot.Transform);
        shown.Require<UiblockVisual>().Show(recipe.Result, recipe.Count);
        shown.Add(new ResultCraft(inventory, recipe));
    }

    protected override void LateUpdate()
    {
        if (canCheckRecipes)
            CheckRecipes();
        canCheckRecipes = false;
    }
}
