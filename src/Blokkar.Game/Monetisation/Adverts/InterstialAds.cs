namespace Blokkar;

/// <summary>Loads one interstitial straight from the SDK, and shows it when asked.</summary>
public sealed class InterstialAds : Component
{
    public string _adUnitId = "house-interstitial";

    LoadedInterstitial? _interstitialAd;

    /// <summary>An advert is held and can be shown.</summary>
    public bool IsReady => _interstitialAd is { CanShow: true };

    public void LoadInterstitialAd()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        AdSdk.LoadInterstitial(_adUnitId, new AdRequest(), (advert, error) =>
        {
            if (advert == null || error != null)
            {
                Log.Error("interstitial ad failed to load an ad with error : " + error);
                return;
            }
            Log.Info("Interstitial ad loaded with response : " + advert.Response);
            _interstitialAd = advert;
        });
    }

    public void ShowInterstitialAd()
    {
        if (!IsReady)
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }
        Log.Info("Showing interstitial ad.");
        _interstitialAd!.Show();
    }

    /// <summary>Shows the advert if it is ready, and says nothing otherwise.</summary>
    public void ShowI()
    {
        if (IsReady)
            ShowInterstitialAd();
    }

    protected override void Start() => AdSdk.Initialise(LoadInterstitialAd);
}
