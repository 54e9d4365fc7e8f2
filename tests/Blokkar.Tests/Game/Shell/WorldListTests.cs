/*
 * Checks how saved worlds are listed, selected, deleted, reopened and named. Save writes world
 * folders with a chosen record and timestamp, OpenList then brings up the list, and the tests
 * click entries by their visible text. The outcome is read from the disk, from the active scene
 * and from the static fields of fovSlider. xUnit makes a new instance for each test, so each has
 * its own driver, which Dispose ends.
 */
using System.Runtime.CompilerServices;

namespace Blokkar.Tests;

public sealed class WorldListTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void BothFormsAreListedNewestFirstPastEveryDamagedFolder()
    {
        Save("Plain", Record("Plain"), minutesAgo: 9);
        Save("Garbage", "{{{", minutesAgo: 1);
        Save("Empty", "", minutesAgo: 2);
        Save("Other JSON", """{"a":1}""", minutesAgo: 3);
        Save("Packed", World.Compress(Record("<b>Packed</b>")), minutesAgo: 4);
        // Neither this folder, despite its valid record, nor the one without a record may appear
        // in the list below.
        Save("chunks", Record("chunks"));
        Directory.CreateDirectory(Path.Combine(SavePaths.Root, "No record"));
        OpenList();

        // A damaged record is set aside, and its world stays under its folder's name, the time of its last save and a lost seed.
        var listed = Scenes.FindAll<WorldButton>().Select(entry => entry.world!).ToList();
        Assert.Equal(["Garbage", "Empty", "Other JSON", "Packed", "Plain"], listed.Select(world => world.FolderName));
        Assert.Equal([true, true, true, false, false], listed.Select(world => world.IsSeedLost));
        // The title shows the record's name with its tags as plain text, the line below it the
        // folder's name. Times count back from 14:07, so four minutes ago reads 14:03.
        Assert.True(game.Sees("<b>Packed</b>") && game.Sees("Packed (05/03/24 14:03") && game.Sees("Garbage (05/03/24 14:06"));
        Assert.Single(game.Logged, entry => entry.Text.Contains("holds no world", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWayBackFromADimensionPickedInTheShopFindsTheWorldsListed()
    {
        Save("Home", Record("Home"));
        Prefs.SetInt(Dimensions.Sky.Name, 1);
        game.OpenMainMenu();
        foreach (var control in (string[])["Shop", "Dimensions", MenuText.SkyLand.English, "Back", "Delete"])
            game.Click(control);

        // The bracket ties the match to an entry's folder line, where the time follows the name.
        Assert.True(game.Sees("Home ("));
    }

    [Fact]
    public void AnEntryOpensAndDeletesItsOwnFolderWhateverItsRecordSays()
    {
        // Records and folders disagree on purpose: the entry shown as "Original" lives in Copy,
        // and the one shown as ".." lives in Original. Using a record's name as a path would hit
        // the wrong folder.
        Save("Copy", Record("Original"));
        Save("Original", Record(".."), minutesAgo: 1);
        OpenList();
        game.Click("..");
        game.Click("Delete");
        game.Click("Cancel");
        Assert.Equal(2, Files.Folders(SavePaths.Root).Length);

        // The first click asks and the second confirms; the cancelled round above left both
        // folders in place.
        game.Click("Delete");
        game.Click("Delete");
        Assert.Equal(["Copy"], Files.Folders(SavePaths.Root).Select(Path.GetFileName));
        game.Click("Play");
        Assert.False(Scenes.IsLoading, "Nothing is selected any more.");

        // An empty scene stands under the name, so loading finishes without building a world.
        Scenes.Register("World2", () => { });
        // One click selects the entry and the next opens it. The folder's name becomes the world's
        // name, while the seed comes from the record.
        game.Click("Original");
        game.Click("Original");
        game.Step();
        Assert.Equal(("World2", "Copy", new Vector3Int(1, 2, 3)), (Scenes.ActiveName, fovSlider.worldName, fovSlider.seed));
    }

    /// <summary>
    /// Each visited scene leaves an edit log. World2 goes before Superflat and Superflat before
    /// SkyWorld; with no log, or just one of an unknown scene, World2 is the answer.
    /// </summary>
    [Theory]
    [InlineData("", "World2")]
    [InlineData("Superflat", "Superflat")]
    [InlineData("SkyWorld", "SkyWorld")]
    [InlineData("SkyWorld Superflat", "Superflat")]
    [InlineData("Superflat World2", "World2")]
    [InlineData("Unknown", "World2")]
    public void AWorldThatWasNeverInTheOverworldReopensWhereItBegan(string visited, string expected)
    {
        var folder = Save("Home", Record("Home"));
        foreach (var scene in visited.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            File.WriteAllText(SavePaths.EditLog(folder, scene), "{}");

        Assert.Equal(expected, SavedWorld.ReadAll(Scenes.Names).Single().Scene);
    }

    [Fact]
    public void ANameIsRefusedOrMadeFree()
    {
        Save("My World", Record("My World"));
        Save("My World (1)", Record("My World (1)"));
        OpenList();
        game.Click("New world");
        Assert.True(game.Sees("My World (2)"));

        // A null folder marks a refused name. "my world" gets a number because names are compared
        // without regard to case, and "chunks" because it is reserved; outer spaces are trimmed.
        var screen = game.Find<WorldCreationMenuManager>();
        (string Typed, string? Folder)[] names =
        [
            ("", null), ("   ", null), ("..", null), ("../up", null), ("a\\b", null), ("C:", null), ("why?", null), ("dot.", null),
            ("nul", null), ("COM1.txt", null), ("my world", "my world (2)"), (" padded ", "padded"), ("Console", "Console"),
            ("chunks", "chunks (1)"), ("playersettings.json", "playersettings.json (1)"), ("Thế giới", "Thế giới"),
        ];
        foreach (var (typed, folder) in names)
        {
            game.Type("World name", typed);
            Assert.Equal((typed, folder is null), (typed, screen.Object.Find("Done")!.Require<UIButton>().isDisabled));
            // An empty box disables the button without a message, whereas one holding just spaces
            // does show it.
            Assert.Equal(folder is null && typed != "", game.Sees("cannot have this name"));
            Assert.Equal(folder, screen.CreateWorld() ? fovSlider.worldName : null);
        }
    }

    [Fact]
    public void TheEntryLastPressedIsNotKeptOnceTheMenuHasEnded()
    {
        Save("Home", Record("Home"));
        OpenList();
        game.Click("Home");
        var pressed = Watch();
        game.Open(WorkshopScene.Name);
        game.Wait(1);

        // An object with a finalizer survives the first collection, so a second one follows once
        // finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(pressed.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the button lingers in the test's own stack
    /// frame, which could keep it alive through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Watch() => new(WorldButton.currentWorldButton ?? throw new InvalidOperationException("Nothing is pressed."));

    static string Record(string name) => Json.Write(new WorldSaveData { worldName = name, seedOffset = new Vector3Int(1, 2, 3) });

    static string Save(string name, string record, int minutesAgo = 0)
    {
        var folder = Directory.CreateDirectory(Path.Combine(SavePaths.Root, name)).FullName;
        var file = Path.Combine(folder, SavePaths.WorldFileName);
        File.WriteAllText(file, record);
        // Set after the write, which would otherwise stamp the file with the current time and
        // spoil the order.
        File.SetLastWriteTime(file, new DateTime(2024, 3, 5, 14, 7, 0, DateTimeKind.Local).AddMinutes(-minutesAgo));
        return folder;
    }

    /// <summary>
    /// Call it after the saves are written. The extra frames let the list fill before a test looks
    /// at it.
    /// </summary>
    void OpenList()
    {
        game.OpenMainMenu();
        game.Click("Play");
        game.Step(3);
    }
}
