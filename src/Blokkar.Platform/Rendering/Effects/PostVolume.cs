namespace Blokkar.Platform;

/// <summary>While enabled, applies its profile to every camera that asks for post-processing.</summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile { get; set; } = new();

    /// <summary>From 0 to 1: how far the profile's effects replace those of the volumes below.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Volumes are laid over each other in rising order of priority.</summary>
    public int Priority { get; init; }

    protected override void OnEnable()
    {
        var volumes = Graphics.State.PostVolumes;
        volumes.Insert(volumes.FindLastIndex(other => other.Priority <= Priority) + 1, this);
    }

    protected override void OnDisable() => Graphics.State.PostVolumes.Remove(this);
}
