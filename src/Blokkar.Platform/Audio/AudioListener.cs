namespace Blokkar.Platform;

/// <summary>Makes its object the place from which the world is heard.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Audio.Listener = Transform;

    // The listener outlives its scene otherwise, and through its object would keep that scene's objects alive.
    protected override void OnDestroy()
    {
        if (Audio.Listener == Transform)
            Audio.Listener = null;
    }
}
