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

    public bool HasVisited(string dimension) => files.PlayerFileOf(dimension) is { } path && Files.Exists(path);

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
        if (destination == Scenes.ActiveName)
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

    bool IsClear(Vector3Int cell) =>
        !World.IsSolid(cell) && World.TypeAt(cell) is not (BlockType.Lava or BlockType.Fire or BlockType.Water);
}
