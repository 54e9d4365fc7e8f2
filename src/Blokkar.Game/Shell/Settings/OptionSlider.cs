using System.Globalization;

namespace Blokkar;

/// <summary>Ties the slider of its object to the option that the object is named after, and writes the value on its label.</summary>
/// <typeparam name="TScreen">Each kind of screen has its own <see cref="sliders"/>.</typeparam>
public abstract class OptionSlider<TScreen> : Component where TScreen : OptionValues
{
    static readonly Phrase Caption = "{0}{1}{2}";

    public required TScreen optionManager;
    public required Label text;
    public Phrase prefix = "";
    public Phrase suffix = "";
    public bool wholeNumbers;

    Slider slider = null!;

    public static Dictionary<string, OptionSlider<TScreen>> sliders => Engine.State<Dictionary<string, OptionSlider<TScreen>>>();

    public void SetValue(float value)
    {
        slider.Value = value;
        Show(slider.Value);
    }

    protected override void Wake()
    {
        slider = Require<Slider>();
        slider.Changed += Store;
        sliders[Object.Name] = this;
    }

    protected override void OnDestroy()
    {
        if (sliders.GetValueOrDefault(Object.Name) == this)
            sliders.Remove(Object.Name);
    }

    /// <summary>Shows the option's value. One that lies beyond the slider's ends is brought within them.</summary>
    protected void Load()
    {
        if (optionManager.SliderValue(Object.Name) is not { } value)
            return;
        SetValue(value);
        Store(slider.Value);
    }

    /// <summary>Called when the slider has given its option another value.</summary>
    protected virtual void OnOptionChanged() { }

    void Store(float value)
    {
        var before = optionManager.SliderValue(Object.Name);
        optionManager.SetSliderValue(Object.Name, Show(value));
        if (optionManager.SliderValue(Object.Name) != before)
            OnOptionChanged();
    }

    /// <returns>The value after rounding.</returns>
    float Show(float value)
    {
        // Adding zero turns a negative zero, which would be written "-0", into a plain one.
        value = (wholeNumbers ? MathF.Round(value) : value) + 0f;
        text.Phrase = Caption.With(prefix, value.ToString(float.IsInteger(value) ? "0" : "0.0", CultureInfo.InvariantCulture), suffix);
        return value;
    }
}
