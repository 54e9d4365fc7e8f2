/*
 * Tests how a world is written to disk and read back: the edit log, the world record and the chunk
 * files. The tests put prepared or damaged files into the save folder of a world named Bare, or
 * save a running world, then open it again and compare blocks, log lines and file contents. Saving
 * runs asynchronously, so a test awaits the save before it looks at the files, except where
 * overlapping saves are the point. Chunk files are read only outside play mode, which is why some
 * tests switch that mode before loading.
 */
using System.IO.Compression;
using System.Text;
using static Blokkar.BlockType;
using static Blokkar.Tests.TestWorlds;
using Path = System.IO.Path;

namespace Blokkar.Tests;

public class SaveTests
{
    const string Log = "chunk-Bare.json";
    const string ChunkFile = "chunks/0_0_0.json";
    const string Origin = """{"x":0,"y":0,"z":0}""";

    /// <summary>
    /// One block above the ground and in a chunk with a negative x: world position (-3, 41, 17) is
    /// stored as block (13, 41, 1) of the chunk at (-16, 0, 16).
    /// </summary>
    static readonly Vector3Int Cell = new(-3, Ground + 1, 17);

    /// <summary>
    /// Each row breaks a different check: text that is empty, cut off or not JSON, lists that are
    /// missing or differ in length, a packed record that is cut or unpacks to millions of
    /// characters, and chunk data with the wrong position, a run longer than the 4096 cells of a
    /// section, or a section starting at the world's height of 96.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { Log, "" },
        { Log, "{}" },
        { Log, """{"blockPosition":[{"x":1,"y":""" },
        { Log, """{"blockPosition":null,"chunkPosition":null,"blockType":null}""" },
        { Log, $$"""{"blockPosition":[{{Origin}}],"chunkPosition":[],"blockType":[4]}""" },
        { "world.json", "not Base64!" },
        { "world.json", World.Compress("""{"worldName":"Bare","seedOffset":{"x":1,"y":2,"z":3}}""")[..40] },
        { "world.json", World.Compress($$"""{"worldName":"Bare",{{new string(' ', 5_000_000)}}"seedOffset":{{Origin}}}""") },
        { ChunkFile, "[1, 2" },
        { ChunkFile, """{"position":{"x":16,"y":0,"z":0},"sections":[]}""" },
        { ChunkFile, $$"""{"position":{{Origin}},"sections":[{"blocks":[{"type":4,"length":4097}],"yOffset":0}]}""" },
        { ChunkFile, $$"""{"position":{{Origin}},"sections":[{"blocks":[{"type":285,"length":1}],"yOffset":0}]}""" },
        { ChunkFile, $$"""{"position":{{Origin}},"sections":[{"blocks":[],"yOffset":96}]}""" },
    };

    [Fact]
    public void TheFilesHaveTheirFormats()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat());
        world.SetBlock(Cell, Stone);

        Assert.True(game.Await(world.SaveWorld()));

        // Entry i of the three lists together describes one edit, with the block's position
        // counted from its chunk's corner.
        Assert.Equal("""{"blockPosition":[{"x":13,"y":41,"z":1}],"chunkPosition":[{"x":-16,"y":0,"z":16}],"blockType":[4]}""",
            File.ReadAllText(Path.Combine(game.DataFolder, ".blokkarTrelvo/saves/Bare", Log)));
        // The world record is JSON in UTF-16, packed with gzip and written as Base64, whereas the
        // edit log is plain JSON.
        var packed = new MemoryStream(Convert.FromBase64String(File.ReadAllText(PathOf("world.json"))));
        using var text = new StreamReader(new GZipStream(packed, CompressionMode.Decompress), Encoding.Unicode);
        Assert.Equal("""{"worldName":"Bare","seedOffset":{"x":120,"y":-37,"z":301}}""", text.ReadToEnd());
    }

    /// <summary>
    /// Each record of the files is written as its fields in their order, and read back whole: the texts, given here over several lines,
    /// are those that the records had when reflection described them, before their descriptions were generated at build time.
    /// </summary>
    [Fact]
    public void TheRecordsKeepTheirTexts()
    {
        Check(new WorldSaveData { worldName = "Zoé's \"home\"", seedOffset = new(1, -2, 3) },
            """{"worldName":"Zoé's \"home\"","seedOffset":{"x":1,"y":-2,"z":3}}""");
        Check(new ChunksSaving { blockPosition = [new(1, 2, 3)], chunkPosition = [new(-16, 0, 16)], blockType = [Brick] },
            """{"blockPosition":[{"x":1,"y":2,"z":3}],"chunkPosition":[{"x":-16,"y":0,"z":16}],"blockType":[283]}""");
        var section = new ChunkSectionSaveData { blocks = [new() { type = Dirt, length = 4096 }], yOffset = 16 };
        Check(new ChunkSaveData { position = new(16, 0, -32), sections = [section] },
            """{"position":{"x":16,"y":0,"z":-32},"sections":[{"blocks":[{"type":2,"length":4096}],"yOffset":16}]}""");
        var player = new DataFixed
        {
            position = new(1.5f, 40, -2),
            spawnPosition = new(0, 41, 0),
            creativeMode = true,
            playerHp = 18,
            playerHunger = 7.25f,
            inventorySlots = [new() { type = Brick, count = 3, durability = 0.5f, index = 2 }],
            chestPositions = [new(1, 2, 3)],
            blueprint = [new() { cell = new(4, 5, 6), type = Stone }],
            worldSeedOffset = new(120, -37, 301),
        };
        Check(player, """
            {"position":{"x":1.5,"y":40,"z":-2},"spawnPosition":{"x":0,"y":41,"z":0},"creativeMode":true,"playerHp":18,
            "playerHunger":7.25,"inventorySlots":[{"type":283,"count":3,"durability":0.5,"index":2}],"chestPositions":[{"x":1,"y":2,"z":3}],
            "blueprint":[{"cell":{"x":4,"y":5,"z":6},"type":4}],"worldSeedOffset":{"x":120,"y":-37,"z":301}}
            """);
        Check(Data.Defaults(), """
            {"autoJump":1,"coords":1,"brightness":-4,"chunkRender":0,"GUIScale":0,"fov":80,"volume":100,"Shader":0,"texture":0,
            "MotionBlur":false,"post":true,"musicVol":40,"sensitivity":4,"autoRun":0,"cloud":0,"saturation":0.4,"control":1}
            """);
        // JSON has no number for NaN, so it is written as a string, and reading must turn it back.
        Check(new SaveLoadChunk.ChunkDataSave { position = new(0.5f, float.NaN, 2) },
            """{"position":{"x":0.5,"y":"NaN","z":2},"chunkRenderer":null}""");

        // Line breaks are removed before comparing, so long texts can be laid out over several
        // lines above. Reading and writing once more shows any field that reading loses, because
        // its value would change in the second text.
        static void Check<T>(T record, string lines)
        {
            var text = lines.ReplaceLineEndings("");
            Assert.Equal(text, Json.Write(record));
            Assert.Equal(text, Json.Write(Json.Read<T>(text)));
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileCostsOneLogLineAndIsKept(string file, string content)
    {
        using var game = new GameDriver();
        Put(file, content);

        // Chunk files are ignored in play mode, so their rows need it off to reach the damage at
        // all.
        game.LoadBareWorld(Flat(), configure: world => world.isInPlayMode = file != ChunkFile);
        // Nine chunks are the start chunk and its eight neighbours. Waiting for them makes sure
        // that loading has got past the damaged file.
        game.WaitUntil(() => game.World.worldData.chunkDict.Count == 9);
        // Saving again must neither touch the copy of the damaged file nor log a second error.
        game.Await(game.World.SaveWorld());

        Assert.Contains(Path.GetFileName(file), Assert.Single(game.Errors));
        Assert.Equal(content, File.ReadAllText(PathOf(file) + ".damaged"));
        // The terrain must still be generated as usual, whichever file was damaged.
        Assert.Equal(Grass, game.World.TypeAt(new Vector3Int(1, Ground, 1)));
    }

    /// <summary>A byte changed at the start of the file, in the first edit, in the middle of the second list, and the end cut off.</summary>
    [Theory]
    [InlineData("start", -1)]
    [InlineData("first edit", 0)]
    [InlineData("middle", 6)]
    [InlineData("end", 11)]
    public void ADamagedEditLogBringsBackEveryEditThatCanStillBeRead(string damage, int lost)
    {
        const int Edits = 12;
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat());
        // The edits lie two cells apart and alternate between brick and stone, so an entry matched
        // with the wrong position or type would show. Even numbers are bricks.
        var cells = Enumerable.Range(0, Edits).Select(i => (Cell: Cell + new Vector3Int(2 * i, 0, 0), Type: i % 2 == 0 ? Brick : Stone)).ToList();
        cells.ForEach(edit => world.SetBlock(edit.Cell, edit.Type));
        game.Await(world.SaveWorld());

        var path = PathOf(Log);
        var text = File.ReadAllText(path);
        // Damage at the start costs nothing, since the entries themselves are whole; -1 stands for
        // that. The seventh brace of the second list opens entry 6, and cutting three characters
        // removes the type of the last entry with the closing brackets. Losing one part of an
        // entry must not shift the others.
        var damaged = damage switch
        {
            "start" => "X" + text[1..],
            "first edit" => Spoil(text, text.IndexOf("\"blockPosition\":[", StringComparison.Ordinal), 1),
            "middle" => Spoil(text, text.IndexOf("\"chunkPosition\":[", StringComparison.Ordinal), 7),
            _ => text[..^3],
        };
        // The file is changed while the game is closed, so the reopened world reads the damaged
        // text.
        game.Restart(() => File.WriteAllText(path, damaged));
        world = game.OpenBareWorld(Flat());

        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        Assert.Contains($"{Edits - (lost < 0 ? 0 : 1)} of its entries could still be read", Assert.Single(game.Errors));
        // The cells lie above the ground, so a lost edit leaves air there.
        Assert.Equal(cells.Select((edit, i) => i == lost ? Air : edit.Type), cells.Select(edit => world.TypeAt(edit.Cell)));
        game.Await(world.SaveWorld());
        // The next save writes the edits that were recovered, so they are not lost with the
        // damaged file.
        Assert.Equal(Edits - (lost < 0 ? 0 : 1), EditLog.Load(PathOf(Log), 96)!.Count);

        // Changes the byte after the n-th opening brace that follows a place.
        static string Spoil(string text, int from, int n)
        {
            // The search starts after the previous hit, so n = 1 finds the first brace of the
            // list. The character behind that brace, the quote of a field name, is replaced and
            // the length stays the same.
            int at = from;
            for (int i = 0; i < n; i++)
                at = text.IndexOf('{', at + 1);
            return text[..(at + 1)] + "#" + text[(at + 2)..];
        }
    }

    [Fact]
    public void UnknownEntriesAreSkippedButStayInTheLog()
    {
        using var game = new GameDriver();
        var log = new EditLog();
        // Four entries cannot be placed: an unknown type, a block x of 16 outside the chunk's 0 to
        // 15, a negative height, and a chunk position that is no multiple of 16. Only the last
        // entry is valid.
        log.Add(default, new(1, 50, 1), (BlockType)9000);
        log.Add(default, new(16, 50, 1), Stone);
        log.Add(default, new(1, -4, 1), Stone);
        log.Add(new(3, 0, 0), new(1, 50, 1), Stone);
        log.Add(default, new(2, 50, 2), Brick);
        game.Await(Files.Commit([log.FileAt(PathOf(Log))]));
        var written = File.ReadAllText(PathOf(Log));

        var world = game.OpenBareWorld(Flat());
        game.Await(world.SaveWorld());

        Assert.Contains("4 edits", Assert.Single(game.Errors));
        // The entry with x = 16 must not spill over into the next chunk.
        Assert.Equal((Air, Brick), (world.TypeAt(new Vector3Int(16, 50, 1)), world.TypeAt(new Vector3Int(2, 50, 2))));
        // The text must come back unchanged, so the skipped entries keep their place among the
        // others.
        Assert.Equal(written, File.ReadAllText(PathOf(Log)));
    }

    [Fact]
    public void SavesAroundAChangeOfSceneLoseNothing()
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat());
        // The saves are not awaited, so the edit and the second save may come while the first is
        // still being written.
        world.SaveWorld().Forget();
        world.SetBlock(Cell, Brick);
        world.SaveWorld().Forget();

        // This one comes before the reopened world has read its log.
        world = game.OpenBareWorld(Flat(), configure: world => world.Started += () => world.SaveWorld().Forget());

        Assert.Equal(Brick, world.TypeAt(Cell));
        Assert.Equal(1, EditLog.Load(PathOf(Log), 96)!.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("/escaped")]
    [InlineData("nul\0")]
    public void ANameThatIsNoFolderSavesNothing(string name)
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Flat(), configure: world => world.worldName = name);

        // The save must report failure and leave no world record in the data folder, not even in a
        // subfolder.
        Assert.False(game.Await(world.SaveWorld()));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "world.json", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(true, Air)]
    [InlineData(false, GlowStone)]
    public void ChunkFilesAreReadOutsidePlayOnly(bool isInPlayMode, BlockType expected)
    {
        using var game = new GameDriver();
        var lamp = new Vector3Int(1, Ground + 2, 3);
        var chunk = game.OpenBareWorld(Flat()).ChunkAt(default).ChunkData;
        chunk.SetBlock(lamp, GlowStone);
        var record = ChunkSaveData.Serialize(chunk);
        // Section 2 starts at height 32, so the lamp at 42 is in its layer 10. Runs count x first,
        // then height, then z, which puts 1 + 160 + 768 = 929 cells before the lamp.
        Assert.Equal(1 + 16 * 10 + 256 * 3, record.sections[2].blocks.TakeWhile(run => run.type != GlowStone).Sum(run => run.length));
        // The lamp exists only in this file: it was set on the chunk and the world was not saved,
        // so finding it after loading proves that the file was read.
        Put(ChunkFile, World.Compress(Json.Write(record)));

        game.LoadBareWorld(Flat(), configure: world => world.isInPlayMode = isInPlayMode);
        game.WaitUntil(() => game.World.worldData.chunkDict.Count == 9);

        Assert.Equal(expected, game.World.TypeAt(lamp));
        // Light from the file's blocks is worked out after loading: the cell under the lamp is one
        // step away and one level dimmer than the lamp.
        Assert.Equal(isInPlayMode ? 0 : 14, game.World.LightAt(lamp + Vector3Int.Down).Block);
        Assert.Equal(!isInPlayMode, game.Logged.Any(entry => entry.Text.StartsWith("Loading took ")));
    }

    static string PathOf(string file) => Path.Combine(SavePaths.WorldFolder("Bare")!, file);

    /// <summary>
    /// The folder is created first, because a test may write its file before any world has been
    /// saved, and chunk files lie one folder deeper.
    /// </summary>
    static void Put(string file, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), content);
    }
}
