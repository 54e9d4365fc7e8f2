namespace VantelFramework;

/// <summary>The steps at which balances would be fetched. They live on the device, so there is nothing to fetch.</summary>
public sealed class VantelEconomy : VantelService<VantelEconomy>
{
    public Task RefreshEconomyConfiguration() => Task.CompletedTask;

    public Task RefreshCurrencyBalances() => Task.CompletedTask;
}
