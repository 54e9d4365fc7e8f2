namespace Blokkar;

/// <summary>Saves a 360-degree picture from where the main camera stands, when asked to or on F10.</summary>
public sealed class takePicture : Component
{
    /// <summary>Asks for a capture.</summary>
    public bool picture;

    /// <summary>The picture's width in pixels.</summary>
    public int format;

    /// <summary>The number in the file's name. It stays, so each capture replaces the last.</summary>
    public int index;
    public bool jPeg;

    /// <summary>Raised with the path of a picture that is on disk.</summary>
    public event Action<string>? Saved;

    protected override void Update()
    {
        if (!picture && !Input.WasPressed(Key.F10))
            return;
        picture = false;
        if (Panorama.Capture(format, jPeg) is { } bytes)
            Save(Path.Combine(App.DataFolder, $"360render{index}.{(jPeg ? "jpeg" : "png")}"), bytes).Forget();
    }

    async Task Save(string path, byte[] bytes)
    {
        if (!await Files.Write(path, () => bytes))
            return;
        Log.Info("360 render saved to " + path);
        if (IsLive)
            Saved?.Invoke(path);
    }
}
