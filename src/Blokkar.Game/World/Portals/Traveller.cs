namespace Blokkar;

/// <summary>
/// Takes the player between the dimensions of a world. Each dimension's player file keeps its own position and chests; pockets,
/// vitals and mode come from the file of the dimension that was played last, which "traveller.json" names.
/// </summary>
public sealed partial class Traveller : Component
{
    public required SaveData files;
    public required deathMenu flow;
    public required AudioClip departure;

    World World => files.World;

    Player Player => files.player;

    string? RecordPath => World.SaveFolder is { } folder ? Path.Combine(folder, "traveller.json") : null;

    public bool HasVisited(string dimension) => files.PlayerFileOf(dimension) is { } path && Files.Exists(path);

    public void Depart(string scene)
    {
        if (flow.IsLeaving || RecordPath == null)
            return;

        SaveData.save = true;
        (fovSlider.worldName, fovSlider.seed, SaveData.texture) = (World.worldName, World.mapSeedOffset, files.option.texture);
        Audio.Play(departure);
        NotePresence();
        flow.SaveAndLeave(scene);
    }

    protected override void Start() => StartRoutine(Arrive());

    IEnumerator<Wait> Arrive()
    {
        yield return Wait.Until(() => files.HasRestored);
        if (RecordPath is not { } path || Files.Load(path, Json.Read<Record>)?.dimension is not { } last
            || last == World.worldDimension || !Scenes.Exists(last))
            yield break;

        if (Files.Load(files.PlayerFileOf(last)!, Json.Read<DataFixed>) is { } before)
            TakeBelongings(before);

        // From here on this dimension's file has the belongings, also for a player who leaves without saving.
        yield return Wait.Until(() => Player.hasSetPos);
        files.SaveToJson();
        NotePresence();
        StartRoutine(FindFooting());
    }

    void TakeBelongings(DataFixed before)
    {
        before.Repair(Player.Require<PlayerStats>());
        var inventory = Player.inventory;
        var pockets = before.inventorySlots.Where(slot => slot.index < SlotIndex.FirstChest);
        inventory.Restore([.. pockets, .. inventory.SlotsToSave().Skip(SlotIndex.FirstChest)], [.. inventory.chestBlocks]);
        CreativeSurvivalMode.creative = Player.csm.creativeMode = before.creativeMode;
        (PlayerHealthHunger.health, PlayerHealthHunger.hungerValue) = (before.playerHp, before.playerHunger);
    }

    void NotePresence()
    {
        if (RecordPath is { } path)
            Files.Write(path, Json.Write(new Record { dimension = World.worldDimension }));
    }

    sealed class Record
    {
        public string? dimension;
    }
}
