namespace Blokkar.Platform;

/// <summary>Makes its object the place from which the world is heard.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Audio.Listener = Transform;
}
