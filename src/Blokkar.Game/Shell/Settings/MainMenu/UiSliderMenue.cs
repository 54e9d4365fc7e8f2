namespace Blokkar;

/// <summary>A slider of the main menu's settings. It only records its value; the screen decides what follows.</summary>
public sealed class UiSliderMenue : OptionSlider<OptionMenue>
{
    public event Action? OptionChanged;

    protected override void Start() => Load();

    protected override void OnOptionChanged() => OptionChanged?.Invoke();
}
