namespace Blokkar;

/// <summary>Tells the player, for a while, that a file could not be written.</summary>
public sealed class SaveFailureNotice : Component
{
    const float ShownSeconds = 8;

    public required SceneObject banner;
    public required AudioSource sound;

    Routine? hiding;

    protected override void OnEnable() => Files.WriteFailed += Show;

    protected override void OnDisable() => Files.WriteFailed -= Show;

    void Show(string path)
    {
        if (!banner.Active)
            sound.Play();
        banner.Active = true;
        StopRoutine(hiding);
        hiding = CallAfter(ShownSeconds, () => banner.Active = false);
    }
}
