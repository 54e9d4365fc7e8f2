namespace Blokkar;

/// <summary>Opens the rate-the-game popup after a while.</summary>
public sealed class RerviewSystem : Component
{
    public bool byTime;

    /// <summary>In seconds.</summary>
    public int time;

    protected override void Start()
    {
        if (byTime)
            CallAfter(time, RatePopup.Show);
    }
}
