namespace Blokkar;

/// <summary>Keeps the settings' close button in its place for the device.</summary>
public sealed class DoneButton : Component
{
    /// <summary>On a phone and on a tablet.</summary>
    public required Vector2[] pos;
    public TabletUi? tablet;

    protected override void Update()
    {
        if (tablet is not null)
            Require<UiRect>().AnchoredPosition = pos[tablet.Layout];
    }
}
