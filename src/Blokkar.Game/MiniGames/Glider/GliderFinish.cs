using VantelFramework;

namespace Blokkar;

/// <summary>On the glider course's result screen: a run that ends past the finish line is won, and pays.</summary>
public sealed class GliderFinish : Component
{
    public const int WinCoins = 10;

    public required Transform pilot;

    /// <summary>The z from which on a landing counts.</summary>
    public required float finishLine;

    public event Action? Won;

    protected override void Start()
    {
        if (pilot.Position.Z < finishLine)
            return;

        VantelAPI.Instance.GainCurrency(CurrencyManager.Coins, WinCoins).Forget();
        Won?.Invoke();
    }
}
