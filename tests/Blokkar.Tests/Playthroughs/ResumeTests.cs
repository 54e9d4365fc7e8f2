/*
 * Plays a world, closes it, changes files or preferences where a case calls for it, and opens it
 * again to compare what came back with what was left. Most cases go through Close, which answers
 * the player file's path and restarts the game, and then Reopen, which loads the flat world and
 * lets the player land. Whatever a test does to files on disk belongs between those two calls,
 * when the save is written and not yet read. The far-away and new-world cases load their scenes
 * themselves, because they need other worlds or control over single frames.
 */
using System.Text.Json.Nodes;

namespace Blokkar.Tests;

public sealed class ResumeTests
{
    [Fact]
    public void ClosingTheWindowSavesAndEverythingIsAsItWas()
    {
        using var game = GameDriver.Playing();
        var chest = game.PlaceBlockAhead(BlockType.Chest);
        var inventory = game.Player.inventory;
        // The third constructor argument repeats the array index. Slots 30 and 31 hold the same
        // type in two stacks, 10 and 20, so a restore that merged or reordered stacks would show.
        inventory.slots[4] = new(BlockType.IronPickaxe, 1, 4, durability: 17);
        inventory.slots[30] = new(BlockType.Brick, 10, 30);
        inventory.slots[31] = new(BlockType.Brick, 20, 31);
        inventory.slots[60] = new(BlockType.Apple, 3, 60);
        // The slots are compared as JSON text, so a difference in any written field counts, not
        // only in type and number.
        string slots = Json.Write(inventory.slots);
        game.Press(Key.P);
        game.Find<OptionManager>().fov = 95;
        var (stood, spawn) = (game.Position, GameManager.Instance.playerSpawnPosition);

        string file = Close(game);
        var saved = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        Assert.Equal("PlayerData-Superflat.json", Path.GetFileName(file));
        // Sequences are compared in order, so a field that is added, renamed or moved in the saved
        // record fails here.
        Assert.Equal(
            ["position", "spawnPosition", "creativeMode", "playerHp", "playerHunger", "inventorySlots", "chestPositions", "blueprint", "worldSeedOffset"],
            saved.Select(field => field.Key));
        // The height is saved 4 above where the player stood. The restored player drops back,
        // which is why the position after Reopen equals stood again.
        Assert.Equal(stood.Y + 4, (float)saved["position"]!["y"]!);
        Assert.Equal("""{"type":30,"count":1,"durability":17,"index":4}""", saved["inventorySlots"]![4]!.ToJsonString());

        Reopen(game);
        Assert.Equal(slots, Json.Write(game.Player.inventory.slots));
        Assert.Equal([chest], game.Player.inventory.chestBlocks);
        Assert.Equal(BlockType.Chest, game.World.TypeAt(chest));
        Assert.Equal((stood, spawn), (game.Position, GameManager.Instance.playerSpawnPosition));
        Assert.Equal((true, 95), (game.Player.csm.creativeMode, Camera.Main!.FieldOfView));
    }

    [Fact]
    public void BoughtPowersApplyInEveryWorldAndFlightOnlyAfterTheRestore()
    {
        using var game = GameDriver.Playing();
        Prefs.SetInt("jump", 1);
        Prefs.SetInt("fly", 1);
        Close(game);
        Reopen(game);
        // The bought jump is already in force on landing, 10.15 × 1.5 = 15.225, while creative
        // mode is still off. It comes on about 4 seconds after the scene loaded.
        Assert.Equal((10.15f * 1.5f, 4.317f, false), (game.Player.jumpForce, game.Player.walkSpeed, game.Player.csm.creativeMode));
        game.WaitUntil(() => game.Player.csm.creativeMode);
        Assert.Equal(4, Time.SinceSceneLoad, 0.1f);
    }

