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

    /// <summary>Offers the result of the first recipe that the grids match. Always true.</summary>
    public bool CheckRecipes()
    {
        PlayerInventory.Discard(ref shown);
        if (CraftSlot != null && GridRecipes.FirstMatch(inventory.slots) is { } recipe)
            CreateBlockMesh(recipe.Result, CraftSlot.Transform, recipe.Count);
        return true;
    }

    public void CreateBlockMesh(BlockType type, Transform parent, int count)
    {
        shown = UiblockVisual.Create(UIblock, type, parent, count)?.Object;
        shown?.Add(new ResultCraft { inventory = inventory, type = type, count = count });
    }

    public void CreateItem(BlockType type, Transform parent) => CreateBlockMesh(type, parent, 1);

    /// <summary>Whether the type fills the large grid.</summary>
    public bool allSlots(BlockType type) => allSlotsMiddle(type, type);

    /// <summary>Whether the type surrounds another in the large grid.</summary>
    public bool allSlotsMiddle(BlockType type, BlockType middle) => Holds(GridRecipe.Shaped(type, GridRecipes.Ring, type, middle));

    /// <summary>Whether the type fills the small grid.</summary>
    public bool allFourSlots(BlockType type) => Holds(GridRecipe.Shaped(type, GridRecipes.Square, type));

    /// <summary>Whether the type lies anywhere in either grid.</summary>
    public bool allSlotsOr(BlockType type) => Holds(GridRecipe.Anywhere(type, type));

    protected override void LateUpdate()
    {
        if (canCheckRecipes)
            CheckRecipes();
        canCheckRecipes = false;
    }

    bool Holds(GridRecipe pattern) => pattern.Matches(inventory.slots);
}
