namespace Blokkar;

/// <summary>The live options of a world scene. <see cref="SaveData"/> fills them at the start and stores them with every save.</summary>
public sealed class OptionManager : OptionValues
{
    const string GravityKey = "gravity";
    const float BrightnessPerGamma = 10;

    /// <summary>The colour grading's saturation at the two ends of the slider.</summary>
    const float LeastSaturation = -20, MostSaturation = 50;

    /// <summary>0 while the voxel shaders are chosen, otherwise 1. Props choose their shader by it.</summary>
    public static int shader;

    public required Camera cam;
    public required cameraAnim ca;
    public World world = null!;
    public PostVolume postprof = null!;
    public fogDistance fd = null!;
    public AudioSource music = null!;
    public ScrollView? scrollRect;

    /// <summary>The values are only recorded.</summary>
    public bool isMainMenue;

    /// <summary>The values have been applied once.</summary>
    public bool initialised;
    public float gravity;

    float startPos;

    ColorGrading? colorGrading => postprof.Profile.ColorGrading;

    /// <summary>Puts the sliders' options in force.</summary>
    public void changedValue()
    {
        initialised = true;
        if (isMainMenue)
            return;

        world.gamma = brightness / BrightnessPerGamma;

        // The clock repaints the light only while its time runs, and it stands still behind the menu that sets this.
        world.UpadteLightTexture();
        world.renderDistance = chunkRender;
        fd.distance = fogRender;
        fd.updateDis();
        cam.FieldOfView = ca.camFovRequest = fov;
        Audio.ListenerVolume = ListenerVolume;
        music.Volume = MusicVolume;
        colorGrading?.Saturation = LeastSaturation + saturation * (MostSaturation - LeastSaturation);
        App.TargetFrameRate = maxFPS;
        ca.player.cl.m_Sensitivity = new Vector2(sensitivity);
    }

    /// <summary>Scrolls the screen's list back to where it started.</summary>
    public void Rewind() => scrollRect?.Position = startPos;

    public override float? SliderValue(string key) => key == GravityKey ? gravity : base.SliderValue(key);

    public override void SetSliderValue(string key, float value)
    {
        if (key == GravityKey)
            gravity = value;
        else
            base.SetSliderValue(key, value);
    }

    protected override void OnEnable() => Rewind();

    protected override void Start() => (post, startPos) = (true, scrollRect?.Position ?? 0);
}
