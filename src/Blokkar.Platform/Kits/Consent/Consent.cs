namespace Blokkar.Platform;

public enum ConsentStatus { Unanswered, Accepted, Refused }

/// <summary>The parameters of a consent-information update. The defaults are all there is: everybody is asked.</summary>
public sealed record ConsentRequest;

/// <summary>Gathers and keeps the player's answer. A callback gets an error's message, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>Whether the player must be offered a way to change the answer.</summary>
    bool RequiresPrivacyOptions { get; }

    void Update(ConsentRequest request, Action<string?> updated);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptions(Action<string?> dismissed);

    void Reset();
}

/// <summary>The user-consent kit.</summary>
public static class Consent
{
    sealed class State
    {
        public IConsentService Service = new LocalConsent();
    }

    public static IConsentService Service { get => Engine.State<State>().Service; set => Engine.State<State>().Service = value; }

    public static bool CanRequestAds => Service.Status == ConsentStatus.Accepted;
}