    /// <summary>
    /// The player is saved 4 cells above their feet, so the heights surround that point. A roof at
    /// 2 touches the head and lies below the saved height, one at 4 fills the cell of the saved
    /// feet, and one at 5 that of the saved head.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void ARoofedPlayerResumesUnderTheRoof(int roofHeight)
    {
        using var game = GameDriver.Playing();
        var (stood, roof) = (game.Position, game.FeetCell + Vector3Int.Up * roofHeight);
        game.Fill(BlockType.Stone, roof, roof);
        Close(game);
        Reopen(game);
        Assert.Equal(stood, game.Position);
    }

    [Fact]
    public void APlayerFarFromTheOriginWaitsForTheirGround()
    {
        using var game = GameDriver.InNewWorld("Far");
        game.Land();
        game.Press(Key.P);
        var perch = new Vector3Int(2000, 90, -2001);
        game.Teleport(perch);
        game.Fill(BlockType.Brick, perch, perch);
        // One cell up puts the player on top of the brick instead of inside it.
        game.Teleport(perch + Vector3Int.Up);
        game.Land();
        var stood = game.Position;
        game.Restart();

        // Frames race ahead of the workers, as on a slow machine; closing again meanwhile must not move the player either.
        game.WaitsForWorkers = false;
        (fovSlider.worldName, fovSlider.seed) = ("Far", GameDriver.DefaultSeed);
        // The scene is loaded directly, since Reopen would open the flat world and wait for the
        // landing. The static world name and seed are assigned before each load.
        Scenes.Load("World2");
        game.Step(3);
        game.Restart();
        (fovSlider.worldName, fovSlider.seed) = ("Far", GameDriver.DefaultSeed);
        Scenes.Load("World2");
        // The upper bound is the 4 cells added on saving. The player may hang there or already
        // stand, but a frame below the old height means they fell through ground that had not
        // arrived.
        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            Assert.InRange(game.Position.Y, stood.Y, stood.Y + 4);
        }

