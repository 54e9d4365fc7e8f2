namespace Blokkar;

/// <summary>Takes a list back to its start whenever it is shown.</summary>
public sealed class SliderReset : Component
{
    public required Scrollbar slider;

    protected override void OnEnable() => slider.Value = 0;
}
