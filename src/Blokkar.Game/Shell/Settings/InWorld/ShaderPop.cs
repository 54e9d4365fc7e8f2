namespace Blokkar;

/// <summary>Offers the rich shaders, a while into a world that has never been saved.</summary>
public sealed class ShaderPop : Component
{
    const float EasePerSecond = 10;

    /// <summary>The popup.</summary>
    public required SceneObject child;

    /// <summary>The shader option's button.</summary>
    public required UIToggleButton togglle;
    public required guiScaleButton gui;
    public required AudioSource music;
    public required OptionManager optionManager;
    public required SaveData files;
    public int timer = 100;
    public bool on;

    /// <summary>Accepts.</summary>
    public void shader()
    {
        deshow();
        togglle.NextValue();
        gui.ApplyShaders();
    }

    /// <summary>Declines.</summary>
    public void deshow()
    {
        music.Volume = optionManager.MusicVolume;
        on = child.Active = false;
    }

    /// <summary>Before the player, who has other uses for the buttons that answer the offer.</summary>
    protected override int ExecutionOrder => -1;

    protected override void Start() => CallAfter(timer, Offer);

    protected override void Update()
    {
        if (!on)
            return;
        var ease = Maths.Clamp01(EasePerSecond * Time.Delta);
        child.Transform.LocalScale = Vector3.Lerp(child.Transform.LocalScale, Vector3.One, ease);
        music.Volume = Maths.Lerp(music.Volume, 0, ease);

        if (optionManager.Shader != 0)
            deshow();
        else if (child.ActiveInScene)
            TakeAnswer();
    }

    /// <summary>Play goes on meanwhile, with the mouse captured and the gamepad's other buttons taken.</summary>
    void TakeAnswer()
    {
        if (Input.WasPressed(Key.Backspace) || Input.WasPressed(PadButton.LeftStick))
            deshow();
        else if (Input.WasPressed(Key.Enter) || Input.WasPressed(PadButton.RightStick))
            shader();
        Input.Consume(PadButton.LeftStick);
        Input.Consume(PadButton.RightStick);
    }

    void Offer()
    {
        child.Transform.LocalScale = Vector3.Zero;
        on = child.Active = files.PlayerFilePath is { } path && !Files.Exists(path) && optionManager is { Shader: 0, post: true };
    }
}
