/*
 * Puts saving and the scenes under rough treatment: kills in the middle of play, player files that
 * contradict the world's log, and random input. The crash trial is trusted to report damage, so
 * the ledger test feeds CrashLedger known contradictions and expects each to be named.
 */
namespace Blokkar.Tests;

public sealed class RoughHandlingTests
{
    [Fact]
    public void AWorldSurvivesBeingKilledWhileItSaves()
    {
        using var trial = new CrashTrial(CrashLayout.Measure(), seed: 3);
        // One trial runs through all three rounds, and it is inspected after each kill. The last
        // round asks for a kill during a save.
        foreach (var (seconds, inASave) in new[] { (5.5, false), (9, false), (1, true) })
        {
            trial.PlayAndKill(TimeSpan.FromSeconds(seconds), inASave);
            Assert.Equal((false, null), trial.Inspect());
        }
        // Without this, the rounds could pass because no world had ever been written.
        Assert.NotEqual("no world", trial.Summary);
    }

    /// <summary>The crash trial's ledger takes a player file whose chests disagree with the log for a set of two saves.</summary>
    [Theory]
    [InlineData("none", null)]
    [InlineData("forgotten", "does not name it")]
    [InlineData("named where dug", "where the log leaves Air")]
    [InlineData("stray", "past the slots")]
    public void TheLedgerFindsChestsThatTheLogAndThePlayerFileDisagreeOn(string change, string? fault)
    {
        using var game = GameDriver.Playing(creative: true);
        var chest = game.PlaceBlockAhead(BlockType.Chest);
        // This cell is broken before the restart, so the log ends with Air there and a chest named
        // at it is a contradiction.
        var dug = chest + Vector3Int.Right + Vector3Int.Down;
        game.Break(dug);
        game.Restart();

        var world = SavedWorld.ReadAll(Scenes.Names).Single();
        var path = Path.Combine(world.Folder, $"PlayerData-{world.Scene}.json");
        var player = Json.Read<DataFixed>(File.ReadAllText(path));
        // The case "none" changes nothing but is still read and written back, which shows that the
        // rewriting alone raises no fault.
        switch (change)
        {
            case "forgotten":
                player.chestPositions.Clear();
                break;
            case "named where dug":
                player.chestPositions.Add(dug);
                break;
            case "stray":
                // Only one chest was placed, so a slot counted from chest index 1 belongs to none.
                player.inventorySlots.Add(new PlayerInventory.Slot(BlockType.Dirt, 1, SlotIndex.OfChest(1)));
                break;
        }
        File.WriteAllText(path, Json.Write(player));

        var found = CrashLedger.Check(world, world.Scene);
        if (fault == null)
            Assert.Null(found);
        else
            Assert.Contains(fault, found);
    }

    [Fact]
    public void RandomInputBreaksNoScene()
    {
        // Exceptions are let through so that the run goes on and the log gathers them for the
        // check at the end.
        using var game = new GameDriver { FrameSeconds = 1.0 / 30, AllowsExceptions = true };
        var monkey = new Monkey(game, seed: 7);
        foreach (string scene in Scenes.Names.ToList())
            monkey.Visit(scene, seconds: 12);

        // Each distinct text is listed once, which keeps a failure readable when the same
        // exception comes every frame.
        Assert.Empty(game.Logged.Where(entry => entry.Level == LogLevel.Exception).Select(entry => entry.Text).Distinct());
    }
}
