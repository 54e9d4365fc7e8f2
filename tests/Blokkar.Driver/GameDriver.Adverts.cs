namespace Blokkar.Driver;

// Nothing is served to the driver's player until a test accepts adverts.
public sealed partial class GameDriver
{
    /// <summary>Call it before the scene opens.</summary>
    public void AcceptAdverts() => LocalConsent.Store(accepted: true);

    /// <summary>Sits through the rewarded video that has been asked for.</summary>
    public void WatchAdvert()
    {
        WaitUntil(() => Adverts.IsShowing, "an advert", seconds: 1);
        WaitUntil(() => !Adverts.IsShowing, "the video to end", seconds: HouseAdverts.ClipSeconds + 1);
        Step();
    }

    /// <summary>Closes the interstitial, or gives up the video.</summary>
    public void CloseAdvert()
    {
        WaitUntil(() => Adverts.IsShowing, "an advert", seconds: 1);
        Step();
        Press(Key.Escape);
    }

    /// <summary>Makes the player one who has answered every question that the main menu asks unprompted.</summary>
    public void SettlePrompts()
    {
        if (Consent.Service.Status == ConsentStatus.Unanswered)
            LocalConsent.Store(accepted: false);
        Prefs.SetInt(RatePopup.PreferenceKey, 0);
    }
}
