namespace Blokkar;

/// <summary>Takes no part in the settings: its object would outlive scene changes, but goes as soon as it starts.</summary>
public sealed class SettingsManager : Component
{
    protected override void Wake() => Object.SurvivesLoads = true;

    protected override void Start() => Object.Destroy();
}
