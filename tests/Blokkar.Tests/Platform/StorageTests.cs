/*
 * Checks what reaches the data folder and what comes back from it: preferences, queued file
 * writes, JSON records and the log. Several tests restart the game in between, so that the values
 * come from disk and not from memory.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Blokkar.Tests;

public sealed class StorageTests
{
    [Fact]
    public void PreferencesOutliveARestartAndKeepTheirKinds()
    {
        using var game = new GameDriver();
        Prefs.SetInt("coins", -3);
        // A whole number, to see that it is still a float after the restart: asking for it as an
        // int gives the fallback, 7.
        Prefs.SetFloat("time", 12);
        Prefs.SetString("name", "Zoé");
        game.Restart();

        Assert.Equal((-3, 12f, "Zoé"), (Prefs.GetInt("coins"), Prefs.GetFloat("time"), Prefs.GetString("name")));
        Assert.Equal(7, Prefs.GetInt("time", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ints":{"coins":""")]
    [InlineData("""{"ints":{"coins":"many"}}""")]
    public void ADamagedPreferenceFileIsSetAside(string damaged)
    {
        using var game = new GameDriver();
        string path = Path.Combine(game.DataFolder, Prefs.FileName);
        // The action runs while the game is closed, so the next start is the first to read the
        // damaged text.
        game.Restart(() => File.WriteAllText(path, damaged));

        Assert.False(Prefs.Has("coins"));
        // Saving new preferences afterwards must neither raise a second error nor touch the copy
        // that was set aside.
        Prefs.SetInt("coins", 1);
        game.Step();

        Assert.Single(game.Errors);
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void AReadSeesTheLastOfManyQueuedWrites()
    {
        using var game = new GameDriver();
        string path = Path.Combine(game.DataFolder, "new", "file.txt");
        // The writes are not awaited, and the folder "new" is not there yet. The read must still
        // give the last version.
        for (int i = 1; i <= 20; i++)
            Files.Write(path, $"version {i}");

        Assert.Equal("version 20", Files.ReadText(path));
    }

    [Fact]
    public void RecordsAreWrittenAsPlainFieldsWhateverTheCulture()
    {
        // The hidden field, the empty dictionary and the computed Count are left out, and the enum
        // is written as its number.
        const string Expected = """{"share":0.5,"at":{"x":1.5,"y":2,"z":3},"cell":{"x":1,"y":-2,"z":3},"kinds":[2]}""";
        var culture = CultureInfo.CurrentCulture;
        // A culture with a decimal comma would turn 0.5 into "0,5", which breaks the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            var record = new Sample { share = 0.5f, at = new(1.5f, 2, 3), cell = new(1, -2, 3), kinds = [BlockType.Dirt], hidden = 1 };
            Assert.Equal(Expected, Json.Write(record));
            Assert.Equal(Expected, Json.Write(Json.Read<Sample>(Expected)));
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ASilencedLogStillFilesErrors()
    {
        using var game = new GameDriver();
        Log.Info("heard");
        Log.Enabled = false;
        Log.Warning("hushed");
        // The braces must come out as written and not be taken for a placeholder.
        Log.Error("failed {save}");
        game.Restart();

        string[] lines = File.ReadAllLines(Path.Combine(game.DataFolder, "logs", "blokkar.log"));
        // What stands before the first bracket differs from run to run, so it is cut off.
        Assert.Equal(["[Information] heard", "[Error] failed {save}"], lines.Select(line => line[line.IndexOf('[')..]));
    }

    sealed class Sample
    {
        public float share;
        public Vector3 at;
        public Vector3Int cell;
        public List<BlockType> kinds = [];
        public Dictionary<int, int> lookup = [];
        [JsonIgnore] public int hidden;

        public int Count => kinds.Count;
    }
}
