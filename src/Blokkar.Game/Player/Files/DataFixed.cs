namespace Blokkar;

/// <summary>The player file: where the player is in one dimension of one world, how they are, and what they own.</summary>
public sealed class DataFixed
{
    /// <summary>Further out than this, a position has too few digits left to tell one side of a block from the other.</summary>
    const float FurthestPosition = 1_000_000;

    /// <summary><see cref="Player.ResumeHeight"/> above where the player stood.</summary>
    public Vector3 position;
    public Vector3 spawnPosition;
    public bool creativeMode;
    public float playerHp;
    public float playerHunger;
    public List<PlayerInventory.Slot> inventorySlots = [];

    /// <summary>The cell of each chest, in the order of their slots. Older files lack it.</summary>
    public List<Vector3Int> chestPositions = [];

    /// <summary>The cells that the confirmed blueprints still wait for. Older files lack it.</summary>
    public List<GhostCell> blueprint = [];

    /// <summary>The world's seed offset, kept beside "world.json", which a damaged record would otherwise take with it. Older files lack it.</summary>
    public Vector3Int? worldSeedOffset;

    /// <summary>Whether <see cref="position"/> is a place to resume at.</summary>
    public bool HasPosition => IsPlace(position);

    /// <summary>Drops or replaces what cannot be used, and names it.</summary>
    public List<string> Repair(PlayerStats stats)
    {
        List<string> faults = [];
        Replace(nameof(position), ref position, IsPlace(position), spawnPosition);
        Replace(nameof(spawnPosition), ref spawnPosition, IsPlace(spawnPosition), position);
        Replace(nameof(playerHp), ref playerHp, float.IsFinite(playerHp), stats.MaxHp);
        Replace(nameof(playerHunger), ref playerHunger, float.IsFinite(playerHunger), stats.maxHunger);
        Replace(nameof(inventorySlots), ref inventorySlots!, inventorySlots != null, []);
        chestPositions ??= [];
        blueprint ??= [];
        if (blueprint.RemoveAll(ghost => ghost == null || !Enum.IsDefined(ghost.type)) is > 0 and var unknown)
            faults.Add($"{unknown} of the blueprint's cells");

        int skipped = inventorySlots.RemoveAll(slot => slot == null || slot.count < 0 || !Enum.IsDefined(slot.type));
        if (skipped > 0)
            faults.Add($"{skipped} of the slots");
        foreach (var slot in inventorySlots)
            Replace($"the wear of slot {slot.index}", ref slot.durability, float.IsFinite(slot.durability) && slot.durability >= 0, 0);
        return faults;

        void Replace<T>(string name, ref T value, bool isUsable, T substitute)
        {
            if (isUsable)
                return;
            faults.Add(name);
            value = substitute;
        }
    }

    static bool IsPlace(Vector3 point) => point.Length() < FurthestPosition;
}
