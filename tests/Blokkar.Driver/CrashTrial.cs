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
    static readonly TimeSpan LongestWaitForASave = TimeSpan.FromSeconds(3);

    readonly TempFolder data = new();
    readonly VirtualDisplay display = new();
    readonly Random random;
    readonly CrashLayout layout;
    Vector3Int? seed;
    GameProcess? game;
    Timer? killer;

    /// <summary>How long the last whole save took here, from its journal's first write to its deletion.</summary>
    TimeSpan saveTime = TimeSpan.FromMilliseconds(5);

    public CrashTrial(CrashLayout layout, int seed)
    {
        (this.layout, random) = (layout, new Random(seed));
        lock (Checking)
            CrashLayout.Prepare(data.Path);
    }

    /// <summary>What the world held at the last check, in a few words.</summary>
    public string Summary { get; private set; } = "no world";

    /// <summary>What the game was doing when it was killed, for the last kill.</summary>
    public string Stage { get; private set; } = "";

    /// <summary>The last kill fell while a save was being written.</summary>
    public bool WasKilledInSave { get; private set; }

    /// <summary>
    /// Starts the game, opens or creates the world through its menus, and plays until it is killed at the given time or, when
    /// asked to, at a random moment of the first save after it.
    /// </summary>
    /// <returns>Whether the kill met the game running; one that was quitting may have ended by itself first.</returns>
    public bool PlayAndKill(TimeSpan life, bool inASave = false)
    {
        using var running = game = new GameProcess(
            ["--data", data.Path, "--scene", "MainMenu", "--save-every", SaveEvery],
            ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "3.3"), ("MESA_GLSL_VERSION_OVERRIDE", "330"), ("LP_NUM_THREADS", "2"),
            ("SDL_AUDIO_DRIVER", "dummy"));
        var (killed, armed) = (false, false);
        var began = 0L;
        using var saves = new FileSystemWatcher(data.Path, Journal + "*") { EnableRaisingEvents = true };
        saves.Created += (_, file) =>
        {
            if (file.Name != Journal + ".tmp")
                return;
            began = Stopwatch.GetTimestamp();
            if (!Volatile.Read(ref armed))
                return;
            var until = began + (long)(Random.Shared.NextDouble() * saveTime.TotalSeconds * Stopwatch.Frequency);
            SpinWait.SpinUntil(() => Stopwatch.GetTimestamp() >= until);
            killed = KillIfRunning(running);
        };
        saves.Deleted += (_, file) =>
        {
            if (file.Name == Journal && began != 0)
                saveTime = Stopwatch.GetElapsedTime(began);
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
                killed = KillIfRunning(running);
            }
        }, null, life, Timeout.InfiniteTimeSpan))
        {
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
        }

        // A journal, or the temporary file that becomes one, is left only by a kill inside a save. The next save would replace a
        // temporary one left by a kill, but the next run may die before it saves.
        var journal = Path.Combine(data.Path, Journal);
        WasKilledInSave = killed && (File.Exists(journal) || File.Exists(journal + ".tmp"));
        File.Delete(journal + ".tmp");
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
            var settings = Files.Load(Data.FilePath, Json.Read<Data>);
            if (game.Errors is [var error, ..])
                return (true, error);
            if (worlds is [])
                return seed == null ? (false, null) : (true, $"The world is gone; the data folder holds {string.Join(", ", Contents())}.");
            if (worlds is not [var world] || seed != null && world.Record.seedOffset != seed || world.IsSeedLost)
                return (true, $"The world list holds {string.Join(", ", worlds.Select(w => $"{w.FolderName} {w.Record.seedOffset}"))}.");
            seed = world.Record.seedOffset;
            if (settings == null && Files.FilesIn(world.Folder, "PlayerData-*.json").Length > 0)
                return (false, "A player file was saved without the settings file of its set.");
            Summary = CrashLedger.Summary(world);
            return (false, Scenes.Names.Select(scene => CrashLedger.Check(world, scene)).FirstOrDefault(fault => fault != null));
        }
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
        Click(layout.Play);
        Pause(0.6);
        if (seed == null)
        {
            Stage = "creating a world";
            Click(layout.NewWorld);
            Pause(0.4);
            Click(layout.Survival);
            Click(layout.CreateWorld);
        }
        else
        {
            Stage = "opening the world from the list";
            Click(layout.ListedWorld);
            Click(layout.ListedPlay);
        }

        // The world loads, and saves for the first time.
        Pause(4);
        Stage = "playing";
        display.Xdotool("mousemove_relative", "--", "0", "260");
        if (random.NextDouble() < 0.3)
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
        Pause(4);
        Stage = "playing";
        display.Xdotool("mousemove_relative", "--", "0", "260");
    }

    void Act()
    {
        switch (random.Next(10))
        {
            case < 4:
                Stage = "breaking a block";
                display.Xdotool("mousedown", "1");
                Pause(0.6 + random.NextDouble());
                display.Xdotool("mouseup", "1");
                break;
            case < 7:
                Stage = "placing a block";
                display.Xdotool("click", "3");
                Pause(0.15);
                break;
            case 7:
                Stage = "walking";
                display.Xdotool("mousemove_relative", "--", $"{random.Next(-200, 200)}", "0");
                Hold("w", random.NextDouble());
                break;
            case 8:
                Stage = "choosing an item";
                display.Xdotool("key", $"{1 + random.Next(3)}");
                break;
            default:
                if (random.NextDouble() < 0.15)
                {
                    // As a player closes the window: the game saves on its way out, and dies at some moment of that.
                    Stage = "quitting";
                    game!.Close();
                    killer!.Change(TimeSpan.FromSeconds(random.NextDouble() * 1.5), Timeout.InfiniteTimeSpan);
                    Pause(5);
                }
                break;
        }
    }

    void Click(Vector2 at)
    {
        display.Xdotool("mousemove", $"{at.X:0}", $"{at.Y:0}");
        Pause(0.1);
        display.Xdotool("click", "1");
        Pause(0.2);
    }

    void Hold(string key, double seconds)
    {
        display.Xdotool("keydown", key);
        Pause(seconds);
        display.Xdotool("keyup", key);
    }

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
