using VantelFramework;

namespace Blokkar;

/// <summary>Shows that the snowball fight is won, and pays for it once.</summary>
public sealed class SnowGameManager : Component
{
    public const string WorldName = "SnowBallGame";

    /// <summary>A bot has fallen off the arena.</summary>
    public static bool win;

    public required SceneObject winCanva;
    public required SceneObject firework;
    public int winCoins = 15;

    /// <summary>The reward has been paid.</summary>
    public bool stopCoin;

    public void won()
    {
        winCanva.Active = firework.Active = true;
        if (stopCoin)
            return;

        stopCoin = true;
        VantelAPI.Instance.GainCurrency(CurrencyManager.Coins, winCoins).Forget();
        CoinGainShow.VisualCoin = winCoins;
    }

    protected override void Wake() => World.Instance.worldName = WorldName;

    protected override void Start() => win = winCanva.Active = firework.Active = false;

    // The kill zone of every mini-game reads the flag, and would spare a falling player in the next one.
    protected override void OnDestroy() => win = false;
}
