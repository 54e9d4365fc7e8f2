namespace Blokkar;

/// <summary>Saves a picture of the screen in the data folder when F9 is pressed.</summary>
public sealed class Screenshot : Component
{
    protected override void Update()
    {
        if (Input.WasPressed(Key.F9))
            SaveAs(FormattableString.Invariant($"{Time.RealNow}_Screenshot.png"));
    }

    static void SaveAs(string name) => Graphics.Capture(picture => Files.Write(Path.Combine(App.DataFolder, name), picture.ToPng));
}
