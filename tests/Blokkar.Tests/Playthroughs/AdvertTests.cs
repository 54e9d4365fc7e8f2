/*
 * Drives the game through simulated play and checks when adverts appear, what they pay and what
 * they hold up. A test first settles consent, through LocalConsent.Store or AcceptAdverts, then
 * moves game time on with Wait, WaitUntil or Step and reads coins, items and texts. CloseAdvert
 * leaves an advert early while WatchAdvert sees it through, and rewards depend on that difference.
 * The last tests leave the world aside and check the advert façade, the timer and the singleton
 * base directly.
 */
using AdsAndTracking;

namespace Blokkar.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Consent decides whether an advert follows the warning, while the device decides which
    /// warning object is active. The coins are paid either way.
    /// </summary>
    [Theory]
    [InlineData(true, Device.Desktop, "Phone warning")]
    [InlineData(false, Device.Tablet, "Tablet warning")]
    public void The_timed_break_warns_pays_and_interrupts_only_with_consent(bool accepted, Device device, string warning)
    {
        using var game = new GameDriver(host => host with { Device = device, ScreenSize = new(1024, 768) });
        LocalConsent.Store(accepted);
        game.OpenFlatWorld();
        // Long frames keep the ten minutes cheap: about 5,900 frames of 0.1 seconds pass before
        // the warning.
        game.FrameSeconds = 0.1;
        var manager = game.Find<AdManager>();
        game.WaitUntil(() => manager.adWarning.Any(each => each.Active), seconds: 600);
        // The warning is due about 590 seconds after the scene loads, ten seconds before the break
        // itself. That is why the countdown below reads 7 after a wait of 3.
        Assert.InRange(Time.SinceSceneLoad, 589, 591);
        Assert.Equal([warning], manager.adWarning.Where(each => each.Active).Select(each => each.Name));
        game.Wait(3);
        Assert.Contains("7", game.Texts);
        game.Picture(accepted ? "advert-warning" : "coin-warning");

        game.WaitUntil(() => game.Coins > 0, seconds: 8);
        Assert.Equal(accepted, Adverts.IsShowing);
        if (accepted)
        {
            // Position and game time are taken before the keys are pressed. Comparing them
            // afterwards shows that the advert blocks walking, stops the clock and leaves the
            // cursor free.
            var (position, time) = (game.Position, Time.Now);
            game.Press(Key.W, seconds: 1);
            game.Press(Key.E);
            Assert.Equal((position, time, false), (game.Position, Time.Now, Input.CursorLocked));
            // Changing the screen from 4:3 to 16:9 while the advert is up shows its layout in both
            // shapes.
            Screen.Size = new(1280, 720);
            game.Showcase("advert-interstitial");
            game.CloseAdvert();
        }
        game.Wait(0.5);
        Assert.Equal((10, true, true), (game.Coins, game.Player.TakesInput, Input.CursorLocked));
        Assert.True(game.Sees("+10") && !manager.adWarning.Any(each => each.Active));

        game.Press(Key.Escape);
        game.Wait(2);
        Assert.False(game.Sees("+10"), "The coin pop-up stays over the game menu.");
        // The text is matched only up to "09:5", so anything from 09:50 to 09:59 passes and the
        // few seconds spent since the break don't matter. Without consent neither the countdown
        // nor the banner may be there.
        Assert.Equal((accepted, accepted), (game.Sees("Time before next ad : 09:5"), Scenes.Find("Banner") is { ActiveInScene: true }));
        if (accepted)
            game.Showcase("pause-banner");
    }

    [Fact]
    public void An_offer_pays_once_for_the_whole_video_and_drops_what_does_not_fit()
    {
        using var game = new GameDriver();
        game.AcceptAdverts();
        game.OpenFlatWorld();
        game.Land();
        game.FrameSeconds = 0.1;
        var popup = game.Find<RewardedAdPopup>();
        // Before an offer exists the key must do nothing, so no advert may start.
        game.Press(Key.K);
        Assert.False(Adverts.IsShowing);
        game.WaitUntil(() => popup.Offer != null, seconds: 121);
        game.Wait(1);
        game.Showcase("rewarded-offer");

        var offer = popup.Offer!;
        game.Press(Key.K);
        game.CloseAdvert();
        // A video closed early pays nothing and keeps the same offer open, which is why the next
        // press can start it again.
        Assert.Equal((0, offer), (game.Carried(offer.type), popup.Offer));
        game.Press(Key.K);
        game.WatchAdvert();
        // The offer has been paid by now, so another press must neither start a video nor add a
        // second reward.
        game.Press(Key.K);
        Assert.Equal((offer.count, false), (game.Carried(offer.type), Adverts.IsShowing));

        // The wait that would have hidden the offer must not bring the next one early.
        game.Wait(115);
        // After 115 seconds there is still no offer, and the next has 6 more to appear. Together
        // that is the 121 seconds allowed for the first one.
        Assert.Null(popup.Offer);
        game.WaitUntil(() => popup.Offer != null, seconds: 6);
        offer = popup.Offer!;
        // Emptying the pockets and then adding stacks of 64 until none fits leaves the reward
        // nowhere to go. It must then lie on the ground, in one piece and within 2 blocks of the
        // player.
        game.Player.inventory.EmptyPockets();
        while (game.Player.inventory.HasRoomFor(BlockType.Dirt, 64))
            game.Player.inventory.AddItem(BlockType.Dirt, 64);
        game.Press(Key.K);
        game.WatchAdvert();
        var dropped = Assert.Single(game.DroppedItems);
        Assert.Equal((offer.type, offer.count), (dropped.blockType, dropped.count));
        Assert.InRange(Vector3.Distance(dropped.Transform.Position, game.Position), 0, 2);
    }

    [Theory]
    [InlineData(InputScheme.Touch)]
    [InlineData(InputScheme.Gamepad)]
    public void An_offer_is_given_up_and_taken_without_keyboard_or_mouse(InputScheme scheme)
    {
        using var game = new GameDriver(host => host with { InputScheme = scheme });
        var thumbs = new Thumbs(game);
        game.AcceptAdverts();
        game.OpenFlatWorld();
        game.Land();
        var popup = game.Find<RewardedAdPopup>();
        // Setting this flag brings the offer within a second instead of after the long wait.
        popup.now = true;
        game.Wait(1);
        Assert.Empty(game.LayoutFaultsEverywhere());
        var offer = popup.Offer!;

        thumbs.Act(AdvertText.Watch, PadButton.LeftStick);
        // Giving up pays nothing but leaves the offer standing, so the same button can be used
        // again below.
        thumbs.Choose(AdvertText.GiveUp);
        Assert.Equal((0, false), (game.Carried(offer.type), Adverts.IsShowing));
        thumbs.Act(AdvertText.Watch, PadButton.LeftStick);
        game.WatchAdvert();
        game.Wait(0.5);
        Assert.Equal((offer.count, true, null), (game.Carried(offer.type), game.Player.TakesInput, popup.Offer));
    }

    [Fact]
    public void The_workshop_removes_a_second_banner_and_totals_daily_rewards()
    {
        using var game = GameDriver.In(WorkshopScene.Name);
        game.AcceptAdverts();
        game.Click("Adverts");
        // The clone is still there after 1.6 seconds and must be gone at 2.0, with the first
        // banner left active.
        game.Wait(1.6);
        Assert.True(Scenes.Find("BANNER(Clone)")!.ActiveInScene);
        game.Wait(0.4);
        Assert.Equal((null, true), (Scenes.Find("BANNER(Clone)"), Scenes.Find("Banner")!.ActiveInScene));

        game.Click("Add a day's reward");
        game.Click("Add a day's reward");
        Assert.Contains("20", game.Texts);
    }

    [Fact]
    public void The_kit_rests_between_interstitials_and_survives_a_change_of_scene()
    {
        using var game = new GameDriver();
        // Gathers the outcome of both rewarded videos. The first is asked for without consent and
        // the second is cut off by a change of scene, so both must report false.
        var results = new List<bool>();
        Adverts.ShowRewardedVideo(results.Add);
        Adverts.ShowInterstitial(ignoreConditions: true);
        Assert.True(game.Sees("no video") && !Adverts.IsShowing);

        game.AcceptAdverts();
        Adverts.ShowInterstitial();
        Adverts.ShowInterstitial(ignoreConditions: true);
        // One close has to be enough for the two calls above. The call after it falls within the
        // rest, so nothing shows and time runs at its normal scale.
        game.CloseAdvert();
        Adverts.ShowInterstitial();
        Assert.Equal((false, 1), (Adverts.IsShowing, Time.Scale));

        Adverts.ShowRewardedVideo(results.Add);
        game.Open(WorkshopScene.Name);
        // Waits a second longer than the clip, so a video that had outlived its scene would have
        // had time to report success.
        game.Wait(HouseAdverts.ClipSeconds + 1);
        Assert.Equal([false, false], results);
        Assert.Equal((false, 1), (Adverts.IsShowing, Time.Scale));
    }

    [Fact]
    public void The_facade_is_made_once_pays_once_and_leaves_only_errors_in_the_log_file()
    {
        using var game = new GameDriver();
        game.AcceptAdverts();
        game.OpenMainMenu();
        // Opening the menu twice must not make a second manager or send a second start event.
        game.OpenMainMenu();
        var facade = Assert.Single(Scenes.FindAll<CustomAdsManager>());
        Assert.Equal(new AnalyticsEvent("CustomAdsManager", "Start", 1), Assert.Single(Analytics.Events));

        facade.setCoinToEarn(50);
        // The rounds pay 0, 50 and 0: the first is closed early, the second is watched, and the
        // third is watched after the one payment has been made.
        foreach (var watch in (Action[])[game.CloseAdvert, game.WatchAdvert, game.WatchAdvert])
        {
            facade.ShowRewardedVideo();
            watch();
        }
        Assert.Equal(50, game.Coins);

        Log.Info("chatter");
        Log.Error("a failed save");
        // The file is read after a restart, so the error must have reached the disk by then.
        game.Restart();
        var log = File.ReadAllText(Path.Combine(game.DataFolder, "logs", "blokkar.log"));
        Assert.Equal((false, true), (log.Contains("chatter"), log.Contains("a failed save")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_interstitial_is_shown_once_by_its_timer(bool accepted)
    {
        using var game = new GameDriver();
        LocalConsent.Store(accepted);
        var held = new SceneObject("Held").Add(new InterstialAds());
        held.Object.Add(new TimerBeforeNextAd { timer = 2, interstialAds = held });
        // With a timer of 2 seconds, 1.9 is just too early and 1.9 + 0.3 = 2.2 is just late
        // enough.
        game.Wait(1.9);
        Assert.False(Adverts.IsShowing);
        game.Wait(0.3);
        Assert.Equal(accepted, Adverts.IsShowing);

        game.Press(Key.Escape);
        game.Wait(3);
        held.ShowInterstitialAd();
        // Without consent the loading already logs an error, so it stands before the one from the
        // call by hand. With consent only the latter remains, because the timer has used up the
        // advert.
        string[] loadErrors = accepted ? [] : ["interstitial ad failed to load an ad with error : there is no consent"];
        Assert.Equal([.. loadErrors, "Interstitial ad is not ready yet."], game.Errors);
    }

    [Fact]
    public void A_persistent_singleton_is_made_on_demand_and_has_no_double()
    {
        using var game = new GameDriver();
        // Reading the property creates the instance. The copy added next is the one to be
        // destroyed, and the first must live through the change of scene.
        var first = Lone.Singleton;
        var second = new SceneObject("Second").Add(new Lone());
        game.Open(WorkshopScene.Name);
        Assert.Equal((first, true), (Lone.Singleton, second.IsDestroyed));

        first.Object.Destroy();
        game.Step();
        // With the first instance gone, the next read makes a new one whose object is named after
        // the full type name.
        Assert.Equal("(PersistentSingleton) " + typeof(Lone).FullName, Lone.Singleton.Object.Name);
        Assert.NotSame(first, Lone.Singleton);
    }

    /// <summary>
    /// Passing itself as the type argument makes Singleton return a Lone, and no other test here
    /// touches it.
    /// </summary>
    sealed class Lone : CustomPersistentSingleton<Lone>;
}
