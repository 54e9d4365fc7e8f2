/*
 * Asks the consent service for its state when the scene starts, and shows the banner once adverts
 * are allowed. Start leads through GatherConsent to OnUpdated, which goes straight to the banner
 * or through a form to OnFormDismissed. Errors travel as messages to one callback, to which
 * UpdateErrorPopup is added so that the player sees them too.
 */
namespace Tarvest;

/// <summary>Gathers consent when its scene starts, shows the banner once adverts are allowed, and lets the answer be changed.</summary>
public sealed class Tarvest_Consent_Controller : Component
{
    public bool DisplayConsent = true;
    public Button? ResetConsentButton, UpdateConsentButton;
    public SceneObject? ErrorPopup;
    public Label? ErrorText;

    public bool CanRequestAds => Consent.CanRequestAds;

    public void InitializeMobileAdsConsent()
    {
        Log.Info("Mobile Ads gathering consent.");
        GatherConsent(error =>
        {
            if (error != null)
                Log.Error("Failed to gather consent with error: " + error);
            else
                Log.Info("Mobile Ads consent updated: " + Consent.Service.Status);
        });
    }

    /// <param name="onComplete">Gets an error's message, or null.</param>
    public void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent." + CanRequestAds);
        var request = new ConsentRequest();
        Trace(1);
        // Combining makes a new delegate in the parameter, so the caller's own is unchanged. The
        // popup handler runs after the caller's.
        onComplete += UpdateErrorPopup;
        Trace(2);
        Consent.Service.Update(request, error => OnUpdated(error, onComplete));
        // Marks the return of Update, not the end of gathering: 14 comes before 3 in the log when
        // the answer arrives later.
        Trace(14);
    }

    public void ShowConsentAgain() => ShowConsentOptionsForm(error =>
    {
        if (error != null)
            Log.Error("Failed to show consent privacy form with error: " + error);
        else
            Log.Info("Privacy form opened successfully.");
    });

    public void ShowConsentOptionsForm(Action<string?> onComplete)
    {
        Log.Info("Showing consent options form.");
        onComplete += UpdateErrorPopup;
        Consent.Service.ShowPrivacyOptions(error =>
        {
            // The queued action reads the popup when it runs, so it can still see an error that
            // onComplete shows below.
            UpdateConsentInfo();
            onComplete(error);
        });
    }

    public void ResetConsentInformation()
    {
        Consent.Service.Reset();
        UpdateConsentInfo();
    }

    // After an error the button is the way to try again, whatever the kit requires.
    public void UpdateConsentInfo() => AdSdk.RunNextUpdate(() =>
        UpdateConsentButton?.Interactable = Consent.Service.RequiresPrivacyOptions || ErrorPopup is { Active: true });

    public void UpdateErrorPopup(string? message)
    {
        // Success arrives here as null and leaves the popup as it was, so an earlier error stays
        // visible.
        if (string.IsNullOrEmpty(message))
            return;
        ErrorText?.Text = message;
        ErrorPopup?.Active = true;
        UpdateConsentButton?.Interactable = true;
    }

    /// <summary>Shows the banner.</summary>
    public void CallSelectedFunction() => AdSdk.RunNextUpdate(Adverts.ShowBanner);

    protected override void Start()
    {
        if (!DisplayConsent)
            return;
        // An active popup counts as an error in UpdateConsentInfo, so it is hidden before anything
        // is gathered.
        ErrorPopup?.Active = false;
        UpdateConsentButton?.Clicked += ShowConsentAgain;
        ResetConsentButton?.Clicked += ResetConsentInformation;
        // Offline nothing is gathered, but the buttons are already wired and still respond.
        if (!App.IsNetworkReachable)
            return;
        try
        {
            InitializeMobileAdsConsent();
        }
        catch (Exception error)
        {
            Log.Error("consent error:" + error.Message);
        }
    }

    static void Trace(int step) => Log.Info($"Gathering consent{step}.");

    void OnUpdated(string? error, Action<string?> onComplete)
    {
        Trace(3);
        UpdateConsentInfo();
        Trace(4);
        if (error != null)
        {
            Trace(5);
            onComplete(error);
            return;
        }

        Trace(6);
        // Adverts may already be allowed, and then no form is asked for.
        if (CanRequestAds)
        {
            Trace(7);
            CallSelectedFunction();
            onComplete(null);
            return;
        }

        Trace(8);
        Consent.Service.ShowFormIfRequired(formError => OnFormDismissed(formError, onComplete));
    }

    void OnFormDismissed(string? error, Action<string?> onComplete)
    {
        Trace(9);
        UpdateConsentInfo();
        Trace(error != null ? 10 : 11);
        onComplete(error);
        Trace(12);
        // Checked after a form error too: the banner depends on CanRequestAds alone, whereas an
        // error in OnUpdated returns before it.
        if (!CanRequestAds)
            return;
        Trace(13);
        CallSelectedFunction();
    }
}
