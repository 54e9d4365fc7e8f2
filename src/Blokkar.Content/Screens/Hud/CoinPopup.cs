namespace Blokkar.Content;

/// <summary>The "+N" that rises and fades when coins are earned.</summary>
public static class CoinPopup
{
    const float Seconds = 1.8f;

    static readonly AnimationClip Rise = new AnimationClip(Seconds + 0.1f)
        .Scale("", (0, new(0.4f)), (0.15f, new(1.2f)), (0.3f, Vector3.One))
        .Move("", (0.3f, default), (Seconds, new(0, 20, 0)))
        .Float<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (Seconds - 0.5f, 1), (Seconds, 0))
        .Event<CoinGainShow>(Seconds, popup => popup.delete());

    static readonly Template Popup = new("Coin popup", popup =>
    {
        popup.At(Anchor.Centre, 0, 44, 160, 24).AsRow();
        popup.Heading("", size: 2).Outlined().Fitted(Fit.Both);
        popup.Picture(Icons.Coin, scale: 2);
        popup.Add(new CanvasGroup { BlocksPointer = false });
        popup.Add(new CoinGainShow());
        popup.Add(new Animator(Rise));
    });

    /// <summary>
    /// Lets the open scene announce coins. While the game menu or an advert stills the game, the pop-ups wait unseen: one that
    /// stood still over the menu would hide its buttons.
    /// </summary>
    public static void Add()
    {
        var canvas = Widgets.ScreenCanvas("Coin popups", sortOrder: 80);
        canvas.Add(new CoinGainShow { popup = Popup, main = true });
        new SceneObject("Coin popups' watch").Watch(() => !Time.IsPaused, isRunning => canvas.Active = isRunning);
    }
}
