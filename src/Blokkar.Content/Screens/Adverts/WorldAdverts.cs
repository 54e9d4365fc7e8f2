namespace Blokkar.Content;

/// <summary>
/// A world scene's play-time meter and adverts. The banner and the countdown keep to the pause menu; only a sandbox has timed
/// interstitials, offers and reminders.
/// </summary>
static class WorldAdverts
{
    const float OfferWidth = 70;

    static readonly AnimationClip SlideIn = new AnimationClip(0.35f).Move("", (0, new(-90, 0, 0)), (0.25f, new(4, 0, 0)), (0.35f, default));

    public static void AddTo(WorldRig rig)
    {
        var host = new SceneObject("Adverts");
        host.Add(new TimeVerif());
        if (rig.Design.Kind == WorldKind.Tutorial)
            return;

        var (pause, player) = (rig.Screens.Pause.Object, rig.Player.Player);
        var pauseScope = pause.Require<FocusScope>();
        HouseAdverts.AddBanner(pause, () => Ui.FrontScope == pauseScope).At(Anchor.Top, 0, -3);
        var manager = host.Add(new AdManager { timer = Adverts.RestSeconds, noTimer = rig.Design.IsMiniGame });
        if (manager.noTimer)
            return;

        var hud = rig.Player.GameUi.Child("Adverts");
        hud.Transform.SiblingIndex = 0;
        manager.tablet = rig.Player.Options.Get<TabletUi>();
        manager.adWarning = [AddWarning(hud, "Phone warning", top: 4), AddWarning(hud, "Tablet warning", top: 10)];
        ReminderToast.AddTo(hud, () => player.TakesInput).At(Anchor.Top, 0, -30);

        // Consent is given in the main menu, so it cannot change during this scene.
        if (!Consent.CanRequestAds)
            return;
        // Under the menu's buttons, the countdown keeps clear of the touch controls in the corners.
        manager.richLabel = rig.Screens.PauseButtons.Note("");
        AddOffer(hud, rig.Player);
    }

    static SceneObject AddWarning(SceneObject hud, string name, float top)
    {
        var plate = hud.Child(name).At(Anchor.Top, 0, -top, 150, 17).AsRow().Hidden();
        plate.Add(new Image { Sprite = Theme.Plate, BlocksPointer = false });
        plate.Label(Consent.CanRequestAds ? AdvertText.AdvertIn : AdvertText.CoinsIn).Fitted(Fit.Width);
        plate.Heading("10").Sized(14, 12).Object.Add(new AdCountDown());
        plate.Picture(Icons.Coin);
        plate.Heading($"+{AdManager.CoinsPerInterstitial}").Fitted(Fit.Width);
        return plate;
    }

    static void AddOffer(SceneObject hud, PlayerRig rig)
    {
        var holder = hud.Child("Offer").At(Anchor.TopLeft, 4, -28, OfferWidth, 72);
        var card = holder.Panel("Card").At(Anchor.Centre, 0, 0, OfferWidth, 72);
        card.Heading(AdvertText.Gift).Across(Anchor.Top, -3, 12, margin: 3);
        var cell = card.Child("Gift").At(Anchor.Centre, -12, 8, 16, 16);
        cell.Transform.LocalScale = new Vector3(1.5f);
        var icon = cell.Icon();

        var popup = holder.Add(new RewardedAdPopup
        {
            anim = card.Add(new Animator(SlideIn)),
            cube = icon.cube,
            sprite = icon.picture,
            countText = card.Label("", Anchor.Left).At(Anchor.Top, 17, -23, 24, 12),
            inv = rig.Player.inventory,
            rewardedOption = ShopCatalogue.Offers,
        });
        var watch = rig.ActionButton(AdvertText.Watch, Icons.Video, Key.K, PadButton.LeftStick, popup.addItem,
            isAllowed: () => popup.Offer != null && rig.Player.TakesInput);
        watch.Transform.SetParent(card.Transform, keepWorldPose: false);

        // A finger gets the room that names the key to others.
        var (bottom, height) = App.InputScheme == InputScheme.Touch ? (4, 28) : (14, 18);
        watch.WithLook(Theme.ButtonPrimary).Across(Anchor.Bottom, bottom, height, margin: 4);
    }
}
