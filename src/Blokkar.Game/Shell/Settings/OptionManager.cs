/*
 * Holds a world scene's options as plain fields and moves them between the settings record and the
 * running game. Take fills the fields from a Data, changedValue pushes them into the world, fog,
 * camera, sound, grading and controls, and ToRecord builds a Data from them again. Take alone
 * alters nothing in the scene until changedValue runs.
 */
namespace Blokkar;

/// <summary>The live option values of a world scene.</summary>
public sealed class OptionManager : Component
{
    public float brightness, fov, volume, musicvolume, saturation, sensitivity;
    public int chunkRender, fogRender, GUIScale, Shader, controls, texture, AutoJump, autoRun, cloud, coords, maxFPS;
    public bool MotionBlur, post;

    public required Camera cam;
    public required cameraAnim ca;
    public World world = null!;
    public PostVolume postprof = null!;
    public fogDistance fd = null!;
    public AudioSource music = null!;

    /// <summary>
    /// The fields world, fd, music and postprof start as null and must be assigned before the first
    /// call.
    /// </summary>
    public void changedValue()
    {
        world.gamma = brightness / 10;
        world.renderDistance = chunkRender;
        fd.distance = fogRender;
        fd.updateDis();
        cam.FieldOfView = ca.camFovRequest = fov;
        Audio.ListenerVolume = volume / 100;
        music.Volume = musicvolume / 100;
        // Maps 0 to 1 onto -20 to 50; 0.5 gives 15.
        postprof.Profile.ColorGrading?.Saturation = saturation * 70 - 20;
        App.TargetFrameRate = maxFPS;
        ca.player.cl.m_Sensitivity = new Vector2(sensitivity);
    }

    /// <summary>Takes every value that the settings file holds.</summary>
    public void Take(Data data)
    {
        (brightness, fov, volume, musicvolume) = (data.brightness, data.fov, data.volume, data.musicVol);
        (saturation, sensitivity, chunkRender, GUIScale) = (data.saturation, data.sensitivity, data.chunkRender, data.GUIScale);
        (Shader, controls, texture, MotionBlur, post) = (data.Shader, data.control, data.texture, data.MotionBlur, data.post);
        (AutoJump, autoRun, cloud, coords) = (data.autoJump, data.autoRun, data.cloud, data.coords);
    }

    /// <summary>
    /// Neither this record nor Take covers fogRender and maxFPS, so Take leaves their live values
    /// alone.
    /// </summary>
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
