namespace Blokkar;

/// <summary>The main menu's options: read from the settings file, which is made with the defaults when there is no usable one.</summary>
public sealed class OptionMenue : OptionValues
{
    const int LeastSdkForPost = 12;

    /// <summary>The device gets post-processing by default.</summary>
    public bool goodPhone;
    public Data data = new();

    /// <summary>Writes the screen's values to the file.</summary>
    public void changedValue()
    {
        data = ToRecord();
        data.Save();
    }

    protected override void Wake()
    {
        goodPhone = App.Platform == PlatformKind.Android ? App.AndroidSdkLevel >= LeastSdkForPost : App.Platform != PlatformKind.IPhone;
        data = Data.Load() ?? CreateFile();
        Take(data);
        (maxFPS, fogRender) = (SaveData.StartingFrameRate, SaveData.StartingRenderDistance);
    }

    Data CreateFile()
    {
        var defaults = Data.Defaults();
        (defaults.chunkRender, defaults.post) = (1, goodPhone);
        defaults.Save();
        return defaults;
    }
}
