/*
 * Puts together what the main menu shows unasked, and a privacy screen that the player opens from
 * a button. One PromptQueue, tied to the home screen's focus scope, holds the consent and rating
 * dialogs. The banner and the reminder toast stay outside it and take its IsQuiet as their
 * condition.
 */
using AdsAndTracking;
using Tarvest;

namespace Blokkar.Content;

/// <summary>All in the main menu that comes unasked (consent, the banner, reminders, the rate popup), and the privacy screen.</summary>
static class MenuPrompts
{
    const int SecondsBeforeRating = 150;

    public static void AddTo(MainMenuRig rig)
    {
        var home = rig.Home.Menu.Object;

        // Over the menus, and under the dialogs that the player opens.
        var layer = rig.Canvas.Child("Prompts");
        layer.Transform.SiblingIndex = rig.Overlays.Transform.SiblingIndex;
        var prompts = layer.Add(new PromptQueue(home.Require<FocusScope>()) { IsHeldBack = () => NibboBotMess.IsSpeaking });
        ConsentForm.AddTo(prompts);
        RateForm.AddTo(prompts);
        // Passed as a function because the answer changes while the menu runs: it turns false as
        // soon as a dialog is queued, even before that dialog is shown.
        HouseAdverts.AddBanner(home, () => prompts.IsQuiet).At(Anchor.BottomRight, -6, 4);
        ReminderToast.AddTo(home, () => prompts.IsQuiet).At(Anchor.TopRight, -6, -30);

        layer.Add(new RerviewSystem { byTime = true, time = SecondsBeforeRating });
        layer.Add(new appreview());
        new SceneObject("Advert facade").Add(new CustomAdsManager());
        AddPrivacyScreen(rig);
    }

    static void AddPrivacyScreen(MainMenuRig rig)
    {
        var window = rig.AddScreen("PrivacyMenu", AdvertText.Privacy, 250, 132);
        var status = window.Body.Label("").Sized(0, 0);
        // The status serves as an index, so the texts must stand in the order of the enum's
        // values.
        window.Body.Watch(() => Consent.Service.Status, now => status.Phrase = AdvertText.Statuses[(int)now]);
        var failure = rig.Overlays.Notice("Consent error", AdvertText.Privacy, "");
        window.Body.Add(new Tarvest_Consent_Controller
        {
            UpdateConsentButton = window.Body.Button(AdvertText.ChangeAnswer).Primary(),
            ResetConsentButton = window.Body.Button(AdvertText.ForgetAnswer),
            ErrorPopup = failure.Object,
            ErrorText = failure.Body.GetInChildren<Label>(),
        });
        window.Body.Add(new UpdateStoreManager { status = window.Body.Note("") });

        var button = rig.Home.BottomLeft.IconButton(AdvertText.Privacy.English, Icons.Lock, window.Menu.Open);
        // Index 0 puts the button ahead of those already in the corner.
        button.Transform.SiblingIndex = 0;
    }
}
