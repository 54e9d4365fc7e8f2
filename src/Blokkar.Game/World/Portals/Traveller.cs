namespace Blokkar;

/// <summary>Takes the player between the dimensions of a world: saves the one that is left, and makes the arrival safe.</summary>
public sealed class Traveller : Component
{
    const int LongestDrop = 8;

    /// <summary>The scene that a portal was last asked to load.</summary>
    static string? destination;

    public required SaveData files;
    public required deathMenu flow;
    public required AudioClip departure;

    World World => files.World;

    Player Player => files.player;

    /// <summary>The player came through a portal or by a star, rather than by opening the world.</summary>
    public bool HasTravelled { get; private set; }

    public bool HasVisited(string dimension) => files.PlayerFileOf(dimension) is { } path && Files.Exists(path);

    /// <summary>
    /// For a player who opened the world to find their pockets empty: which of these other dimensions keeps their things, the one
    /// whose player file was written last. Null where nothing waits elsewhere, or before the restore has run.
    /// </summary>
    public string? PocketsWaitIn(IEnumerable<string> dimensions)
    {
        if (HasTravelled || !files.HasRestored || HoldsAnything(Player.inventory.slots))
            return null;
        return dimensions
            .Where(dimension => dimension != World.worldDimension && HasVisited(dimension))
            .OrderByDescending(dimension => Files.LastWriteTime(files.PlayerFileOf(dimension)!))
            .FirstOrDefault(dimension => Files.Load(files.PlayerFileOf(dimension)!, Json.Read<DataFixed>) is { } kept
                && HoldsAnything(kept.inventorySlots));
    }

    public void Depart(string scene)
    {
        if (flow.IsLeaving || World.SaveFolder == null)
            return;

        SaveData.save = true;
        (fovSlider.worldName, fovSlider.seed, SaveData.texture) = (World.worldName, World.mapSeedOffset, files.option.texture);
        destination = scene;
        Audio.Play(departure);
        flow.SaveAndLeave(scene);
    }

    protected override void Start()
    {
        HasTravelled = destination == Scenes.ActiveName;
        if (HasTravelled)
            StartRoutine(FindFooting());
        destination = null;
    }

    /// <summary>A player may have left a dimension in mid-air, in lava or over the void. They never come back that way.</summary>
    IEnumerator<Wait> FindFooting()
    {
        yield return Wait.Until(() => files.HasRestored && Player.hasSetPos);
        var stood = Player.PositionToSave;
        yield return Wait.Until(() => World.IsShown(stood));
        if (FloorUnder(Vector3Int.Floor(stood + Vector3.Up / 2)) is { } floor)
        {
            Player.ArriveAt(stood with { Y = floor.y + 1 });
            yield break;
        }

        if (World.terrainGenerator.SpawnCell is not { } spawn)
            yield break;
        Player.ArriveAt(spawn.Centre + Vector3.Up / 2);
        yield return Wait.Until(() => World.IsShown(spawn));

        // The spawn itself may have been built over, flooded or dug away.
        var top = spawn;
        while (top.y < World.worldHeight && !(IsClear(top + Vector3Int.Up) && IsClear(top + Vector3Int.Up * 2)))
            top += Vector3Int.Up;
        if (!World.IsSolid(top))
            World.SetBlock(top, BlockType.Cobblestone);
        Player.ArriveAt(top.Centre + Vector3.Up / 2);
    }

    /// <summary>The block that a player at the cell would land on unharmed.</summary>
    Vector3Int? FloorUnder(Vector3Int feet)
    {
        if (!IsClear(feet + Vector3Int.Up))
            return null;
        for (var cell = feet; cell.y > feet.y - LongestDrop && IsClear(cell); cell += Vector3Int.Down)
        {
            if (World.IsSolid(cell + Vector3Int.Down))
                return cell + Vector3Int.Down;
        }
        return null;
    }

    /// <summary>Whether the pockets, not counting the chests, hold an item.</summary>
    static bool HoldsAnything(List<PlayerInventory.Slot> slots) =>
        slots.Take(SlotIndex.FirstChest).Any(slot => slot.count > 0 && slot.type != BlockType.Nothing);

    bool IsClear(Vector3Int cell) =>
        !World.IsSolid(cell) && World.TypeAt(cell) is not (BlockType.Lava or BlockType.Fire or BlockType.Water);
}
