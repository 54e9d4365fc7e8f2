namespace Blokkar;

/// <summary>Hands the device's touch layout to the controls option, and its look area to the player.</summary>
public sealed class tabletManager : Component
{
    public required guiScaleButton gsb;
    public required TabletUi f3;
    public required Player player;

    /// <summary>The phone's and the tablet's.</summary>
    public required OnPointerDetector[] onPointerDetector;

    /// <inheritdoc cref="onPointerDetector"/>
    public required ShowOnMobile[] showOnMobile;

    protected override void Start() => Update();

    protected override void Update() => (gsb.sow, player.OnPointerDetector) = (showOnMobile[f3.Layout], onPointerDetector[f3.Layout]);
}
