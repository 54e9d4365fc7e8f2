using VantelFramework;

namespace Blokkar;

/// <summary>A scene's adverts: the banner, and the timed interstitial with its warning and its coins.</summary>
public sealed class AdManager : AdTimer
{
    public const int CoinsPerInterstitial = 10;

    const float WarningSeconds = 10;

    public TabletUi? tablet;

    /// <summary>The phone's warning and the tablet's.</summary>
    public SceneObject[] adWarning = [];

    /// <summary>Leaves only the banner.</summary>
    public bool noTimer;

    public override void resetTimer()
    {
        currentTmer = timer;
        foreach (var warning in adWarning)
            warning.Active = false;
        ShowInterstitial();
    }

    /// <summary>Pays whether or not the kit has an advert to show.</summary>
    public void ShowInterstitial()
    {
        Adverts.ShowInterstitial(ignoreConditions: true);
        CoinGainShow.VisualCoin = CoinsPerInterstitial;
        VantelAPI.Instance.GainCurrency(CurrencyManager.Coins, CoinsPerInterstitial).Forget();
    }

    public void ShowInterstitialOnly() => Adverts.ShowInterstitial();

    /// <summary>A video that pays nothing.</summary>
    public void ShowRewardedVideo() => Adverts.OfferRewardedVideo(_ => { });

    protected override void Start()
    {
        Adverts.ShowBanner();
        currentTmer = timer;
    }

    protected override void Update()
    {
        if (noTimer)
            return;
        var wasCounting = currentTmer > 0;
        base.Update();
        if (wasCounting && currentTmer <= WarningSeconds)
            adWarning[tablet?.Layout ?? 0].Active = true;
    }
}
