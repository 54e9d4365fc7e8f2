/*
 * Reads the named balance each frame and rewrites the label only when the number changes.
 * Instances share coinStatic, so it holds whichever balance was read last.
 */
using VantelFramework;

namespace Blokkar;

/// <summary>Keeps its label showing a balance.</summary>
public sealed class CoinDisplay : Component
{
    /// <summary>The balance that was read last.</summary>
    public static int coinStatic;

    public string? coinName = CurrencyManager.Coins;

    Label text = null!;
    int previousCoin;

    protected override void Start()
    {
        if (string.IsNullOrEmpty(coinName))
            coinName = CurrencyManager.Coins;
        text = Require<Label>();
        coinStatic = CurrencyManager.GetCurrency(coinName);
        // Needed for a balance of 0, which equals the initial previousCoin and would not count as
        // a change.
        Show();
    }

    protected override void Update()
    {
        coinStatic = CurrencyManager.GetCurrency(coinName!);
        if (coinStatic != previousCoin)
            Show();
    }

    void Show() => (text.Text, previousCoin) = ($"{coinStatic}", coinStatic);
}
