namespace Blokkar;

/// <summary>Shows a layout of touch controls, in the chosen scheme, to a player without keyboard and mouse.</summary>
public sealed class ShowOnMobile : Component
{
    public const int ButtonScheme = 0;
    public const int FingerScheme = 1;

    public required Player player;

    /// <summary>The touch controls.</summary>
    public required SceneObject child;

    /// <summary>0 aims with a crosshair and acts by buttons; 1 acts on the block under the finger.</summary>
    public int options = FingerScheme;

    /// <summary>The screen-wide button of the finger scheme.</summary>
    public required OnScreenButton osb;

    /// <summary>Break and place.</summary>
    public required SceneObject[] buttons;
    public required SceneObject Crosshair;

    int? aimedScheme;

    protected override void Start() => Update();

    protected override void Update()
    {
        child.Active = !player.pcInput;
        if (options is not (ButtonScheme or FingerScheme))
            return;
        osb.Enabled = options == FingerScheme;
        buttons[0].Active = buttons[1].Active = Crosshair.Active = options == ButtonScheme;

        // Otherwise the aim would follow the scheme only after the first action in it.
        if (aimedScheme != options)
            (aimedScheme, player.controls) = (options, options == ButtonScheme ? 1 : 0);
    }
}
