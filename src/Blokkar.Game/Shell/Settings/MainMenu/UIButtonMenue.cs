/*
 * Copies the button's choice into OptionMenue each time Refresh runs, which stepping, setting and
 * loading all do; nothing reaches the settings file from here.
 */
namespace Blokkar;

/// <summary>A cycling button of the main menu's settings, which writes its choice into its screen's options.</summary>
public sealed class UIButtonMenue : OptionButton<OptionMenue>
{
    protected override void Start()
    {
        base.Start();
        Load();
    }

    protected override void Update()
    {
        if (!reDo)
            return;
        reDo = false;
        Load();
    }

    protected override void Refresh()
    {
        base.Refresh();
        Write(shader, ref optionManager.Shader);
        Write(control, ref optionManager.controls);
        Write(color, ref optionManager.targetColor);
        Write(autoJump, ref optionManager.AutoJump);
        Write(coords, ref optionManager.coords);
        Write(autoRun, ref optionManager.autoRun);
        Write(cloud, ref optionManager.cloud);
        // Two options do not store the index: texture keeps the pack number, and post is true at
        // index 0.
        if (texture)
            optionManager.texture = Value;
        if (post)
            optionManager.post = currentIndex == 0;
    }

    /// <summary>
    /// Without the flag the option is given its own value back.
    /// </summary>
    void Write(bool isThisOption, ref int option) => option = isThisOption ? currentIndex : option;
}
