namespace Blokkar;

/// <summary>A cycling button of the in-world settings. The <see cref="guiScaleButton"/> on its object puts its choice in force.</summary>
public sealed class UIToggleButton : OptionButton<OptionManager>
{
    const float LoadSeconds = 0.02f;

    public guiScaleButton gui => Require<guiScaleButton>();

    protected override void OnEnable() => reDo = true;

    // Until the options have been filled, applying would write this button's first value over the stored one.
    protected override void Update()
    {
        if (!reDo || !optionManager.initialised)
            return;
        reDo = false;
        CallAfter(LoadSeconds, LoadAndApply);
    }

    void LoadAndApply()
    {
        Load();
        gui.Apply();
    }
}
