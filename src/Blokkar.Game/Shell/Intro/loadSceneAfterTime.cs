namespace Blokkar;

/// <summary>Leaves the intro: for the tutorial on a first launch, otherwise for the main menu.</summary>
public sealed class loadSceneAfterTime : Component
{
    public const float TransitionSeconds = 0.4f;

    public bool loadMenue;
    public required SceneObject trans;
    public bool canLoad;

    /// <summary>A designer's switch that wipes every preference, to clear a device.</summary>
    public bool reset;

    /// <summary>Shows the transition, and lets the next scene open when that has played.</summary>
    public void load()
    {
        if (!loadMenue)
            return;
        trans.Active = true;
        CallAfter(TransitionSeconds, () => canLoad = true);
    }

    /// <summary>Chooses the next scene and starts to load it.</summary>
    public void load0()
    {
        var teaches = !Prefs.Has(NibboBotMess.LaunchesKey);
        if (teaches)
            SceneLoading.Preload();
        StartRoutine(SceneLoading.LoadAsyncScene(teaches ? "Tutorial" : "MainMenu", mayOpen: () => canLoad));
    }

    protected override void Start()
    {
        if (reset)
            Prefs.DeleteAll();
    }
}
