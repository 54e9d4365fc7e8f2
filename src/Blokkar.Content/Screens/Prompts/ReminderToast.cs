namespace Blokkar.Content;

/// <summary>Shows a notification that has fallen due for a few seconds, counting only those in which there is room for it.</summary>
sealed class ReminderToast(SceneObject plate, Label title, Label text, Func<bool> hasRoom) : Component
{
    const float Seconds = 6;

    float secondsLeft;

    /// <summary>Answers the toast, to be placed.</summary>
    public static SceneObject AddTo(SceneObject parent, Func<bool> hasRoom)
    {
        var plate = parent.Child("Reminder").Sized(206, 38).Add(new Image { Sprite = Theme.Panel, BlocksPointer = false }).Object.Hidden();
        plate.Picture(Icons.Cube).At(Anchor.Left, 5);
        var title = plate.Heading("", align: Anchor.Left).Stretched(20, 22, 4, 3);
        parent.Add(new ReminderToast(plate, title, plate.Note("", Anchor.Left).Stretched(20, 3, 4, 15), hasRoom));
        return plate;
    }

    protected override void Update()
    {
        if (secondsLeft <= 0 && hasRoom() && Notifications.TakeDue() is { } due)
        {
            (title.Text, text.Text, secondsLeft) = (due.Title, due.Text, Seconds);
            Audio.Play(UiSounds.Tick);
        }
        plate.Active = secondsLeft > 0 && hasRoom();
        if (plate.Active)
            secondsLeft -= Time.RealDelta;
    }
}
