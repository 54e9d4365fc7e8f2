namespace Blokkar;

/// <summary>The ways on from the death screen and the pause menu: a new life, the scene afresh, or the main menu.</summary>
public sealed class deathMenu : Component
{
    const string MainMenu = "MainMenu";
    const float LeaveSeconds = 0.2f;

    /// <summary>Asks the player's vitals for a new life; they clear it.</summary>
    public static bool respawn;

    /// <summary>The scene that is loading was asked for again from within itself: the player chose Retry.</summary>
    public static bool retried;

    public required World world;

    /// <summary>None in a scene that keeps no files.</summary>
    public AutoSave? autoSave;

    Routine? leaving;
    bool saveFailed;

    public bool IsLeaving => leaving is { IsRunning: true };

    public void Respawn() => respawn = true;

    public void reloadScene() => SaveAndLeave(Scenes.ActiveName);

    public void mainMenu() => SaveAndLeave(MainMenu);

    public void noSave()
    {
        StopRoutine(leaving);
        retried = false;
        autoSave?.NoSave();
        world.worldName = "";
        leaving = StartRoutine(goToMain(MainMenu, waitsForSave: false));
    }

    protected override void OnEnable() => Files.WriteFailed += NoteFailure;

    protected override void OnDisable() => Files.WriteFailed -= NoteFailure;

    void NoteFailure(WriteFailure failure) => saveFailed = true;

    internal void SaveAndLeave(string scene)
    {
        if (IsLeaving)
            return;
        saveFailed = false;
        retried = scene == Scenes.ActiveName;
        autoSave?.SaveNow();
        leaving = StartRoutine(goToMain(scene, waitsForSave: autoSave != null));
    }

    /// <summary>After a failed save the player stays, and may make room on the disk or leave without saving.</summary>
    IEnumerator<Wait> goToMain(string name, bool waitsForSave)
    {
        var writes = Files.PendingWrites;

        // The pause menu leaves by this way too, and game time stands still behind it.
        yield return Wait.RealSeconds(LeaveSeconds);
        if (waitsForSave)
        {
            yield return Wait.For(writes);

            // A failure is announced at the start of the frame after it.
            yield return Wait.Frame;
            if (saveFailed)
                yield break;
        }
        Scenes.Load(name);
    }
}
