namespace Blokkar.Platform;

/// <summary>Holds the objects of the run. Waking, destruction and scene changes are queued here and applied at fixed points.</summary>
sealed class Stage
{
    readonly List<Component> unrefreshed = [];
    readonly List<(object Thing, double At)> doomed = [];
    readonly FrameClock clock = Engine.State<FrameClock>();
    CancellationTokenSource lifetime = new();
    int buildDepth;
    long serial;

    public List<Transform> Roots { get; } = [];
    public Dictionary<string, Action> Builders { get; } = [];
    public string SceneName { get; private set; } = "";
    public SceneLoad? PendingLoad { get; set; }
    public Action? Loaded { get; set; }
    public CancellationToken Lifetime => lifetime.Token;

    public long NextSerial() => serial++;

    /// <summary>Holds back wake, enable and disable hooks until the matching <see cref="EndBuild"/>.</summary>
    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (--buildDepth > 0 || unrefreshed.Count == 0)
            return;

        var batch = unrefreshed.ToArray();
        unrefreshed.Clear();
        Array.Sort(batch, HookRunner.Order);
        foreach (var component in batch)
            component.RefreshLiveness();
    }

    public void Refresh(Component component)
    {
        if (buildDepth > 0)
            unrefreshed.Add(component);
        else
            component.RefreshLiveness();
    }

    public void Doom(object thing, float afterSeconds = 0) => doomed.Add((thing, clock.Now + afterSeconds - FrameClock.Tolerance));

    public void DestroyDoomed()
    {
        // Destroy hooks may doom more, which goes in this same pass.
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            var (thing, at) = doomed[i];
            if (at > clock.Now)
            {
                if (thing is not SceneObject { IsDestroyed: true })
                    doomed[kept++] = doomed[i];
            }
            else if (thing is Component component)
            {
                component.End();
                component.Object.Remove(component);
            }
            else
            {
                ((SceneObject)thing).DestroyNow();
            }
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    public void ApplyPendingLoad()
    {
        if (PendingLoad is not { } load || !load.Advance())
            return;

        PendingLoad = null;
        EndScene(sparesSurvivors: true);
        lifetime = new CancellationTokenSource();
        SceneName = load.SceneName;
        clock.SceneLoadedAt = clock.Now;

        BeginBuild();
        Log.Guard(Builders[SceneName]);
        EndBuild();
        Log.Guard(Loaded);
    }

    public void Clear() => EndScene(sparesSurvivors: false);

    void EndScene(bool sparesSurvivors)
    {
        lifetime.Cancel();

        // Hooks may make new objects on their way out; those belong to the ending scene too.
        while (Roots.FindAll(root => !(sparesSurvivors && root.Object.SurvivesLoads)) is { Count: > 0 } ending)
        {
            foreach (var root in ending)
                root.Object.Active = false;
            for (int i = ending.Count - 1; i >= 0; i--)
                ending[i].Object.DestroyNow();
        }
    }
}
