namespace Blokkar;

/// <summary>Looks for one ingredient of a recipe in the player's slots, and marks its cell while it is missing.</summary>
public sealed class CheckCraftRecipes : Component
{
    public required SceneObject redImage;
    public NewCraftResult newCraftResult = null!;

    /// <summary>The ingredient's place in the recipe.</summary>
    public int index;

    /// <summary>The check of the following ingredient.</summary>
    public CheckCraftRecipes? next;

    public bool hasEnough;

    public bool isLast => next == null;

    /// <summary>Runs the checks from this one to the last.</summary>
    public void handle()
    {
        Check();
        if (!isLast)
            next!.handle();
    }

    public void Check()
    {
        hasEnough = canCraft();
        redImage.Active = !hasEnough;
        newCraftResult.checker.canCraft &= hasEnough;
    }

    /// <summary>Appends the slot that will give the ingredient, or -1, to those of the ingredients before it.</summary>
    public bool canCraft()
    {
        var (recipe, slotIndexes) = (newCraftResult.bMiddle.craftData, newCraftResult.slotIndexes);
        var needed = recipe.type[index] != BlockType.Nothing;
        slotIndexes.Add(needed ? recipe.FindSlot(index, newCraftResult.inventory.slots, slotIndexes) : -1);
        return !needed || slotIndexes[^1] >= 0;
    }
}
