/*
 * Damages the files of a saved world and checks what the game reports, keeps and recovers.
 * SaveAWorld makes a world with one brick laid and two left in the pockets, the restart callback
 * spoils a file, and OpenFromTheList opens the world again through the menus. The seed, the laid
 * brick and the carried bricks then show which part of the save was lost. The world must be fully
 * written before the damage is done, or the files would not hold what the tests expect to recover.
 */
using static Blokkar.BlockType;
using Path = System.IO.Path;

namespace Blokkar.Tests;

/// <summary>A damaged file of a save is kept beside its place, told of once, and costs only what it held.</summary>
public sealed class DamagedSaveTests
{
    const string Name = "Kept";
    const int Bricks = 3;

    static readonly Vector3Int Seed = new(7, -8, 9);

    /// <summary>
    /// Each row gives the file relative to the world folder, its damaged content, a part of the
    /// report, the block then found at the brick's cell, and the bricks carried. Only the player
    /// file costs the pockets, and only the chunk file costs the laid brick.
    /// </summary>
    public static TheoryData<string, string, string, BlockType, int> DamagedFiles => new()
    {
        { "world.json", "not Base64!", "terrain was restored from its player file", Brick, Bricks - 1 },
        { "PlayerData-Superflat.json", """{"position":""", "start again at the spawn with empty pockets", Brick, 0 },
        { "../PlayerSettings.json", "[1,", "settings are back to their defaults", Brick, Bricks - 1 },
        { "chunk-Superflat.json", """{"blockPosition":[{"x":""", "opens on its own terrain without them", Air, Bricks - 1 },
        { "../../../saving.journal", "Blokkar saves?", "The file “saving.journal” was damaged", Brick, Bricks - 1 },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsKeptAndToldOfOnceAndTheWorldOpensFromTheList(
        string file, string damage, string told, BlockType standing, int carried)
    {
        using var game = new GameDriver();
        var (folder, cell) = SaveAWorld(game);
        var path = Path.GetFullPath(Path.Combine(folder, file));
        game.Restart(() => File.WriteAllText(path, damage));

        OpenFromTheList(game);
        game.WaitUntil(() => game.Sees(told), $"the report of \"{file}\"");
        var keptAs = Path.GetFileName(path) + ".damaged";
        // Looks only at layout faults that mention the kept file's name; others do not fail this
        // test.
        Assert.DoesNotContain(game.LayoutFaultsEverywhere(), fault => fault.Contains(keptAs, StringComparison.Ordinal));
        game.WaitUntilPlayable();
        game.Land();

        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));
        // The seed must survive in all rows, even with world.json damaged, since the player file
        // holds a copy.
        Assert.Equal((Seed, standing, carried), (game.World.mapSeedOffset, game.World.TypeAt(cell), game.Carried(Brick)));
        Assert.True(game.Sees(told), "The report ended with the menu that gave it.");
        // The report outlives the menu but must go by itself, so that its absence after the return
        // to the menu shows it is not given again.
        game.WaitUntil(() => !game.Sees(told), "the report to end", seconds: 15);
        game.OpenMainMenu();
        game.Click("Play");
        game.Wait(1);
        Assert.False(game.Sees(told), "A report was given twice.");
    }

    /// <summary>
    /// The seed is removed from both places that hold it, world.json and the player file. The game
    /// must then ask first: Cancel stays in the main menu, and New terrain opens the world with its
    /// edits under another seed.
    /// </summary>
    [Fact]
    public void AWorldWhoseSeedIsLostEverywhereOpensOnNewTerrainOnlyWhenThePlayerSaysSo()
    {
        using var game = new GameDriver();
        var (folder, cell) = SaveAWorld(game);
        var playerFile = Path.Combine(folder, "PlayerData-Superflat.json");
        game.Restart(() =>
        {
            File.WriteAllText(Path.Combine(folder, "world.json"), "{");
            // Replace changes nothing if the text is not found, so this relies on Json.Write
            // giving the seed exactly as the player file spells it. Otherwise the copy would
            // survive and the question below would not appear.
            File.WriteAllText(playerFile, File.ReadAllText(playerFile).Replace($"\"worldSeedOffset\":{Json.Write(Seed)}", "\"worldSeedOffset\":null"));
        });

        OpenFromTheList(game);
        Assert.True(game.Sees("No copy of its terrain is left"));
        Assert.True(game.Sees("Open it on new terrain?"));
        game.Click("Cancel");
        game.Wait(1);
        Assert.Equal(MainMenuScene.Name, Scenes.ActiveName);

        // Cancel has left the world list open, so the world is picked again without going through
        // the main menu.
        game.Click(Name);
        game.Click("Play");
        game.Click("New terrain");
        game.WaitUntilPlayable();
        Assert.Equal((Name, Brick), (game.World.worldName, game.World.TypeAt(cell)));
        Assert.NotEqual(Seed, game.World.mapSeedOffset);
    }

    /// <summary>A survivor lays a brick of three in a new world, which is saved and closed. Answers its folder and the brick's cell.</summary>
    static (string Folder, Vector3Int Cell) SaveAWorld(GameDriver game)
    {
        CreativeSurvivalMode.creative = false;
        game.OpenWorld(Name, WorldScene.Superflat with { Terrain = Terrains.Lawn, RenderDistance = 2 }, Seed);
        game.Land();
        game.Give(Brick, Bricks);
        // The cell two blocks ahead of the player, taken after landing so that the position has
        // settled.
        var cell = Vector3Int.Floor(game.Position + game.Player.objects.moveDirection.Forward * 2);
        game.Place(cell);
        game.Find<AutoSave>().SaveNow();
        // The save is written in the background; without this wait a test could read or damage a
        // file before it is complete.
        game.Await(Files.PendingWrites);
        return (SavePaths.WorldFolder(Name)!, cell);
    }

    static void OpenFromTheList(GameDriver game)
    {
        game.OpenMainMenu();
        game.Click("Play");
        game.Click(Name);
        game.Click("Play");
    }
}
