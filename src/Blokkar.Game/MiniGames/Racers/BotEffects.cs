namespace Blokkar;

/// <summary>A racing bot's footsteps, which its stride calls for.</summary>
public sealed class BotEffects : Component
{
    public required IReadOnlyList<AudioClip> clips;
    public required AudioSource source;

    public void Steps() => source.Play(Rng.Pick(clips));
}
