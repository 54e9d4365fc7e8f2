namespace Blokkar;

/// <summary>Brings a spent booster back, so that a second try finds the stage as the first did.</summary>
public sealed class Recharge : Component
{
    const float Seconds = 1;

    public required SceneObject booster;

    float spentSeconds;

    protected override void Update()
    {
        spentSeconds = booster.Active ? 0 : spentSeconds + Time.Delta;
        booster.Active |= spentSeconds >= Seconds;
    }
}
