namespace Blokkar;

/// <summary>Shows the tutorial's panels one after the other, and leaves for the main menu after the last.</summary>
public sealed class TutorialManager : Component
{
    const float LeaveSeconds = 0.45f;

    /// <summary>The place of the shown panel in its list.</summary>
    public int tutoState;

    /// <summary>The panels for each device, later and on the first launch. The last panel calls <see cref="Finish"/>.</summary>
    public SceneObject[] tutorials = [], tutorialsFirst = [], tutorialsTablet = [], tutorialsFirstTablet = [];
    public bool firstTime;
    public bool tablet;

    /// <summary>Covers the screen while the scene is left.</summary>
    public required SceneObject dirt;

    SceneObject[] Panels => (tablet, firstTime) switch
    {
        (true, true) => tutorialsFirstTablet,
        (true, false) => tutorialsTablet,
        (false, true) => tutorialsFirst,
        (false, false) => tutorials,
    };

    public void nextTuto()
    {
        Panels[tutoState].Active = false;
        Panels[++tutoState].Active = true;
    }

    public void Finish()
    {
        if (dirt.Active)
            return;
        StopAllRoutines();
        Panels[tutoState].Active = false;
        dirt.Active = true;
        CallAfter(LeaveSeconds, () => StartRoutine(SceneLoading.LoadAsyncScene("MainMenu", mayOpen: () => true)));
    }

    protected override void Start()
    {
        firstTime = !Prefs.Has(NibboBotMess.LaunchesKey);

        // The flag outlives scenes, and a hunt in another world must not count here.
        NiceMobBehaviour.killed = false;
        StartRoutine(Begin());
    }

    IEnumerator<Wait> Begin()
    {
        yield return Wait.Until(() => LoadingGameTab.gamehaslaunched);
        Panels[tutoState].Active = true;
    }
}
