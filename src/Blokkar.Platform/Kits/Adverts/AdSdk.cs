namespace Blokkar.Platform;

/// <summary>What is asked of an advert. There is nothing to choose: adverts are not targeted.</summary>
public sealed record AdRequest;

/// <summary>The layer under <see cref="Adverts"/>, for callers that hold their own interstitial. It answers a frame later.</summary>
public static class AdSdk
{
    sealed class State
    {
        public bool IsInitialised;
        public bool RaisesEventsOnMainThread;
    }

    static State Current => Engine.State<State>();

    /// <summary>Asks for events on the main thread. This SDK has no other thread to raise them on.</summary>
    public static bool RaisesEventsOnMainThread
    {
        get => Current.RaisesEventsOnMainThread;
        set => Current.RaisesEventsOnMainThread = value;
    }

    /// <summary>Runs an action in the main thread's next update, unless the scene has ended by then.</summary>
    public static void RunNextUpdate(Action action)
    {
        var scene = Scenes.Lifetime;
        MainThread.Post(() =>
        {
            if (!scene.IsCancellationRequested)
                action();
        });
    }

    public static void Initialise(Action done)
    {
        Current.IsInitialised = true;
        RunNextUpdate(done);
    }

    /// <param name="loaded">Gets the advert, or the reason why there is none.</param>
    public static void LoadInterstitial(string unitId, AdRequest request, Action<LoadedInterstitial?, string?> loaded)
    {
        var error = !Current.IsInitialised ? "the SDK is not initialised"
            : string.IsNullOrWhiteSpace(unitId) ? "no advert unit is named"
            : !Consent.CanRequestAds ? "there is no consent"
            : null;
        RunNextUpdate(() => loaded(error == null ? new LoadedInterstitial($"house card for \"{unitId}\"") : null, error));
    }
}

/// <summary>An interstitial that can be shown once.</summary>
public sealed class LoadedInterstitial(string response)
{
    bool isSpent;

    /// <summary>Says where the advert came from.</summary>
    public string Response => response;

    public bool CanShow => !isSpent && Adverts.CanServe;

    public void Show()
    {
        if (!CanShow)
            return;
        isSpent = true;
        Adverts.ShowInterstitial(ignoreConditions: true);
    }

    public void Destroy() => isSpent = true;
}
