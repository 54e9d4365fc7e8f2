namespace Blokkar;

/// <summary>The settings file: the options, which all worlds share.</summary>
public sealed class Data
{
    public const float FullVolume = 100;

    const float NarrowestFov = 10;
    const float WidestFov = 170;
    const float HighestSensitivity = 100;
    const float StrongestGrading = 100;

    /// <summary>0 is on, 1 is off.</summary>
    public int autoJump;
    public int coords;
    public float brightness;
    public int chunkRender;
    public int GUIScale;
    public float fov;
    public float volume;
    public int Shader;
    public int texture;
    public bool MotionBlur;
    public bool post;
    public float musicVol;
    public float sensitivity;

    /// <summary>0 is off, 1 is on.</summary>
    public int autoRun;

    /// <summary>0 shows the clouds, 1 hides them.</summary>
    public int cloud;
    public float saturation;

    /// <summary>The layout of the on-screen controls.</summary>
    public int control = 1;

    public static string FilePath => Path.Combine(SavePaths.Root, "PlayerSettings.json");

    /// <summary>The options of someone who has never changed one.</summary>
    public static Data Defaults() => new()
    {
        autoJump = 1,
        coords = 1,
        brightness = -4,
        fov = 80,
        volume = FullVolume,
        post = true,
        musicVol = 40,
        sensitivity = CameraLook.DefaultSensitivity,
        saturation = 0.4f,
    };

    /// <summary>Reads the file, with defaults in the place of unusable values; null when it is missing, or damaged and set aside.</summary>
    public static Data? Load()
    {
        if (Files.Load(FilePath, Json.Read<Data>) is not { } data)
            return null;

        var defaults = Defaults();
        var unusable = typeof(Data).GetFields().Where(field => !IsUsable(field.Name, field.GetValue(data))).ToList();
        foreach (var field in unusable)
            field.SetValue(data, field.GetValue(defaults));
        if (unusable.Count > 0)
            Log.Warning($"\"{FilePath}\" has unusable values, now reset: {string.Join(", ", unusable.Select(field => field.Name))}");
        return data;
    }

    public void Save() => Files.Write(FilePath, Json.Write(this));

    /// <summary>The settings file as it is now, as a file of a save.</summary>
    public FileWrite ToFile() => new(FilePath, Json.Write(this));

    static bool IsUsable(string option, object? value) => (option, value) switch
    {
        (nameof(fov), float degrees) => degrees is >= NarrowestFov and <= WidestFov,
        (nameof(brightness) or nameof(saturation), float grading) => MathF.Abs(grading) <= StrongestGrading,
        (nameof(sensitivity), float speed) => speed is > 0 and <= HighestSensitivity,
        (nameof(volume) or nameof(musicVol), float percent) => percent is >= 0 and <= FullVolume,
        (_, int index) => index >= 0,
        _ => true,
    };
}
