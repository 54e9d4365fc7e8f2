using static Blokkar.BlockType;
using Path = System.IO.Path;

namespace Blokkar.Tests;

/// <summary>The files of one save, edit log, world record, settings and player, are one state on disk.</summary>
public sealed class SaveSetTests
{
    /// <summary>Creating the folder, the file, writing, flushing and renaming it: after these the new set is in its journal.</summary>
    const int StepsOfTheJournal = 5;

    const int Bricks = 5;
    const float ChosenFov = 95;

    [Fact]
    public void ASaveCutShortAtAnyStepReopensAsTheOldSaveOrTheNewNeverAMix()
    {
        var disk = new FailingDisk();
        int step = 0;
        for (bool isCut = true; isCut; step++)
        {
            using var game = new GameDriver(host => host with { Disk = disk });
            var cell = PlayAndSaveTwice(game, disk, step);
            isCut = disk.HasFailed;

            // The run that ends also tries to save, on a disk that is as dead as the killed game.
            game.Restart(whileClosed: disk.Heal);
            ReopenCut(game);

            var isNew = !isCut || step >= StepsOfTheJournal;
            var expected = isNew ? (Brick, Bricks - 1, ChosenFov) : (Air, Bricks, Data.Defaults().fov);
            Assert.Equal(expected, (game.World.TypeAt(cell), game.Carried(Brick), game.Find<OptionManager>().fov));
            Assert.Equal(GameDriver.DefaultSeed, game.World.mapSeedOffset);
            Assert.False(File.Exists(Path.Combine(game.DataFolder, "saving.journal")), $"The journal outlived the reopening, at step {step}.");
        }

        // The journal, then four files in five steps each, and the journal's deletion.
        Assert.Equal(StepsOfTheJournal + 4 * 5 + 1 + 1, step);
    }

    [Fact]
    public void LeavingWithoutSavingPutsBackBlocksAndPocketsTogether()
    {
        using var game = new GameDriver();
        var kept = PlayAndSaveTwice(game, new FailingDisk(), -1);
        ReopenCut(game);
        game.Wait(3);
        game.Give(Brick);
        var cell = kept + Vector3Int.Right;
        game.Place(cell);
        game.Find<AutoSave>().SaveNow();

        game.Find<deathMenu>().noSave();
        game.Await(Files.PendingWrites);
        ReopenCut(game);

        Assert.Equal((Brick, Air, Bricks - 1), (game.World.TypeAt(kept), game.World.TypeAt(cell), game.Carried(Brick)));
    }

    [Fact]
    public void AFullOrReadOnlyOrLockedDiskIsNamedOnScreenAndOnTheTerminalAndTheLastSaveStands()
    {
        (Exception Error, string OnScreen, string OnTerminal)[] failures =
        [
            (new IOException("No space left on device", 28), "the disk is full", "the disk is full"),
            (new UnauthorizedAccessException("Access denied"), "the data folder is read-only", "the data folder is read-only"),
            (new IOException("Used by another process", unchecked((int)0x80070020)), "another program holds a file",
                "another program holds the file"),
        ];
        foreach (var (error, onScreen, onTerminal) in failures)
        {
            var disk = new FailingDisk { Failure = () => error };
            using var game = new GameDriver(host => host with { Disk = disk });
            var cell = PlayAndSaveTwice(game, disk, 0);
            game.Step();

            Assert.True(game.Sees(onScreen), string.Join(" | ", game.Texts));
            Assert.Contains(game.Errors, line => line.Contains(onTerminal, StringComparison.Ordinal));

            game.Restart(whileClosed: disk.Heal);
            ReopenCut(game);
            Assert.Equal((Air, Bricks), (game.World.TypeAt(cell), game.Carried(Brick)));
        }
    }