        game.WaitsForWorkers = true;
        game.Land();
        Assert.Equal(stood, game.Position);
    }

    [Fact]
    public void EveryNewWorldOfARunPutsThePlayerOnItsGround()
    {
        using var game = new GameDriver();
        // One driver runs all four worlds without a restart, so anything static left over from the
        // world before would show. World2 comes first, after Superflat and after itself, and the
        // offset differs each time, such as (194, -62, 26) for index 2.
        foreach (var (index, scene) in new[] { "World2", "Superflat", "World2", "World2" }.Index())
        {
            game.OpenWorld($"World {index}", scene, new Vector3Int(index * 97, -index * 31, index * 13));
            game.Land();
            Assert.Equal(GameManager.spawnPositionPlayer!.globalWorldPosition.Centre.Flat, game.FeetCell.Centre.Flat);
            // The player fills two cells, feet and head, and both must be free.
            Assert.False(game.World.IsSolid(game.FeetCell) || game.World.IsSolid(game.FeetCell + Vector3Int.Up));
            Assert.Equal(20, PlayerHealthHunger.health);
        }
    }

    [Fact]
    public void TheGameSavesItselfAndCanBeLeftAsItWasFound()
    {
        using var game = GameDriver.Playing();
        string file = Close(game);
        // Read between closing and reopening, this is the text that NoSave has to bring back,
        // although an automatic save has overwritten the file by then.
        string found = File.ReadAllText(file);
        Reopen(game);
        game.Give(BlockType.Brick);

        game.WaitUntil(() => game.Sees("Saving…"), seconds: 31);
        // The wait above allows 31 seconds, so this line is what pins the save to the 30th second.
        Assert.Equal(30, Time.SinceSceneLoad, 0.1f);
        Assert.NotEqual(found, File.ReadAllText(file));
        game.Picture("play-saving");
        game.WaitUntil(() => !game.Sees("Saving…"), seconds: 2.1);

        game.Find<AutoSave>().NoSave();
        Assert.Equal(found, Files.ReadText(file));
    }

    /// <summary>
    /// Where the position or the health is unreadable, all 5 bricks stay. Where the bricks' own
    /// slot is spoilt, only they are lost. Apples and a health of 20 are expected in every row.
    /// </summary>
    [Theory]
    [InlineData("\"position\":\\{\"x\":[^,]*", "\"position\":{\"x\":\"NaN\"", 5)]
    [InlineData("\"playerHp\":[^,]*", "\"playerHp\":\"NaN\"", 5)]
    [InlineData("\"count\":5", "\"count\":-5", 0)]
    [InlineData("\"type\":283", "\"type\":9999", 0)]
    [InlineData("\\{\"type\":283[^}]*}", "null", 0)]
    public void ABadEntryIsSkippedAndNothingElseIsLost(string pattern, string replacement, int bricksLeft)
    {
        using var game = GameDriver.Playing();
        game.Give(BlockType.Brick, 5);
        game.Give(BlockType.Apple, 2);
        string file = Close(game);
        // No chest was placed, so the list is empty and this exact text matches. Every row
        // therefore also reads a record that lacks the field.
        string older = File.ReadAllText(file).Replace(",\"chestPositions\":[]", "");
        File.WriteAllText(file, System.Text.RegularExpressions.Regex.Replace(older, pattern, replacement));

        Reopen(game);
        Assert.Equal((bricksLeft, 2, 20), (game.Carried(BlockType.Brick), game.Carried(BlockType.Apple), PlayerHealthHunger.health));
        // Exactly one entry of warning level or above may be logged, and it must name the file.
        Assert.Contains(file, Assert.Single(game.Logged, entry => entry.Level >= LogLevel.Warning).Text);
    }

    [Fact]
    public void DamagedFilesAreSetAsideAndTheWorldOpens()
    {
        using var game = GameDriver.Playing();
        var brick = game.PlaceBlockAhead(BlockType.Brick);
        string file = Close(game);
        File.WriteAllText(file, "{\"position\":");
        // The player file is cut off in the middle, whereas this one parses and only holds values
        // out of range, so the two take different ways through loading.
        File.WriteAllText(Data.FilePath, """{"fov":"NaN","volume":35,"musicVol":1e9,"sensitivity":1e30,"texture":-3}""");

        Reopen(game);
        var options = game.Find<OptionManager>();
        // NaN gives 80, the valid 35 is kept, 1e9 comes down to 40, 1e30 to 4, and -3 goes up to
        // 0.
        Assert.Equal((80, 35, 40, 4, 0), (options.fov, options.volume, options.musicvolume, options.sensitivity, options.texture));
        Assert.Equal("{\"position\":", File.ReadAllText(file + ".damaged"));
        // The placed brick outlives the loss of the player file.
        Assert.Equal(BlockType.Brick, game.World.TypeAt(brick));
        Assert.Equal(2, game.Logged.Count(entry => entry.Level >= LogLevel.Warning));
        game.Wait(1);
        Assert.Equal(0.35f, Audio.ListenerVolume);

        game.Give(BlockType.Apple);
        Close(game);
        // This is valid JSON but an array where an object is expected, so it too is set aside and
        // the volume returns to 100. The player file is whole this time, and the apple survives.
        File.WriteAllText(Data.FilePath, "[]");
        Reopen(game);
        Assert.Equal((1, 100), (game.Carried(BlockType.Apple), game.Find<OptionManager>().volume));
        Assert.True(File.Exists(Data.FilePath + ".damaged"));
    }

    /// <summary>Closes the window, and answers the player file's path.</summary>
    static string Close(GameDriver game)
    {
        // The path comes from the SaveData of the running game, so it must be asked for before
        // Restart.
        string file = game.Find<SaveData>().PlayerFilePath!;
        game.Restart();
        return file;
    }

    static void Reopen(GameDriver game)
    {
        game.OpenFlatWorld();
        game.Land();
    }
}
