namespace VantelFramework;

/// <summary>The way into the online framework for the rest of the game.</summary>
public sealed class VantelAPI : Component
{
    public static VantelAPI Instance = null!;

    public int GetCurrencyValue(string currencyId) => Prefs.GetInt(currencyId);

    public Task SpendCurrency(string currencyId, int amount)
    {
        Prefs.SetInt(currencyId, GetCurrencyValue(currencyId) - amount);
        return Task.CompletedTask;
    }

    protected override void Wake() => Instance = this;
}
