namespace Blokkar.Platform;

/// <summary>A scene's form that asks for consent.</summary>
public interface IConsentForm
{
    /// <param name="atOnce">The player asked for the form; otherwise it waits for a quiet moment.</param>
    /// <param name="closed">Gets the answer, or null when the form was left without one.</param>
    void Ask(bool atOnce, Action<bool?> closed);
}

/// <summary>Asks through the open scene's form, and keeps the answer in the preferences.</summary>
public sealed class LocalConsent : IConsentService
{
    public const string PreferenceKey = "advertConsent";

    public ConsentStatus Status => Prefs.GetInt(PreferenceKey) switch
    {
        (int)ConsentStatus.Accepted => ConsentStatus.Accepted,
        (int)ConsentStatus.Refused => ConsentStatus.Refused,
        _ => ConsentStatus.Unanswered,
    };

    public bool RequiresPrivacyOptions => true;

    public static void Store(bool accepted) =>
        Prefs.SetInt(PreferenceKey, (int)(accepted ? ConsentStatus.Accepted : ConsentStatus.Refused));

    public void Update(ConsentRequest request, Action<string?> updated) => AdSdk.RunNextUpdate(() => updated(null));

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (Status == ConsentStatus.Unanswered)
            Ask(atOnce: false, dismissed);
        else
            dismissed(null);
    }

    public void ShowPrivacyOptions(Action<string?> dismissed) => Ask(atOnce: true, dismissed);

    public void Reset() => Prefs.Delete(PreferenceKey);

    static void Ask(bool atOnce, Action<string?> dismissed)
    {
        if (Scenes.Find<IConsentForm>() is not { } form)
        {
            dismissed("There is no consent form here.");
            return;
        }
        form.Ask(atOnce, answer =>
        {
            if (answer is { } accepted)
                Store(accepted);
            dismissed(null);
        });
    }
}
