using System.Text;

namespace Blokkar.Tests;

/// <summary>The journal of a save that was cut short is finished at the next start, wherever the data folder is named from.</summary>
public sealed class JournalTests
{
    /// <summary>Creating the folder, the file, writing, flushing and renaming it: after these the new set is in its journal.</summary>
    const int StepsOfTheJournal = 5;

    /// <summary>
    /// Ways of naming one folder "data" beside a folder "deep" that holds a link "link" to it. The system climbs out of a link
    /// from where it leads, so "deep/link/.." is the folder that holds "data", and not "deep".
    /// </summary>
    public static TheoryData<string> Spellings => ["data", "data/", "data/.", "./data", "deep/link", "deep/link/", "deep/link/../data//", "relative"];

    [Theory]
    [MemberData(nameof(Spellings))]
    public void AJournalLeftInAFolderSpelledAnyWayIsFinishedAndTheLockIsOne(string spelling)
    {
        using var temp = new TempFolder();
        string data = temp["data"], folder = Spell(temp, spelling);
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(temp["deep"]);
        Directory.CreateSymbolicLink(Path.Combine(temp["deep"], "link"), data);

        using (var held = FolderLock.Take(data))
            Assert.Throws<DataFolderInUseException>(() => new Engine(new HostSettings { DataFolder = folder }).Dispose());

        var disk = new FailingDisk { StepsUntilFailure = StepsOfTheJournal, StaysFailed = true };
        using var game = new GameDriver(host => host with { Disk = disk, DataFolder = folder });
        string saved = Path.Combine(data, "world", "file.txt");
        Assert.False(game.Await(Files.Commit([new FileWrite(Path.Combine(App.DataFolder, "world", "file.txt"), "new")])));
        Assert.True(File.Exists(Path.Combine(data, "saving.journal")));

        game.Restart(whileClosed: disk.Heal);
        Assert.Equal("new", File.ReadAllText(saved));
        Assert.False(File.Exists(Path.Combine(data, "saving.journal")), "The journal was not finished.");
        Assert.Empty(Directory.GetFiles(data, "*.damaged"));
    }

    [Fact]
    public void AJournalThatNamesAFileOutsideTheDataFolderIsSetAsideUnused()
    {
        using var temp = new TempFolder();
        string data = temp["data"];
        Directory.CreateDirectory(data);
        File.WriteAllBytes(Path.Combine(data, "saving.journal"), Journal(("inside.txt", "in"), ("../outside.txt", "out")));

        using var game = new GameDriver(host => host with { DataFolder = data });
        Assert.False(File.Exists(temp["outside.txt"]), "A journal wrote outside the data folder.");
        Assert.False(File.Exists(Path.Combine(data, "inside.txt")), "Half of a refused journal was used.");
        Assert.True(File.Exists(Path.Combine(data, "saving.journal.damaged")));
    }

    static string Spell(TempFolder temp, string spelling) => spelling == "relative"
        ? Path.GetRelativePath(Directory.GetCurrentDirectory(), temp["data"])
        : temp.Path + "/" + spelling;

    /// <summary>A journal as a save writes it: a mark, the count, each file's path within the data folder and its bytes, the mark.</summary>
    static byte[] Journal(params (string Path, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8))
        {
            writer.Write("Blokkar saves");
            writer.Write(files.Length);
            foreach (var (path, text) in files)
            {
                writer.Write(path);
                writer.Write(Encoding.UTF8.GetByteCount(text));
                writer.Write(Encoding.UTF8.GetBytes(text));
            }
            writer.Write("Blokkar saves");
        }
        return bytes.ToArray();
    }
}
