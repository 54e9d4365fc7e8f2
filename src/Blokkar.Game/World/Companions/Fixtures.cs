namespace Blokkar;

/// <summary>The kinds of block that the player can use.</summary>
public static class Fixtures
{
    public static bool IsDoor(this BlockType type) => type is BlockType.Door or BlockType.HouseDoor;

    public static bool IsBed(this BlockType type) => type is BlockType.Bed or BlockType.BigBed;

    public static bool IsUsable(this BlockType type) =>
        type.IsDoor() || type.IsBed() || type is BlockType.CraftingTable or BlockType.Chest or BlockType.CampFire;
}
