using System.Text.RegularExpressions;

namespace Blokkar;

/// <summary>A column of the recipe book. A first press on its middle entry selects it; further presses craft.</summary>
public sealed partial class NewCraftResult : Component, IPointerHandler
{
    public required PlayerInventory inventory;

    /// <summary>The entries, from the top.</summary>
    public required BlockMakerCraft[] blockCraft;

    public required BlockMakerCraft bMiddle;
    public required BlockMakerCraft bResult;
    public required Label richLabel;

    /// <summary>Shown while the column is selected.</summary>
    public required SceneObject selectDisplay;

    public required ResultCraftChecker checker;

    /// <summary>For each ingredient, the slot that will give it, or -1.</summary>
    public readonly List<int> slotIndexes = [];

    public bool selected;

    public bool canCraft => checker.canCraft;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (selected)
            Craft();
        else
            Select();
    }

    /// <summary>Selects this column, and no other.</summary>
    public void Select()
    {
        foreach (var column in Scenes.FindAll<NewCraftResult>())
            column.selected = column.selectDisplay.Active = column == this;
        switchCraft();
    }

    /// <summary>Makes the middle entry once, unless an ingredient is missing or the result would find no room.</summary>
    public void Craft()
    {
        if (!checker.Check() || !inventory.AddItem(bMiddle.type, bMiddle.count))
            return;
        for (var ingredient = 0; ingredient < slotIndexes.Count; ingredient++)
        {
            if (slotIndexes[ingredient] is >= 0 and var slot)
                inventory.RemoveProceduralItem(slot, bMiddle.craftData.count[ingredient]);
        }
        ItemSound.Play();
        CraftInventory.craftInventoryUpdate = true;
    }

    /// <summary>Brings the entry above into the middle.</summary>
    public void scrollUp() => Rotate(blockCraft.Length - 1);

    public void scrollDown() => Rotate(1);

    public void switchCraft()
    {
        (bResult.type, bResult.count) = (bMiddle.type, bMiddle.count);
        foreach (var cell in blockCraft.Append(bResult))
            cell.CreateBlockMesh(cell.type);
        richLabel.Phrase = NameOf(bMiddle.type);
    }

    protected override void Wake()
    {
        selectDisplay.Active = selected;
        switchCraft();
    }

    /// <summary>The words of a type's name: IronSword reads Iron Sword.</summary>
    static string NameOf(BlockType type) => InnerCapital().Replace(type.ToString(), " $0");

    [GeneratedRegex("(?!^)[A-Z]")]
    private static partial Regex InnerCapital();

    void Rotate(int places)
    {
        var staged = Array.ConvertAll(blockCraft, entry => (entry.craftData, entry.type, entry.count));
        foreach (var (place, entry) in blockCraft.Index())
            (entry.craftData, entry.type, entry.count) = staged[(place + places) % staged.Length];
        switchCraft();
    }
}
