namespace VantelFramework;

/// <summary>The balances, which live on the device. One may go below zero, and stops at the limits of its type.</summary>
public static class CurrencyManager
{
    public const string Coins = "COINS";

    public static int GetCurrency(string id) => Prefs.GetInt(id);

    public static void GainCurrency(string id, int nbr) => Change(id, nbr);

    public static void SpendCurrency(string id, int nbr) => Change(id, -(long)nbr);

    static void Change(string id, long by) => Prefs.SetInt(id, int.CreateSaturating(GetCurrency(id) + by));
}
