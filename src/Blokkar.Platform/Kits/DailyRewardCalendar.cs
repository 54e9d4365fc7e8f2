namespace Blokkar.Platform;

/// <summary>The device's own record of the daily rewards that were taken.</summary>
public static class DailyRewardCalendar
{
    public const string PreferenceKey = "dailyRewardCalendar";

    public static void Reset() => Prefs.Delete(PreferenceKey);
}