    [Fact]
    public void AWorldKilledInItsFirstSecondIsListedWithItsSeed()
    {
        var disk = new FailingDisk();
        using var game = new GameDriver(host => host with { Disk = disk });
        game.OpenMainMenu();
        game.Click("Play");
        game.Click("New world");
        game.Click("Create world");
        game.WaitUntil(() => Scenes.Find<World>() != null);
        game.Wait(1);
        var (name, seed) = (game.World.worldName, game.World.mapSeedOffset);

        // Killed: nothing more reaches the disk, not even the save on the way out.
        (disk.StaysFailed, disk.StepsUntilFailure) = (true, 0);
        game.Restart(whileClosed: disk.Heal);

        var world = Assert.Single(SavedWorld.ReadAll(Scenes.Names));
        Assert.Equal((name, seed, false), (world.Record.worldName, world.Record.seedOffset, world.IsSeedLost));
    }

    [Fact]
    public void AFolderInTheWayOfASaveIsNamedOnScreenAndOnTheTerminalThoughTheMainMenuSilencedTheLog()
    {
        var (terminal, console) = (new StringWriter(), Console.Out);
        Console.SetOut(TextWriter.Synchronized(terminal));
        try
        {
            using var game = new GameDriver(host => host with { LogToConsole = true });
            game.OpenMainMenu();
            Assert.False(Platform.Log.Enabled);
            var cell = PlayAndSaveTwice(game, new FailingDisk(), -1);
            string record = Path.Combine(game.World.SaveFolder!, SavePaths.WorldFileName);
            File.Delete(record);
            Directory.CreateDirectory(record);

            game.Place(cell + Vector3Int.Right);
            game.Find<AutoSave>().SaveNow();
            game.Await(Files.PendingWrites);
            game.Step();

            Assert.True(game.Sees("a folder stands where a file of the save belongs"), string.Join(" | ", game.Texts));
            Assert.Contains($"Could not write \"{record}\": a folder stands where the file belongs.", terminal.ToString());
            // The save was refused before its journal, so no file of it was replaced: the log keeps the first brick only.
            var log = Json.Read<ChunksSaving>(File.ReadAllText(game.World.EditLogPath(game.World.SaveFolder!)));
            Assert.Equal(1, log.blockType.Count(type => type == Brick));
        }
        finally
        {
            Console.SetOut(console);
        }
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamedAtStart()
    {
        using var blocker = new TempFolder();
        File.WriteAllText(blocker["file"], "");
        // The online service keeps its store in the data folder too, and does not start: the game plays on offline.
        using var game = new GameDriver(host => host with { DataFolder = Path.Combine(blocker["file"], "data") });
        game.Open(MainMenuScene.Name);
        game.Step();

        Assert.True(game.Sees("Could not save"), string.Join(" | ", game.Texts));
        Assert.Contains(game.Errors, line => line.StartsWith("Blokkar cannot write in the data folder", StringComparison.Ordinal));
        game.WaitUntil(() => game.Errors.Any(line => line.StartsWith("The online service is unavailable: ", StringComparison.Ordinal)),
            "the game to go offline");
    }

    /// <summary>
    /// Saves a survivor with bricks in the pocket, then lays one, chooses a wider view and saves again with the disk failing at
    /// the given step of that save and at every step after it. Answers the cell of the brick.
    /// </summary>
    static Vector3Int PlayAndSaveTwice(GameDriver game, FailingDisk disk, int failingStep)
    {
        CreativeSurvivalMode.creative = false;
        game.OpenFlatWorld("Cut");
        game.Land();
        game.Give(Brick, Bricks);
        var autoSave = game.Find<AutoSave>();
        autoSave.SaveNow();
        game.Await(Files.PendingWrites);

        var cell = Vector3Int.Floor(game.Position + game.Player.objects.moveDirection.Forward * 2);
        game.Place(cell);
        Assert.Equal(Brick, game.World.TypeAt(cell));
        game.Find<OptionManager>().fov = ChosenFov;
        (disk.StaysFailed, disk.StepsUntilFailure) = (true, failingStep);
        autoSave.SaveNow();
        game.Await(Files.PendingWrites);
        return cell;
    }

    static void ReopenCut(GameDriver game)
    {
        game.OpenFlatWorld("Cut");
        game.WaitUntil(() => game.Find<SaveData>().HasRestored);
        game.Step();
    }
}
