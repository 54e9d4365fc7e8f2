using System.Diagnostics;
using Blokkar.Desktop;

namespace Blokkar.Driver;

/// <summary>
/// Plays the real game in its window, on a display of its own, through the keys and the mouse, and sends it SIGKILL at a chosen
/// moment. In between, it checks that the world's files hold one finished save.
/// </summary>
public sealed class CrashTrial : IDisposable
{
    /// <summary>The shortest period that a player may choose, so that the kills often meet a save.</summary>
    const string SaveEvery = "1";

    /// <summary>The game in the checks is this process's only one, so the checks of all trials take turns.</summary>
    static readonly Lock Checking = new();

    /// <summary>A save's journal, which stands in the data folder from the first write of a set to the last rename.</summary>
    const string Journal = "saving.journal";

    /// <summary>How long a kill that waits for a save may wait; past it the game is killed wherever it is.</summary>
    static readonly TimeSpan LongestWaitForASave = TimeSpan.FromSeconds(6);

    /// <summary>How long the trial waits for each change of the screen while a world opens, far longer than it takes.</summary>
    static readonly TimeSpan LongestLoading = TimeSpan.FromSeconds(60);

    /// <summary>How long a menu may take to answer a click before it is clicked again.</summary>
    static readonly TimeSpan ClickTakes = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Two saves lie a second apart, the shortest period between them, and one save takes milliseconds; files further apart than
    /// this were not all written by the last save.
    /// </summary>
    static readonly TimeSpan LongestSave = TimeSpan.FromSeconds(1);

    readonly TempFolder data = new();
    readonly VirtualDisplay display = new(CrashLayout.Window);
    readonly Random random;
    readonly CrashLayout layout;
    readonly bool creative;
    Vector3Int? seed;
    GameProcess? game;
    Timer? killer;

    /// <summary>A kill waits for the next save to begin, and falls inside it.</summary>
    bool armed;

    /// <summary>The kill of this life is one inside a save.</summary>
    bool killsInASave;

    /// <summary>Starts the life of a kill that is timed from the world's opening.</summary>
    Action? enteredTheWorld;

    /// <summary>How long the last whole save took here, from its first write to its last rename.</summary>
    TimeSpan saveTime = TimeSpan.FromMilliseconds(5);

    /// <summary>The pocket's slots after the chests' that a creative builder chooses from to build.</summary>
    const int BuildingSlots = 4;

    /// <summary>The last check found chests in the first slot, where the palette put them in a new world.</summary>
    bool holdsChests;

