namespace Blokkar;

/// <summary>The fixed ranges of the player's slot list. The player file relies on these numbers.</summary>
public static class SlotIndex
{
    public const int HotbarSize = 9;
    public const int OffHand = 36;
    public const int SmallGrid = 41;
    public const int SmallResult = 45;
    public const int LargeGrid = 46;
    public const int LargeResult = 55;
    public const int FirstChest = 56;
    public const int ChestSize = 27;

    /// <summary>The cells of both crafting grids.</summary>
    public static ReadOnlySpan<int> GridCells => [41, 42, 43, 44, 46, 47, 48, 49, 50, 51, 52, 53, 54];

    /// <summary>The 2 x 2 grid in reading order.</summary>
    public static ReadOnlySpan<int> SmallGridCells => [41, 42, 44, 43];

    /// <summary>The 3 x 3 grid in reading order.</summary>
    public static ReadOnlySpan<int> LargeGridCells => [52, 51, 50, 53, 46, 49, 54, 47, 48];

    public static bool IsResult(int index) => index is SmallResult or LargeResult;

    public static int OfChest(int chest) => FirstChest + ChestSize * chest;
}
