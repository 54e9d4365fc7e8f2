/*
 * Listens for failed writes while enabled and turns each into a message on the banner, which a
 * delayed call hides again. Start also asks for a folder failure already on record, and shows it
 * by the same path.
 */
namespace Blokkar;

/// <summary>Tells the player, for a while, that a file could not be written, and why.</summary>
public sealed class SaveFailureNotice : Component
{
    const float ShownSeconds = 8;

    public required SceneObject banner;
    public required Label message;
    public required AudioSource sound;

    Routine? hiding;

    protected override void OnEnable() => Files.WriteFailed += Show;

    protected override void Start()
    {
        if (Files.TakeUnwritableFolder() is { } failure)
            Show(failure);
    }

    protected override void OnDisable() => Files.WriteFailed -= Show;

    void Show(WriteFailure failure)
    {
        // The sound plays only when the banner is hidden, so a run of failures sounds once while
        // the message still follows the latest.
        if (!banner.Active)
            sound.Play();
        message.Phrase = Localisation.Word(failure.Problem switch
        {
            WriteProblem.ReadOnly => "Could not save: the data folder is read-only. Your last save is unharmed.",
            WriteProblem.Full => "Could not save: the disk is full. Your last save is unharmed.",
            WriteProblem.Locked => "Could not save: another program holds a file. Your last save is unharmed.",
            WriteProblem.FolderInTheWay => "Could not save: a folder stands where a file of the save belongs. Your last save is unharmed.",
            _ => "Could not save: the disk refused a file. Your last save is unharmed.",
        });
        banner.Active = true;
        // Without this, a failure 5 seconds after another would be hidden after 3 seconds instead
        // of 8.
        StopRoutine(hiding);
        hiding = CallAfter(ShownSeconds, () => banner.Active = false);
    }
}
