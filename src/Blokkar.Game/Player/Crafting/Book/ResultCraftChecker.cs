namespace Blokkar;

/// <summary>Keeps track of whether a column's middle entry can be crafted, and marks it while it cannot.</summary>
public sealed class ResultCraftChecker : Component
{
    public required SceneObject redImage;
    public NewCraftResult ncr = null!;

    /// <summary>The check of the first ingredient.</summary>
    public required CheckCraftRecipes next;

    public bool canCraft;

    public bool Check()
    {
        ncr.slotIndexes.Clear();
        canCraft = true;
        next.handle();
        redImage.Active = !canCraft;
        return canCraft;
    }

    protected override void Wake() => Check();

    /// <summary>Every frame, since items are also picked up and worn out while the book is open.</summary>
    protected override void Update() => Check();
}
