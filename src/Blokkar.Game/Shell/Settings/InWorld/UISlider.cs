namespace Blokkar;

/// <summary>A slider of the in-world settings, whose every change takes effect at once.</summary>
public sealed class UISlider : OptionSlider<OptionManager>
{
    const float LoadSeconds = 0.01f;

    protected override void OnEnable() => StartRoutine(LoadWhenFilled());

    protected override void OnOptionChanged() => optionManager.changedValue();

    IEnumerator<Wait> LoadWhenFilled()
    {
        yield return Wait.Seconds(LoadSeconds);
        while (!optionManager.initialised)
            yield return Wait.Frame;
        Load();
    }
}
