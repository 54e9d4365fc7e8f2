namespace Blokkar;

/// <summary>Wipes the preferences, the reward calendar and the coins. Saved worlds stay.</summary>
public sealed class ResetPrefs : Component
{
    public void resetAll()
    {
        Prefs.DeleteAll();
        DailyRewardCalendar.Reset();
        Prefs.SetInt("COINS", 0);
    }
}
