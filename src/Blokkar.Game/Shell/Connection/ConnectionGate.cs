namespace Blokkar;

/// <summary>Something that probes the connection before it acts, and shows a notice with a sound when there is none.</summary>
public abstract class ConnectionGate : Component
{
    public required SceneObject internetMessage;
    public required AudioSource audioSource;

    Routine? probe;

    protected override void Start() => internetMessage.Active = false;

    /// <summary>A press that comes while a probe is under way is ignored.</summary>
    protected void _Check(Action<bool> report)
    {
        if (probe is { IsRunning: true })
            return;
        probe = StartRoutine(Connectivity.Probe(reached =>
        {
            internetMessage.Active = !reached;
            if (!reached)
                audioSource.Play();
            report(reached);
        }));
    }
}
