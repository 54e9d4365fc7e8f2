/*
 * Forwards advert requests to Adverts and pays coins for a finished rewarded video. Wake keeps one
 * instance across scene loads, and Start sets up logging and the advert events for that one alone.
 * A caller sets coinToEarn before ShowRewardedVideo, whose outcome reaches CompleteMethod.
 */
using Blokkar;
using VantelFramework;

namespace AdsAndTracking;

/// <summary>The advert facade, which lasts for the whole run. Starting it switches the log's output off.</summary>
public sealed class CustomAdsManager : Component
{
    public static CustomAdsManager? Instance;

    /// <summary>What the next video that is watched to its end pays.</summary>
    public int coinToEarn;

    public void setCoinToEarn(int coin) => coinToEarn = coin;

    public void ShowBanner() => OnMainThread(Adverts.ShowBanner);

    public void HideBanner() => Adverts.HideBanner();

    public void ShowInterstitial() => OnMainThread(() => Adverts.ShowInterstitial(ignoreConditions: true));

    public void ShowInterstitialOnly() => OnMainThread(() => Adverts.ShowInterstitial());

    public void ShowRewardedVideo() => OnMainThread(() => Adverts.OfferRewardedVideo(CompleteMethod));

    public void CompleteMethod(bool completed)
    {
        if (!completed)
            return;
        CoinGainShow.VisualCoin = coinToEarn;
        VantelAPI.Instance.GainCurrency(CurrencyManager.Coins, coinToEarn).Forget();
        // Cleared once paid, so a further completed video is worth 0 until a new amount is set.
        coinToEarn = 0;
    }

    protected override void Wake()
    {
        if (Instance.IsAlive())
            Object.Destroy();
        else
            (Instance, Object.SurvivesLoads) = (this, true);
    }

    protected override void Start()
    {
        // A duplicate can still get here, as destruction waits for the end of the frame.
        if (Instance != this)
            return;
        Log.Enabled = false;
        AdSdk.RaisesEventsOnMainThread = true;
        Analytics.Note(nameof(CustomAdsManager), "Start", 1);
    }

    static void OnMainThread(Action show)
    {
        AdSdk.RaisesEventsOnMainThread = true;
        show();
    }
}
