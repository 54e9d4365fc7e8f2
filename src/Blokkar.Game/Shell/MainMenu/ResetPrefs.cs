using VantelFramework;

namespace Blokkar;

/// <summary>Wipes the preferences, the reward calendar and the coins. Saved worlds stay.</summary>
public sealed class ResetPrefs : Component
{
    public void resetAll()
    {
        Prefs.DeleteAll();
        DailyRewardCalendar.Reset();
        _ = VantelAPI.Instance.SpendCurrency(CurrencyManager.Coins, VantelAPI.Instance.GetCurrencyValue(CurrencyManager.Coins));
    }
}
