/*
 * Sorts what enters the trigger by tag. A bot only gets its checkpoint number and a new
 * destination, while the player's first touch saves, rewards, sets the done flag and then raises
 * the event. CheckPointManager reads the saved number back when the course loads.
 */
using VantelFramework;

namespace Blokkar;

/// <summary>The end of a stage. It saves the player's progress and pays them once, and sends bots on to the next.</summary>
public sealed class CheckPoint : Component, ITriggerListener
{
    public const int VibrationMs = 50;

    /// <summary>The stage's number, from 1.</summary>
    public required int index;
    public required Template particle;

    /// <summary>Shown once the player has been here.</summary>
    public required SceneObject Fire;
    public required Label text;
    public required AudioSource audioSource;
    public bool playAd;
    public int winCoins = 5;
    public bool done;

    public event Action? Reached;

    public void OnTriggerEnter(Collider other)
    {
        // Bots neither read nor set done, so one that passes first leaves the player's reward
        // intact.
        if (other.Object.Tag == "Bot")
        {
            other.Require<BotHealth>().checkPoint = index;
            other.Require<BotAi>().changeDestination();
        }
        else if (other.Object.Tag == "Player" && !done)
        {
            Save(other.Require<PlayerHealthHunger>());
            Reward();
            done = true;
            Reached?.Invoke();
        }
    }

    protected override void Start() => Fire.Active = false;

    void Save(PlayerHealthHunger vitals)
    {
        text.Phrase = CheckPointManager.StageLabel(index);
        (vitals.stage, vitals.posCheckPoint) = (index, Transform.Position + CheckPointManager.RespawnOffset);
        // Stored less one to serve as a zero-based list index: stage 5 stores 4, and
        // checkPoints[4] is the fifth entry. Stage 1 stores 0, which CheckPointManager takes as
        // nothing to resume.
        Prefs.SetInt(CheckPointManager.ProgressKey, index - 1);
    }

    void Reward()
    {
        Fire.Active = true;
        Vibration.Vibrate(VibrationMs);
        particle.Instantiate(Transform.Position + Vector3.Up * 2);
        audioSource.Play();
        // Not awaited, so the steps below don't depend on the payment's outcome.
        VantelAPI.Instance.GainCurrency(CurrencyManager.Coins, winCoins).Forget();
        CoinGainShow.VisualCoin = winCoins;
        if (!playAd)
            return;
        ResetMovementAd.reset = true;
        Adverts.ShowInterstitial(ignoreConditions: true);
        playAd = false;
    }
}
