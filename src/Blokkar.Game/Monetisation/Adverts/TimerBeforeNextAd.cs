namespace Blokkar;

/// <summary>The countdown for an interstitial that is held by <see cref="InterstialAds"/>. It neither warns nor pays.</summary>
public sealed class TimerBeforeNextAd : AdTimer
{
    public required InterstialAds interstialAds;

    public override void resetTimer()
    {
        interstialAds.ShowI();
        currentTmer = timer;
    }
}
