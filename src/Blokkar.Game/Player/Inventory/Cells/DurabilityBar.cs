namespace Blokkar;

/// <summary>A plain bar that shows a share.</summary>
public sealed class DurabilityBar : Component
{
    public required Image image;
    public float fill;

    protected override void Update() => image.FillAmount = fill;
}
