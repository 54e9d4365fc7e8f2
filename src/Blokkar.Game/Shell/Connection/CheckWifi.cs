namespace Blokkar;

/// <summary>Probes the connection every so often, and shows a notice while there is none.</summary>
public sealed class CheckWifi : Component
{
    /// <summary>Seconds between probes.</summary>
    public float countdown = 30;

    public required SceneObject wifi;
    public bool hasIntenet;

    Routine? chain;
    Routine? probe;

    /// <summary>Probes at once; the regular probes then go on from now.</summary>
    public void check()
    {
        StopRoutine(chain);
        StopRoutine(probe);
        chain = StartRoutine(_Check());
    }

    public void mainMenue() => Scenes.Load("MainMenu");

    protected override void Start() => check();

    IEnumerator<Wait> _Check()
    {
        while (true)
        {
            probe = StartRoutine(Connectivity.Probe(reached => (hasIntenet, wifi.Active) = (reached, !reached)));
            yield return Wait.For(probe);
            yield return Wait.Seconds(countdown);
        }
    }
}