    /// <param name="prepared">A data folder that <see cref="CrashLayout.Prepare"/> made, copied in place of preparing one anew.</param>
    public CrashTrial(CrashLayout layout, int seed, bool creative = false, string? prepared = null)
    {
        (this.layout, random, this.creative) = (layout, new Random(seed), creative);
        if (prepared == null)
        {
            lock (Checking)
                CrashLayout.Prepare(data.Path);
            return;
        }

        foreach (var file in Directory.GetFiles(prepared, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(data.Path, Path.GetRelativePath(prepared, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>What the world held at the last check, in a few words.</summary>
    public string Summary { get; private set; } = "no world";

    /// <summary>How many edits the world's logs held at the last check, in all its dimensions.</summary>
    public int Edits { get; private set; }

    /// <summary>What the game was doing when it was killed, for the last kill.</summary>
    public string Stage
    {
        get;
        private set
        {
            Tally();
            field = value;
        }
    } = "";

    /// <summary>The real time that all lives of this trial spent at each stage, which tells where a run's minutes go.</summary>
    public Dictionary<string, TimeSpan> TimeAtStages { get; } = [];

    readonly Stopwatch atStage = new();

    /// <summary>The last kill was sent when a save was seen to begin, which it may have finished before the kill met it.</summary>
    public bool WasKilledAtASave { get; private set; }

    /// <summary>How long the last whole save took here, from its first write to its last rename.</summary>
    public TimeSpan SaveTime => saveTime;

    /// <summary>The last kill fell while a save was being written.</summary>
    public bool WasKilledInSave { get; private set; }

    /// <summary>
    /// Starts the game, opens or creates the world through its menus, and plays until it is killed: at the given time after its
    /// start or, when asked to, at a random moment of the first save that begins once it has played that long in the world.
    /// </summary>
    /// <returns>Whether the kill met the game running; one that was quitting may have ended by itself first.</returns>
    public bool PlayAndKill(TimeSpan life, bool inASave = false)
    {
        atStage.Restart();
        Stage = "starting";
        using var running = game = new GameProcess(
            ["--data", data.Path, "--scene", "MainMenu", "--save-every", SaveEvery, "--size", $"{CrashLayout.Window.x}x{CrashLayout.Window.y}"],
            ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "3.3"), ("MESA_GLSL_VERSION_OVERRIDE", "330"), ("LP_NUM_THREADS", "2"),
            ("SDL_AUDIO_DRIVER", "dummy"));
        var (killed, inSet) = (false, false);
        armed = false;
        WasKilledAtASave = false;
        var began = 0L;

        // A set begins with its first temporary file, the journal's or, in a save without one, the first file's; it ends when
        // the journal goes, or when the player file, always the last of a set, is renamed into place. An armed kill falls at a
        // random moment after any file of a set begins, so that kills meet every step of it.
        // Names only: the writes of every file, the log's included, would crowd the watcher's buffer and delay the news.
        using var saves = new FileSystemWatcher(data.Path)
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.DirectoryName,
            EnableRaisingEvents = true,
        };
        saves.Created += (_, file) =>
        {
            if (!file.Name!.EndsWith(".tmp", StringComparison.Ordinal))
                return;
            if (!inSet)
                (inSet, began) = (true, Stopwatch.GetTimestamp());
            if (!Volatile.Read(ref armed) || killed)
                return;
            var until = Stopwatch.GetTimestamp() + (long)(Random.Shared.NextDouble() * saveTime.TotalSeconds * Stopwatch.Frequency);
            SpinWait.SpinUntil(() => Stopwatch.GetTimestamp() >= until);

            // The news of a file comes late on a busy machine, at times after its whole set is written: then the kill waits for
            // the next save, a second later, rather than fall between two.
            if (!StillWriting(file.FullPath))
                return;
            killed |= KillIfRunning(running);
            WasKilledAtASave = killed;
        };
        void Ended()
        {
            if (inSet)
                (inSet, saveTime) = (false, Stopwatch.GetElapsedTime(began));
        }
        saves.Deleted += (_, file) =>
        {
            if (Path.GetFileName(file.Name) == Journal)
                Ended();
        };
        saves.Renamed += (_, file) =>
        {
            if (Path.GetFileName(file.Name)!.StartsWith("PlayerData-", StringComparison.Ordinal))
                Ended();
        };
        using (killer = new Timer(_ =>
        {
            if (inASave && !armed)
            {
                armed = true;
                killer!.Change(LongestWaitForASave, Timeout.InfiniteTimeSpan);
            }
            else
            {
                killed |= KillIfRunning(running);
            }
        }))
        {
            killsInASave = inASave;
            enteredTheWorld = inASave ? () => killer.Change(life, Timeout.InfiniteTimeSpan) : null;
            if (!inASave)
                killer.Change(life, Timeout.InfiniteTimeSpan);
            try
            {
                Stage = "starting";
                running.WaitForLine(DesktopGame.Ready);
                running.DrainOutput();
                Play();
            }
            catch (Exception) when (SpinWait.SpinUntil(() => running.HasExited, TimeSpan.FromSeconds(5)))
            {
                // The kill came in the middle of a step.
            }

            SpinWait.SpinUntil(() => running.HasExited);
            Tally();
        }

        // A journal, or the temporary file that becomes one, is left only by a kill inside a save. The next save would replace a
        // temporary one left by a kill, but the next run may die before it saves.
        WasKilledInSave = killed && JournalStands;

        // The game never reads them, and the next save writes each anew; gone, each is seen to begin.
        foreach (var left in Directory.GetFiles(data.Path, "*.tmp", SearchOption.AllDirectories))
            File.Delete(left);
        return killed;
    }

    /// <summary>
    /// Reopens the data folder as the game would, and tells whether the world was lost and, when its files are not one finished save,
    /// how they disagree; null where they agree.
    /// </summary>
    public (bool IsLost, string? OutOfStep) Inspect()
    {
        lock (Checking)
        {
            using var game = new GameDriver(host => host with { DataFolder = data.Path });
            var worlds = SavedWorld.ReadAll(Scenes.Names);
            if (game.Errors is [var error, ..])
                return (true, error);
            if (worlds is [])
                return seed == null ? (false, null) : (true, $"The world is gone; the data folder holds {string.Join(", ", Contents())}.");
            if (worlds is not [var world] || seed != null && world.Record.seedOffset != seed || world.IsSeedLost)
                return (true, $"The world list holds {string.Join(", ", worlds.Select(w => $"{w.FolderName} {w.Record.seedOffset}"))}.");
            seed = world.Record.seedOffset;
            (Summary, Edits, holdsChests) = (CrashLedger.Summary(world), CrashLedger.Edits(world), CrashLedger.FirstHeld(world) == BlockType.Chest);
            if (LastSetApart(world) is { } apart)
                return (false, apart);
            return (false, Scenes.Names.Select(scene => CrashLedger.Check(world, scene)).FirstOrDefault(fault => fault != null));
        }
    }

    /// <summary>
    /// The world's record, the settings and the newest player file are written by every save of a player in the world, in this
    /// order, as is a save that a crash cut short when it is finished; they are one save only if they were written together and
    /// in that order; null where they were. A set mixed of two saves holds a file that is older than one before it, however slow
    /// the disk. The edit log is checked against the player file by the ledger.
    /// </summary>
    static string? LastSetApart(SavedWorld world)
    {
        if (Files.FilesIn(world.Folder, "PlayerData-*.json").MaxBy(File.GetLastWriteTimeUtc) is not { } player)
            return null;
        string[] set = [Path.Combine(world.Folder, SavePaths.WorldFileName), Data.FilePath, player];
        if (set.FirstOrDefault(path => Files.ReadText(path) == null) is { } missing)
            return $"{Path.GetFileName(missing)} is missing or unreadable beside {Path.GetFileName(player)}.";
        if (Files.Load(Data.FilePath, Json.Read<Data>) == null)
            return "The settings file does not read.";
        var written = set.Select(File.GetLastWriteTimeUtc).ToList();
        bool inOrder = written.Zip(written.Skip(1)).All(pair => pair.First <= pair.Second);
        return inOrder && written[^1] - written[0] <= LongestSave ? null
            : $"The last save's files are from different saves: {string.Join(", ", set.Zip(written, (path, time) => $"{Path.GetFileName(path)} {time:HH:mm:ss.fff}"))}.";
    }

    void Tally()
    {
        if (Stage is not (null or ""))
            TimeAtStages[Stage] = TimeAtStages.GetValueOrDefault(Stage) + atStage.Elapsed;
        atStage.Restart();
    }

    IEnumerable<string> Contents() => Directory.GetFileSystemEntries(data.Path, "*", SearchOption.AllDirectories)
        .Select(entry => Path.GetRelativePath(data.Path, entry));

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    void Play()
    {
        Stage = "in the main menu";
        WaitForTheScreen(() => TopBrightness() > 0.35);

        // A menu that is still coming up lets a click pass; each step is clicked again until the screen shows that it was taken.
        ClickUntil(() => Click(layout.Play), PanelShows);
        if (seed == null)
        {
            Stage = "creating a world";
            Click(layout.NewWorld);
            Pause(0.4);
            Click(creative ? layout.Creative : layout.Survival);
            ClickUntil(() => Click(layout.CreateWorld), OverlayShows);
        }
        else
        {
            Stage = "opening the world from the list";
            ClickUntil(() =>
            {
                Click(layout.ListedWorld);
                Click(layout.ListedPlay);
            }, OverlayShows);
        }

        Stage = "loading the world";
        WaitUntilTheWorldShows();
        Stage = "playing";
        enteredTheWorld?.Invoke();
        display.Xdotool("mousemove_relative", "--", "0", "260");
        if (creative && !holdsChests)
            TakeChestsFromThePalette();
        if (random.NextDouble() < 0.1)
            TravelThroughThePortal();
        while (true)
            Act();
    }

    /// <summary>From the spawn, the veil lies ahead and to the left.</summary>
    void TravelThroughThePortal()
    {
        Stage = "walking to the portal";
        Hold(layout.PortalSideways < 0 ? "d" : "a", Math.Abs(layout.PortalSideways));
        // The portal stands on its own ground, which may lie a few steps higher.
        display.Xdotool("keydown", "space");
        Hold("w", layout.PortalAhead);
        display.Xdotool("keyup", "space");
        Pause(0.8);
        Stage = "on a portal trip";
        Click(layout.LandTile);
        WaitUntilTheWorldShows();
        Stage = "playing";
        display.Xdotool("mousemove_relative", "--", "0", "260");
    }

    /// <summary>Mostly builds and breaks where it looks, as a player busy on a build does, so that every save has new edits.</summary>
    void Act()
    {
        // A use of a chest, or a press that met one, may have left a screen up, which takes the clicks that build.
        if (creative && ItemScreenShows())
        {
            Stage = "closing a screen";
            CloseTheScreen("e");
            return;
        }

        switch (random.Next(20))
        {
            case < 7 when creative:
                Stage = "breaking a block";
                display.Xdotool("click", "1");
                Pause(0.1);
                break;
            case < 7:
                // By hand a block takes about a second to break; held on, the next one starts.
                Stage = "breaking a block";
                display.Xdotool("mousedown", "1");
                Pause(1 + 2 * random.NextDouble());
                display.Xdotool("mouseup", "1");
                break;
            case < 14:
                Stage = "placing a block";
                display.Xdotool("click", "3");
                Pause(0.1);
                break;
            case < 17:
                Stage = "looking around";
                display.Xdotool("mousemove_relative", "--", $"{random.Next(-120, 120)}", $"{random.Next(-60, 60)}");
                break;
            case 17:
                Stage = "walking";
                display.Xdotool("mousemove_relative", "--", $"{random.Next(-200, 200)}", "0");
                Hold("w", random.NextDouble() / 2);
                break;
            case 18 when creative && random.NextDouble() < 0.3:
                UseAChest();
                break;
            case 18:
                // In creative the first slot keeps the chests.
                Stage = "choosing an item";
                display.Xdotool("key", $"{(creative ? 2 + random.Next(BuildingSlots) : 1 + random.Next(2))}");
                break;
            default:
                if (random.NextDouble() < 0.1)
                {
                    // As a player closes the window: the game saves on its way out, and dies at some moment of that, or inside
                    // that save.
                    Stage = "quitting";
                    Volatile.Write(ref armed, killsInASave);
                    game!.Close();
                    killer!.Change(TimeSpan.FromSeconds(random.NextDouble() * 1.5), Timeout.InfiniteTimeSpan);
                    Pause(5);
                }
                break;
        }
    }

    /// <summary>The palette hands out a chest, which goes into the first free slot: the first of all, in a new world.</summary>
    void TakeChestsFromThePalette()
    {
        Stage = "taking a chest from the palette";
        display.Xdotool("key", "t");
        if (!WaitForTheScreen(ItemScreenShows, ClickTakes))
            return;
        var chests = layout.Chests;
        display.Xdotool("mousemove", $"{chests.PaletteList.X:0}", $"{chests.PaletteList.Y:0}");
        Pause(0.2);
        display.Xdotool("click", "--repeat", $"{chests.PaletteNotches}", "--delay", "40", "5");
        // The list glides to where the wheel sent it; a click anywhere else would hand out something else from nothing.
        if (WaitForTheScreen(() => Shows(chests.ChestTile.Looks), TimeSpan.FromSeconds(3)))
            Click(chests.ChestTile.At);
        CloseTheScreen("t");
    }

    /// <summary>Places a chest where the player looks, opens it and moves stacks between it and the pocket, then closes it.</summary>
    void UseAChest()
    {
        Stage = "using a chest";
        display.Xdotool("key", "1");
        Pause(0.2);

        // The first press places the chest, and its first use only readies it.
        for (int press = 0; press < 3 && !ItemScreenShows(); press++)
        {
            display.Xdotool("click", "3");
            Pause(0.3);
        }
        if (WaitForTheScreen(ItemScreenShows, TimeSpan.FromSeconds(1)))
        {
            // Stacks, whole or halved, go into the chest and come out again to any slot. A click on a slot lays one item of the
            // stack on the pointer, and a second the rest; what is left on the pointer goes back when the screen closes. Of the
            // slots that the builder picks to build from, one item at a time goes, lest the building run out.
            var (pocket, chest) = (layout.Chests.Pocket, layout.Chests.Chest);
            for (int move = random.Next(1, 4); move > 0; move--)
            {
                var (from, to) = random.Next(3) > 0 ? (pocket, chest) : (chest, pocket);
                if (from.Where(ShowsAnItem).ToList() is not [_, ..] full)
                    continue;
                var taken = full[random.Next(full.Count)];
                ClickSlot(taken, random.Next(3) == 0 ? "3" : "1");
                var into = to[random.Next(to.Length)];
                ClickSlot(into);
                if (random.Next(2) == 0 && !pocket[..BuildingSlots].Contains(taken))
                    ClickSlot(into);
            }
            CloseTheScreen("e");
        }
        display.Xdotool("key", $"{2 + random.Next(BuildingSlots)}");

        // Turned away, the builder leaves the chest standing for a while.
        display.Xdotool("mousemove_relative", "--", $"{(random.Next(2) == 0 ? -1 : 1) * random.Next(150, 250)}", "0");
    }

    /// <summary>Presses the key that closes the item screen until it is gone; a press that came too early toggles nothing.</summary>
    void CloseTheScreen(string key)
    {
        for (int tries = 0; tries < 3 && ItemScreenShows(); tries++)
        {
            display.Xdotool("key", key);
            WaitForTheScreen(() => !ItemScreenShows(), ClickTakes);
        }
    }

    bool ItemScreenShows() => Shows(layout.Chests.ScreenMarks);

    bool Shows((Vector2Int At, Color32 Colour)[] marks) => marks.All(mark => Near(display.Colour(mark.At.x, mark.At.y), mark.Colour));

    bool ShowsAnItem(Vector2 cell) => !Near(display.Colour((int)cell.X, (int)cell.Y), layout.Chests.EmptyCell);

    static bool Near(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 24;

    /// <summary>
    /// A world opens behind a dark overlay that stays for some seconds; the player can act once it gives way. What shows then
    /// may be the sky, the ground where the player looked down, the dark of a pit that they dug or the night, so the trial
    /// watches the overlay's own pattern along the top of the screen until most of it has changed.
    /// </summary>
    void WaitUntilTheWorldShows()
    {
        WaitForTheScreen(OverlayShows);
        var overlay = TopBand();
        WaitForTheScreen(() => TopBand().Zip(overlay).Count(pair => Differ(pair.First, pair.Second)) > overlay.Length * 2 / 3);

        static bool Differ(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 30;
    }

    /// <summary>The menus' panels, the world list's among them, are dark in the middle, where the main menu shows its island.</summary>
    bool PanelShows() => display.Brightness(CrashLayout.Window.x / 2, CrashLayout.Window.y / 2) < 0.25;

    /// <summary>The loading overlay is dark from edge to edge.</summary>
    bool OverlayShows() => TopBrightness() < 0.25;

    void ClickUntil(Action click, Func<bool> taken)
    {
        for (int tries = 0; tries < 5; tries++)
        {
            click();
            if (WaitForTheScreen(taken, ClickTakes))
                return;
        }
    }

    double TopBrightness() => TopBand().Average(pixel => (pixel.R + pixel.G + pixel.B) / (3.0 * byte.MaxValue));

    Color32[] TopBand()
    {
        var (width, top) = (CrashLayout.Window.x, CrashLayout.Window.y / 24);
        return [.. Enumerable.Range(0, 12).Select(i => display.Colour((2 * i + 1) * width / 24, top))];
    }

    /// <returns>Whether the screen came to show it in time.</returns>
    bool WaitForTheScreen(Func<bool> seen, TimeSpan? patience = null)
    {
        var clock = Stopwatch.StartNew();
        while (!seen())
        {
            if (clock.Elapsed > (patience ?? LongestLoading))
                return false;
            Pause(0.1);
        }
        return true;
    }

    /// <summary>Points, then holds the button down for a moment, so that a game drawing few frames on a busy machine sees both.</summary>
    void Click(Vector2 at)
    {
        display.Xdotool("mousemove", $"{at.X:0}", $"{at.Y:0}");
        Pause(0.3);
        display.Xdotool("mousedown", "1");
        Pause(0.15);
        display.Xdotool("mouseup", "1");
        Pause(0.3);
    }

    /// <summary>Clicks a cell of an item screen, with less patience than a menu gets: a click that the game misses moves nothing.</summary>
    void ClickSlot(Vector2 at, string button = "1")
    {
        display.Xdotool("mousemove", $"{at.X:0}", $"{at.Y:0}");
        Pause(0.1);
        display.Xdotool("mousedown", button);
        Pause(0.1);
        display.Xdotool("mouseup", button);
        Pause(0.1);
    }

    void Hold(string key, double seconds)
    {
        display.Xdotool("keydown", key);
        Pause(seconds);
        display.Xdotool("keyup", key);
    }

    /// <summary>The set that began with this temporary file is still being written: its journal, or the file itself, stands.</summary>
    bool StillWriting(string temporary) => JournalStands || File.Exists(temporary);

    bool JournalStands => File.Exists(Path.Combine(data.Path, Journal)) || File.Exists(Path.Combine(data.Path, Journal + ".tmp"));

    static bool KillIfRunning(GameProcess doomed)
    {
        try
        {
            if (doomed.HasExited)
                return false;
            doomed.Kill();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Waits while the game runs; once it is dead, the play ends.</summary>
    void Pause(double seconds)
    {
        if (SpinWait.SpinUntil(() => game!.HasExited, TimeSpan.FromSeconds(seconds)))
            throw new OperationCanceledException("The game has ended.");
    }
}
