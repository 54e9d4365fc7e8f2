namespace Blokkar.Platform;

/// <summary>What puts adverts on the screen. Each call ends with exactly one call of <c>closed</c>.</summary>
public interface IAdNetwork
{
    void PresentInterstitial(Action closed);

    /// <param name="closed">Told whether the video was watched to its end.</param>
    void PresentRewardedVideo(Action<bool> closed);

    /// <summary>Tells the player that there is no video to watch.</summary>
    void PresentNoVideo();
}

/// <summary>The ads kit. It serves nothing without consent, and one full-screen advert at a time, which stops game time.</summary>
public static class Adverts
{
    /// <summary>The kit's condition for an interstitial: this many seconds since the last advert.</summary>
    public const float RestSeconds = 600;

    sealed class State
    {
        public IAdNetwork? Network;
        public bool WantsBanner;
        public bool IsShowing;
        public float ClosedAt = float.NegativeInfinity;
    }

    static State Current => Engine.State<State>();

    public static IAdNetwork? Network { get => Current.Network; set => Current.Network = value; }

    /// <summary>Whether a full-screen advert is up.</summary>
    public static bool IsShowing => Current.IsShowing;

    public static bool IsBannerShown => Current.WantsBanner && Consent.CanRequestAds;

    public static bool IsRewardedVideoLoaded => CanServe;

    internal static bool CanServe => Network != null && Consent.CanRequestAds && !IsShowing;

    public static void ShowBanner() => Current.WantsBanner = true;

    public static void HideBanner() => Current.WantsBanner = false;

    /// <summary>Without an advert to show, nothing happens.</summary>
    public static void ShowInterstitial(Action? closed = null, bool ignoreConditions = false)
    {
        if (!CanServe || (!ignoreConditions && Time.RealNow - Current.ClosedAt < RestSeconds))
            return;
        Network!.PresentInterstitial(Interrupt() + closed);
    }

    /// <param name="completed">Told, on the main thread, whether the video was watched to its end.</param>
    public static void ShowRewardedVideo(Action<bool> completed, bool showErrorMessage = true)
    {
        if (!CanServe)
        {
            if (showErrorMessage && !IsShowing)
                Network?.PresentNoVideo();
            completed(false);
            return;
        }

        var resume = Interrupt();
        Network!.PresentRewardedVideo(watched =>
        {
            resume();
            completed(watched);
        });
    }

    /// <summary>Shows a rewarded video if one is loaded, and otherwise does nothing.</summary>
    public static void OfferRewardedVideo(Action<bool> completed)
    {
        if (IsRewardedVideoLoaded)
            ShowRewardedVideo(completed, showErrorMessage: true);
    }

    /// <summary>Stops play and frees the cursor. Answers the way back.</summary>
    static Action Interrupt()
    {
        var (state, wasLocked, scene) = (Current, Input.CursorLocked, Scenes.Lifetime);
        (state.IsShowing, Input.CursorLocked) = (true, false);
        Time.Pause(state, true);
        return () =>
        {
            (state.IsShowing, state.ClosedAt) = (false, Time.RealNow);
            Time.Pause(state, false);
            Input.CursorLocked |= wasLocked && !scene.IsCancellationRequested;
        };
    }
}
