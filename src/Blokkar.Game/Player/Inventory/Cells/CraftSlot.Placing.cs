/*
 * Positions a cell once, as it wakes, from its slotIndex alone, so the index must be set by then.
 * The arms of Place are tried from the top, and each upper bound relies on those before it having
 * claimed the lower indexes.
 */
namespace Blokkar;

public sealed partial class CraftSlot
{
    const float Pitch = 18;
    const float LargeResultScale = 1.5f;

    /// <summary>The cell's middle, from the middle of the panel.</summary>
    Vector2 Place => slotIndex switch
    {
        SlotIndex.OffHand => new(-3, 13),
        < SlotIndex.SmallGrid => new(-72, 13 + Pitch * (slotIndex - SlotIndex.OffHand - 1)),
        < SlotIndex.SmallResult => InGrid(new(18, 57), SlotIndex.SmallGridCells.IndexOf(slotIndex), columns: 2),
        SlotIndex.SmallResult => new(74, 47),
        < SlotIndex.LargeResult => InGrid(new(-50, 58), SlotIndex.LargeGridCells.IndexOf(slotIndex), columns: 3),
        SlotIndex.LargeResult => new(44, 40),
        _ => InGrid(new(-72, 67), slotIndex - SlotIndex.FirstChest, SlotIndex.HotbarSize),
    };

    protected override void Wake()
    {
        Require<UiRect>().AnchoredPosition = Place;
        if (slotIndex == SlotIndex.LargeResult)
            Transform.LocalScale = new Vector3(LargeResultScale);
    }

    /// <summary>
    /// Places count from 0, rightwards and then down: place 4 of 3 columns is column 1, row 1, so a
    /// first cell at (-50, 58) gives (-32, 40).
    /// </summary>
    static Vector2 InGrid(Vector2 first, int place, int columns) => first + new Vector2(place % columns, -(place / columns)) * Pitch;
}
