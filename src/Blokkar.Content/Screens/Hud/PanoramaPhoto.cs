/*
 * Adds the takePicture component to the rig's options object, with a hidden note that its Saved
 * event fills in and shows for six seconds.
 */
namespace Blokkar.Content;

/// <summary>The 360-degree camera of a world scene, and the note that says where its picture went.</summary>
static class PanoramaPhoto
{
    const int PictureWidth = 2048;
    const float NoteSeconds = 6;

    public static takePicture AddTo(PlayerRig rig)
    {
        var note = rig.Menus.Panel("Photo note", Theme.Plate).At(Anchor.Top, 0, -3, UiWindow.MaxWidth, 0).Fitted().Hidden();
        note.AsColumn(padding: 3);
        note.Require<Image>().BlocksPointer = false;
        var text = note.Paragraph("");
        // The saved path becomes part of this text, and must not be read as markup.
        text.RichText = false;

        var camera = rig.Options.Object.Add(new takePicture { format = PictureWidth, jPeg = true });
        camera.Saved += path =>
        {
            (text.Phrase, note.Active) = (FlowText.PhotoSaved.With(path), true);
            Audio.Play(UiSounds.Tick);
            // Drops the timer of an earlier picture. Without this, a second picture four seconds
            // after the first would lose its note after two seconds instead of six.
            camera.CancelAllCalls();
            camera.CallAfter(NoteSeconds, () => note.Active = false);
        };
        return camera;
    }
}
