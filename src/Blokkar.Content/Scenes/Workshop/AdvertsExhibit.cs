/*
 * Puts the separate advert components side by side on one stage, each with its own buttons or
 * label. Most buttons call a component made here directly, while those of the facade go through
 * its static instance. The held advert also feeds a countdown and decides when its own button can
 * be pressed.
 */
using AdsAndTracking;

namespace Blokkar.Content;

/// <summary>Every way of asking for an advert. Nothing is served unless adverts were accepted in the main menu.</summary>
static class AdvertsExhibit
{
    const int DailyCoins = 10;

    public static void Build(ExhibitStage stage)
    {
        OnlineServices.AddWallet();
        var controls = stage.Controls;
        // The status serves as an index, so the texts must stand in the order of the enum's
        // values. It is read once, and the note does not follow a later change.
        controls.Note(AdvertText.Statuses[(int)Consent.Service.Status]);
        HouseAdverts.AddBanner(stage.Screen, () => true).At(Anchor.BottomLeft);
        HouseAdverts.AddBanner(stage.Screen, () => true).At(Anchor.BottomLeft, 0, 30).Named(OnlyBannerOne.DuplicateName);
        stage.Root.Add(new OnlyBannerOne());

        var manager = stage.Root.Add(new AdManager { noTimer = true });
        controls.Button(WorkshopText.IfRested, manager.ShowInterstitialOnly);
        controls.Button(WorkshopText.Video, manager.ShowRewardedVideo);

        new SceneObject("Advert facade").Add(new CustomAdsManager());
        // The instance is looked up at each click, not while the stage is built, so it need only
        // exist by the time a button is pressed.
        controls.Button(WorkshopText.ShowBanner, () => CustomAdsManager.Instance!.ShowBanner());
        controls.Button(WorkshopText.HideBanner, () => CustomAdsManager.Instance!.HideBanner());
        controls.Button(WorkshopText.Interstitial, () => CustomAdsManager.Instance!.ShowInterstitial());

        var held = stage.Root.Add(new InterstialAds { Enabled = Consent.CanRequestAds });
        var countdown = stage.Screen.Note("", Anchor.Left).At(Anchor.TopLeft, 0, 0, 180, 10).Outlined();
        stage.Root.Add(new TimerBeforeNextAd { timer = Adverts.RestSeconds, richLabel = countdown, interstialAds = held });

        // Asked for while none is held, the advert logs an error; the button waits for one instead.
        var showHeld = controls.Button(WorkshopText.HeldInterstitial, held.ShowInterstitialAd);
        // The watcher changes the button it hangs on, so the button has to be made first.
        showHeld.Object.Watch(() => held.IsReady, ready => showHeld.Interactable = ready);

        var total = stage.Root.Add(new DailyReward { text = controls.Heading("0") });
        controls.Button(WorkshopText.AddADaysReward, () => total.Reward(1, DailyCoins));
    }
}
