namespace Blokkar;

/// <summary>The options as a settings screen holds them. <see cref="Data"/> is the part of them that is stored.</summary>
public abstract class OptionValues : Component
{
    public float brightness, fov, volume, musicvolume, saturation, sensitivity;
    public int chunkRender, fogRender, GUIScale, Shader, controls, texture, AutoJump, autoRun, langue, cloud, coords, view;
    public int maxFPS, targetColor;
    public bool MotionBlur, post;

    /// <summary>The two volume options as the mixer takes them, 0 to 1.</summary>
    public float ListenerVolume => volume / Data.FullVolume;

    /// <inheritdoc cref="ListenerVolume"/>
    public float MusicVolume => musicvolume / Data.FullVolume;

    /// <summary>The option that a slider of this name shows; null for an unknown key.</summary>
    public virtual float? SliderValue(string key) => key switch
    {
        "fov" => fov,
        "renderDistance" => chunkRender,
        "brightness" => brightness,
        "volume" => volume,
        "music" => musicvolume,
        "saturation" => saturation,
        "fps" => maxFPS,
        "fog" => fogRender,
        "sensitivity" => sensitivity,
        _ => null,
    };

    public virtual void SetSliderValue(string key, float value) => _ = key switch
    {
        "fov" => fov = value,
        "renderDistance" => chunkRender = Maths.FloorToInt(value),
        "brightness" => brightness = value,
        "volume" => volume = value,
        "music" => musicvolume = value,
        "saturation" => saturation = value,
        "fps" => maxFPS = Maths.RoundToInt(value),
        "fog" => fogRender = Maths.FloorToInt(value),
        "sensitivity" => sensitivity = value,
        _ => value,
    };

    /// <summary>Takes every value that the settings file holds.</summary>
    public void Take(Data data)
    {
        (brightness, fov, volume, musicvolume) = (data.brightness, data.fov, data.volume, data.musicVol);
        (saturation, sensitivity, chunkRender, GUIScale) = (data.saturation, data.sensitivity, data.chunkRender, data.GUIScale);
        (Shader, controls, texture, MotionBlur, post) = (data.Shader, data.control, data.texture, data.MotionBlur, data.post);
        (AutoJump, autoRun, cloud, coords) = (data.autoJump, data.autoRun, data.cloud, data.coords);
    }

    public Data ToRecord() => new()
    {
        autoJump = AutoJump,
        coords = coords,
        brightness = brightness,
        chunkRender = chunkRender,
        GUIScale = GUIScale,
        fov = fov,
        volume = volume,
        Shader = Shader,
        texture = texture,
        MotionBlur = MotionBlur,
        post = post,
        musicVol = musicvolume,
        sensitivity = sensitivity,
        autoRun = autoRun,
        cloud = cloud,
        saturation = saturation,
        control = controls,
    };
}
