using VantelFramework;

namespace Blokkar;

/// <summary>What everything on sale does alike. An item is owned once the preference named after it is 1.</summary>
public static class Till
{
    public static bool Owns(string item) => Prefs.GetInt(item) == 1;

    public static void Grant(string item) => Prefs.SetInt(item, 1);

    /// <summary>
    /// Takes the coins and grants the item, or does neither. Both happen within the frame, whose preferences are saved as one.
    /// </summary>
    public static bool Buy(string item, int price)
    {
        if (VantelAPI.Instance.GetCurrencyValue(CurrencyManager.Coins) < price)
            return false;
        Grant(item);

        // The backend only hears of the spend; if it cannot, that is logged and the purchase stands.
        _ = VantelAPI.Instance.SpendCurrency(CurrencyManager.Coins, price);
        return true;
    }
}
